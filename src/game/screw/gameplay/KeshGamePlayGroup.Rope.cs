namespace Tovik;

/// <summary>The rope level's part of the group: starting a level, its camera and the pointer's drags.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>Starts rope level <paramref name="level"/> (from 1) of the mode's order table.</summary>
    public void SetNewLevel(int level)
    {
    }
}
