/*
 * Writes level files and order tables into a temporary folder, loads them, and checks either the
 * data read or the text of the `ContentException`. The level file has to be loaded before the
 * order table, because the table's level numbers are checked against the levels already read. The
 * last test goes through the game configuration instead, which takes a folder and finds both files
 * in it by name.
 */
using Tovik;

namespace Vexa.Tests.Game.Screw.RopeLevel;

/// <summary>Rope level files and the play order: reading, mirroring, repeating, and the errors that name the file.</summary>
public class RopeLevelFileTests : IDisposable
{
    /// <summary>
    /// A constant, so that `InlineData` can use it. The levels are numbered 4 and 9 so that a
    /// number cannot be mistaken for a list position, and the first rope, (1,0) to (1,3), is
    /// off-centre on both axes so that each mirroring gives different coordinates. The second level
    /// leaves out `coolDown`, which a file may do.
    /// </summary>
    private const string TwoLevels = """
        [
          { "level": 4, "coolDown": 30.5,
            "startRope": [{ "startPos": { "x": 1, "y": 0 }, "endPos": { "x": 1, "y": 3 }, "ropeColor": 1 }],
            "endRope": [{ "startPos": { "x": 0, "y": 0 }, "endPos": { "x": 1, "y": 3 }, "ropeColor": 0 }] },
          { "level": 9,
            "startRope": [{ "startPos": { "x": 0, "y": 0 }, "endPos": { "x": 4, "y": 4 }, "ropeColor": 0 }],
            "endRope": [{ "startPos": { "x": 2, "y": 2 }, "endPos": { "x": 4, "y": 4 }, "ropeColor": 0 }] }
        ]
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own folder and the
    /// repeated file names do not collide.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("rope-levels").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    private string Write(string name, string text)
    {
        var path = Path.Combine(m_Folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Horizontal turns y into 4 - y and Vertical turns x into 4 - x. The rope from (1,0) to (1,3)
    /// thus becomes (1,4) to (1,1), or (3,0) to (3,3), and with both it becomes (3,4) to (3,1).
    /// </summary>
    [Theory]
    [InlineData(FlipType.Original, 1, 0, 1, 3)]
    [InlineData(FlipType.Horizontal, 1, 4, 1, 1)]
    [InlineData(FlipType.Vertical, 3, 0, 3, 3)]
    [InlineData(FlipType.Horizontal_Vertical, 3, 4, 3, 1)]
    public void A_level_file_reads_whole_and_mirrors_as_asked(FlipType flip, int sx, int sy, int ex, int ey)
    {
        var data = new DataLevelFenk { jsonFile = Write("ropes.json", TwoLevels), flipMode = flip };

        data.Load();

        Assert.Equal(flip.ToString(), data.levelDataName);
        var first = data.levelList[0];
        Assert.Equal((4, 30.5f, RopeColor.green), (first.level, first.coolDown, first.startRope[0].ropeColor));
        Assert.Equal((new GridPoint(sx, sy), new GridPoint(ex, ey)), (first.startRope[0].startPos, first.startRope[0].endPos));
        // The target is mirrored with the ropes, so the level stays the same puzzle.
        var flippedCorner = new GridPoint(flip is FlipType.Vertical or FlipType.Horizontal_Vertical ? 4 : 0,
            flip is FlipType.Horizontal or FlipType.Horizontal_Vertical ? 4 : 0);
        Assert.Equal(flippedCorner, first.endRope[0].startPos);
    }

    /// <summary>
    /// The first two rows, cut-off JSON and an object where a list belongs, only need the file's
    /// name in the message. The others must also give the reason: for example x = 5 lies outside
    /// the columns 0 to 4, and a rope from (2,2) to (2,2) has no length.
    /// </summary>
    [Theory]
    [InlineData("[ { \"level\": 1, ", "ropes.json")]
    [InlineData("{ \"level\": 1 }", "ropes.json")]
    [InlineData("[]", "no rope level")]
    [InlineData("[ { \"level\": 2, \"startRope\": [] } ]", "'endRope' not found")]
    [InlineData("[ { \"level\": 3, \"startRope\": [], \"endRope\": [] } ]", "no target rope")]
    [InlineData("[ { \"level\": 5, \"startRope\": [{ \"startPos\": { \"x\": 0, \"y\": 0 }, \"endPos\": { \"x\": 5, \"y\": 0 } }], \"endRope\": [{ \"startPos\": { \"x\": 0, \"y\": 0 }, \"endPos\": { \"x\": 1, \"y\": 0 } }] } ]", "leaves the 5 x 5 board")]
    [InlineData("[ { \"level\": 6, \"startRope\": [], \"endRope\": [{ \"startPos\": { \"x\": 2, \"y\": 2 }, \"endPos\": { \"x\": 2, \"y\": 2 } }] } ]", "starts where it ends")]
    public void A_malformed_level_file_is_refused_by_its_name(string text, string said)
    {
        var data = new DataLevelFenk { jsonFile = Write("ropes.json", text) };

        var error = Assert.Throws<ContentException>(data.Load);

        Assert.Contains("ropes.json", error.Message);
        Assert.Contains(said, error.Message);
    }

    [Fact]
    public void A_missing_level_file_is_named()
    {
        var data = new DataLevelFenk { jsonFile = Path.Combine(m_Folder, "gone.json") };

        Assert.Contains("gone.json", Assert.Throws<ContentException>(data.Load).Message);
    }

    [Fact]
    public void The_play_order_repeats_and_finds_levels_by_number()
    {
        var data = new DataLevelFenk { jsonFile = Write("ropes.json", TwoLevels) };
        data.Load();
        // Only the first entry is level 9, so getting 9 back proves that the order wrapped to its
        // start: with seven entries, (8 - 1) % 7 and (15 - 1) % 7 are both 0.
        var numbers = new[] { 9, 4, 4, 4, 4, 4, 4 };
        var order = Write("order.json", "[" + string.Join(",", numbers.Select((n, i) => $"{{\"levelID\":\"rope_{n}\",\"levelNumber\":{n}}}")) + "]");
        var config = new ListLevelConfig { dataLevel = data };

        config.Load(order);

        // Seven entries: the eighth and fifteenth rope levels play the first entry again.
        Assert.All(new[] { 1, 8, 15 }, level => Assert.Equal(9, config.GetLevelData(level)!.level));
        Assert.Equal(4, config.GetLevelData(2)!.level);
        // The argument is not matched against level numbers: a level 4 exists, yet level 9, the
        // second in the file, comes back.
        Assert.Equal(9, data.GetLevelData(4).level);
    }

    [Theory]
    [InlineData("[{\"levelID\":\"rope_4\",\"levelNumber\":4},{\"levelID\":\"rope_7\",\"levelNumber\":7}]", "names level 7")]
    [InlineData("[]", "empty")]
    [InlineData("[{\"levelID\":", "order.json")]
    public void An_order_table_that_names_a_missing_level_or_is_broken_is_refused_by_its_name(string table, string said)
    {
        // The levels are valid and loaded first, so the exception below can only come from the
        // order table.
        var data = new DataLevelFenk { jsonFile = Write("ropes.json", TwoLevels) };
        data.Load();
        var config = new ListLevelConfig { dataLevel = data };

        var error = Assert.Throws<ContentException>(() => config.Load(Write("order.json", table)));

        Assert.Contains("order.json", error.Message);
        Assert.Contains(said, error.Message);
    }

    [Fact]
    public void Refactoring_takes_each_number_from_its_identifier()
    {
        // Both entries begin with the number 1. `rope_12` ends in its number and becomes 12, while
        // `boss_3_b` has its digit in the middle and keeps the 1 it had.
        var config = new ListLevelConfig
        {
            data = [new() { levelID = "rope_12", levelNumber = 1 }, new() { levelID = "boss_3_b", levelNumber = 1 }],
        };

        config.RefactorData();

        Assert.Equal(new[] { 12, 1 }, config.data.Select(e => e.levelNumber));
    }

    /// <summary>
    /// In turn: a broken level file beside a good table, a table naming level 5, which the levels
    /// lack, and no table at all.
    /// </summary>
    [Theory]
    [InlineData("[ { \"level\": 4 ", "[{\"levelID\":\"rope_4\",\"levelNumber\":4}]", "levels.json")]
    [InlineData(TwoLevels, "[{\"levelID\":\"rope_4\",\"levelNumber\":4},{\"levelID\":\"rope_5\",\"levelNumber\":5}]", "order.json")]
    [InlineData(TwoLevels, null, "order.json")]
    public void The_games_rope_levels_stop_the_start_with_the_bad_files_name(string levels, string? order, string named)
    {
        Write("levels.json", levels);
        // Null stands for a missing file, which is a different case from an empty one, so nothing
        // is written.
        if (order is not null)
        {
            Write("order.json", order);
        }

        var config = new KeshGameConfig();
        var error = Assert.Throws<ContentException>(() => config.LoadRopeLevels(m_Folder));

        Assert.Contains(named, error.Message);
        // A failed load must leave no play order behind, even when the level file itself was read
        // without trouble.
        Assert.Empty(config.listLevelConfig.data);
    }
}
