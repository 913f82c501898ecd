/*
 * Checks the record that holds the state of one game: its starting values, the reset between
 * levels, neighbour lookup, undo, advert gaps, boss time limits and button blocking. Most tests
 * create a Game directly and fill just the fields they need, with probe cells standing on the
 * board. The advert tests also write to the player data reached through _BaseBehaviour, because
 * the gap depends on both. Time limits and gaps are compared with tables of cases.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Records;

using Game = Tovik.Game;

public class GameRecordTests : GameFixture
{
    /// <summary>
    /// Shared by the cells made through Cell, so it shows the order in which they were given back.
    /// </summary>
    private readonly List<string> m_Destroyed = new();

    /// <summary>A board cell that records its reset and can be held mid-turn.</summary>
    private sealed class ProbeCell : BaseComponent
    {
        public List<string>? Destroyed;

        public bool IsTurning
        {
            // Opens the inherited rotation flag to the test, so a cell can be held mid-turn
            // without running an animation.
            set => m_IsRotating = value;
        }

        /// <summary>
        /// Records the name in place of the inherited cleanup. Without a list it does nothing.
        /// </summary>
        public override void OnDestroyMe() => Destroyed?.Add(SceneObject.Name);
    }

    private sealed class ProbeSource : GridSourceComponent;

    /// <summary>
    /// Passes in a finished instance so that the shared list is already attached to the component.
    /// </summary>
    private ProbeCell Cell(string name) => new SceneObject(name).AddComponent(new ProbeCell { Destroyed = m_Destroyed });

    /// <summary>A 3 x 3 board with one cell in the middle.</summary>
    private static Game Board(BaseComponent middle)
    {
        // The other eight cells stay null, which the neighbour tests use as empty cells.
        var game = new Game { rowSize = 3, colSize = 3, grids = new BaseComponent?[3, 3] };
        game.grids[1, 1] = middle;
        game.listGrids.Add(middle);
        return game;
    }

    [Fact]
    public void A_fresh_record_starts_with_the_given_values_and_everything_else_empty()
    {
        var game = new Game();

        Assert.Equal((1, 1, 3), (game.levelVersion, game.interDelayVer, game.maxAudioAdsShown));
        Assert.Equal((2, 2), (game.themeDefault, game.backGroundDefault));
        Assert.Equal((1, 1, 1, 1, 1, 1, 1), (game.addThemeVersion, game.addTreeVersion, game.fountainVersion,
            game.addBackgroundVersion, game.treeEffectVersion, game.notificationVersion, game.interEndgameVer));
        Assert.True(game.isResetTimeDelayFullAds);
        Assert.Equal(30, game.timeDelayFullAds);
        Assert.Equal(GameState.Init, game.GameState);
        Assert.False(game.isAllowHint);
        // A new record allows no hint and holds no undos or hints; the reset is what grants them,
        // as the next test shows.
        Assert.Equal((0, 0, 0), (game.undoRemains, game.hintRemains, game.waterEffectVersion));
        Assert.Empty(game.listUndo);
        Assert.Null(game.grids);
        // Blocked because the state is still Init and not Playing.
        Assert.True(game.isBlockButton);
    }

    [Fact]
    public void The_reset_gives_every_cell_back_in_order_and_starts_the_counters_afresh()
    {
        var game = new Game();
        // Fills every list and moves the switches and counters away from their reset values, so
        // that each check below can fail if the reset skips one.
        game.listGrids.AddRange([Cell("wall"), Cell("tile a"), Cell("tile b")]);
        game.listTile.Add(game.listGrids[1]);
        game.listHints.Add(game.listGrids[2]);
        game.AddUndoData(1, 2);
        (game.GameState, game.isWaitAfterRV, game.isMultiColor, game.isAllowHint) = (GameState.Playing, true, true, false);
        (game.totalMove, game.moveRemains, game.moveCount, game.undoRemains, game.hintRemains) = (20, 4, 9, 0, 0);
        (game.isTimerBossLevel, game.isSpecialLevel, game.goldReward, game.levelSeed) = (true, true, 14, 12);

        game.OnResetAll();

        // Each cell is given back once, in board list order, although two of them are also in the
        // tile or hint list.
        Assert.Equal(["wall", "tile a", "tile b"], m_Destroyed);
        Assert.Empty(game.listGrids);
        Assert.Empty(game.listTile);
        Assert.Empty(game.listHints);
        Assert.Empty(game.listUndo);
        Assert.Equal(GameState.Init, game.GameState);
        Assert.False(game.isWaitAfterRV || game.isMultiColor || game.isTimerBossLevel || game.isSpecialLevel);
        Assert.True(game.isAllowHint);
        // The reset clears the move counters but refills the allowances to two undos and one hint.
        Assert.Equal((0, 0, 0, 2, 1), (game.totalMove, game.moveRemains, game.moveCount, game.undoRemains, game.hintRemains));
        // The reward and the seed outlive the reset, so code that needs them fresh has to set them
        // itself.
        Assert.Equal((14, 12), (game.goldReward, game.levelSeed));
    }

    /// <summary>
    /// Index 3 is one past the end of a 3 by 3 board, while (0, 0) is on the board but empty.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    [InlineData(0, 0)]
    public void Off_the_board_or_on_an_empty_cell_there_is_no_neighbour(int row, int col)
    {
        var game = Board(Cell("middle"));
        Assert.Null(game.GetGrid(row, col));
        // A record with no board array at all also answers null and does not throw.
        Assert.Null(new Game().GetGrid(0, 0));
    }

    [Fact]
    public void A_source_never_takes_water_while_a_tile_does()
    {
        var tile = Cell("tile");
        Assert.Same(tile, Board(tile).GetGrid(1, 1, 2));

        var source = new SceneObject("source").AddComponent<ProbeSource>();
        var game = Board(source);
        Assert.Same(source, game.GetGrid(1, 1));
        // The third argument makes the lookup refuse a source, although the two-argument form
        // returns the same cell.
        Assert.Null(game.GetGrid(1, 1, 1));
    }

    [Fact]
    public void Undo_takes_the_newest_turn_and_waits_while_a_cell_is_turning()
    {
        var tile = Cell("tile");
        var game = Board(tile);
        game.AddUndoData(1, 1);
        game.AddUndoData(2, 3);

        Assert.True(game.IsAllowUndo());
        tile.IsTurning = true;
        // One turning cell is enough to block undo, even with turns waiting.
        Assert.False(game.IsAllowUndo());
        // Newest first. GetLastUndo does not look at the turning cell, so callers have to ask
        // IsAllowUndo beforehand.
        Assert.Equal(new RotConfig(2, 3), game.GetLastUndo());
        Assert.Equal(new RotConfig(1, 1), game.GetLastUndo());
        // An empty undo list does not block: the answer concerns turning cells and not whether
        // there is anything to undo.
        Assert.True(new Game().IsAllowUndo());
    }

    /// <summary>
    /// Versions 1 to 4 have fixed gaps. Version 5 depends on the tracked level and changes between
    /// 60 and 61, from 75 to 120 seconds. Versions outside 1 to 5 get 15.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 1, 60)]
    [InlineData(3, 1, 75)]
    [InlineData(4, 1, 120)]
    [InlineData(5, 60, 75)]
    [InlineData(5, 61, 120)]
    [InlineData(0, 1, 15)]
    [InlineData(6, 1, 15)]
    public void The_fixed_interstitial_gap_follows_its_version(int version, int levelTracking, int seconds)
    {
        _BaseBehaviour.PlayerData.leveltracking = levelTracking;
        var game = new Game { interDelayVer = version, interDelayConfig = new() { inter120CountRequire = 1 } };
        Assert.Equal(seconds, game.DelayInterstitial);
    }

    /// <summary>
    /// A threshold of 0 switches its step off; otherwise the first case would reach 120 seconds
    /// with 7 shown. Reaching a threshold exactly counts, so with steps at 5 and 10, a count of 7
    /// gives 90 and 10 gives 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 7, 30)]
    [InlineData(0, 5, 0, 10, 7, 90)]
    [InlineData(0, 5, 0, 10, 10, 120)]
    [InlineData(3, 0, 6, 0, 4, 45)]
    [InlineData(3, 0, 6, 0, 2, 30)]
    [InlineData(3, 0, 6, 0, 6, 60)]
    public void The_dynamic_gap_takes_the_highest_step_reached(int at45, int at90, int at60, int at120, int shown, int seconds)
    {
        _BaseBehaviour.PlayerData.numberInterShow = shown;
        _BaseBehaviour.PlayerData.currentInterShowDate = WallClock.Today;
        var game = new Game
        {
            isHaveDynamicInter = true,
            interDelayConfig = new()
            {
                inter30CountRequire = 1,
                inter45CountRequire = at45,
                inter60CountRequire = at60,
                inter90CountRequire = at90,
                inter120CountRequire = at120,
            },
        };
        Assert.Equal(seconds, game.DelayInterstitial);
    }

    /// <summary>
    /// Without a version the limit is 90 whatever the size. V3 fits 30 seconds at size 3 times 1.5
    /// for each further step: size 5 is 67.5, rounded to 68, and size 6 is 101.25, rounded to 101.
    /// V4 holds 30 as its floor and reaches 90 at size 7.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 90)]
    [InlineData(false, false, 9, 90)]
    [InlineData(true, false, 3, 30)]
    [InlineData(true, false, 5, 68)]
    [InlineData(true, false, 6, 101)]
    [InlineData(false, true, 3, 30)]
    [InlineData(false, true, 2, 30)]
    [InlineData(false, true, 7, 90)]
    [InlineData(true, true, 4, 45)]
    public void Boss_time_limits_grow_with_the_board_by_version(bool v3, bool v4, int matrix, int seconds)
    {
        var game = new Game { isHaveBossTimerLevelsV3 = v3, isHaveBossTimerLevelsV4 = v4 };
        Assert.Equal(seconds, game.GetTimerLevel(matrix));
    }

    [Fact]
    public void The_baseline_writes_the_settled_switches_and_leaves_the_rest()
    {
        // The block and reward switches start opposite to what the baseline writes, so both must
        // really change. The decor switch starts on to show that it is left alone.
        var game = new Game { isHaveDecor = true, isHaveFixedBlock = false, isHaveEndGameReward = true };
        GameBaseline.Apply(game);

        Assert.Equal((4, 5, 3, 3, 1, 1), (game.levelVersion, game.interDelayVer, game.colorVersion, game.waterEffectVersion,
            game.blankBlockBossVer, game.fixLevelVer));
        Assert.True(game.isHaveFixedBlock && game.isHaveOneWayBlock && game.isStartLevelEffect && game.isRandomColorClassicMode);
        Assert.False(game.isHaveEndGameReward || game.isHaveBigSquare || game.isFlyingIsland);
        Assert.True(game.isHaveDecor);
        Assert.False(game.IsHaveLockedMode);
        Assert.Equal(3, game.maxAudioAdsShown);
        Assert.True(game.isFixLevel);
    }

    [Fact]
    public void Buttons_act_only_while_playing_with_no_advert_awaited()
    {
        var game = new Game();
        game.SetGameState(GameState.Playing);
        Assert.True(game.isPlaying);
        Assert.False(game.isBlockButton);
        // Still playing, yet waiting for a rewarded advert alone is enough to block the buttons.
        game.isWaitAfterRV = true;
        Assert.True(game.isBlockButton);

        var board = new Game { rowSize = 5, colSize = 8, isFlyingIsland = true };
        // The larger of the two sides counts, here the 8 columns.
        Assert.Equal(8, board.MaxSize);
        Assert.True(board.isHaveIsLand);
    }
}
