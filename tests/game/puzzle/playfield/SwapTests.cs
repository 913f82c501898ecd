/*
 * Covers picking, swapping and shuffling tiles on the playfield, plus the order in which tiles
 * drop in. Tiles come from the fixture, which enters each one in the board array and the swap
 * list, and GridSelected or ShuffleLevel then moves them. The row and column records change at
 * once while the transforms slide over time, so the tests look at the records directly and at
 * positions only after Play.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Puzzle.Playfield;

public class SwapTests : PlayfieldFixture
{
    public SwapTests()
    {
        Board(4, 4);
        Group.isSwapModeBossLevel = true;
    }

    [Fact]
    public void Picking_a_tile_twice_lifts_and_lowers_it_and_clears_the_pick_without_a_flood()
    {
        var tile = Tile(1, 1);

        Group.GridSelected(tile);
        Play(0.3f);
        Assert.Same(tile, Group.gridSelecting);
        // A picked tile rests half a unit above its cell.
        Assert.Equal(0.5f, tile.Transform.LocalPosition.Y, 3);

        Group.GridSelected(tile);
        Play(0.5f);
        Assert.Null(Group.gridSelecting);
        Assert.Equal(0f, tile.Transform.LocalPosition.Y, 3);
        Assert.Equal((1, 1), (tile.Row, tile.Col));
        // Putting a tile back changes no connection, so no check event may follow, even after half
        // a second.
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_CONNECT, Names);
    }

    [Fact]
    public void A_second_tile_swaps_the_two_cells_and_the_flood_runs_three_tenths_of_a_second_later()
    {
        var a = Tile(1, 1);
        var b = Tile(2, 2);

        Group.GridSelected(a);
        Group.GridSelected(b);
        Assert.Null(Group.gridSelecting);
        Assert.Equal((2, 2, 1, 1), (a.Row, a.Col, b.Row, b.Col));
        Assert.Same(a, Game.grids![2, 2]);
        Assert.Same(b, Game.grids[1, 1]);

        // 0.25 seconds is too early for the flood and 0.35 is late enough, which brackets the 0.3
        // second delay.
        Play(0.25f);
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_CONNECT, Names);
        Play(0.1f);
        Assert.Contains(EventList.GamePlay.GAME_CHECK_CONNECT, Names);
        Assert.Equal(Group.gridPos[2, 2].X, a.Transform.LocalPosition.X, 3);
        Assert.Equal(Group.gridPos[1, 1].Z, b.Transform.LocalPosition.Z, 3);
    }

    [Fact]
    public void The_shuffle_of_a_level_number_always_gives_the_same_arrangement_and_leaves_locked_tiles_in_place()
    {
        var tiles = new List<BaseComponent>();
        for (var row = 1; row <= 2; row++)
        {
            for (var col = 1; col <= 3; col++)
            {
                tiles.Add(Tile(row, col));
            }
        }

        // Five unlocked tiles take five swaps, an odd permutation, which can never be the start again.
        var locked = tiles[^1];
        locked.SetLock();
        // The locked tile leaves only this local list. It stays on the board and in the swap list,
        // so the shuffle still meets it and has to pass it over.
        tiles.RemoveAt(tiles.Count - 1);
        var calls = 0;
        var start = tiles.Select(static t => (t.Row, t.Col)).ToList();

        Group.ShuffleLevel(17, () => calls++);
        var first = tiles.Select(static t => (t.Row, t.Col)).ToList();
        for (var i = 0; i < tiles.Count; i++)
        {
            var (row, col) = start[i];
            // Puts each tile back on its starting cell, so the second shuffle begins from the same
            // arrangement. The board array is written separately on the next line to keep both
            // records in step.
            tiles[i].MoveToPos(row, col, Group.gridPos[row, col], false);
            Game.grids![row, col] = tiles[i];
        }

        Group.ShuffleLevel(17, () => calls++);

        Assert.Equal(2, calls);
        Assert.Equal(first, tiles.Select(static t => (t.Row, t.Col)));
        Assert.NotEqual(start, first);
        Assert.Equal((2, 3), (locked.Row, locked.Col));
        // Each tile's own row and column must agree with the board array after the shuffle.
        Assert.All(tiles, t => Assert.Same(t, Game.grids![t.Row, t.Col]));
    }

    /// <summary>
    /// On the 7 by 6 board the inner columns are 1 to 4, so column 1 is index 0 from one side and 3
    /// from the other. With the camera rotated the rows count instead, and row 3 is the middle of
    /// seven, so both sides give 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3, 1, 0)]
    [InlineData(0, true, 3, 1, 2)]
    [InlineData(1, false, 3, 1, 3)]
    [InlineData(1, true, 3, 1, 2)]
    public void The_drop_in_order_counts_from_the_first_inner_line_on_the_intro_side(int introType, bool rotated, int row, int col, int expected)
    {
        Board(7, 6);
        Game.introType = introType;
        Game.isCamRotated = rotated;

        Assert.Equal(expected, Group.GetIndexSpawn(row, col));
        Assert.Equal(expected, TileHost.Current.GetIndexSpawn(row, col));
    }
}
