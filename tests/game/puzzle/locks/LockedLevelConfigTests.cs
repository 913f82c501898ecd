/*
 * Covers the padlock rules at three points: the test for a padlocked level, the padlock count
 * looked up in a table, and the loading of that table. The count test reads the shipped
 * configuration, while the faulty tables are written to a temporary folder and loaded from there.
 * A faulty table must already fail at load, with an error that opens with the file path and line.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Locks;

/// <summary>Which levels are padlocked, how many padlocks they get, and the designer's table checked once with its file and line.</summary>
public sealed class LockedLevelConfigTests : GameFixture
{
    private const string GoodRows = """
        { "levelRange": { "x": 13, "y": 40 }, "numberLockedTilesRange": { "x": 1, "y": 2 } },
        { "levelRange": { "x": 41, "y": 100000 }, "numberLockedTilesRange": { "x": 2, "y": 3 } }
        """;

    [Theory]
    [InlineData(13, true)]
    [InlineData(23, true)]
    [InlineData(33, true)]
    [InlineData(103, true)]
    [InlineData(3, false)]
    [InlineData(12, false)]
    [InlineData(14, false)]
    [InlineData(24, false)]
    public void Level_13_and_every_tenth_level_after_it_are_padlocked(int level, bool locked)
    {
        Assert.Equal(locked, LockedLevelConfig.GetLockedLevel(level));
        Assert.Equal(locked, LockedLevelController.IsLockedLevel(level));
    }

    [Fact]
    public void The_shipped_table_gives_every_padlocked_level_one_to_three_padlocks_the_same_each_time()
    {
        var config = LockedLevelConfig.Load(ConfigFiles.Current);
        for (var level = LockedLevelConfig.FirstLockedLevel; level < 2000; level += 10)
        {
            // Runs through 13, 23 and so on up to 1993; the second call below must give the same
            // count for the same level.
            var count = config.GetNumberLockedTiles(level);
            Assert.InRange(count, LockedLevelConfig.MinLocks, LockedLevelConfig.MaxLocks);
            Assert.Equal(count, config.GetNumberLockedTiles(level));
        }

        Assert.Contains(GridType.GRID_SOURCE, config.typeAvoidLocking);
        Assert.Contains(GridType.GRID_TARGET, config.typeAvoidLocking);
    }

    [Fact]
    public void A_level_that_no_row_holds_fails_with_its_number()
    {
        // Level 23 passes the padlock rule, so the failure comes from the missing rows and not
        // from the level.
        var config = new LockedLevelConfig();
        var error = Assert.Throws<InvalidOperationException>(() => config.GetNumberLockedTiles(23));
        Assert.Equal("Cant find suitable config for level: 23", error.Message);
    }

    [Theory]
    [InlineData("""{ "levelRange": { "x": 14, "y": 100000 }, "numberLockedTilesRange": { "x": 1, "y": 2 } }""", "[2,3]", 3, "levels 13 to 13 have no padlock count")]
    [InlineData("""{ "levelRange": { "x": 13, "y": 100000 }, "numberLockedTilesRange": { "x": 1, "y": 4 } }""", "[2,3]", 3, "asks for 1 to 4 padlocks")]
    [InlineData("""{ "levelRange": { "x": 13, "y": 100000 }, "numberLockedTilesRange": { "x": 0, "y": 2 } }""", "[2,3]", 3, "asks for 0 to 2 padlocks")]
    [InlineData("""{ "levelRange": { "x": 13, "y": 500 }, "numberLockedTilesRange": { "x": 1, "y": 2 } }""", "[2,3]", 2, "the rows end at level 500")]
    [InlineData(GoodRows, "[2]", 7, "must hold the sources (2) and the targets (3)")]
    public void A_bad_table_stops_the_start_naming_its_file_and_line(string rows, string avoided, int line, string fault)
    {
        var folder = Directory.CreateTempSubdirectory("locks").FullName;
        try
        {
            var path = Path.Combine(folder, LockedLevelConfig.FileName + ".json");
            File.WriteAllText(path, "{\n  \"dictNumberLockedTiles\": [\n" + rows + "\n  ],\n  \"levelUnlockScrew\": 5,\n  \"typeAvoidLocking\": " + avoided + "\n}\n");

            var error = Assert.Throws<ContentException>(() => LockedLevelConfig.Load(ConfigFiles.Load(folder)));
            Assert.StartsWith($"{path} line {line}:", error.Message);
            Assert.Contains(fault, error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
