/*
 * Runs whole imports from a share address through the local server into the game's records. In the
 * editor an import fills the record and rewrites its content file, which the tests compare as text
 * and then load again; on a device it only logs a message. The event table is different: LoadData
 * fills its list in memory without the editor flag and returns a request to wait on.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Devtools;

public class SheetEditorImportTests : SheetServerFixture
{
    /// <summary>
    /// The header carries a note in brackets that must not hinder matching, and the row of a lone
    /// comma must be skipped, so three entries remain.
    /// </summary>
    private const string DailySheet = "Day,Level (1 to 12)\n1,3\n2,4\n,\n3,12\n";

    [Fact]
    public void In_the_editor_a_sheet_imported_through_the_local_server_rewrites_the_daily_table()
    {
        AppInfo.IsEditor = true;
        var daily = LoadRecords().Daily;
        var screw = Content.PathOf("config", "screw.json");
        var before = File.ReadAllText(screw);
        daily.docUrl = Sheet("daily", DailySheet);
        var done = false;

        // The callback's flag is stored as it comes, so only a successful import ends the wait
        // below.
        daily.LoadFromGoogleDoc(ok => done = ok);
        Settle(() => done);

        var text = File.ReadAllText(screw);
        var table = "\"dailyChalengeConfig\": {\n    \"ListLevels\": [\n      { \"day\": 1, \"level\": 3 },\n      { \"day\": 2, \"level\": 4 },\n"
            + "      { \"day\": 3, \"level\": 12 }\n    ],\n    \"docUrl\": \"" + daily.docUrl + "\"\n  },";
        Assert.StartsWith("{\n  " + table + "\n  \"levelGiftBoxConfig\"", text, StringComparison.Ordinal);
        // From the next key onwards the file must equal the text read before the import, so the
        // rewrite stays within its own table.
        Assert.EndsWith(before[before.IndexOf("\n  \"levelGiftBoxConfig\"", StringComparison.Ordinal)..], text, StringComparison.Ordinal);
        // The table shrinks from 31 entries to 3, which counts 28, and the three remaining places
        // changed as well: 28 + 3 = 31.
        Assert.Contains("DailyChalengeConfig Change Count: 31", Logged);
        // Day 3 was imported with level 12, and GetDailyLevel counts from zero, hence 11.
        Assert.Equal(11, LoadRecords().Daily.GetDailyLevel(3));
    }

    [Fact]
    public void In_the_editor_the_rope_order_imports_by_its_noted_header_and_loads_again()
    {
        AppInfo.IsEditor = true;
        var order = LoadRecords().Order;
        order.docUrl = Sheet("rope-order", "Level Id (prefix and number),Level Number\nrope_3,3\nrope_1,1\n");
        var done = false;

        order.LoadFromGoogleDoc(ok => done = ok);
        Settle(() => done);

        Assert.Equal(
            "[\n  { \"levelID\": \"rope_3\", \"levelNumber\": 3 },\n  { \"levelID\": \"rope_1\", \"levelNumber\": 1 }\n]\n",
            File.ReadAllText(Content.PathOf("levels", "rope", "order.json")));
        // GetLevelData counts places from one: the first row is rope_3, so place 1 gives level 3.
        // The sheet's row order is the play order and isn't sorted by number.
        Assert.Equal(3, LoadRecords().Order.GetLevelData(1)!.level);
    }

    [Fact]
    public void On_a_device_the_import_reports_that_it_works_in_the_editor_and_changes_nothing()
    {
        var daily = LoadRecords().Daily;
        daily.docUrl = Sheet("daily", DailySheet);
        var before = Content.Snapshot();

        daily.LoadFromGoogleDoc();
        // Gives a request that should not exist a few frames to show up in the server's count.
        Frames(3);

        Assert.Contains(GoogleSheetUtility.EditorOnlyError, Logged);
        Assert.Equal(31, daily.ListLevels.Count);
        Assert.Equal(before, Content.Snapshot());
        Assert.Equal(0, Backend.RequestCount);
    }

    [Fact]
    public void The_event_table_loads_its_rows_by_the_six_headers()
    {
        var events = LoadRecords().Events;
        // The columns are out of order on purpose, so matching must go by header. The event name
        // keeps its spaces while "pl01 " loses its own. The second row has a blank event and is
        // skipped, and the last row is short, so its missing flags read as false.
        events.adjustEventConfigUrl = Sheet("events",
            "Event,Adjust Rev iOS,Adjust Token Android,Firebase Android,Adjust Token iOS,Firebase iOS,Adjust Rev Android\n"
            + " play_level ,,pl01 ,TRUE,pl02,false,\n  ,x,x,TRUE,x,TRUE,TRUE\nrev_inter_10,TRUE,ri10,TRUE,ri11\n");

        var request = events.LoadData();
        Assert.Empty(events.listData);
        Settle(() => request.IsDone);

        Assert.Equal(
            [" play_level |pl01 True False|pl02 False False", "rev_inter_10|ri10 True False|ri11 False True"],
            events.listData.Select(static p => $"{p.gameEvent}|{p.android.adjustEventId} {p.android.isPushEventFirebase} {p.android.isAdjustRev}"
                + $"|{p.iOS.adjustEventId} {p.iOS.isPushEventFirebase} {p.iOS.isAdjustRev}"));
    }

    [Fact]
    public void An_event_table_that_cannot_be_fetched_is_left_empty_and_reported()
    {
        var events = LoadRecords().Events;
        events.adjustEventConfigUrl = "https://docs.google.com/spreadsheets/d/no-such-sheet/edit";

        var request = events.LoadData();
        // A failed fetch must still finish the request, or a caller waiting on IsDone would never
        // go on.
        Settle(() => request.IsDone);

        Assert.Empty(events.listData);
        Assert.Equal(["Download Error", "Downloading: " + events.adjustEventConfigUrl], Logged.TakeLast(2));
    }
}
