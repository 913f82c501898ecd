namespace Tovik;

/// <summary>The playfield's side of the padlocks: their choice starts once a level is built.</summary>
public sealed partial class GamePlayGroup
{
    public void StartLockedLevel() => LockedLevelController.Instance?.StartLockLevel(this);
}
