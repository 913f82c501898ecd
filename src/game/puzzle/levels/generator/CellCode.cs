namespace Tovik;

/// <summary>The cell codes that the generator writes, as the level record spells them.</summary>
internal static class CellCode
{
    public const int None = 0;
    public const int Straight = 10;
    public const int Curve = 20;
    public const int ThreeWay = 30;
    public const int Source = 51;
    public const int Target = 52;
}
