namespace Tovik;

/// <summary>A designer's helper that names a level list and its sort; nothing reads it while the game runs.</summary>
public sealed class ToolConfig : _KeshBaseBehaviour
{
    public string? levelSort;
    public string? nameLevelConfig;
}
