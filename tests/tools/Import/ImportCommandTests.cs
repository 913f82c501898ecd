/*
 * Runs the import command against a private copy of the content, with a local backend server that
 * answers requests for sheets. InitializeAsync starts the server, points it at the sheets folder
 * inside the copy and writes a settings overlay that holds the server's address and token. Tests
 * pass that overlay with --config when the command should find the server, and pass --content so
 * that it writes to the copy. Successful imports are checked against the exact file text, and
 * refused ones against a snapshot of the copy taken before the run.
 */
using Newtonsoft.Json;
using Vexa.Tests.Game.Devtools;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Import;

/// <summary>dev.sh import: a designer's table fetched through the local server, or read from a CSV file, and written into a content copy.</summary>
public sealed class ImportCommandTests : IAsyncLifetime
{
    private readonly ContentCopy m_Content = new();
    private BackendServer m_Backend = null!;
    private string m_Overlay = "";

    public async Task InitializeAsync()
    {
        m_Backend = await BackendServer.StartAsync(0);
        // The server reads its sheets from the copy, so a CSV file that a test writes there is
        // what the command downloads.
        m_Backend.Answers.SheetsFolder = m_Content.PathOf("backend", "sheets");
        m_Overlay = m_Content.PathOf("servers-overlay.json");
        // The overlay needs BaseUrl, so it can be written only once the server has started.
        File.WriteAllText(m_Overlay, JsonConvert.SerializeObject(new
        {
            servers = new { sheetFunctionUrl = m_Backend.BaseUrl + BackendRoutes.SheetRows, sheetFunctionToken = BackendAnswers.SheetToken },
        }));
    }

    public async Task DisposeAsync()
    {
        // The server goes first, because its sheets folder lies inside the copy that is disposed
        // next.
        await m_Backend.DisposeAsync();
        m_Content.Dispose();
    }

    [Fact]
    public void The_event_table_is_fetched_through_the_configured_server_and_written_into_the_services_file()
    {
        File.WriteAllText(m_Content.PathOf("backend", "sheets", "events.csv"),
            "Event,Adjust Token Android,Adjust Token iOS,Firebase Android,Firebase iOS,Adjust Rev Android,Adjust Rev iOS\ngame_over,go02,go03,TRUE,FALSE,FALSE,FALSE\n");
        var services = m_Content.PathOf("config", "services.json");
        var before = File.ReadAllText(services);
        const string Sheet = "https://docs.google.com/spreadsheets/d/events/edit#gid=0";

        var run = ToolRun.Of("import", "events", "--sheet", Sheet, "--config", m_Overlay, "--content", m_Content.Folder);

        Assert.Equal((0, $"1 events in {services}"), (run.Code, Assert.Single(run.Out)));
        // The old text is cut at these two keys. What stands before the first and from the second
        // onwards must come back unchanged, and only the part between is replaced. In the new row,
        // the TRUE under Firebase Android becomes isPushEventFirebase true for android, while the
        // FALSE beside it becomes false for iOS.
        var start = before.IndexOf("    \"adjustEventConfigUrl\"", StringComparison.Ordinal);
        var end = before.IndexOf("  \"ApplovinConfig\"", StringComparison.Ordinal);
        Assert.Equal(
            before[..start] + $"    \"adjustEventConfigUrl\": \"{Sheet}\",\n    \"listData\": [\n"
            + "      { \"gameEvent\": \"game_over\", \"android\": { \"adjustEventId\": \"go02\", \"isPushEventFirebase\": true, \"isAdjustRev\": false }, "
            + "\"iOS\": { \"adjustEventId\": \"go03\", \"isPushEventFirebase\": false, \"isAdjustRev\": false } }\n    ]\n  },\n" + before[end..],
            File.ReadAllText(services));
    }

    [Fact]
    public void The_shipped_rope_order_sheet_imports_into_the_same_bytes()
    {
        var before = m_Content.Snapshot();

        var run = ToolRun.Of("import", "rope", "--csv", Path.Combine(Vexa.Engine.AppInfo.ContentPath, "backend", "sheets", "rope-order.csv"), "--content", m_Content.Folder);

        Assert.Equal(0, run.Code);
        Assert.Equal($"12 rope levels in {m_Content.PathOf("levels", "rope", "order.json")}", Assert.Single(run.Out));
        // The snapshot covers the copy as a whole, so this also shows that importing the shipped
        // sheet touches no other file.
        Assert.Equal(before, m_Content.Snapshot());
    }

    [Theory]
    [InlineData("events", true, "The table keeps no sheet address; give one with --sheet")]
    [InlineData("rope", true, "The table keeps no sheet address; give one with --sheet")]
    [InlineData("rope", false, "The server settings name no spreadsheet function; give them with --config")]
    public void A_table_without_a_sheet_or_a_function_to_ask_is_refused_and_left_alone(string table, bool configured, string error)
    {
        var before = m_Content.Snapshot();
        // Each case leaves out one of the two things a download needs: a configured run gets the
        // server but no sheet, and the other gets a sheet but no server.
        string[] sheet = configured ? [] : ["--sheet", "https://docs.google.com/spreadsheets/d/rope-order/edit"];
        string[] config = configured ? ["--config", m_Overlay] : [];

        var run = ToolRun.Of(["import", table, .. sheet, .. config, "--content", m_Content.Folder]);

        Assert.Equal((1, error), (run.Code, Assert.Single(run.Errors)));
        Assert.Equal(before, m_Content.Snapshot());
    }

    [Fact]
    public void A_sheet_the_server_lacks_is_reported_and_the_file_is_left_alone()
    {
        var before = m_Content.Snapshot();

        // The overlay is valid here and the server does answer, so the 404 comes from the sheet
        // name alone.
        var run = ToolRun.Of("import", "rope", "--sheet", "https://docs.google.com/spreadsheets/d/missing/edit", "--config", m_Overlay, "--content", m_Content.Folder);

        Assert.Equal((1, "Error downloading: HTTP/1.1 404 Not Found"), (run.Code, Assert.Single(run.Errors)));
        Assert.Equal(before, m_Content.Snapshot());
    }
}
