namespace Tovik;

/// <summary>The cell codes that the generator writes, as the level record spells them.</summary>
internal static class CellCode
{
    public const int None = 0;
    public const int Straight = LevelHelper.CodeStraight;
    public const int Curve = LevelHelper.CodeCurve;
    public const int ThreeWay = LevelHelper.CodeCross;
    public const int Source = 51;
    public const int Target = 52;
}
