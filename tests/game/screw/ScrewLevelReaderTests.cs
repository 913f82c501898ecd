/*
 * Checks that screw level text is read into holes, bars, bolts and solution moves, and that bad
 * text is refused with the file name and, for a fault in the text, its line. One test reads the
 * first shipped level from the content folder; the others start from the small valid level in
 * Good, unchanged or with one piece replaced. The last test moves up to DataLevelScrew, which
 * loads a folder of such files and adds rules of its own about the folder and the number of
 * levels.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class ScrewLevelReaderTests : GameFixture
{
    private const string Good = """
        {
          "holes": [[-2, 0], [2, 0], [0, -3]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] }
          ],
          "bolts": [0, 1],
          "solution": [{ "bolt": 0, "hole": 2 }]
        }
        """;

    [Fact]
    public void The_first_shipped_level_is_one_bar_on_two_bolts_with_a_solution()
    {
        var path = Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, ScrewLevelFiles.Folder, ScrewLevelFiles.Normal, "001.json");
        var level = ScrewLevelReader.Load(path);

        var bar = Assert.Single(level.bars);
        Assert.Equal(2, bar.holes.Count);
        Assert.Equal(2, level.bolts.Count);
        // Bolts are stored as indices into the board's holes while a bar stores positions, so the
        // index is looked up before comparing.
        Assert.All(level.bolts, hole => Assert.Contains(level.holes[hole], bar.holes));
        Assert.NotEmpty(level.solution);
    }

    [Fact]
    public void A_well_formed_level_reads_with_default_widths_and_its_source()
    {
        var level = ScrewLevelReader.Parse(Good, "good.json");

        Assert.Equal("good.json", level.source);
        Assert.Equal(new Vector2(0, -3), level.holes[2]);
        Assert.Equal(ScrewLevelReader.DefaultHalfWidth, level.bars[0].parts[0].halfWidth);
        Assert.Equal(new ScrewMove(0, 2), Assert.Single(level.solution));
    }

    [Theory]
    [InlineData("\"bolts\": [0, 1],", "\"bolts\": [0, 1], \"colour\": 3,", 6, "the level has no setting \"colour\"")]
    [InlineData("\"layer\": 1", "\"layer\": 8", 4, "a bar's layer must be 1 to 7, not 8")]
    [InlineData("\"layer\": 1", "\"layer\": 1.5", 4, "1.5 is not a whole number")]
    [InlineData("\"bolts\": [0, 1]", "\"bolts\": [0, 3]", 6, "bolt 1 names board hole 3, but the board has 3")]
    [InlineData("\"bolts\": [0, 1]", "\"bolts\": [1, 1]", 6, "bolt 1 shares board hole 1 with another bolt")]
    [InlineData("[0, -3]]", "[2, 0.4]]", 2, "board hole 2 overlaps board hole 1")]
    [InlineData("\"holes\": [[-2, 0], [2, 0]] }", "\"holes\": [[-2, 0], [2, 0.9]] }", 4, "the bar hole at (2, 0.9) lies outside the bar")]
    [InlineData("\"to\": [2, 0] }", "\"to\": [2, 0], \"halfWidth\": 0.2 }", 4, "a bar part's halfWidth must exceed the bolt radius 0.3")]
    [InlineData("\"hole\": 2", "\"hole\": 5", 7, "move 0 seats a bolt in board hole 5, but the board has 3")]
    [InlineData("\"bolt\": 0,", "\"bolt\": 2,", 7, "move 0 lifts bolt 2, but the level has 2")]
    [InlineData("[0, -3]]", "[0, \"low\"]]", 2, "\"low\" is not a usable number")]
    [InlineData("[0, -3]]", "[0]]", 2, "[0] is not a point [x, y]")]
    [InlineData("\"bolts\": [0, 1],", "\"bolts\": [],", 6, "\"bolts\" must be a list with at least one entry")]
    [InlineData("\"bolts\": [0, 1],", "", 1, "\"bolts\" is missing")]
    [InlineData("\"bolts\": [0, 1],", "\"bolts\": [0 1],", 6, "After parsing a value an unexpected character was encountered: 1")]
    public void A_malformed_level_is_named_with_its_line(string part, string replacement, int line, string message)
    {
        var text = Good.Replace(part, replacement, StringComparison.Ordinal);
        // Replace returns the text unchanged when the part isn't found, so this catches a case
        // whose pattern no longer matches Good.
        Assert.NotEqual(Good, text);

        var error = Assert.Throws<ContentException>(() => ScrewLevelReader.Parse(text, "bad.json"));
        Assert.Equal($"bad.json line {line}: {message}", error.Message);
    }

    [Fact]
    public void A_level_list_needs_enough_levels_and_reports_the_first_bad_file()
    {
        var folder = Directory.CreateTempSubdirectory("screw-levels").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "001.json"), Good);
            var few = Assert.Throws<ContentException>(() => DataLevelScrew.Load(folder));
            Assert.Equal($"{folder}: 1 screw levels, at least 3 are needed", few.Message);

            File.WriteAllText(Path.Combine(folder, "002.json"), Good + "\n{}");
            var bad = Assert.Throws<ContentException>(() => DataLevelScrew.Load(folder));
            Assert.Equal($"{Path.Combine(folder, "002.json")} line 9: Additional text encountered after finished reading JSON content: {{", bad.Message);

            var missing = Path.Combine(folder, "none");
            Assert.Equal($"{missing}: the folder of screw levels is missing", Assert.Throws<ContentException>(() => DataLevelScrew.Load(missing)).Message);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
