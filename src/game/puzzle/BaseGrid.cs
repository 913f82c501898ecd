namespace Tovik;

/// <summary>A cell that the player can turn.</summary>
public partial class BaseGrid : BaseComponent;
