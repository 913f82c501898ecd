namespace Tovik;

/// <summary>A water target of the board, with its tree.</summary>
public partial class GridTargetComponent : BaseGrid;
