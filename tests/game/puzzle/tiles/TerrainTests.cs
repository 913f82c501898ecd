/*
 * Checks the ground piece under a tile: its lock, plugs, one-way arrows, wet look and material.
 * Grounded hangs a ground on a straight tile, and most tests then act on the tile and read the
 * result from the ground. Effects that take time are stepped with Play, so the waits are tied to
 * the durations being tested.
 */
using System.Numerics;
using Tovik;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class TerrainTests : TileFixture
{
    private const float Tolerance = 0.001f;

    /// <summary>
    /// The wire callback runs inside Tile before OnInit, so the ground is already attached when the
    /// tile is set up, and it is assigned before the return reads it.
    /// </summary>
    private (GridStraightComponent Tile, TerrainComponent Ground) Grounded()
    {
        Board(3, 3);
        TerrainComponent ground = null!;
        var tile = Tile<GridStraightComponent>(GridType.GRID_STRAIGHT, 1, 1, 0, 1, wire: t => ground = Ground(t));
        return (tile, ground);
    }

    /// <summary>
    /// Reads the arrow's own active flag, whatever the state of its parents.
    /// </summary>
    private static int ArrowsShown(TerrainComponent ground) => ground.m_TransArrows.Count(a => a.SceneObject.ActiveSelf);

    [Fact]
    public void A_ground_after_a_reset_shows_no_wet_spot_lock_plugs_or_arrows()
    {
        var (tile, ground) = Grounded();
        tile.SetLock();
        ground.SetActiveArrow();
        Play(0.1f);

        tile.OnResetAll();
        var block = ground.PropertyBlock!;
        Assert.Equal(0f, block.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT));
        // The point (30, 30, 30) lies far outside this 3 x 3 board, so no wet spot shows on the
        // tile.
        Assert.Equal(new Vector4(30f, 30f, 30f, 0f), block.GetVector(GameShaderValue.SHADER_POS));
        Assert.False(ground.m_LockObj!.ActiveSelf);
        Assert.False(ground.plugsObj!.ActiveSelf);
        Assert.Equal(0, ArrowsShown(ground));
        Assert.False(ground.IsTweenArrow);
    }

    [Fact]
    public void A_fixed_block_shows_lock_and_plugs_and_a_padlocked_tile_the_lock_alone()
    {
        var (tile, ground) = Grounded();
        tile.SetLock();
        Assert.True(ground.m_LockObj!.ActiveSelf);
        Assert.True(ground.plugsObj!.ActiveSelf);

        // The reset clears the plugs that SetLock raised; without it the last check could not tell
        // the two kinds of lock apart.
        tile.OnResetAll();
        tile.SetLockTileAb20231208(out _);
        Assert.True(ground.m_LockObj.ActiveSelf);
        Assert.False(ground.plugsObj.ActiveSelf);
    }

    [Fact]
    public void An_unlocked_tiles_lock_shrinks_away_in_half_a_second()
    {
        var (tile, ground) = Grounded();
        tile.SetLock();
        tile.SetUnlock();
        // The tile is free at once, while the lock object is still shrinking.
        Assert.False(tile.IsLock);

        Play(0.25f);
        var half = ground.m_LockObj!.Transform.LocalScale.X;
        Assert.InRange(half, 0.01f, 0.99f);
        // Brings the total to 0.55 s, just past the half second the shrinking takes.
        Play(0.3f);
        Assert.Equal(0f, ground.m_LockObj.Transform.LocalScale.X, Tolerance);
    }

    [Fact]
    public void One_way_arrows_leave_every_075_s_and_run_for_2_s_so_three_share_the_path()
    {
        Game.isHaveOneWayBlock = true;
        var (tile, ground) = Grounded();
        tile.SetupArrow(StartPoint.TOP);
        tile.OnSetActiveArrow();
        Play(Step);
        Assert.Equal(1, ArrowsShown(ground));

        // Arrows leave at 0, 0.75 and 1.5 s, so at about 1.6 s all three are on the path.
        Play(1.6f);
        Assert.Equal(3, ArrowsShown(ground));

        // The first arrow has arrived and is hidden until its next turn.
        Play(0.5f);
        // At about 2.1 s the first arrow is past its 2 s run, and its next start is due at 2.25 s.
        Assert.Equal(2, ArrowsShown(ground));
        Assert.True(tile.IsOneWayBlock);
    }

    [Fact]
    public void The_ground_takes_the_wet_look_ahead_of_the_water_and_an_inactive_item_ignores_it()
    {
        var (_, ground) = Grounded();
        ground.UpdateAmount(1f);
        // The ground is given 1 and stores 1.1, which keeps its wet edge ahead of the water.
        Assert.Equal(1.1f, ground.PropertyBlock!.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT), Tolerance);

        ground.SceneObject.SetActive(false);
        ground.UpdateAmount(0.5f);
        ground.UpdateColor(Vexa.Engine.Color.White);
        Assert.Equal(1.1f, ground.PropertyBlock.GetFloat(GameShaderValue.SHADER_FILL_AMOUNT), Tolerance);
        Assert.True(ground.PropertyBlock.HasProperty(GameShaderValue.SHADER_COLOR));
    }

    [Fact]
    public void The_ground_alternates_its_two_materials_like_a_checkerboard()
    {
        // The sum of row and column picks the entry: (1, 1) gives 2, even and dark, while (1, 2)
        // gives 3, odd and light.
        List<string> grounds = ["dark", "light"];
        Assert.Equal("dark", GridHelper.GetTerrainType(1, 1, grounds));
        Assert.Equal("light", GridHelper.GetTerrainType(1, 2, grounds));
        Assert.Equal("dark", GridHelper.GetTerrainType(2, 4, grounds));
        Assert.Equal("light", GridHelper.GetTerrainType(3, 0, grounds));
    }
}
