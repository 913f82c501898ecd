/*
 * Checks what a tap, an undo and a hint do to a tile: which events are raised and in what order,
 * when the openings change, and when the turn is refused. Tests act through TapTile or call the
 * tile directly, let time run with Play, then read the event names and the tile's state. Rules
 * come from flags on Game and Host, which each test sets before it acts. A normal turn takes 0.3
 * s, so a Play of 0.4 s is enough to finish one.
 */
using Tovik;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class TileTurnTests : TileFixture
{
    private const float Tolerance = 0.001f;

    /// <summary>
    /// Lists the open sides in the fixed order top, right, bottom, left, so a mask can be compared
    /// as text. A curve reads "BL" at turn 0, "TL" at turn 1 and "RB" at turn 3.
    /// </summary>
    private static string Openings(BaseComponent t) =>
        (t.IsHaveLineTop ? "T" : "") + (t.IsHaveLineRight ? "R" : "") + (t.IsHaveLineBot ? "B" : "") + (t.IsHaveLineLeft ? "L" : "");

    /// <summary>
    /// Rounds to whole degrees and brings the angle into 0 to 359, so that a quarter turned back
    /// reads the same either way: -90 gives 270, and 270 stays 270.
    /// </summary>
    private static float Yaw(BaseComponent t) => (MathF.Round(t.Transform.LocalEulerAngles.Y) + 360f) % 360f;

    [Fact]
    public void A_tap_turns_a_quarter_with_its_events_in_order_and_the_mask_changes_when_the_turn_ends()
    {
        // Without this flag no GAME_ADD_MOVE is raised, and the event list below would be one
        // shorter.
        Game.isHaveBossLimitMoveLevels = true;
        Board(3, 4);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        KeepInPlay();

        TapTile(curve);
        Assert.Equal(
            [EventList.GamePlay.GAME_ADD_MOVE, EventList.GamePlay.PLAY_SOUND, EventList.GamePlay.GAME_GRID_CLICK],
            Names);
        Assert.Same(curve, Events.Received[0].Param.sender);
        Assert.Equal(SoundName.GRID_CLICK, Events.Received[1].Param.sender);
        Assert.True(curve.IsRotating);
        // The mask still shows turn 0 although the tile has begun to turn, so water cannot follow
        // the new openings until the turn ends.
        Assert.Equal("BL", Openings(curve));

        Play(0.3f);
        // The connection check comes last, once the turn has ended.
        Assert.Equal(EventList.GamePlay.GAME_CHECK_CONNECT, Names[^1]);
        Assert.Equal("TL", Openings(curve));
        Assert.Equal(90f, Yaw(curve));
        Assert.Equal(0f, curve.Transform.LocalPosition.Y, Tolerance);
        Assert.True(curve.IsRotated);
        Assert.False(curve.IsRotating);
    }

    [Fact]
    public void A_tap_on_a_level_without_a_move_limit_counts_no_move_and_a_second_tap_while_turning_is_refused()
    {
        Board(3, 4);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        KeepInPlay();
        curve.OnRotation(false);
        // No time passes between the two calls, so this one meets a tile that is still turning. If
        // it were accepted, the tile would end at turn 2 or check its connections twice.
        curve.OnRotation(false);
        Play(0.4f);

        Assert.DoesNotContain(EventList.GamePlay.GAME_ADD_MOVE, Names);
        Assert.Equal(1, curve.CurrentRot);
        Assert.Single(Names, EventList.GamePlay.GAME_CHECK_CONNECT);
    }

    /// <summary>
    /// Each text picks a case of the switch in the test below. The last has no case of its own and
    /// falls to the default.
    /// </summary>
    public static TheoryData<string> Refusals => ["popup", "not playing", "locked", "other tutorial tile"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_tap_is_ignored_during_a_popup_outside_play_on_a_locked_tile_or_off_the_tutorial_tile(string refusal)
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        switch (refusal)
        {
            case "popup": Game.isShowPopup = true; break;
            case "not playing": Game.SetGameState(GameState.Init); break;
            case "locked": curve.SetLock(); break;
            // One more than the tile's own ID, so the tutorial surely points at a different tile.
            default: Game.isTutorial = true; Game.gridTutId = curve.ID + 1; break;
        }

        var before = curve.CurrentRot;
        TapTile(curve);
        Play(0.4f);
        // A refused tap raises nothing at all, not even the click sound.
        Assert.Empty(Names);
        Assert.Equal(before, curve.CurrentRot);
    }

    [Fact]
    public void During_the_tutorial_the_tutorial_tile_turns_and_reports_its_click()
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        Game.isTutorial = true;
        Game.gridTutId = curve.ID;
        curve.OnRotation(false);
        Play(0.4f);
        // Being last in the list, the tutorial click follows all other events of the turn.
        Assert.Equal(EventList.GamePlay.GAME_GRID_CLICK_TUTORIAL, Names[^1]);
    }

    [Fact]
    public void An_undo_turns_back_a_quarter_without_counting_a_move_and_the_shown_pipe_agrees_with_the_mask()
    {
        // The move limit is on so that an undo treated like a tap would show up as a counted move.
        Game.isHaveBossLimitMoveLevels = true;
        Board(3, 4);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        KeepInPlay();
        curve.OnUndo();
        Play(0.4f);

        Assert.DoesNotContain(EventList.GamePlay.GAME_ADD_MOVE, Names);
        Assert.Contains(EventList.GamePlay.GAME_GRID_CLICK, Names);
        Assert.Equal(EventList.GamePlay.GAME_CHECK_CONNECT, Names[^1]);
        // One back from turn 0 wraps round to 3, which is a yaw of 270 degrees.
        Assert.Equal(3, curve.CurrentRot);
        Assert.Equal("RB", Openings(curve));
        Assert.Equal(270f, Yaw(curve));
    }

    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.15f)]
    public void A_turn_lifts_to_002_by_half_time_and_lands_where_it_stood(bool faster, float duration)
    {
        Game.isFasterRotate = faster;
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        curve.OnRotation(false);

        // Two steps past half time, for example just after 0.15 s of a 0.3 s turn, when the lift
        // must have reached its top while the turn is still running.
        Play((duration * 0.5f) + (2 * Step));
        Assert.Equal(BaseGrid.LiftHeight, curve.Transform.LocalPosition.Y, Tolerance);
        Assert.True(curve.IsRotating);

        // Brings the total to the full duration plus three steps.
        Play((duration * 0.5f) + Step);
        Assert.False(curve.IsRotating);
        Assert.Equal(0f, curve.Transform.LocalPosition.Y, Tolerance);
    }

    [Fact]
    public void A_hint_turns_to_the_goal_silently_and_can_fix_the_block_there()
    {
        Game.isHintFixedBlockStyle = true;
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 3, rot: 0);
        curve.OnHint();
        Play(0.4f);

        // Silent here covers the connection check too, not only the move and the sound.
        Assert.Empty(Names);
        Assert.True(curve.IsTrueRot());
        Assert.Equal("RB", Openings(curve));
        // The lock comes from isHintFixedBlockStyle, set above before the hint is given.
        Assert.True(curve.IsLock);
    }

    [Fact]
    public void A_tap_on_a_padlocked_tile_opens_the_unlock_prompt_and_does_not_turn_it()
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        var prompted = new List<BaseComponent>();
        // The host's prompt is replaced by a list, so the test can see which tile asked for it.
        Host.promptPadlock = prompted.Add;
        curve.SetLockTileAb20231208(out _);

        TapTile(curve);
        Play(0.4f);
        Assert.Equal([curve], prompted);
        Assert.Equal(0, curve.CurrentRot);
    }

    [Fact]
    public void A_tap_on_a_swap_level_selects_the_tile_instead_of_turning_it()
    {
        Host.isSwapModeBossLevel = true;
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        TapTile(curve);

        // The selection event is the only one: no move, sound or click is raised on a swap level.
        Assert.Equal([EventList.GamePlay.GAME_GRID_SELECTED], Names);
        Assert.Same(curve, Events.Received[0].Param.sender);
        Assert.False(curve.IsRotating);
    }

    [Fact]
    public void A_wall_tap_shakes_it_and_drops_leaves_but_not_on_a_flying_island()
    {
        Board(3, 3);
        var wall = Wall(0, 1, StartPoint.TOP, pipe: false);
        TapTile(wall);
        Assert.Equal([EventList.GamePlay.GAME_LEAVES_EFFECT], Names);
        // The leaves start at the wall's cell, where column 1 gives x = 1 and row 0 gives z = 0.
        Assert.Equal(new System.Numerics.Vector3(1f, 0f, 0f), Events.Received[0].Param.p0);
        Assert.NotEqual(0f, wall.CurrentWorldPos.Y);

        Game.isFlyingIsland = true;
        // Lets the shake run out, so the second tap meets a wall at rest and only the island flag
        // can hold the leaves back.
        Play(0.6f);
        Assert.Equal(0f, wall.CurrentWorldPos.Y, Tolerance);
        TapTile(wall);
        // Still the one event of the first tap.
        Assert.Single(Names);
    }
}
