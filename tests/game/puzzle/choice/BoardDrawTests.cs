/*
 * Checks the board that LevelChoice.Choose draws for a level: its turns, fixed, one-way and swap
 * cells, merged quarters, generated and special boards, move budget and gold. Each test builds
 * small tables with ChoiceData, sets switches on a new game through Plan, and reads the returned
 * LevelPlan. Expected random values are computed with the same seeded helper that the tests reach
 * through Seeded, so a changed seed or range shows up as a failure.
 */
using Tovik;
using static Vexa.Tests.Game.Puzzle.Choice.ChoiceData;

namespace Vexa.Tests.Game.Puzzle.Choice;

public class BoardDrawTests
{
    private static readonly int[] s_SmallQuarters = [0, 1, 2, 3, 5, 6, 8, 9, 10, 12];
    private static readonly int[] s_LargeQuarters = [13, 16, 17, 20, 21, 23];

    private static int Seeded(int seed, int min, int max) => RandomHelper.RangeWithSeed(seed, min, max);

    /// <summary>
    /// Makes a new game per call, so switches set for one plan cannot leak into the next one in the
    /// same test.
    /// </summary>
    private static LevelPlan Plan(int level, GameConfig config, Action<Tovik.Game>? set = null, ILevelGenerator? generator = null)
    {
        var game = new Tovik.Game();
        set?.Invoke(game);
        return LevelChoice.Choose(level, game, config, generator);
    }

    private static void Blocks(Tovik.Game game)
    {
        game.isHaveFixedBlock = true;
        game.isHaveOneWayBlock = true;
    }

    /// <summary>
    /// Flattens a board to text so that two plans compare in one assertion. A fixed cell 100 that
    /// starts at turn 2 reads "100:2:F".
    /// </summary>
    private static string Board(LevelPlan plan) =>
        string.Join(" ", plan.Cells.Select(static c => $"{c.Text}:{c.StartRot}:{(c.IsFixed ? "F" : "")}{(c.IsOneWay ? "W" : "")}"));

    [Fact]
    public void The_same_level_gives_the_same_board_with_its_fixed_and_one_way_blocks()
    {
        // A choice of -1 makes a level draw its line instead of reading it from the table.
        var config = Config(choices: Enumerable.Repeat(-1, 20).ToArray());

        var plan = Plan(12, config, Blocks);

        Assert.Equal(Board(plan), Board(Plan(12, config, Blocks)));
        // The board is 510, 100, 201, 990, 102, 521. With one-way blocks on, the source, the
        // target and the empty cell drop out, which leaves three candidates.
        Assert.Equal(["100", "201", "102"], plan.Special.Select(static c => c.Text));
        // The arrows are counted with the level as seed and the fixed blocks with the level plus
        // one, so the two counts do not come from the same draw.
        Assert.Equal(Seeded(12, 1, 3), plan.OneWay.Count());
        Assert.Equal(Seeded(13, 1, 3), plan.Fixed.Count());
        Assert.All(plan.OneWay.Concat(plan.Fixed), static c => Assert.True(c.IsSpecial));
    }

    /// <summary>
    /// Level 10 is still too early for blocks, 15 is a fifth level and 18 a blank boss; the last
    /// two lose their arrows but keep fixed blocks.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(15, false, true)]
    [InlineData(18, true, true)]
    public void Blocks_start_past_level_ten_and_arrows_skip_every_fifth_level_and_blank_bosses(int level, bool isBlank, bool hasFixed)
    {
        var config = Config(choices: Enumerable.Repeat(-1, 20).ToArray());

        var plan = Plan(level, config, g => { Blocks(g); g.blankBlockBossVer = 1; });

        Assert.Equal(isBlank, plan.Kinds.IsBlankBoss);
        Assert.Empty(plan.OneWay);
        Assert.Equal(hasFixed, plan.Fixed.Any());
    }

