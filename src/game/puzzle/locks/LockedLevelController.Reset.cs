using Vexa.Engine;

namespace Tovik;

/// <summary>Clearing the padlocks before a level, and the developer's resets of the stored locks.</summary>
public sealed partial class LockedLevelController
{
    /// <summary>Levels below this one never had padlocks, so the full reset starts here.</summary>
    private const int FirstStoredLevel = 10;

    /// <summary>Gives back every padlock of the last level; openings under way stay queued and are skipped, their padlocks gone.</summary>
    public void ResetLockedLevel()
    {
        m_ChooseRoutine?.Stop();
        m_ChooseRoutine = null;
        ClearLocks();
    }

    private void ClearLocks()
    {
        foreach (var padlock in m_ListSpawnedLock)
        {
            if (padlock is { IsDestroyed: false })
            {
                SceneObject.Destroy(padlock.SceneObject);
            }
        }

        m_ListSpawnedLock.Clear();
        m_LockedTile.Clear();
        m_WaitingToUnlock.Clear();
        unlockedTile = null;
        StopAllRoutines();
    }

    /// <summary>F1 resets the current level's locks, but only where a developer may: in the editor or once the developer menu is unlocked.</summary>
    protected override void Update()
    {
        if (IsDeveloperResetAllowed && Runtime.Current?.Input.GetCommandDown(Vexa.Engine.Key.F1) == true)
        {
            HardResetLockedLevel();
        }
    }

    /// <summary>A player's run never wipes its locks from the keyboard.</summary>
    public static bool IsDeveloperResetAllowed => AppInfo.IsEditor || isDeveloperMenuUnlocked;

    /// <summary>Forgets the current level's locks, so that it is chosen afresh when next played.</summary>
    public void HardResetLockedLevel()
    {
        Log.Error("HARD RESET");
        Preferences.DeleteKey(KeyOf(PlayerData.level));
        resetScrewLevel?.Invoke();
    }

    /// <summary>Forgets the locks of every level from 10 up to the current one.</summary>
    public void ResetLockedLevelData()
    {
        for (var level = FirstStoredLevel; level <= PlayerData.level; level++)
        {
            Preferences.DeleteKey(KeyOf(level));
        }

        resetScrewLevel?.Invoke();
    }

    /// <summary>Forgets the hooks and the developer menu's unlock, as a fresh program would.</summary>
    public static void ResetForTests()
    {
        isDeveloperMenuUnlocked = false;
        countLockTileSolved = null;
        resetScrewLevel = null;
    }

    /// <summary>Sets the screw game back to its first level; the screw mode's record sets it when it joins the scene.</summary>
    public static Action? resetScrewLevel;
}
