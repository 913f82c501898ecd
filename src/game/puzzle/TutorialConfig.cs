namespace Tovik;

/// <summary>A designer tutorial: the level it belongs to and its steps in order.</summary>
public sealed class TutorialConfig
{
    public int level;
    public List<RotTutorialConfig> listRotConfigs = new();
}
