namespace Tovik;

/// <summary>Where the rope levels live below content/levels: the level file and the play order.</summary>
public static class RopeLevelFiles
{
    public const string Folder = "rope";
    public const string Levels = "levels.json";
    public const string Order = "order.json";
}
