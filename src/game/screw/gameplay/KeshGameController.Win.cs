using System.Collections;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The end of a won screw level: progress, the report, the delayed end screen, sound, confetti, haptic and the save.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The end screen's event follows the win by this long (game time), and so does the confetti.</summary>
    public const float EndScreenDelay = 1f;

    /// <summary>The win sound and the haptic follow the win by this long (game time).</summary>
    public const float WinSoundDelay = 0.75f;

    /// <summary>The level on screen was won: a screw level when its last bar has fallen, a board, rope or pin level when it is cleared; counted once per level.</summary>
    public void CheckEndGame()
    {
        if (KeshGamePlay?.currentKeshLevelV2 is { IsDestroyed: false } level)
        {
            if (!level.Enabled)
            {
                // The level already ended: a second win in the same moment must not count the level twice.
                return;
            }

            // Disabled, the level hears no more of its pieces, so bars that fall after the last one end nothing again.
            level.Enabled = false;
        }
        else if (m_IsPathLevelEnded || !IsPathLevelCleared())
        {
            // A board, rope or pin level has no screw level to switch off; its own mark keeps a second win from counting,
            // and the ground's call at each dropped plate ends a board only once its last plate is down.
            return;
        }
        else
        {
            m_IsPathLevelEnded = true;
        }

        KeshGame.timePlay = (int)(WallClock.Now - m_TimeStart).TotalSeconds;
        Services?.PushEvent(new TrackingEvent.ScrewUnlocked());
        KeshGame.SetTimeEndLevel();
        CountProgress();

        EventController.RaiseEventDelay(EndScreenDelay, KeshEventList.GamePlay.GAME_OVER_UI, new EventParam(this));
        EventController.RaiseEventDelay(WinSoundDelay, KeshEventList.GamePlay.GAME_PLAY_SOUND, new EventParam(KeshSoundName.Win));
        StartRoutine(ConfettiLater());
        StartRoutine(HapticLater());
        KeshDataController?.SaveData();
    }

    private void CountProgress()
    {
        var record = KeshPlayerData;
        if (KeshGame.isChallengeLevel)
        {
            record.monthChallenge ??= new();
            if (!record.monthChallenge.TryGetValue(KeshGame.dailyChallengeChoosingMonth, out var month))
            {
                month = new MonthChallenge();
                record.monthChallenge[KeshGame.dailyChallengeChoosingMonth] = month;
            }

            month.dayChallenge[KeshGame.dailyChallengeChoosingDay] = MonthChallenge.Completed;
            return;
        }

        if (KeshGamePlay?.currentGameType == GameType.Challenge)
        {
            record.challengeLevel++;
        }
        else
        {
            record.level++;
        }
    }

    private static IEnumerator ConfettiLater()
    {
        yield return new WaitForSeconds(EndScreenDelay);
        Pool.Peek<KeshConfettiGroup>()?.ShowConfetti();
    }

    private static IEnumerator HapticLater()
    {
        yield return new WaitForSeconds(WinSoundDelay);
        if (KeshPlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(HapticFeedback.Success);
        }
    }

    /// <summary>Adds a level's gift points once the gift bar shows (from level 3), unless the bar already holds that step's points.</summary>
    public void UpdateGiftBoxProgress(int exp)
    {
        var record = KeshPlayerData;
        if (!KeshGame.isHaveGiftBoxProgress || record.level < FirstGiftLevel || Config is not { } config)
        {
            return;
        }

        if (record.curExpGiftBox == config.levelGiftBoxConfig.GetInfo(record.levelGiftBox).exp)
        {
            return;
        }

        record.AddExpGiftBox(exp);
        KeshDataController?.SaveData();
        KeshuiController?.SetProgressGiftBox(false);
    }

    private const int FirstGiftLevel = 3;
}
