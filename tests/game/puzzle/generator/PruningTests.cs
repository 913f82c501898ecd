using Tovik;

namespace Vexa.Tests.Game.Puzzle.Generator;

public class PruningTests
{
    /// <summary>
    /// Search steps allowed for one generated level. A step costs at most about 4 microseconds on a 9 x 8 board here
    /// (one breadth-first pass and one depth-first pass over the unvisited cells), so this stays far below 50 ms.
    /// </summary>
    private const int StepBudget = 5000;

    public static readonly TheoryData<int, int> SmallGrids = new()
    {
        { 1, 6 }, { 2, 7 }, { 3, 3 }, { 3, 4 }, { 4, 3 }, { 4, 4 }, { 5, 3 }, { 5, 4 }, { 6, 3 }, { 6, 4 }, { 5, 5 },
    };

    [Theory]
    [MemberData(nameof(SmallGrids))]
    public void Cutting_hopeless_branches_changes_only_the_cost(int rows, int cols)
    {
        using var game = new GeneratorFixture();
        long pruned = 0;
        long plain = 0;
        for (var level = 1; level <= 150; level++)
        {
            var paths = 1 + level % 3;
            var fast = game.Make(level, rows, cols, paths, prune: true);
            var slow = game.Make(level, rows, cols, paths, prune: false);
            Assert.Equal(slow.record, fast.record);
            Assert.True(fast.steps <= slow.steps, $"level {level}: {fast.steps} steps against {slow.steps}");
            pruned += fast.steps;
            plain += slow.steps;
            game.Frames(1);
        }

        // On strips of one or two rows the connectivity test already sees every dead end.
        Assert.True(pruned < plain || rows <= 2);
    }

    [Fact]
    public void Each_of_the_ten_generated_levels_is_quick_at_every_size_the_tables_may_give()
    {
        using var game = new GeneratorFixture();
        for (var level = 7; level < 100; level += 10)
        {
            var cut = RandomHelper.RangeWithSeed(level, 1, 3);
            for (var rows = 3; rows <= 9; rows++)
            {
                // Every path needs two cells of its own.
                var paths = Math.Min(1 + level % 3, rows * (rows - cut) / 2);
                var (record, steps) = game.Make(level, rows, rows - cut, paths);
                Assert.True(steps <= StepBudget, $"level {level} at {rows} rows: {steps} steps");
                SolvedRecord.Read(record).AssertSolved(paths);
                game.Frames(1);
            }
        }
    }

    [Fact]
    public void Boards_of_seven_by_five_no_longer_run_away()
    {
        using var game = new GeneratorFixture();
        for (var level = 1; level <= 300; level++)
        {
            var (_, steps) = game.Make(level, 7, 5, 1);
            Assert.True(steps <= StepBudget, $"level {level}: {steps} steps");
            game.Frames(1);
        }
    }

    [Theory]
    // A head from which the rest is one line (two ways round a square, the corner of a strip).
    [InlineData(3, 3, "0,0", false)]
    [InlineData(2, 3, "0,0 0,1", false)]
    // The minority colour of an odd board cannot start a line through it.
    [InlineData(3, 3, "0,1", true)]
    // A head in the middle of a strip leaves two ends that one line cannot both reach.
    [InlineData(1, 3, "0,1", true)]
    // Two arms hang off the head with the colours in balance: only the cut test sees it.
    [InlineData(2, 3, "0,1 1,1", true)]
    public void Only_branches_without_a_way_on_are_hopeless(int rows, int cols, string path, bool hopeless)
    {
        using var game = new GeneratorFixture();
        var generator = game.Generator;
        generator.gridNumbers = (rows, cols);
        generator.MakeGridGraph(1);
        var visited = path.Split(' ')
            .Select(cell => cell.Split(','))
            .Select(rc => generator.dictTileVertex[(int.Parse(rc[0]), int.Parse(rc[1]))])
            .ToList();
        visited.ForEach(v => v.isVisit = true);
        var test = new HopelessBranchTest();
        test.Prepare(generator.listTileVertex.Count);
        Assert.Equal(hopeless, test.IsHopeless(visited[^1], generator.listTileVertex));
    }
}
