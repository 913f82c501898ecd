/*
 * Checks the generated level files: that they are reproducible, load in the game's configuration,
 * and hold boards that can be won but do not start won. One ContentSet is made lazily and shared
 * by the tests; List and Records turn its lines into the game's own records without reading the
 * disk. Flood then runs water through a record, either as it starts or as solved. Solution files
 * are also read as if they were puzzles, and then their start position is already the solved one.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

public class ContentSetTests : GameFixture
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the set is static to be made once. Screw
    /// levels are left out here and in the second make, which keeps the two comparable.
    /// </summary>
    private static readonly Lazy<ContentSet> s_Set = new(() => ContentSet.Make(screws: false));

    private static ContentSet Set => s_Set.Value;

    private static DataTextConfig List(string file) => DataTextConfig.FromText(file, ContentSet.Text(Set[file]));

    /// <summary>
    /// Puzzle and solution are paired by line index, so both files must keep the same order.
    /// Without a solutions file the record comes from the puzzle line alone.
    /// </summary>
    private static IEnumerable<LevelRecord> Records(string puzzles, string? solutions, bool solved)
    {
        var p = List(puzzles);
        var s = solutions is null ? null : List(solutions);
        for (var i = 0; i < p.totalItem; i++)
        {
            yield return solved && s is not null ? LevelRecord.Parse(s.listText[i]) : LevelRecord.Read(p, i, s);
        }
    }

    [Fact]
    public void The_makers_give_the_same_bytes_on_every_run_and_the_same_as_the_committed_files()
    {
        var again = ContentSet.Make(screws: false);
        foreach (var (file, lines) in Set.Files)
        {
            // Compares two runs in memory, which catches a maker that depends on unseeded chance;
            // the disk comparison below catches committed files that have fallen behind the maker.
            Assert.Equal(lines, again[file]);
            var committed = File.ReadAllText(Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, file));
            Assert.True(ContentSet.Text(lines) == committed, $"{file} differs from the one made; run ./dev.sh content");
        }
    }

    [Fact]
    public void The_game_configuration_loads_the_made_files()
    {
        var config = GameConfig.Load(ConfigFiles.Current);

        Assert.Equal(SizeBands.ClassicCount, config.ListLevelRemoveMixColorConfig.totalItem);
        Assert.Equal(SizeBands.MixedCount, config.ListSolutionMixColorsConfig.totalItem);
        Assert.Equal(LevelTables.TabledLevels, config.LevelDifficutyV4Config.totalItem);
        Assert.True(config.IsHaveLevel(SpecialList.Level(0)));
    }

    [Theory]
    [InlineData(LevelFiles.Classic, LevelFiles.ClassicSolutions)]
    [InlineData(LevelFiles.Mixed, LevelFiles.MixedSolutions)]
    public void Every_level_is_won_by_its_solution_with_every_pipe_wet_and_none_starts_won(string puzzles, string solutions)
    {
        // The index is raised by one so that a failure names the line as an editor counts it.
        foreach (var (record, line) in Records(puzzles, solutions, solved: false).Select((r, i) => (r, i + 1)))
        {
            // Winning needs only wet targets, so IsAllWet is asked as well; otherwise a pipe that
            // no source reaches would go unnoticed.
            var solved = Flood.Run(record, solved: true);
            Assert.True(solved.IsWon && solved.IsAllWet, $"{puzzles} line {line}: the solution leaves a target or a pipe dry");
            Assert.False(Flood.Run(record, solved: false).IsWon, $"{puzzles} line {line} starts won");
        }

        Assert.Equal(Set[solutions].Count, Set[solutions].Distinct().Count());
    }

    [Fact]
    public void Classic_boards_follow_the_size_bands_and_loop_boards_need_their_wall_pipes()
    {
        var sizes = Records(LevelFiles.Classic, null, solved: false).Select(r => r.Config.Rows).ToList();
        // Range(3, 6) is a start and a count, so it gives sizes 3 to 8. ClassicBand yields
        // zero-based line indexes into sizes.
        foreach (var size in Enumerable.Range(3, 6))
        {
            Assert.All(SizeBands.ClassicBand(size), line => Assert.Equal(size, sizes[line]));
        }

        Assert.All(sizes.Skip(115), s => Assert.InRange(s, 6, 9));

        var loops = Set[LevelFiles.ClassicSolutions].Select((text, line) => (text, line)).Where(l => l.text.Contains("Loop", StringComparison.Ordinal)).ToList();
        Assert.True(loops.Count >= 40, $"{loops.Count} loop boards");
        Assert.All(loops, l => Assert.True(l.line >= ClassicList.FirstLoopLine));
        foreach (var (text, line) in loops)
        {
            // Closes the wall pipes by setting the four numbers in each bracket to -1, so
            // "510(-1,0,-1,-1)" becomes "510(-1,-1,-1,-1)". If the solved board still won, the
            // loop would be mere decoration.
            var closed = System.Text.RegularExpressions.Regex.Replace(text, @"\([^)]*\)", "(-1,-1,-1,-1)");
            Assert.False(Flood.Run(LevelRecord.Parse(closed), solved: false).IsWon, $"classic line {line + 1} is won without its wall pipes");
        }
    }

    [Fact]
    public void Mixed_boards_mostly_need_a_mix_and_the_first_boss_board_is_gentle()
    {
        var solutions = Records(LevelFiles.MixedSolutions, null, solved: false).ToList();
        // Colours from 4 up arise only by mixing, as 1 and 2 give 4. These records come from the
        // solutions file, so running them unsolved still shows the solved board.
        var mixing = solutions.Count(r => Flood.Run(r, solved: false).TargetColors.Any(c => c >= 4));
        Assert.True(mixing >= 500, $"{mixing} boards need a mix");
        Assert.All(solutions.Skip(41), r => Assert.Equal(9, r.Config.Rows));

        var gentle = LevelRecord.Parse(Set[LevelFiles.MixedSolutions][MixedList.GentleLine]);
        // The board's cells sit at indexes 1 to 6 in both directions, not from 0. Codes starting
        // with 99 are empty cells, so the count below is of real pieces.
        var cells = Enumerable.Range(1, 6).SelectMany(i => Enumerable.Range(1, 6).Select(j => gentle.Config.gridTypes[i, j])).ToList();
        Assert.Equal(6, gentle.Config.Rows);
        Assert.InRange(cells.Count(c => !c.StartsWith("99", StringComparison.Ordinal)), 6, 14);
        Assert.Contains(Flood.Run(gentle, solved: false).TargetColors, c => c >= 4);
    }

    [Theory]
    [InlineData(LevelFiles.Classic)]
    [InlineData(LevelFiles.Mixed)]
    public void Every_line_style_of_source_and_target_appears(string file)
    {
        // The fourth colon-separated field holds the cells, and a cell's first two characters are
        // its piece and style: "512_520" gives "51" and "52".
        var codes = Set[file].SelectMany(r => r.Split(':')[3].Split('_')).Select(c => c[..2]).ToHashSet();
        // Superset takes the required codes first; further codes in the file are allowed.
        Assert.Superset(new HashSet<string> { "11", "21", "31", "51", "12", "22", "32", "52", "10", "20", "30" }, codes);
    }

    [Fact]
    public void Special_levels_are_their_drawings_and_do_not_start_won_on_their_level()
    {
        var records = Set[LevelFiles.Special];
        var levels = Set[LevelFiles.SpecialLevels].Select(int.Parse).ToList();
        Assert.Equal(20, records.Count);
        Assert.Equal(levels.Count, levels.Distinct().Count());
        for (var k = 0; k < records.Count; k++)
        {
            var cells = records[k].Split(':')[3].Split('_');
            var drawing = SpecialShapes.Cells(SpecialShapes.All[k].Rows);
            // Compares cell by cell: a place is filled in the record exactly where the drawing
            // marks it.
            Assert.Equal(drawing, cells.Select(c => !c.StartsWith("99", StringComparison.Ordinal)).ToArray());

            var solved = Flood.Run(LevelRecord.Parse(records[k]), solved: true);
            Assert.True(solved.IsWon && solved.IsAllWet);

            // The game draws each cell's start step from the level number plus the cell's place.
            var start = string.Join('_', cells.Select((c, i) => c[..2] + RandomHelper.RangeWithSeed(levels[k] + i, 0, 4) + c[3..]));
            // Only the third character, the step, was replaced, so pieces and any colour digits
            // stay. Testing the stored record would prove nothing about the start the player sees.
            Assert.False(Flood.Run(LevelRecord.Parse(records[k].Replace(records[k].Split(':')[3], start, StringComparison.Ordinal)), solved: false).IsWon);
        }
    }
}
