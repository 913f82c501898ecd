/*
 * Pins which sides of a tile are open at each step, and when a tile counts as solved. Openings
 * reads the four side flags as letters, so a tile's state can be compared with a short string. A
 * step is a clockwise quarter turn, numbered 0 to 3. The set-up tests follow a tile from OnInit,
 * which shows the solved step, through BeforeInit, which turns it to the start step unless it is
 * locked. The last tests compare current and true steps, where shape and mode decide whether a
 * different step still counts.
 */
using Tovik;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class TileMaskTests : TileFixture
{
    /// <summary>Open sides as letters in the order top, right, bottom, left.</summary>
    private static string Openings(BaseComponent t) =>
        (t.IsHaveLineTop ? "T" : "") + (t.IsHaveLineRight ? "R" : "") + (t.IsHaveLineBot ? "B" : "") + (t.IsHaveLineLeft ? "L" : "");

    /// <summary>
    /// One clockwise step moves every opening on by one side: a curve goes from BL to TL, TR and
    /// RB. For sources and targets the style picks the shape: 0 opens a single side, 1 matches a
    /// straight, 2 a curve and 3 a cross.
    /// </summary>
    [Theory]
    [InlineData(GridType.GRID_STRAIGHT, 0, 0, "RL")]
    [InlineData(GridType.GRID_STRAIGHT, 0, 1, "TB")]
    [InlineData(GridType.GRID_STRAIGHT, 0, 2, "RL")]
    [InlineData(GridType.GRID_STRAIGHT, 0, 3, "TB")]
    [InlineData(GridType.GRID_CURVE, 0, 0, "BL")]
    [InlineData(GridType.GRID_CURVE, 0, 1, "TL")]
    [InlineData(GridType.GRID_CURVE, 0, 2, "TR")]
    [InlineData(GridType.GRID_CURVE, 0, 3, "RB")]
    [InlineData(GridType.GRID_CROSS, 0, 0, "RBL")]
    [InlineData(GridType.GRID_CROSS, 0, 1, "TBL")]
    [InlineData(GridType.GRID_CROSS, 0, 2, "TRL")]
    [InlineData(GridType.GRID_CROSS, 0, 3, "TRB")]
    [InlineData(GridType.GRID_SOURCE, 0, 0, "L")]
    [InlineData(GridType.GRID_SOURCE, 0, 1, "T")]
    [InlineData(GridType.GRID_SOURCE, 0, 2, "R")]
    [InlineData(GridType.GRID_SOURCE, 0, 3, "B")]
    [InlineData(GridType.GRID_SOURCE, 1, 1, "TB")]
    [InlineData(GridType.GRID_SOURCE, 2, 2, "TR")]
    [InlineData(GridType.GRID_SOURCE, 3, 3, "TRB")]
    [InlineData(GridType.GRID_TARGET, 0, 3, "B")]
    [InlineData(GridType.GRID_TARGET, 1, 0, "RL")]
    [InlineData(GridType.GRID_TARGET, 2, 1, "TL")]
    [InlineData(GridType.GRID_TARGET, 3, 2, "TRL")]
    [InlineData(GridType.NONE, 0, 2, "")]
    public void Each_kind_and_line_style_opens_its_sides_at_each_step(GridType kind, int style, int step, string expected)
    {
        Board(3, 3);
        // Tiles without a style leave the start step out, so they start at the true step; sources
        // and targets pass the step twice to reach the style argument.
        BaseComponent tile = kind switch
        {
            GridType.GRID_STRAIGHT => Tile<GridStraightComponent>(kind, 1, 1, step),
            GridType.GRID_CURVE => Tile<GridCurveComponent>(kind, 1, 1, step),
            GridType.GRID_CROSS => Tile<GridCrossComponent>(kind, 1, 1, step),
            GridType.GRID_SOURCE => Tile<GridSourceComponent>(kind, 1, 1, step, step, 0, style),
            GridType.GRID_TARGET => Tile<GridTargetComponent>(kind, 1, 1, step, step, 0, style),
            _ => Tile<GridNoneComponent>(kind, 1, 1, step),
        };

        Assert.Equal(expected, Openings(tile));
        // The mask is 3 x 3 with the sides at the edge middles. The centre is set even for an
        // empty cell, and the corners stay 0.
        Assert.Equal(1, tile.CurrentLine[1, 1]);
        Assert.Equal(0, tile.CurrentLine[0, 0] + tile.CurrentLine[0, 2] + tile.CurrentLine[2, 0] + tile.CurrentLine[2, 2]);
        // Adding 360 before the remainder brings a negative angle into range, so -90 reads as 270.
        // An empty cell stays at the angle of step 0 whatever step it was given.
        Assert.Equal(BaseComponent.TotalRots[kind == GridType.NONE ? 0 : step], (int)MathF.Round(tile.Transform.LocalEulerAngles.Y + 360f) % 360);
    }

    [Theory]
    [InlineData(StartPoint.TOP, true, "TB")]
    [InlineData(StartPoint.BOT, true, "TB")]
    [InlineData(StartPoint.LEFT, true, "RL")]
    [InlineData(StartPoint.RIGHT, true, "RL")]
    [InlineData(StartPoint.TOP, false, "")]
    [InlineData(StartPoint.LEFT, false, "")]
    public void A_wall_with_a_pipe_opens_across_its_border_and_one_without_stays_closed(StartPoint side, bool pipe, string expected)
    {
        Board(3, 3);
        // The wall stands at (0, 1) in all the cases, so the openings follow the side passed in
        // and not the wall's place on the board.
        var wall = Wall(0, 1, side, pipe);
        Assert.Equal(expected, Openings(wall));
        // A pipe changes the current mask alone; the default mask keeps just its centre.
        Assert.Equal(TileLines.CenterOnly, wall.DefaultLine);
    }

    [Fact]
    public void A_new_tile_shows_its_solved_step_until_BeforeInit_turns_it_to_the_start_step()
    {
        Board(3, 3);
        var obj = new Vexa.Engine.SceneObject("t");
        var curve = obj.AddComponent<GridCurveComponent>();
        // The true step is 2 and the start step 0. The tile is built by hand because the fixture's
        // Tile would run BeforeInit straight away.
        curve.OnInit(GridType.GRID_CURVE, 1, 1, 2, 0, 0, 0);
        Assert.Equal("TR", Openings(curve));
        Assert.Equal(180f, curve.Transform.LocalEulerAngles.Y, 0.01f);

        curve.BeforeInit();
        Assert.Equal("BL", Openings(curve));
        Assert.Equal(0, curve.CurrentRot);
    }

    [Fact]
    public void A_locked_fixed_block_stays_at_its_true_step_through_BeforeInit()
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 1, rot: 3);
        // Tile has already turned the curve to its start step 3, so the lock and the second
        // BeforeInit must bring it to step 1.
        curve.SetLock();
        curve.BeforeInit();
        Assert.Equal(1, curve.CurrentRot);
        Assert.Equal("TL", Openings(curve));
        Assert.True(curve.IsLock);
    }

    /// <summary>
    /// Steps 1 and 3 of a straight open the same two sides, so either solves it, but a one-way
    /// block or picture mode demands the exact step. An unsolved straight hints its true step. A
    /// solved one hints the step after its current one: from 3 that is 0, and from 1 it is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, false, true, 0)]
    [InlineData(1, 1, false, false, true, 2)]
    [InlineData(1, 0, false, false, false, 1)]
    [InlineData(1, 3, true, false, false, 1)]
    [InlineData(1, 3, false, true, false, 1)]
    [InlineData(0, 2, false, false, true, 3)]
    public void A_straight_is_solved_at_either_of_its_two_steps_unless_one_way_or_picture(int trueRot, int rot, bool oneWay, bool picture, bool solved, int hint)
    {
        Board(3, 3);
        var straight = Straight(1, 1, trueRot, rot);
        // Both flags are set after the tile is built, so the answers depend on their values at the
        // time of the call.
        straight.IsOneWayBlock = oneWay;
        Host.isPictureMode = picture;
        Assert.Equal(solved, straight.IsTrueRot());
        Assert.Equal(hint, straight.GetTrueRotHint());
    }

    [Fact]
    public void A_curve_and_an_end_styled_source_are_solved_only_at_their_true_step()
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 1, rot: 3);
        // Both sources have true step 1 and start at step 3. Style 0 has one opening, which now
        // faces the wrong way, while style 1 looks the same after a half turn and so is solved.
        var source = Tile<GridSourceComponent>(GridType.GRID_SOURCE, 1, 2, 1, 3, 0, 0);
        var straightSource = Tile<GridSourceComponent>(GridType.GRID_SOURCE, 2, 1, 1, 3, 0, 1);
        Assert.False(curve.IsTrueRot());
        Assert.False(source.IsTrueRot());
        Assert.True(straightSource.IsTrueRot());
        Assert.Equal(1, curve.GetTrueRotHint());
    }

    [Fact]
    public void An_empty_cell_counts_as_solved_whatever_step_it_drew()
    {
        Board(3, 3);
        var empty = Tile<GridNoneComponent>(GridType.NONE, 1, 1, trueRot: 0, rot: 3);
        Assert.True(empty.IsTrueRot());
        // The hint equals the current step, so it asks for no turn.
        Assert.Equal(empty.CurrentRot, empty.GetTrueRotHint());
    }
}
