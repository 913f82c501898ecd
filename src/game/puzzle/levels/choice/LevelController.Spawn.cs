/*
 * Runs one spawn as a routine over three frames: reset, build, then blocks and start. SpawnLevel
 * hands it a request number, which BeginStart and RaiseStart compare with m_SpawnId so that an
 * outdated spawn cannot start play. The level's plan is drawn from its number, while theme, intro
 * and colour come from GlobalRandom and may differ between spawns of the same level. Swap boss
 * levels take a detour through the stage's shuffle, whose callback resumes at BeginStart.
 */
using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>The spawn routine: the reset, the build, the blocks and the start of play, one frame apart.</summary>
public sealed partial class LevelController
{
    private const int Unseeded = 2;
    private const int ClassicColors = 12;
    private const int TreeKinds = 10;
    private const float StartPause = 0.1f;
    private const float CellStagger = 0.1f;
    private const int DropMoves = 2;

    private IEnumerator IESpawnLevel(int id)
    {
        OnResetAll();
        yield return null;

        var plan = BuildLevel();
        yield return null;

        // Must come before AfterSpawnLevel, which reads game.listHints on pre-solved levels.
        m_Stage.CheckSolution();
        AfterSpawnLevel(plan, id);
    }

    /// <summary>Frame 1: the last level's board, islands and big squares go back.</summary>
    private void OnResetAll()
    {
        // Cleared first, so if choosing the next level throws, CurrentPlan stays null instead of
        // describing a board already taken down.
        CurrentPlan = null;
        m_Stage.BeforeReset();
        Game.OnResetAll();
        SoundController?.SetupAudio();
        m_Stage.ClearIslands();
        foreach (var square in Game.listBigSquare)
        {
            square.OnDestroyMe();
        }

        // Cleared only after the loop, because changing a list while foreach walks it would throw.
        Game.listBigSquare.Clear();
        m_Stage.AfterReset();
    }

    /// <summary>Frame 2: the level's record is chosen and its walls and tiles are built.</summary>
    private LevelPlan BuildLevel()
    {
        var game = Game;
        var level = PlayerData.level;
        game.giftboxIngameCount = 0;
        game.levelSeed = level;
        game.introType = GlobalRandom.Range(0, Unseeded);
        // False because the new tiles do not exist yet; the theme only has to be settled before
        // they are built.
        SetupTheme(false);

        // The configuration is read at each spawn, since the save controller may place it after this controller wakes.
        var plan = new LevelChoice(game, GameConfig, m_Generator).Plan(level);
        CurrentPlan = plan;
        var board = plan.Config;
        game.rowSize = board.rowSize;
        game.colSize = board.colSize;
        // Sized with the wall ring and created before SpawnWallAll and SpawnGridAll, which write
        // into it by row and column.
        game.grids = new BaseComponent?[board.rowSize, board.colSize];
        game.isMultiColor = plan.IsMultiColor;
        game.isTimerBossLevel = plan.Kinds.IsTimerBoss;
        game.isSpecialLevel = plan.IsSpecial;
        game.isCamRotated = plan.IsCamRotated;
        if (plan.IsSpecial)
        {
            game.typeTreeSpecialLevel = GlobalRandom.Range(0, TreeKinds);
        }

        if (!plan.IsMultiColor && game.isRandomColorClassicMode && !game.isCheatWaterColor)
        {
            game.classicColor = GlobalRandom.Range(0, ClassicColors);
        }

        m_Stage.SetLevelKinds(plan);
        m_Stage.PrepareBoard(board.rowSize, board.colSize);
        m_Stage.SetupCamera(plan.CameraSize, plan.RotIndex);
        if (game.IsShowBillboardAdverty)
        {
            PlaceBillboard(plan);
        }

        // Walls before tiles, so game.listGrids holds the whole ring first and later loops over it
        // visit the walls too.
        SpawnWallAll(board);
        SpawnGridAll(plan);
        if (plan.Kinds.IsMerged)
        {
            m_Stage.SpawnIsland(plan.HolePos, board.Rows / 2);
        }

        m_Stage.SetActiveInfoBtn(game.isHaveBtnTutBossLevel && (plan.Kinds.IsMixColorBoss || plan.Kinds.IsBlankBoss));
        // Comes after SpawnGridAll, because Split hands its pieces to game.listTile by index. An
        // empty picture list leaves the tiles without pieces.
        if (plan.Kinds.IsPicture && GameConfig is { listPicture.Count: > 0 } config)
        {
            Split(config.GetPicture(level), board.Rows);
        }

        m_Stage.StartLockedLevel();
        return plan;
    }

    /// <summary>Frame 3, after the hint walk: budgets, blocks, the shown turns and the drop-in, then the start of play.</summary>
    private void AfterSpawnLevel(LevelPlan plan, int id)
    {
        var game = Game;
        if (plan.Kinds.IsTimerBoss)
        {
            // The full budget and the remaining moves start equal, as do the full and the
            // remaining time below.
            game.totalMove = plan.TotalMove;
            game.moveRemains = plan.TotalMove;
            game.timeMaxBossLevel = game.GetTimerLevel(plan.MaxInterior);
            game.timeShowRVAddTime = (int)(game.timeMaxBossLevel * TimeHighlightShare);
            game.timeLeftBossLevel = game.timeMaxBossLevel;
        }

        ApplyBlocks(plan);
        m_Stage.SetLevel(game.isTimerBossLevel);
        foreach (var cell in game.listGrids)
        {
            cell.BeforeInit();
        }

        if (plan.IsPreSolved)
        {
            foreach (var tile in game.listHints)
            {
                // Targets on the hint list keep their starting turn; the other hinted tiles jump
                // to their solved one.
                if (tile is not GridTargetComponent)
                {
                    tile.SetTrueRot();
                }
            }
        }

        m_Stage.DropCorners();
        if (game.isStartLevelEffect)
        {
            foreach (var cell in game.listGrids)
            {
                cell.OnTweenSpawn(true);
            }

            m_Stage.DropBigSquares();
        }

        var moveTime = GameConfig.startEffectMoveTime;
        // Leaves time for the drop-in before play starts: with a move time of 0.5 and a MaxSize of
        // 7 the wait is 1 + 0.7 + 0.1 = 1.8 seconds, and without the effect just 0.1.
        var delay = game.isStartLevelEffect ? moveTime * DropMoves + game.MaxSize * CellStagger + StartPause : StartPause;
        if (plan.Kinds.IsSwapBoss)
        {
            // Set before the shuffle starts, since a callback that fired at once would clear it in
            // BeginStart; meanwhile it keeps IsSpawning true after this routine ends.
            m_IsAwaitingShuffle = true;
            m_Stage.ShuffleLevel(plan.Level, () => BeginStart(id, delay));
            return;
        }

        BeginStart(id, delay);
    }

    private void BeginStart(int id, float delay)
    {
        // A shuffle that ends after a newer request belongs to a board that is gone.
        if (id != m_SpawnId || !IsActiveAndEnabled)
        {
            return;
        }

        // Cleared only past the check above, so an outdated callback cannot clear the flag of a
        // newer spawn.
        m_IsAwaitingShuffle = false;
        m_Stage.TweenBillboard();
        m_Start = StartRoutine(RaiseStart(id, delay));
    }

    private IEnumerator RaiseStart(int id, float delay)
    {
        yield return new WaitForSeconds(delay);
        // Checked again because a newer request may have arrived during the wait.
        if (id == m_SpawnId)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(this));
        }
    }
}
