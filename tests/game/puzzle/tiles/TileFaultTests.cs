/*
 * Guards tile rules that span several steps of a level's life: set-up, BeforeInit, flooding and
 * pointer input. Most tests build a small board through the fixture, whose Tile method already
 * calls BeforeInit. Where the state before that call matters, the tile is built by hand or put
 * back at its hidden height. Results are read from the tiles, from the event log or from the
 * flood's effect on a target.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

/// <summary>Faults of the tile model that made levels unwinnable or looked wrong.</summary>
public sealed class TileFaultTests : TileFixture
{
    private const float Tolerance = 0.001f;

    [Fact]
    public void A_one_way_block_that_is_also_fixed_takes_its_inlet_from_the_true_step()
    {
        Game.isHaveOneWayBlock = true;
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        // The start step 1 opens top and bottom, and the true step 0 opens left and right. Water
        // from the source in column 1 can get through to the target in column 3 only at the true
        // step.
        var straight = Straight(2, 2, trueRot: 0, rot: 1);
        var target = Target(2, 3, rot: 0, style: 0);

        // The spawner's order: the build walk names the inlet, then the block is made one-way and fixed.
        straight.SetupArrow(StartPoint.LEFT);
        straight.OnSetActiveArrow();
        straight.SetLock();
        // Tile has already run BeforeInit once, at the start step. This second run comes after the
        // lock and must leave the block at its true step, with the inlet still on the left.
        straight.BeforeInit();

        Assert.Equal(StartPoint.LEFT, straight.Inline);
        Flood();
        Assert.True(target.IsDone);
    }

    [Fact]
    public void An_empty_cell_is_solved_whatever_it_drew_and_a_tap_never_turns_it()
    {
        Board(3, 3);
        // The true and start steps differ on purpose, so a plain comparison of steps would call
        // this cell unsolved.
        var empty = Tile<GridNoneComponent>(GridType.NONE, 1, 1, trueRot: 1, rot: 2);
        TapTile(empty);
        Play(0.4f);

        Assert.True(empty.IsTrueRot());
        Assert.Equal(2, empty.CurrentRot);
        Assert.Empty(Names);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, BaseComponent.HiddenHeight)]
    public void Tiles_stand_on_the_board_after_BeforeInit_unless_the_drop_in_will_bring_them(bool startEffect, float height)
    {
        Game.isStartLevelEffect = startEffect;
        Board(3, 3);
        // Built without the fixture's Tile, which would call BeforeInit at once and hide the
        // waiting height that OnInit gives.
        var obj = new SceneObject("t");
        var curve = obj.AddComponent<GridCurveComponent>();
        var wall = new SceneObject("w").AddComponent<WallComponent>();
        curve.OnInit(GridType.GRID_CURVE, 1, 1, 0, 1, 0, 0);
        wall.OnInit(GridType.WALL, 0, 1, 0, 0, 0, 0);
        Assert.Equal(BaseComponent.HiddenHeight, curve.CurrentWorldPos.Y);

        curve.BeforeInit();
        wall.BeforeInit();
        Assert.Equal(height, curve.CurrentWorldPos.Y);
        Assert.Equal(height, wall.CurrentWorldPos.Y);
    }

    /// <summary>
    /// Each row names a side that is open at that step: a curve at step 2 opens top and right, so
    /// TOP is a valid inlet.
    /// </summary>
    public static TheoryData<GridType, int, StartPoint> Inlets => new()
    {
        { GridType.GRID_STRAIGHT, 0, StartPoint.LEFT },
        { GridType.GRID_STRAIGHT, 0, StartPoint.RIGHT },
        { GridType.GRID_STRAIGHT, 1, StartPoint.TOP },
        { GridType.GRID_CURVE, 0, StartPoint.LEFT },
        { GridType.GRID_CURVE, 0, StartPoint.BOT },
        { GridType.GRID_CURVE, 2, StartPoint.TOP },
        { GridType.GRID_CURVE, 3, StartPoint.RIGHT },
    };

    [Theory]
    [MemberData(nameof(Inlets))]
    public void The_one_way_arrows_run_inside_their_tile_from_the_inlet_through_the_centre_to_the_outlet(GridType kind, int step, StartPoint inlet)
    {
        Game.isHaveOneWayBlock = true;
        Board(5, 5);
        BaseComponent tile = kind == GridType.GRID_CURVE ? Curve(2, 2, step) : Straight(2, 2, step);

        // At the build the tile still waits above the board.
        tile.Transform.Position = tile.Transform.Position with { Y = BaseComponent.HiddenHeight };
        tile.SetupArrow(inlet);

        // Heights are flattened to 0 here and below, so the checks compare places on the board and
        // not the tile's waiting height.
        var centre = tile.CurrentWorldPos with { Y = 0f };
        // The path has two legs: from the inlet side to the centre, then from the centre to the
        // outlet side. This lets the arrows follow a curve's bend.
        var (start1, end1, start2, end2) = tile.ArrowPoints;
        foreach (var p in new[] { start1, end1, start2, end2 })
        {
            // Cells are one unit apart, so half a unit from the centre is the tile's edge.
            Assert.True(MathF.Abs(p.X - centre.X) < 0.5f && MathF.Abs(p.Z - centre.Z) < 0.5f, $"{p} leaves the tile at {centre}");
        }

        var inletPoint = tile.GetWaterPos(inlet) with { Y = 0f };
        Assert.True(Vector3.Distance(start1 with { Y = 0f }, inletPoint) < 0.2f);
        Assert.True(Vector3.Distance(end1 with { Y = 0f }, centre) < 0.2f);
        Assert.True(Vector3.Distance(start2 with { Y = 0f }, centre) < 0.2f);
        // The outlet end is checked just for being well away from the centre, as its exact point
        // is not fixed here.
        Assert.True(Vector3.Distance(end2 with { Y = 0f }, centre) > 0.3f);
    }

    [Fact]
    public void A_press_over_the_interface_reaches_no_tile_padlock_or_wall_behind_it()
    {
        Board(3, 3);
        var curve = Curve(1, 1, trueRot: 2, rot: 0);
        var locked = Curve(1, 2, trueRot: 2, rot: 0);
        var wall = Wall(0, 1, StartPoint.TOP, pipe: false);
        var prompted = new List<BaseComponent>();
        Host.promptPadlock = prompted.Add;
        locked.SetLockTileAb20231208(out _);
        // A hit from the interface picker stands for a pointer over a button, while TapTile still
        // sets the world picker to the tile behind it.
        Interface.Hit = new SceneObject("Button");

        foreach (var tile in new BaseComponent[] { curve, locked, wall })
        {
            TapTile(tile);

            // Even a press handed to the tile directly is dropped while the pointer is over the interface.
            tile.OnPointerDown(new PointerEvent());
        }

        // Leaves time for a turn to finish, so a wrongly accepted press would show in CurrentRot.
        Play(0.4f);
        Assert.Empty(Names);
        Assert.Empty(prompted);
        Assert.Equal(0, curve.CurrentRot);

        // The same tap works once the interface is out of the way, which proves that the silence
        // above came from the interface and not from a dead set-up.
        Interface.Hit = null;
        TapTile(curve);
        Assert.Contains(EventList.GamePlay.GAME_GRID_CLICK, Names);
    }
}