    [Fact]
    public void Without_one_way_blocks_every_cell_is_a_candidate_but_an_empty_cell_is_never_fixed()
    {
        const string empty = "Size02x02:classic:0000:990_990_990_990";
        var config = Config();
        // Both lists keep 150 records, as in Config, so the line chosen for level 11 still exists.
        config.ListLevelRemoveMixColorConfig = List("classic.txt", Enumerable.Repeat(empty, 150));
        config.ListSolutionRemoveMixColorConfig = List("classic-solutions.txt", Enumerable.Repeat(empty, 150));

        var plan = Plan(11, config, static g => g.isHaveFixedBlock = true);

        // All four empty cells are candidates, yet none becomes fixed, so the check for emptiness
        // must come after the candidates are gathered.
        Assert.Equal(4, plan.Special.Count);
        Assert.Empty(plan.Fixed);
        Assert.All(plan.Cells, static c => Assert.Equal(c.TrueRot, c.StartRot));
    }

    [Fact]
    public void A_swap_level_starts_solved_and_never_shuffles_an_empty_cell()
    {
        var config = Config();

        var swap = Plan(13, config, static g => g.swapModeVer = 1);
        var endsStay = Plan(13, config, static g => g.swapModeVer = 2);

        Assert.All(swap.Cells, static c => Assert.Equal(c.TrueRot, c.StartRot));
        Assert.Equal(swap.Cells.Select(static c => !c.IsEmpty), swap.Cells.Select(static c => c.IsSwap));
        // Version 1 makes all six cells candidates, the empty one included; version 2 keeps just
        // the source and the target, and fixes both.
        Assert.Equal(6, swap.Special.Count);
        Assert.DoesNotContain(swap.Fixed, static c => c.IsEmpty);
        Assert.Equal(["510", "521"], endsStay.Special.Select(static c => c.Text));
        Assert.Equal(["510", "521"], endsStay.Fixed.Select(static c => c.Text));
    }

    [Fact]
    public void Level_thirty_is_merged_from_three_small_quarters_around_its_island()
    {
        var plan = Plan(30, Merged(), static g => g.levelVersion = 5);

        Assert.True(plan.Kinds.IsMerged);
        Assert.Equal((6, 6), (plan.Config.Rows, plan.Config.Cols));
        Assert.Equal((HolePos)Seeded(30, 1, 5), plan.HolePos);
        // Four 3 × 3 quarters make a 6 × 6 board of 36 cells, and the hole takes 9, leaving 27.
        Assert.Equal(27, plan.Cells.Count);
        Assert.True(plan.IsRandomRotate);
        Assert.Equal(Seeded(30, 1, 4), plan.RotIndex);
        Assert.Equal(Seeded(30, 0, 4), plan.Cells[0].StartRot);
        // Each cell's seed is the level plus its index; the last of 27 cells has index 26, hence
        // seed 56.
        Assert.Equal(Seeded(30 + 26, 0, 4), plan.Cells[^1].StartRot);

        // HolePos counts from 1, quarters from 0, left to right and then down. Integer division
        // finds a cell's quarter: row 5, column 2 gives 4 / 3 × 2 + 1 / 3 = 2, the lower left.
        var hole = (int)plan.HolePos - 1;
        Assert.DoesNotContain(plan.Cells, c => ((c.Row - 1) / 3 * 2) + ((c.Col - 1) / 3) == hole);
        // Turns a quarter number into its first cell: quarter 3 starts at row 4, column 4. The
        // three lines must differ, so no quarter is used twice.
        var lines = Enumerable.Range(0, 4).Where(q => q != hole).Select(q => QuarterLine(plan, 1 + (q / 2 * 3), 1 + (q % 2 * 3))).ToList();
        Assert.Equal(3, lines.Distinct().Count());
        Assert.All(lines, static line => Assert.Contains(line, s_SmallQuarters));
    }

    [Fact]
    public void Level_forty_is_merged_from_large_quarters()
    {
        var plan = Plan(40, Merged(), static g => g.levelVersion = 5);

        Assert.Equal((8, 8), (plan.Config.Rows, plan.Config.Cols));
        // The 8 × 8 board has 64 cells and loses a 4 × 4 quarter of 16.
        Assert.Equal(48, plan.Cells.Count);
        var hole = (int)plan.HolePos - 1;
        var lines = Enumerable.Range(0, 4).Where(q => q != hole).Select(q => QuarterLine(plan, 1 + (q / 2 * 4), 1 + (q % 2 * 4))).ToList();
        Assert.Equal(3, lines.Distinct().Count());
        Assert.All(lines, static line => Assert.Contains(line, s_LargeQuarters));
    }

