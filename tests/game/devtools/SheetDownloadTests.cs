/*
 * Follows a sheet download from GoogleSheetToCSV through the local backend to its callbacks. Sheet
 * stores a CSV on the server and returns its share address, Downloader builds the component, and
 * Settle runs until a callback or a log line shows the outcome. Complete collects rows and sets
 * m_Done, while failures go to m_Errors. The log is checked too, both for the export address and
 * for the absence of the token.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Devtools;

public class SheetDownloadTests : SheetServerFixture
{
    private const string Devices = "Name,Platform\nDesk,desktop\n\"Phone, QA\",android\n";

    private readonly List<List<string>> m_Rows = [];
    private readonly List<string> m_Errors = [];
    /// <summary>
    /// Kept apart from m_Rows so that a success with no rows can be told from no answer.
    /// </summary>
    private bool m_Done;

    [Fact]
    public void The_modules_object_publishes_its_downloader_even_when_switched_off()
    {
        GoogleSheetToCSV downloader = null!;
        Build(() =>
        {
            var modules = new SceneObject(nameof(ModuleController));
            modules.AddComponent<ModuleController>();
            var child = new SceneObject("Sheets", modules.Transform);
            downloader = child.AddComponent<GoogleSheetToCSV>();
            // The child is switched off within the same build, yet the controller must still
            // publish its downloader; a lookup limited to active objects would miss it.
            child.SetActive(false);
        });

        Assert.Same(downloader, ModuleController.googleSheetToCsv);
    }

    [Theory]
    [InlineData(false, "Name|Platform;Desk|desktop;Phone, QA|android")]
    [InlineData(true, "Desk|desktop;Phone, QA|android")]
    public void A_share_address_downloads_its_rows_through_the_function(bool skipFirstLine, string rows)
    {
        var address = Sheet("devices", Devices);

        Downloader().DownLoadCsv(address, skipFirstLine, Complete, m_Errors.Add);
        // Waits for either outcome, so a failed download ends the wait and shows up in the row
        // comparison below.
        Settle(() => m_Done || m_Errors.Count > 0);

        Assert.Equal(rows, string.Join(";", m_Rows.Select(static r => string.Join("|", r))));
        Assert.Contains("DownloadCSV: https://docs.google.com/spreadsheets/d/devices/export?format=csv&gid=0", Logged);
        Assert.DoesNotContain(Logged, m => m.Contains(BackendAnswers.SheetToken, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("wrong-token", "devices", "Error downloading: HTTP/1.1 401 Unauthorized")]
    [InlineData(BackendAnswers.SheetToken, "no-such-sheet", "Error downloading: HTTP/1.1 404 Not Found")]
    public void A_refused_request_reaches_the_error_callback(string token, string sheet, string error)
    {
        // The sheet exists in both cases, so the 401 comes from the token alone and the 404 from
        // the unknown sheet name.
        Sheet("devices", Devices);
        // Replaces the settings made by the fixture's constructor, and does so before the download
        // starts.
        PointAt(Backend.BaseUrl + BackendRoutes.SheetRows, token);

        Downloader().DownLoadCsv(sheet, "0", false, Complete, m_Errors.Add);
        Settle(() => m_Done || m_Errors.Count > 0);

        Assert.Equal([error], m_Errors);
        Assert.False(m_Done);
        Assert.Contains(Log.Recent, e => e.Level == LogLevel.Error && e.Message == error);
    }

    /// <summary>
    /// The same "null" reply fails in two ways: with the header kept it meets the null-data
    /// message, while skipping the first line touches the missing list and gives the runtime's own
    /// message. An empty array fails only because there is no first line to remove.
    /// </summary>
    [Theory]
    [InlineData("null", false, GoogleSheetToCSV.NullDataError)]
    [InlineData("null", true, "Object reference not set to an instance of an object.\n")]
    [InlineData("{\"rows\": 1}", false, "Cannot deserialize")]
    [InlineData("[]", true, "Index was out of range")]
    public void A_reply_that_holds_no_rows_reaches_the_error_callback(string reply, bool skipFirstLine, string error)
    {
        // Feeds the reply in directly, so neither the server nor a frame takes part.
        GoogleSheetToCSV.TakeRows(null, reply, skipFirstLine, Complete, m_Errors.Add);

        Assert.StartsWith(error, Assert.Single(m_Errors), StringComparison.Ordinal);
        Assert.False(m_Done);
        Assert.Equal(["csvContent: ", reply], Logged.Take(2));
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void The_test_download_prints_the_ids_and_every_cell_of_the_test_sheet()
    {
        // Points the server at the real content folder, because the sheets folder of the content
        // copy starts out empty.
        Backend.Answers.SheetsFolder = Path.Combine(AppInfo.ContentPath, "backend", "sheets");

        Downloader().TestDownloadFromUrl();
        // The test download takes no callback, so a cell text in the log serves as the sign that
        // it has finished.
        Settle(() => Logged.Contains("Advertising id"));

        Assert.Equal(["DocId: developer-devices", "SheetId: 0"], Logged.Take(2));
        Assert.Contains("Test phone, QA", Logged);
    }

    [Fact]
    public void On_a_device_the_editor_download_fetches_nothing()
    {
        GoogleSheetUtility.DownLoadCsvEditor(Sheet("devices", Devices), false, Complete, m_Errors.Add);
        // A few frames give a wrongly started request the chance to reach the server before the
        // count is read.
        Frames(3);

        Assert.Equal([GoogleSheetUtility.EditorOnlyError], m_Errors);
        Assert.Equal(0, Backend.RequestCount);
    }

    private GoogleSheetToCSV Downloader()
    {
        GoogleSheetToCSV downloader = null!;
        Build(() =>
        {
            var modules = new SceneObject(nameof(ModuleController));
            modules.AddComponent<ModuleController>();
            downloader = modules.AddComponent<GoogleSheetToCSV>();
        });

        // The modules let only warnings through on a device; these stories read the plain log too.
        Log.Filter = LogLevel.Info;
        return downloader;
    }

    private void Complete(List<List<string>> rows)
    {
        m_Rows.AddRange(rows);
        m_Done = true;
    }
}
