/*
 * Runs the mode's group and controllers with levels that have real bars, bolts and holes, parsed
 * from the two small layouts below. Boot turns on real building, puts the parsed lists into the
 * config and starts the mode through the base class. The tests then act by tapping screen
 * positions or calling the group, and read the result from the player's record, the recorded
 * events or a written file.
 */
using Newtonsoft.Json;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

/// <summary>The mode's controller and group with levels built as the game builds them.</summary>
public class ScrewLevelsInPlayTests : ScrewModeGame
{
    /// <summary>Two bars on two layers, both held by the one bolt through them: moving it frees both in the same moment.</summary>
    private const string TwoBarsOneBolt = """
        {
          "holes": [[0, 2], [3, 5]],
          "bars": [
            { "layer": 1, "parts": [{ "from": [0, 2], "to": [-3, 2] }], "holes": [[0, 2]] },
            { "layer": 2, "parts": [{ "from": [0, 2], "to": [3, 2] }], "holes": [[0, 2]] }
          ],
          "bolts": [0]
        }
        """;

    private const string OneBar = """
        {
          "holes": [[0, 2], [3, 5]],
          "bars": [{ "layer": 1, "parts": [{ "from": [0, 2], "to": [-3, 2] }], "holes": [[0, 2]] }],
          "bolts": [0]
        }
        """;

    /// <summary>
    /// The position in the list gives the source name, counted from one: the first layout becomes
    /// "level 1".
    /// </summary>
    private static DataLevelScrew List(params string[] levels) =>
        new() { ListLevels = levels.Select(static (json, i) => ScrewLevelReader.Parse(json, $"level {i + 1}")).ToList() };

    private void Boot(params string[] levels)
    {
        // This has to be set before BootScrew, which reads it while booting to decide whether to
        // add the camera and the world picker that the taps need.
        RealLevels = true;
        var config = Levels();
        config.dataLevelScrew = List(levels);
        config.dataLevelScrewV3 = List(levels);
        BootScrew(config: config);
    }

    [Fact]
    public void Bars_falling_together_end_the_level_once_with_one_end_screen_a_second_later()
    {
        Boot(TwoBarsOneBolt, OneBar, OneBar);
        Frames(2);
        var level = Group.currentKeshLevelV2!;
        Assert.Equal(2, Group.MissingBlock);

        // Lifted out from under both bars, the bolt frees them both.
        var bolt = level.Bolts[0];
        Tap(Screen(bolt.Transform));
        Tap(Screen(level.Holes[1].Transform));
        Assert.True(RunUntil(() => Record.level == 2, 10f), "the level was not won");
        // The time is noted as soon as the record reaches level 2, and the frames run afterwards
        // leave room for the end screen and for a second win, which would push the record past 2.
        var won = GameTime.Time;
        Frames(120);

        Assert.Equal(2, Record.level);
        var shown = Assert.Single(Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI));
        // The screen is due one second after the win, with two steps of slack either way because
        // both times are only seen on frame boundaries.
        Assert.InRange(shown - won, 1f - (2 * Step), 1f + (2 * Step));
    }

    [Fact]
    public void The_census_counts_each_large_levels_bars_in_order_and_writes_them_to_the_data_folder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vexa-census-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The data path is shared by the whole process, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var old = AppInfo.DataPath;
        AppInfo.DataPath = folder;
        try
        {
            Boot(OneBar, TwoBarsOneBolt, OneBar);

            Group.GetNumBlockInLevels();
            // The counts are waited for until there are three, one for each booted level, before
            // the file is written from them.
            Assert.True(RunUntil(() => Group.lstNumBlock.Count == 3, 2f));
            var path = Group.WriteJson();

            Assert.Equal([1, 2, 1], Group.lstNumBlock);
            Assert.Equal(Path.Combine(folder, KeshGamePlayGroup.CensusFileName), path);
            Assert.Equal([1, 2, 1], JsonConvert.DeserializeObject<List<int>>(File.ReadAllText(path)));
        }
        finally
        {
            AppInfo.DataPath = old;
            Directory.Delete(folder, recursive: true);
        }
    }

    private static System.Numerics.Vector2 Screen(Transform piece)
    {
        var at = Camera.Main!.WorldToScreenPoint(piece.Position);
        return new System.Numerics.Vector2(at.X, at.Y);
    }
}
