/*
 * Plays small levels from start to finish and checks what the game controller does with them. A
 * test lays out a board, raises GAME_START_PLAY, taps tiles and runs frames until a condition
 * holds; it then reads the game state, the player data and the fixture's log of raised events.
 * Turns and the end screen take simulated time, so RunUntil separates an action from the checks
 * that depend on its outcome. The last two theories check the static level filters without a
 * board.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Puzzle.Tiles;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Control;

public sealed class GameControllerTests : TileFixture
{
    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    /// <summary>
    /// Reads the player record back through a newly built prefs module instead of the live Player
    /// object, so an assertion on it proves that the data was written under its key and not merely
    /// changed in memory.
    /// </summary>
    private static PlayerSecret Stored() =>
        new _TovikModules.SecurePlayerPrefsModule(new _TovikModules.JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    /// <summary>A source, a straight turned a quarter off, and a target in one row of a 5 × 5 board.</summary>
    private (GridStraightComponent Straight, GridTargetComponent Target) OneTurnFromWinning()
    {
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        // One tap takes the straight from rotation 1 to 2. Half a turn leaves a straight's
        // openings where they were, so 2 joins source and target just as the true rotation 0 does.
        var straight = Straight(2, 2, trueRot: 0, rot: 1);
        var target = Target(2, 3, rot: 0, style: 0);
        return (straight, target);
    }

    private static void StartPlay() => EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(null));

    private int Count(string name) => Names.Count(n => n == name);

    [Fact]
    public void Start_of_play_draws_the_reward_counts_the_play_and_floods_at_once()
    {
        Game.SetGameState(GameState.Init);
        Player.level = 6;
        Player.levelFirstTime = 5;
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        var straight = Straight(2, 2, trueRot: 0);
        // The target is turned away, so the opening flood wets the straight without winning the
        // level; otherwise isPlaying would already be false below.
        Target(2, 3, rot: 1, style: 0);

        StartPlay();

        Assert.True(Game.isPlaying);
        Assert.InRange(Game.goldReward, 10, 14);
        // The draw is seeded with the level number, 6, so the same call repeats it exactly. The
        // upper bound 15 is exclusive, which is why the range check above ends at 14.
        Assert.Equal(RandomHelper.RangeWithSeed(6, 10, 15), Game.goldReward);
        // Level 6 is above the stored 5, so levelFirstTime moves up to it, and the play count goes
        // from 0 to 1.
        Assert.Equal((1, 6), (Player.countPlayThisLevel, Player.levelFirstTime));
        Assert.Equal(1, Count(EventList.GamePlay.GAME_CHECK_CONNECT));
        Assert.True(straight.IsHaveWater);
        Assert.Equal(1, Controller.LevelCountOfSession);

        // Starting the same level again is another play, not another level of the session.
        StartPlay();
        Assert.Equal((2, 1), (Player.countPlayThisLevel, Controller.LevelCountOfSession));
    }

    [Fact]
    public void A_turn_floods_each_source_in_its_own_colour_and_leaves_a_closed_branch_dry()
    {
        Game.isMultiColor = true;
        Board(6, 5);

        // Colour 1 runs along row 2 into its target; colour 2 comes down to row 4, whose curve faces away.
        Source(2, 1, rot: 0, color: 1, style: 1);
        var red = Straight(2, 2, trueRot: 0, rot: 1);
        var redTarget = Target(2, 3, rot: 0, color: 1, style: 0);
        Source(4, 1, rot: 0, color: 2, style: 1);
        var blue = Straight(4, 2, trueRot: 0);
        var closed = Curve(4, 3, trueRot: 0, rot: 2);
        var blueTarget = Target(3, 3, rot: 1, color: 2, style: 0);

        StartPlay();
        // Rotation 1 sets the red straight across the row, so the flood at the start of play stops
        // at its source.
        Assert.False(red.IsHaveWater);
        TapTile(red);
        RunUntil(() => red.IsHaveWater);

        Assert.True(redTarget.IsDone);
        Assert.Equal(1, redTarget.WaterColorIndex);
        Assert.True(blue.IsHaveWater);
        Assert.Equal(2, blue.WaterColorIndex);
        Assert.False(closed.IsHaveWater);
        Assert.False(blueTarget.IsHaveWater);
        // The red target is done but the blue one is dry, and a level needs both, so play goes on.
        Assert.True(Game.isPlaying);
    }

    [Fact]
    public void The_winning_turn_saves_the_next_level_once_and_the_end_screen_follows_half_a_second_after_the_last_tree()
    {
        Player.level = 4;
        Player.countPlayThisLevel = 3;
        Player.wasShownRate = true;
        var (straight, target) = OneTurnFromWinning();
        StartPlay();

        TapTile(straight);
        RunUntil(() => Game.GameState == GameState.GameOver);
        Assert.True(Game.isGameWin);
        Assert.Equal(5, Player.level);
        Assert.Equal(5, Stored().level);
        // Winning clears the per-level values set at the top: three plays go back to 0 and the
        // rate flag to false, in the stored record too.
        Assert.Equal((0, false), (Stored().countPlayThisLevel, Stored().wasShownRate));

        RunUntil(() => Names.Contains(EventList.GamePlay.GAME_CHECK_COMPLETE));
        var complete = GameTime.Time;
        RunUntil(() => Names.Contains(EventList.GamePlay.GAME_OVER_UI));
        // RunUntil notices an event only between frames, so the measured gap may run one Step over
        // the delay; the 1e-4 absorbs rounding in the summed frame times.
        Assert.InRange(GameTime.Time - complete, GameController.GameOverUiDelay - 1e-4f, GameController.GameOverUiDelay + Step + 1e-4f);
        var over = Events.Received.Single(e => e.Name == EventList.GamePlay.GAME_OVER_UI).Param;
        Assert.Equal((Controller, true), (over.sender, over.p0));
        Assert.True(target.IsComplete);

        // No flood runs once the level is over, so nothing wins it twice.
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, default);
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_COMPLETE, default);
        Runtime.RunFor(1f, Step);
        Assert.Equal(5, Player.level);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL));
        Assert.Equal(1, Count(EventList.GamePlay.GAME_OVER_UI));

        string[] story =
        [
            EventList.GamePlay.GAME_START_PLAY, EventList.GamePlay.GAME_GRID_CLICK, EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL,
            EventList.GamePlay.GAME_CHECK_COMPLETE, EventList.GamePlay.GAME_OVER_UI,
        ];
        // Distinct keeps the first occurrence of each name, so this compares the order in which
        // the events first appeared; the GAME_CHECK_COMPLETE raised by hand above does not disturb
        // it.
        Assert.Equal(story, Names.Where(story.Contains).Distinct());
    }

    [Fact]
    public void A_picture_level_is_not_won_while_its_last_piece_is_still_turning_so_the_water_reaches_the_tree()
    {
        TileHost.Current.isPictureMode = true;
        Board(5, 6);
        Source(2, 1, rot: 0, style: 1);
        var first = Straight(2, 2, trueRot: 0, rot: 3);
        var last = Straight(2, 3, trueRot: 0, rot: 3);
        var target = Target(2, 4, rot: 0, style: 0);
        StartPlay();

        // The last piece is tapped while the first one's turn is still running, and lands after it.
        TapTile(first);
        // The three frames stagger the two turns, leaving a stretch in which the first piece has
        // landed and the last has not. The checks below look at exactly that stretch.
        Frames(3);
        TapTile(last);
        RunUntil(() => first.IsAllowRotation);
        Assert.True(last.IsRotating);
        // By its rotation the board may already count as solved here, but a win now would end the
        // floods before water reached the target.
        Assert.Equal(GameState.Playing, Game.GameState);

        RunUntil(() => Names.Contains(EventList.GamePlay.GAME_OVER_UI), 10f);
        Assert.True(Game.isGameWin);
        Assert.True(target.IsComplete);
    }

    [Fact]
    public void A_level_without_targets_is_won_at_its_first_flood()
    {
        Board(3, 3);
        Straight(1, 1, trueRot: 0, rot: 1);
        StartPlay();
        // The straight stands a quarter off and still does not hold the level back, because there
        // is no target left to fill. The win comes within StartPlay itself, with no frame run, and
        // lifts the level from 1 to 2.
        Assert.Equal((GameState.GameOver, true, 2), (Game.GameState, Game.isGameWin, Player.level));
    }

    [Fact]
    public void A_lost_level_keeps_its_number_and_shows_the_end_screen_half_a_second_later()
    {
        OneTurnFromWinning();
        StartPlay();

        Controller.GameOver(false);
        var lost = GameTime.Time;
        Assert.False(Game.isGameWin);
        Assert.Equal(1, Player.level);
        RunUntil(() => Names.Contains(EventList.GamePlay.GAME_OVER_UI));

        Assert.InRange(GameTime.Time - lost, GameController.GameOverUiDelay - 1e-4f, GameController.GameOverUiDelay + Step + 1e-4f);
        Assert.Equal(false, Events.Received.Single(e => e.Name == EventList.GamePlay.GAME_OVER_UI).Param.p0);
        // GAME_CHECK_DONE_TUTORIAL belongs to the winning path; a loss goes to the end screen
        // without it.
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL, Names);
    }

    [Fact]
    public void Undo_turns_the_newest_turned_tile_back()
    {
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        var first = Straight(2, 2, trueRot: 0, rot: 1);
        var second = Curve(3, 2, trueRot: 0, rot: 0);
        Target(2, 3, rot: 0, style: 0);
        StartPlay();

        foreach (var tile in new BaseComponent[] { first, second })
        {
            TapTile(tile);
            // The test records the undo step itself after each tap, then waits for the tile to
            // land before touching the next one.
            Game.AddUndoData(tile.Row, tile.Col);
            RunUntil(() => tile.IsAllowRotation);
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_UNDO, default);
        RunUntil(() => second.IsAllowRotation);

        // The first tile went from 1 to 2 and stays there; the second went from 0 to 1 and the
        // undo brings it back to 0.
        Assert.Equal((0, 2), (second.CurrentRot, first.CurrentRot));
        Assert.Single(Game.listUndo);
        // The undo used up the second tile's entry, so the one left on top is the first tile's
        // cell, row 2 and column 2.
        Assert.Equal(new RotConfig(2, 2), Game.listUndo.Peek());
    }

    /// <summary>
    /// The multiples of ten here (10, 30, 300) report, and so do 1, 7, 11 and 55, while 25 and 101
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, true)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(25, false)]
    [InlineData(30, true)]
    [InlineData(55, true)]
    [InlineData(101, false)]
    [InlineData(300, true)]
    public void Round_and_listed_levels_report_their_play(int level, bool expected) =>
        Assert.Equal(expected, GameController.IsPlayEventLevel(level));

    /// <summary>
    /// The early range ends between 14 and 15; past it 20 still reports, but its neighbour 21 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Early_and_listed_levels_report_their_first_play(int level, bool expected) =>
        Assert.Equal(expected, GameController.IsFirstTimeEventLevel(level));
}
