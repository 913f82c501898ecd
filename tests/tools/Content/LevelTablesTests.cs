/*
 * Checks the tables that give each tabled level its board side, its choice of classic board and
 * its source count. The boards and tables are made once and shared, because choices are indexes
 * into that same board list. Levels count from 1 and the lists from 0, hence the level - 1
 * throughout. A choice of zero or more names a board directly, and a negative one means the board
 * is drawn by seed from the level number.
 */
using Tovik;
using Vexa.Tools.Content;
using Board = Vexa.Tools.Content.Board;

namespace Vexa.Tests.Tools.Content;

public class LevelTablesTests
{
    private static readonly Lazy<(List<Board> Classic, List<int> Sides, List<int> Choices, List<int> Sources)> s_Made = new(() =>
    {
        var classic = ClassicList.Make();
        var (sides, choices, sources) = LevelTables.Make(classic);
        return (classic, sides, choices, sources);
    });

    [Fact]
    public void The_curve_climbs_from_three_to_eight_a_step_at_a_time_and_breathes()
    {
        var (_, sides, choices, sources) = s_Made.Value;
        Assert.Equal(LevelTables.TabledLevels, sides.Count);
        Assert.Equal(3, sides[0]);
        Assert.Equal(8, sides[^1]);
        for (var i = 1; i < sides.Count; i++)
        {
            // Neighbouring levels differ by one side at most, up or down.
            Assert.InRange(sides[i] - sides[i - 1], -1, 1);
        }

        // Pairs each level from the eleventh on with the next and wants at least one drop, so a
        // curve that only climbs fails.
        Assert.Contains(sides.Skip(10).Zip(sides.Skip(11)), p => p.Second < p.First);
        Assert.InRange(choices.Count(c => c < 0), 5, 30);
        Assert.All(sources, s => Assert.InRange(s, 1, 3));
    }

    [Fact]
    public void Each_level_takes_a_board_of_its_side_and_drawn_boards_do_not_start_won()
    {
        var (classic, sides, choices, _) = s_Made.Value;
        for (var level = 1; level <= sides.Count; level++)
        {
            var choice = choices[level - 1];
            if (choice >= 0)
            {
                Assert.Equal(sides[level - 1], classic[choice].Rows);
                continue;
            }

            // A negative choice: a seeded line of that side, its steps drawn from the level number plus the cell's place.
            var board = classic[LevelHelper.GetLevelSpawn(sides[level - 1], level)];
            // k is the cell's place in the board's order; reordering Cells would give other start
            // steps and test a board the player never gets.
            var start = board.With(board.Cells.Select((p, k) => p with { Start = RandomHelper.RangeWithSeed(level + k, 0, 4) }));
            Assert.False(Flood.Run(LevelRecord.Parse(start.Puzzle()), solved: false).IsWon, $"level {level} starts won");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void The_first_levels_are_not_won_when_every_tile_but_the_targets_is_shown_solved(int level)
    {
        var (classic, _, choices, _) = s_Made.Value;
        var board = classic[level < 3 ? level - 1 : choices[level - 1]];
        var off = board.Cells.Count(p => p.Start != p.Solved);
        // With all else solved and the board still not won, a target itself must need turning.
        var shown = board.With(board.Cells.Select(p => p.IsTarget ? p : p with { Start = p.Solved }));

        Assert.False(Flood.Run(LevelRecord.Parse(shown.Puzzle()), solved: false).IsWon);
        if (level == 1)
        {
            Assert.InRange(off, 1, 2);
        }
    }
}
