namespace Tovik;

/// <summary>A water source of the board.</summary>
public partial class GridSourceComponent : BaseGrid
{
    // Water never flows back into a source.
    public override bool IsAllowConnect(int color) => false;
}