    [Fact]
    public void Level_seventeen_is_generated_and_level_107_is_not()
    {
        var sizes = Enumerable.Repeat(5, 120).ToArray();
        var sources = Enumerable.Repeat(1, 120).ToArray();
        // The tables count from zero, so index 16 belongs to level 17.
        sizes[16] = 6;
        sources[16] = 7;
        var config = Config(sizes: sizes, sources: sources);
        var generator = new RecordingGenerator();

        var plan = Plan(17, config, static g => g.levelVersion = 7, generator);
        var later = Plan(107, config, static g => g.levelVersion = 7, generator);

        // One call in the list proves that level 107 never asked the generator. The seeded draw is
        // taken off the columns only, and the table's 7 sources arrive as 3.
        Assert.Equal([(17, 6, 6 - Seeded(17, 1, 3), 3)], generator.Calls);
        Assert.True(plan.IsGenerated);
        Assert.Equal(6 * (6 - Seeded(17, 1, 3)), plan.Cells.Count);
        Assert.Equal(0, plan.RotIndex);
        Assert.True(plan.IsRandomRotate);
        Assert.False(later.IsGenerated);
    }

    [Fact]
    public void Special_levels_come_from_the_special_list_and_get_no_blocks()
    {
        var config = Config();

        var listed = Plan(11, config, static g => { g.levelVersion = 9; Blocks(g); });
        var unlisted = Plan(12, config, static g => g.levelVersion = 9);
        var always = Plan(7, config, static g => g.levelVersion = 8);

        // The list names levels 6 and 11, so 11 takes the second special line. Version 8 gives
        // level 7 the first line although the list does not name it.
        Assert.Equal("special.txt line 2", listed.Origin);
        Assert.True(listed.IsSpecial);
        Assert.Equal(0, listed.RotIndex);
        Assert.Empty(listed.Fixed);
        Assert.Empty(listed.OneWay);
        Assert.False(unlisted.IsSpecial);
        Assert.Equal("special.txt line 1", always.Origin);
    }

    [Fact]
    public void A_timer_boss_has_a_move_budget_and_every_level_a_seeded_gold_reward()
    {
        var plan = Plan(20, Config(choices: Enumerable.Repeat(-1, 20).ToArray()), static g => g.isHaveBossLimitMoveLevels = true);

        var missing = plan.Cells.Sum(static c => LevelHelper.CalculatorMissingRot(c.StartRot, c.TrueRot));
        // Halves round to the even number: 5 missing turns give 6.5 and so a budget of 6, where
        // rounding up would give 7.
        Assert.Equal((int)Math.Round(missing * 1.3, MidpointRounding.ToEven), plan.TotalMove);
        Assert.Equal(Seeded(20, 10, 15), plan.GoldReward);
    }

    /// <summary>
    /// The cases are a size table that ends before level 4, a size 9 draw far beyond 20 records,
    /// and a level past a list of 50. The second message stops before the line number because that
    /// number is drawn.
    /// </summary>
    [Theory]
    [InlineData(3, 120, 4, "board-sizes.txt: level 4 needs line 4, the table has 3")]
    [InlineData(120, 20, 4, "classic.txt: level 4 asks for line")]
    [InlineData(120, 50, 60, "classic.txt: level 60 lies past its 50 records")]
    public void A_level_that_its_tables_cannot_serve_names_the_file(int sizeLines, int records, int level, string message)
    {
        var config = Config(records: records, sizes: Enumerable.Repeat(9, sizeLines).ToArray(), choices: Enumerable.Repeat(-1, 120).ToArray());

        var e = Assert.Throws<ContentException>(() => Plan(level, config));

        Assert.StartsWith(message, e.Message);
    }

    /// <summary>
    /// Notes the arguments it gets and returns a plain board of exactly the size asked for, so the
    /// plan's cell count can be checked against them.
    /// </summary>
    private sealed class RecordingGenerator : ILevelGenerator
    {
        public List<(int, int, int, int)> Calls { get; } = new();

        public string MakeRandomFullPath(int level, int rowSize, int colSize, int source)
        {
            Calls.Add((level, rowSize, colSize, source));
            return LevelRecordWriter.Write(rowSize, colSize, LevelRecordWriter.ModeClassic, LevelRecordWriter.FlagsPlain,
                Enumerable.Repeat("100", rowSize * colSize));
        }
    }
}
