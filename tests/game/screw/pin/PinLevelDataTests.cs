/*
 * Follows pin level data from its files to a level in play. DataLevelList turns a level number
 * into an index, PinLevelFiles reads and writes single levels, and KeshGameConfig ties the daily
 * challenge days to the loaded list. Bad content must surface as a ContentException whose message
 * starts with the file at fault. Tests that read DefaultFolder or the current config depend on the
 * shipped content, so changing that content can change their numbers. The last test opens a
 * session to see how the handles are turned.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using static Vexa.Tests.Game.Screw.Pin.PinLayouts;

namespace Vexa.Tests.Game.Screw.Pin;

/// <summary>The pin level's records: which level a number plays, the level files and their faults, and the handles' turn.</summary>
public class PinLevelDataTests
{
    /// <summary>
    /// The numberPin values only tell the entries apart; these levels hold no pins and serve for
    /// index lookups alone.
    /// </summary>
    private static DataLevelList ListOf(int count)
    {
        var list = new DataLevelList();
        for (var i = 0; i < count; i++)
        {
            list.ListLevels.Add(new DataLevel { numberPin = i });
        }

        return list;
    }

    /// <summary>
    /// Up to level 12 the index is the level minus one. After that the seven entries 5 to 11
    /// repeat: 13 gives 5, 19 gives 11, and 20 starts over at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 11)]
    [InlineData(13, 5)]
    [InlineData(14, 6)]
    [InlineData(19, 11)]
    [InlineData(20, 5)]
    public void Past_the_twelfth_level_the_list_repeats_from_its_sixth(int level, int index)
    {
        var list = ListOf(12);
        Assert.Equal(index, list.IndexOf(level));
        Assert.Same(list.ListLevels[index], list.GetLevel(level));
    }

    [Fact]
    public void A_list_no_longer_than_its_loop_start_is_refused()
    {
        // Five levels have no index 5 to loop back to, so the list is refused even for level 1,
        // which it could have served.
        Assert.Throws<InvalidOperationException>(() => ListOf(5).GetLevel(1));
    }

    /// <summary>
    /// The slanted pin moves by 1 in both x and y, and its message gives the place in the list as
    /// well as the id because the two can differ. In the last row the solution taps pin 1 while the
    /// file holds only id 0.
    /// </summary>
    [Theory]
    [InlineData("{ \"listPin\": [ { \"id\": 0, ", "")]
    [InlineData("{ \"listPin\": [] }", "holds no pin")]
    [InlineData("{ \"listPin\": [ { \"id\": 3, \"length\": 3, \"firstPoint\": { \"X\": 0, \"Y\": 0, \"Z\": 0 }, \"lastPoint\": { \"X\": 1, \"Y\": 1, \"Z\": 0 } } ] }", "pin 0 (id 3) does not run along one axis")]
    [InlineData("{ \"listPin\": [ { \"id\": 0, \"length\": 3, \"lastPoint\": { \"X\": 1.5, \"Y\": 0, \"Z\": 0 } } ], \"solution\": [1] }", "tap 0 of \"solution\" names pin 1")]
    public void A_bad_level_file_is_refused_with_its_name(string text, string words)
    {
        // The random name keeps runs that overlap from sharing a file, and the finally block
        // removes it even when an assertion fails.
        var path = Path.Combine(Path.GetTempPath(), $"pin-{Guid.NewGuid():N}.json");
        File.WriteAllText(path, text);
        try
        {
            var e = Assert.Throws<ContentException>(() => PinLevelFiles.Read(path));
            Assert.StartsWith(path, e.Message);
            Assert.Contains(words, e.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_level_file_reads_back_as_it_was_written()
    {
        var level = Level(One(0, 1), Two(1));
        level.solution = [1, 0];
        var again = PinLevelFiles.Parse(PinLevelFiles.Text(level), "written");

        // A field that Text left out would be missing from both texts and go unnoticed here, so a
        // vector and a handle value are compared on the objects as well.
        Assert.Equal(PinLevelFiles.Text(level), PinLevelFiles.Text(again));
        Assert.Equal(level.listPin[1].lastPoint, again.listPin[1].lastPoint);
        Assert.Equal(TotalPullData.Two, again.listPin[1].totalPullData);
    }

    [Fact]
    public void The_level_table_lists_the_levels_its_rows_name_after_the_heading()
    {
        var list = new DataLevelList();
        // The heading and the row whose level is no number add nothing, which leaves two levels.
        // They keep the order of the rows, so 003.json comes first and level 1 second.
        list.LoadIndexFromCsv("order,level\r\nfirst,3\r\nsecond,1\r\nnone,x\r\n", PinLevelFiles.DefaultFolder);

        Assert.Equal(2, list.ListLevels.Count);
        Assert.Equal(PinLevelFiles.Read(Path.Combine(PinLevelFiles.DefaultFolder, "003.json")).listPin.Count, list.ListLevels[0].listPin.Count);
        Assert.Equal(5, list.ListLevels[1].listPin.Count);
    }

    [Fact]
    public void A_daily_challenge_day_that_names_a_missing_pin_level_is_refused_with_the_table_file()
    {
        var config = new KeshGameConfig();
        // Level 13 is one past the twelve shipped levels.
        config.dailyChalengeConfig.ListLevels.Add(new DailyChalengeData { day = 4, level = 13 });

        var e = Assert.Throws<ContentException>(() => config.LoadPinLevels(PinLevelFiles.DefaultFolder, "screw.json"));
        Assert.StartsWith("screw.json: ", e.Message);
        Assert.Contains("day 4 plays pin level 13", e.Message);
    }

    [Fact]
    public void The_shipped_table_gives_every_day_of_a_month_a_shipped_pin_level()
    {
        var config = KeshGameConfig.Load(ConfigFiles.Current);
        var days = config.dailyChalengeConfig;
        Assert.Equal(12, config.DataLevelList!.ListLevels.Count);
        foreach (var day in Enumerable.Range(1, 31))
        {
            // GetDailyLevel counts from zero, so one is added to get a level number from 1 to 12.
            Assert.InRange(days.GetDailyLevel(day) + 1, 1, 12);
        }
    }

    [Fact]
    public void Each_handle_but_the_first_pins_turns_its_up_along_the_pin_through_it()
    {
        // Pin 1 runs along z and pin 0, across it along x, is the one through its ring.
        var across = new PinData { id = 0, length = 4, firstPoint = new Vector3(-1f, 0f, 0f), lastPoint = new Vector3(1f, 0f, 0f), sidePullData = SidePullData.SameXY_Y, listConnectPoints = [new() { pinIDBar = 1 }] };
        using var session = PinLayouts.Open(across, One(1, 0));
        var first = session.PinOf(0);
        var second = session.PinOf(1);

        var up = second.pull1.Transform.Up;
        // The ring's up must point against the crossing pin's forward, so this compares direction
        // and not only the axis.
        Assert.True(Vector3.Distance(up, -first.Transform.Forward) < 1e-4f, $"the ring's up is {up}");
        // Either direction along the pin will do, hence the absolute value; 0.999 allows a tilt of
        // about 2.5 degrees.
        Assert.True(MathF.Abs(Vector3.Dot(second.pull1.Transform.Forward, second.Transform.Forward)) > 0.999f, "the ring still lies along its pin");

        // The first pin is left as laid out, though pin 1 runs through it.
        Assert.True(MathF.Abs(Vector3.Dot(first.pull1.Transform.Up, second.Transform.Forward)) < 1e-4f);
    }
}
