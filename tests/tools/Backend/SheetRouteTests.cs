/*
 * Posts JSON requests to the backend's sheet route and checks which ones get a sheet's rows. Rows
 * builds a well-formed request from a token, a sheet address and a format, so a test can spoil one
 * of them at a time. Bodies that are not such a request are posted directly. Refusals are told
 * apart by status: 401 for the token, 400 for the format or body, 404 for the sheet, 413 for size
 * and 415 for the content type.
 */
using System.Net;
using Newtonsoft.Json;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class SheetRouteTests : BackendFixture
{
    private const string DevicesSheet = "https://sheets.example/spreadsheets/d/developer-devices/edit#gid=0";

    /// <summary>
    /// The anonymous object's property names become the JSON keys, so renaming a parameter here
    /// changes the request that is sent.
    /// </summary>
    private Task<(HttpStatusCode Status, string Body)> Rows(string token, string sheetUrl, string format = BackendServer.SheetFormat) =>
        Post(Server.BaseUrl + BackendRoutes.SheetRows, JsonConvert.SerializeObject(new { token, sheetUrl, format }), "application/json");

    /// <summary>
    /// The three addresses differ only after the sheet's id, and the rows must not depend on that
    /// tail.
    /// </summary>
    [Theory]
    [InlineData(DevicesSheet)]
    [InlineData("https://sheets.example/spreadsheets/d/developer-devices/export?format=csv&gid=0")]
    [InlineData("https://sheets.example/spreadsheets/d/developer-devices")]
    public async Task The_function_answers_a_sheets_rows_header_first(string sheetUrl)
    {
        var answer = await Rows(BackendAnswers.SheetToken, sheetUrl);

        Assert.Equal(HttpStatusCode.OK, answer.Status);
        var rows = JsonConvert.DeserializeObject<List<List<string>>>(answer.Body)!;
        Assert.Equal(["Name", "Platform", "Added", "Advertising id"], rows[0]);
        // Three rows are the header and two devices, so rows[2] is the last device. Its name
        // contains a comma, and splitting the cell there would push the advertising id out of
        // column 3.
        Assert.Equal(3, rows.Count);
        Assert.Equal(("Test phone, QA", "38400000-8cf0-11bd-b23e-10b96e40000d"), (rows[2][0], rows[2][3]));
    }

    /// <summary>
    /// Each case spoils one value and leaves the others valid. An id that climbs out with ../,
    /// plain or percent-encoded, gets the same 404 as a sheet that does not exist.
    /// </summary>
    [Theory]
    [InlineData("vexa-sheets-00", DevicesSheet, "jsonarray", HttpStatusCode.Unauthorized)]
    [InlineData(BackendAnswers.SheetToken, DevicesSheet, "csv", HttpStatusCode.BadRequest)]
    [InlineData(BackendAnswers.SheetToken, "https://sheets.example/spreadsheets/d/no-such-sheet/edit", "jsonarray", HttpStatusCode.NotFound)]
    [InlineData(BackendAnswers.SheetToken, "https://sheets.example/spreadsheets/d/../../config/servers/edit", "jsonarray", HttpStatusCode.NotFound)]
    [InlineData(BackendAnswers.SheetToken, "https://sheets.example/spreadsheets/d/%2e%2e%2fbackend/edit", "jsonarray", HttpStatusCode.NotFound)]
    [InlineData(BackendAnswers.SheetToken, "developer-devices", "jsonarray", HttpStatusCode.NotFound)]
    public async Task A_wrong_token_format_or_sheet_gets_no_rows(string token, string sheetUrl, string format, HttpStatusCode status)
    {
        var answer = await Rows(token, sheetUrl, format);

        Assert.Equal(status, answer.Status);
        // The header text stands in for the rows: if it is missing from the body, a refusal has
        // not carried the sheet along.
        Assert.DoesNotContain("Advertising id", answer.Body, StringComparison.Ordinal);
    }

    /// <summary>
    /// In order: JSON cut short, an array where an object is due, and an object without sheetUrl
    /// all give 400; a form body fails on its content type with 415.
    /// </summary>
    [Theory]
    [InlineData("{\"token\": \"vexa-sheets-01\", \"sheetUrl\": [", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("[\"vexa-sheets-01\"]", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("{\"token\": \"vexa-sheets-01\", \"format\": \"jsonarray\"}", "application/json", HttpStatusCode.BadRequest)]
    [InlineData("token=vexa-sheets-01", "application/x-www-form-urlencoded", HttpStatusCode.UnsupportedMediaType)]
    public async Task A_body_that_is_not_the_requests_json_is_refused(string body, string contentType, HttpStatusCode status)
    {
        Assert.Equal(status, (await Post(Server.BaseUrl + BackendRoutes.SheetRows, body, contentType)).Status);
    }

    [Fact]
    public async Task An_oversized_request_is_refused_unread()
    {
        // Each # is one byte in the JSON, so the padding alone reaches the limit and the rest of
        // the body passes it. Token and format are valid, which leaves size as the only reason to
        // refuse.
        var answer = await Rows(BackendAnswers.SheetToken, DevicesSheet + new string('#', BackendServer.MaxSheetRequestBytes));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.Status);
    }
}
