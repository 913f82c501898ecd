using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The pin board level path: a level built from the pin board templates, merged boards and the rope and pin boss levels.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The board of the level now shown on the path.</summary>
    public SceneObject? levelCurrent;

    /// <summary>The path builds its boards from the templates; off, it shows the level-editor board.</summary>
    public bool isCreatLevel;

    /// <summary>Level starts go down the pin board path instead of loading a screw level.</summary>
    public bool isLevelPath;

#pragma warning disable IDE0052 // The designer's camera start, kept with the other path settings though nothing reads it.
    private Vector3 m_OriginCamPos = new(0f, 0f, -12f);
#pragma warning restore IDE0052

    private Vector3 m_Tut1Pos = new(0.4f, -2.25f, -3f);
    private Vector3 m_Tut2Pos = new(0.6f, -0.25f, -3f);
    private Tween m_Tween;

    /// <summary>The level path's win was counted; cleared as each path level starts.</summary>
    private bool m_IsPathLevelEnded;

    /// <summary>The groupBoard's place while a board is upright.</summary>
    public static readonly Vector3 BoardGroupPosition = new(0f, -0.8f, 0f);

    /// <summary>The first pin boss level, and the spacing of the boss levels of both kinds.</summary>
    public const int FirstPinBossLevel = 8;
    public const int BossLevelSpacing = 5;

    /// <summary>Builds the level of <see cref="KeshPlayerSecret.level"/> on the pin board path: the board (or a merge of two), then a rope or pin boss level where one is due.</summary>
    public void CreateLevel()
    {
        if (KeshGamePlay is not { } group || Config is not { } config)
        {
            return;
        }

        var game = KeshGame;
        var record = KeshPlayerData;
        var level = record.level;
        var challenge = game.isChallengeLevel;

        // 1. The board group stands upright and the level's start is noted.
        if (group.groupBoard is { } boards)
        {
            boards.LocalScale = Vector3.One;
            boards.LocalPosition = BoardGroupPosition;
        }

        group.currentGameType = GameType.NormalLevel;
        record.countPlayThisLevel++;
        game.SetTimeStartLevel();
        m_TimeStart = WallClock.Now;
        m_IsPathLevelEnded = false;
        game.isClikedPlug = false;

        // 2. Only the first level teaches with the hand.
        if (game.isTutotial)
        {
            SetupTut(1);
        }
        else
        {
            DisableTut();
        }

        // 3. The list of the level's kind; what the last level left is cleared away.
        var list = BoardList(config, challenge);
        PushPlayLevelEvent();
        game.ClearAll();
        ClearGround();
        ClearBoards(group);
        ClearScrewLevel(group);

        // 4. The gift bar is set up on the first path level.
        if (!isInitProgressGift)
        {
            KeshuiController?.SetProgressGiftBox(true);
            isInitProgressGift = level > 2;
        }

        // 5. The board, or two boards merged.
        BuildBoards(group, list, level);

        // 6. Which boss level this is, and whether the board hangs upside down.
        game.isLevelFenk = game.isLevelBoss && !challenge && level > 0 && level % BossLevelSpacing == 0;
        game.isLevelZund = game.isLevelBossV2 && !challenge && IsPinBossLevel(level);
        var templates = config.listLevelV2.levelGame.Count;
        var m = templates > 0 ? level % templates : level;
        game.isReverseGravity = game.isHaveReverseGravity && !challenge && IsPinBossLevel(m);
        group.reverseGravityEffect?.SceneObject.SetActive(game.isReverseGravity);

        // 7. The owned skins, the board in the state, its locks, and the display.
        ShowBoard(group, record);

        // 8. The camera fits the board.
        FitBoardCamera(group, list.levelGame.Count, level);

        // 9. The board starts; a challenge is always played as a pin level.
        BoardOf(levelCurrent)?.OnInit();
        if (challenge)
        {
            game.isLevelZund = true;
        }

        LevelBossUI(game.isLevelFenk, game.isLevelZund);
        if ((game.isLevelFenk || game.isLevelZund) && levelCurrent is { } hidden)
        {
            // Unseen under the boss game, the board must not move, drop plates or end the level.
            hidden.SetActive(false);
        }

        // 10. Reverse gravity turns the board and its first key over.
        if (game.isReverseGravity && !challenge)
        {
            TurnOver(group);
        }

        // The pin board's extra holes stand by it; a boss level shows none.
        if (game.isLevelFenk || game.isLevelZund)
        {
            if (HasHintHoleStrip)
            {
                m_HintAddHoleBoard!.SceneObject.SetActive(false);
            }
        }
        else
        {
            CheckClearHintBoard();
            if (m_MergeFieldOfView is not null || !IsShownWhole(group))
            {
                FitMergedView(group);
            }
        }

        // 11. The pin level.
        if (game.isLevelZund && group.GameLevel is { } pins)
        {
            var number = challenge
                ? config.dailyChalengeConfig.GetDailyLevel(game.dailyChallengeChoosingDay) + 1
                : GetBossLevel(FirstPinBossLevel, config.DataLevelList?.ListLevels.Count ?? 0);
            pins.InitNewLevel(number);
        }

        // 12. The gift bar shows the new level's progress.
        if (game.isHaveGiftBoxProgress)
        {
            KeshuiController?.SetProgressGiftBox(true);
        }

        // 13. The rope level.
        if (game.isLevelFenk && !challenge)
        {
            group.SetNewLevel(GetBossLevel(0, config.listLevelConfig.data.Count));
        }
    }

    /// <summary>A boss level ends when its own game says it is won; a board once no plate of it is left in play.</summary>
    private bool IsPathLevelCleared()
    {
        var game = KeshGame;
        return game.isLevelFenk || game.isLevelZund || BoardOf(levelCurrent) is not { } board || board.dicPuzzle.Count == 0;
    }

    /// <summary>Levels 8, 13, 18 and so on.</summary>
    private static bool IsPinBossLevel(int level) => level >= FirstPinBossLevel && (level - FirstPinBossLevel) % BossLevelSpacing == 0;

    private static KeshLevelConfig BoardList(KeshGameConfig config, bool challenge) => challenge ? config.listLevelV1 : config.listLevelV2;

    private static Board? BoardOf(SceneObject? level) => level is { IsDestroyed: false } obj ? obj.GetComponent<Board>() : null;

    /// <summary>Switches off and destroys every board under the group, so that only the new level's stands.</summary>
    private void ClearBoards(KeshGamePlayGroup group)
    {
        if (group.groupBoard is not { } boards)
        {
            return;
        }

        for (var i = boards.ChildCount - 1; i >= 0; i--)
        {
            var child = boards.GetChild(i).SceneObject;
            if (child.GetComponent<Board>() is not null)
            {
                child.SetActive(false);
                SceneObject.Destroy(child);
            }
        }

        // A copy left at the scene root by a merge would stand behind every level after its own.
        foreach (var copy in m_PlateCopies.Where(static c => !c.IsDestroyed))
        {
            SceneObject.Destroy(copy);
        }

        m_PlateCopies.Clear();
        levelCurrent = null;
    }

    /// <summary>A screw level left on screen by the other path would take the taps meant for the board.</summary>
    private static void ClearScrewLevel(KeshGamePlayGroup group)
    {
        if (group.currentKeshLevelV2 is { IsDestroyed: false } screw)
        {
            SceneObject.Destroy(screw.SceneObject);
        }

        group.currentKeshLevelV2 = null;
    }
}
