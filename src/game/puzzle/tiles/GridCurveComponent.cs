namespace Tovik;

/// <summary>A curve pipe, open left and bottom at step 0.</summary>
public sealed class GridCurveComponent : BaseGrid
{
    public override int[,] OriginLine => TileLines.Curve;
}
