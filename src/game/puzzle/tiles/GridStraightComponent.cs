namespace Tovik;

/// <summary>A straight pipe, open left and right at step 0.</summary>
public sealed class GridStraightComponent : BaseGrid
{
    public override int[,] OriginLine => TileLines.Straight;

    public override bool IsTrueRot() => IsStraightTrueRot();

    public override int GetTrueRotHint() => StraightTrueRotHint();
}
