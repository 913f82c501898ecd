using Vexa.Engine;

namespace Tovik;

/// <summary>A list of pin board templates, in play order; a missing entry is a gap the level path steps over.</summary>
public sealed class KeshLevelConfig
{
    public List<Template?> levelGame = new();
}
