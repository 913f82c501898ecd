/*
 * Checks the cautious model that the solver uses to reason about screw levels without running
 * physics. Board parses a JSON level, and Move returns the next state, or null when the move is
 * not allowed. The tests step through states by hand, then let ScrewSolver find a solution and
 * replay it on the same board. Bolts start in the holes of the same number, so a move reads as
 * bolt, then target hole.
 */
using Tovik;
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

/// <summary>The maker's reasoning about a level: what a swinging bar covers, when a key's padlock may be trusted open, and what a win needs.</summary>
public class ScrewBoardTests
{
    private const string Plank = """
        {
          "holes": [[-2, 0], [2, 0], [0, -3], [-5, 6]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] }],
          "bolts": [0, 1]
        }
        """;

    private const string KeyAndPadlock = """
        {
          "holes": [[-3, 5], [-1, 5], [1, -2], [3, -2], [0, 7.5], [-5, 7.5], [5, 7.5]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-3, 5], "to": [-1, 5] }], "holes": [[-3, 5], [-1, 5]] },
            { "layer": 2, "parts": [{ "from": [1, -2], "to": [3, -2] }], "holes": [[1, -2], [3, -2]] }
          ],
          "bolts": [0, 1, 2, 3],
          "lockedBolts": [2],
          "keys": [{ "bar": 0, "at": [-2, 5], "bolt": 2 }]
        }
        """;

    private static ScrewBoard Board(string text) => new(ScrewLevelReader.Parse(text, "test"));

    [Fact]
    public void A_bar_swinging_on_its_last_bolt_covers_its_whole_swing_until_that_bolt_lets_it_fall()
    {
        var board = Board(Plank);
        // Taking bolt 0 away leaves the bar hanging on bolt 1 at (2, 0). The bar is 4 long, so its
        // swing still passes over hole 0 at (-2, 0), while hole 3 lies about 9.2 away and stays
        // clear.
        var hanging = board.Move(board.Start(), 0, 2)!;

        Assert.Equal(BarMode.Hinged, hanging.Bars[0]);
        Assert.False(board.IsFree(hanging, 0), "the hole the bar swung away from may still lie under it");
        Assert.Null(board.Move(hanging, 1, 0));
        Assert.True(board.IsFree(hanging, 3));

        var won = board.Move(hanging, 1, 3)!;
        Assert.True(ScrewBoard.IsWon(won));
        var solution = ScrewSolver.Solve(board)!;
        // Two bolts hold the bar, so the shortest win is one move for each.
        Assert.Equal(2, solution.Count);
        Assert.True(ScrewBoard.IsWon(ScrewSolver.Replay(board, solution)!));
    }

    [Fact]
    public void A_padlock_is_trusted_open_only_a_move_after_its_key_bar_falls()
    {
        var board = Board(KeyAndPadlock);
        var start = board.Start();
        Assert.False(board.CanLift(start, 2));

        // Both bolts of bar 0 are moved out, so the bar falls with its key.
        var fallen = board.Move(board.Move(start, 0, 4)!, 1, 5)!;
        Assert.Equal(BarMode.Gone, fallen.Bars[0]);
        Assert.False(board.CanLift(fallen, 2), "the key may still be on its way");

        // Moving bolt 3 has nothing to do with the key; it only lets one more move pass, after
        // which bolt 2 may be lifted.
        var later = board.Move(fallen, 3, 6)!;
        Assert.True(board.CanLift(later, 2));
        var solution = ScrewSolver.Solve(board)!;
        Assert.True(ScrewBoard.IsWon(ScrewSolver.Replay(board, solution)!));
    }

    [Fact]
    public void A_layout_whose_bars_cannot_all_be_freed_has_no_solution()
    {
        // Cuts the two spare holes from the level, leaving both holes filled and no place to put a
        // bolt.
        var board = Board(Plank.Replace(", [0, -3], [-5, 6]", "", StringComparison.Ordinal));

        Assert.Null(ScrewSolver.Solve(board));
    }
}
