namespace Tovik;

/// <summary>A three-way pipe, open left, right and bottom at step 0.</summary>
public sealed class GridCrossComponent : BaseGrid
{
    public override int[,] OriginLine => TileLines.Cross;
}
