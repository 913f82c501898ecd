namespace Tovik;

/// <summary>The pin level on screen: its pins, the level record they came from, and the win once no pin is left.</summary>
public sealed partial class GameLevel : _KeshBaseBehaviour
{
    /// <summary>Builds pin level <paramref name="level"/> (from 1) of the mode's pin level list in place of the one shown.</summary>
    public void InitNewLevel(int level)
    {
    }

    /// <summary>Pulls out the first pin that is free to leave; nothing when none is.</summary>
    public void GetHint()
    {
    }
}
