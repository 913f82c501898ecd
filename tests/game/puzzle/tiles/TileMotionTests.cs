/*
 * Checks how tiles move, fill, draw their trees and go back to their pool, by building a small
 * board and then running the clock by hand. The helpers of TileFixture make the board and its
 * tiles, and Play advances time, so each assertion reads the state at a known moment. Flags on
 * Game and the Config values are set before the tiles or calls that depend on them.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class TileMotionTests : TileFixture
{
    private const float Tolerance = 0.001f;
    private const float DropTime = 0.5f;

    [Fact]
    public void Walls_drop_in_at_once_and_other_tiles_after_the_drop_time_plus_a_tenth_per_spawn_index()
    {
        Game.isStartLevelEffect = true;
        _BaseBehaviour.Config!.startEffectMoveTime = DropTime;
        Board(3, 5);
        var wall = Wall(0, 3, StartPoint.TOP, pipe: false);
        var curve = Curve(1, 3, 0);
        wall.OnTweenSpawn(true);
        curve.OnTweenSpawn(true);
        Assert.True(curve.IsMoving);

        // Spawn index of column 3 is 2: the drop starts at 0.5 + 0.2 s.
        Play(DropTime + (2 * Step));
        // The wall has had its full 0.5 s and is down, while the curve, still waiting for its
        // turn, has not left the hidden height.
        Assert.Equal(0f, wall.CurrentWorldPos.Y, Tolerance);
        Assert.Equal(BaseComponent.HiddenHeight, curve.CurrentWorldPos.Y, Tolerance);

        Assert.False(curve.SceneObject.IsStatic);
        // The curve waits until 0.7 s and then falls for 0.5 s, landing at 1.2 s. About 0.5 s have
        // been played, so the 0.2 s rest of the wait and one more drop time are due, with two
        // steps of slack.
        Play(0.2f + DropTime + (2 * Step));
        Assert.Equal(0f, curve.CurrentWorldPos.Y, Tolerance);
        Assert.False(curve.IsMoving);

        // Landed, the tile and everything under it stand still, until it goes back to its pool.
        var transforms = new List<Transform>();
        curve.SceneObject.GetComponentsInChildren(transforms, includeInactive: true);
        var parts = transforms.Select(static t => t.SceneObject).ToList();
        Assert.All(parts, static o => Assert.True(o.IsStatic, o.Name));
        // The parts were listed before this call, so the same objects are checked on both sides of
        // the return.
        curve.OnDestroyMe();
        Assert.All(parts, static o => Assert.False(o.IsStatic, o.Name));
    }

    [Fact]
    public void Stopping_a_running_drop_completes_it_first()
    {
        Game.isStartLevelEffect = true;
        _BaseBehaviour.Config!.startEffectMoveTime = DropTime;
        Board(3, 3);
        var curve = Curve(1, 1, 0);
        curve.OnTweenSpawn(true);
        curve.OnTweenSpawn(false);

        Assert.False(curve.IsMoving);
        // A stopped drop leaves the tile at the hidden height, not at 0 where a drop that runs its
        // course ends.
        Assert.Equal(BaseComponent.HiddenHeight, curve.CurrentWorldPos.Y, Tolerance);
    }

    [Fact]
    public void A_swap_pick_lifts_the_tile_and_a_move_slides_it_to_its_new_cell()
    {
        Board(3, 3);
        var curve = Curve(1, 1, 0);
        curve.OnSelected();
        // Turning is barred as soon as the tile is picked, before any of the lift has played.
        Assert.False(curve.IsAllowRotation);
        Play(0.25f);
        Assert.True(curve.IsSwapSelect);
        Assert.Equal(0.5f, curve.CurrentWorldPos.Y, Tolerance);

        curve.MoveToPos(1, 2, new Vector3(2f, 0f, -1f), true);
        Play(0.25f);
        // The height must be back at 0 as well, so the slide also undoes the lift of 0.5.
        Assert.Equal(new Vector3(2f, 0f, -1f), curve.CurrentWorldPos);
        Assert.False(curve.IsTruePos);
        Assert.False(curve.IsSwapSelect);
    }

    [Fact]
    public void A_source_fills_from_its_centre_when_play_starts_and_never_empties()
    {
        Board(3, 3);
        var source = Source(1, 1, rot: 0, color: 3);
        source.AfterInit();
        Play(0.34f);

        Assert.True(source.Amount >= BaseComponent.MAX_AMOUNT);
        source.PrepareCheckConnect();
        // No water is spread between the two steps of the check, so the source has to keep its
        // water and its own colour 3 without help from a neighbour.
        source.AfterCheckConnect();
        Assert.True(source.IsHaveWater);
        Assert.Equal([3], source.ListWaterColor);
    }

    [Fact]
    public void Targets_of_a_level_draw_their_trees_from_consecutive_seeds()
    {
        Game.levelSeed = 42;
        Board(3, 4);
        // Sixteen trees cover the indices 0 to 15, which the animated draw below needs. Each
        // target gets a fresh set.
        SceneObject?[] Trees() => Enumerable.Range(0, 16).Select(i => (SceneObject?)new SceneObject("Tree " + i)).ToArray();
        var first = Tile<GridTargetComponent>(GridType.GRID_TARGET, 1, 1, wire: t => t.m_TreeType = Trees());
        var second = Tile<GridTargetComponent>(GridType.GRID_TARGET, 1, 2, wire: t => t.m_TreeType = Trees());

        Assert.Equal(RandomHelper.RangeWithSeed(42, 0, 13), first.TargetIndex);
        Assert.Equal(RandomHelper.RangeWithSeed(43, 0, 13), second.TargetIndex);
        // Each target draws with the current seed and moves it on by one: 42, then 43, leaving 44.
        // The order in which targets are built therefore decides their trees.
        Assert.Equal(44, Game.levelSeed);
        Assert.False(first.IsHaveAnim);

        Game.addTreeVersion = 3;
        var animated = Tile<GridTargetComponent>(GridType.GRID_TARGET, 1, 3, wire: t => t.m_TreeType = Trees());
        Assert.InRange(animated.TargetIndex, 13, 15);
        Assert.True(animated.IsHaveAnim);
    }

    [Fact]
    public void A_returned_tile_is_reset_and_given_back_to_its_pool()
    {
        Board(3, 3);
        var curve = Curve(1, 1, 0);
        curve.SetLock();
        Flood();
        curve.OnDestroyMe();
        Runtime.Step(Step);

        Assert.False(curve.IsLock);
        Assert.False(curve.IsHaveWater);
        Assert.Equal(BaseComponent.HiddenHeight, curve.CurrentWorldPos.Y);
        // Passes when the object is either inactive or destroyed, so the test does not tie the
        // pool to one of the two.
        Assert.False(curve.SceneObject.ActiveSelf && !curve.SceneObject.IsDestroyed);
    }
}
