/*
 * Checks the boards a level generator draws from a level number. Each test makes its own headless
 * game, asks for a record by level, size and path count, and then either walks the record through
 * SolvedRecord, compares it with a known text, or looks at the vertex and path objects left in the
 * scene. The level number seeds the draws, so equal arguments must give equal text. Some tests
 * repeat those draws by hand, which makes the order of draws part of what is checked.
 */
using Tovik;

namespace Vexa.Tests.Game.Puzzle.Generator;

public class LevelGenerateTests
{
    /// <summary>
    /// Rows, columns and paths, from the smallest board that holds a path (1 × 2) up to 9 × 7 cut
    /// into three.
    /// </summary>
    public static readonly TheoryData<int, int, int> Boards = new()
    {
        { 1, 2, 1 }, { 3, 1, 1 }, { 3, 3, 1 }, { 4, 3, 2 }, { 5, 4, 3 }, { 6, 5, 3 }, { 7, 6, 2 }, { 9, 7, 3 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_cell_lies_once_on_one_solved_water_path(int rows, int cols, int paths)
    {
        using var game = new GeneratorFixture();
        for (var level = 1; level <= 40; level++)
        {
            var (record, _) = game.Make(level, rows, cols, paths);
            var lengths = SolvedRecord.Read(record).AssertSolved(paths);
            // A path needs a source and a target in separate cells, so a length below 2 would mean
            // a cut left one of them out.
            Assert.All(lengths.Values, length => Assert.True(length >= 2));
        }

        Assert.Equal(0, Vexa.Engine.Log.ErrorCount);
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_same_level_number_always_gives_the_same_record(int rows, int cols, int paths)
    {
        using var game = new GeneratorFixture();
        var first = game.Make(17, rows, cols, paths).record;
        // Another level is made in between, so the repeat fails if any state from an earlier
        // generation leaks into the next.
        game.Make(18, rows, cols, paths);
        game.Frames(1);
        Assert.Equal(first, game.Make(17, rows, cols, paths).record);
    }

    [Fact]
    public void Another_level_number_draws_another_board()
    {
        using var game = new GeneratorFixture();
        var records = Enumerable.Range(1, 10).Select(level => game.Make(level, 6, 5, 2).record).ToHashSet();
        // Two of the ten boards may coincide by chance; a generator that ignored the level number
        // would give a single record.
        Assert.True(records.Count >= 9);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_two_cell_board_faces_its_source_and_target_at_each_other_as_the_draws_decide(int level)
    {
        // By hand: twenty shuffles of the two cells, one draw each; one-neighbour lists take no draw; then the
        // sampled copy's first cell starts the path. A left source faces right (2), a right one left (0).
        var draws = new SeededRandom(level);
        var leftFirst = new bool[20];
        for (var i = 0; i < leftFirst.Length; i++)
        {
            // Each shuffle costs one draw, and a 1 means the left cell comes first. The twenty
            // draws must be taken before the one that picks a shuffle, since they share one random
            // sequence.
            leftFirst[i] = draws.Next(2) == 1;
        }

        // A source is code 51 and a target 52, followed by the rotation and a 0 on a classic
        // board. So 5120_5200 is a source on the left facing right and a target on the right
        // facing left.
        var expected = leftFirst[draws.Next(0, 20)]
            ? "Size01x02:classic:0000:5120_5200"
            : "Size01x02:classic:0000:5220_5100";

        using var game = new GeneratorFixture();
        Assert.Equal(expected, game.Make(level, 1, 2, 1).record);
    }

    [Fact]
    public void Golden_records_hold_draw_for_draw()
    {
        using var game = new GeneratorFixture();
        Assert.Equal(GoldenClassic, game.Make(7, 3, 3, 1).record);
        Assert.Equal(GoldenColors, game.Make(27, 4, 3, 2).record);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Thirty_cells_cut_into_three_take_a_fair_tail_then_half_of_the_rest(int level)
    {
        using var game = new GeneratorFixture();
        var lengths = SolvedRecord.Read(game.Make(level, 6, 5, 3).record).AssertSolved(3);
        // A fair third of 30 is 10, with two cells of play either way. If path 1 takes 9, then 21
        // remain, path 2 may take 8 to 12, and path 3 gets whatever is left.
        Assert.InRange(lengths[1], 8, 12);
        var rest = 30 - lengths[1];
        Assert.InRange(lengths[2], rest / 2 - 2, rest / 2 + 2);
        Assert.Equal(rest - lengths[2], lengths[3]);
    }

    [Fact]
    public void A_single_path_counts_down_from_its_source_to_its_target()
    {
        using var game = new GeneratorFixture();
        game.Make(5, 3, 4, 1);
        var path = game.Runtime.Scenes.FindFirst<VexaPath>()!;
        // The 3 × 4 board has twelve cells, so the source counts 12 and each step lowers it by one
        // down to the target's 1.
        Assert.Equal(Enumerable.Range(1, 12).Reverse(), path.listTile.Select(v => v.countTilePathAfter));
        Assert.Equal([path.listTile[0]], path.listSource);
        Assert.Equal([path.listTile[^1]], path.listTarget);
        Assert.Equal(0, path.pathIndex);
    }

    [Fact]
    public void A_new_generation_clears_the_objects_of_the_last()
    {
        using var game = new GeneratorFixture();
        game.Make(3, 5, 5, 3);
        game.Make(4, 4, 3, 2);
        // The old objects go away with the next frame. Without it, the 25 vertices and three paths
        // of the first board could still be counted beside the new 12 and two.
        game.Frames(1);
        Assert.Equal(12, game.Runtime.Scenes.FindAll<TileVertex>().Count);
        Assert.Equal(2, game.Runtime.Scenes.FindAll<VexaPath>().Count);
    }

    [Fact]
    public void A_branching_path_also_reaches_every_cell_the_same_way_each_time()
    {
        using var game = new GeneratorFixture();
        game.Generator.isSplitPath = true;
        var first = game.Make(9, 5, 4, 1).record;
        Assert.Equal(first, game.Make(9, 5, 4, 1).record);
        var cells = SolvedRecord.Read(first).Cells;
        Assert.All(cells, cell => Assert.EndsWith("0", cell));
        Assert.Contains(cells, cell => cell.StartsWith("51", StringComparison.Ordinal));
        // A path that splits can end in several places, so one target is the least to expect, not
        // the exact number.
        Assert.True(cells.Count(cell => cell.StartsWith("52", StringComparison.Ordinal)) >= 1);
    }

    [Fact]
    public void A_board_without_cells_logs_the_failure_and_still_returns_a_record()
    {
        using var game = new GeneratorFixture();
        // With zero rows the header is still written and the cell list after the last colon is
        // empty; the caller learns of the failure from the log.
        Assert.Equal("Size00x03:classic:0000:", game.Make(1, 0, 3, 1).record);
        Assert.Contains("Fail to make path", GeneratorFixture.Logged);
    }

    [Fact]
    public void The_generator_registers_as_a_group()
    {
        using var game = new GeneratorFixture();
        game.Generator.LocateGroup();
        Assert.Same(game.Generator, Pool.Get<LevelGenerate>());
    }

    // Traced by hand on paper: one snake from the source at the bottom left to the target at the top left; and a
    // tail of six cut off a twelve-cell path (path 1), whose head (path 2) starts where the full path started.
    private const string GoldenClassic = "Size03x03:classic:0000:5230_2030_2000_2020_2010_1010_5120_1000_2010";
    /// <summary>
    /// The last digit of a cell is its path: the first two rows end in 1 and the last two in 2, six
    /// cells each.
    /// </summary>
    private const string GoldenColors = "Size04x03:colors:0000:5221_1001_2001_5121_1001_2011_5232_5122_2002_2022_1002_2012";
}
