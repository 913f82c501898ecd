using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vexa.Tools.Backend;

/// <summary>The spreadsheet-to-JSON function: a token and a sheet address in, the sheet's rows out, read from the designer's CSV files.</summary>
public sealed partial class BackendServer
{
    /// <summary>The request is three short texts.</summary>
    public const int MaxSheetRequestBytes = 4 * 1024;

    /// <summary>A designer's sheet is a short table; a larger file is refused rather than sent.</summary>
    public const int MaxSheetBytes = 256 * 1024;

    /// <summary>The only answer format the game asks for.</summary>
    public const string SheetFormat = "jsonarray";

    private const string JsonType = "application/json; charset=utf-8";

    /// <summary>The document id in a share or export address; only plain names, so that no address can reach outside the sheets folder.</summary>
    private static readonly Regex s_DocumentId = new("/spreadsheets/d/([A-Za-z0-9_-]{1,64})(?:[/?#]|$)", RegexOptions.CultureInvariant);

    private async Task<Reply> SheetRows(HttpContext context)
    {
        if (!RequestBody.IsJson(context.Request))
        {
            return new Reply(StatusCodes.Status415UnsupportedMediaType, "The request must be JSON");
        }

        if (await RequestBody.ReadText(context.Request, MaxSheetRequestBytes).ConfigureAwait(false) is not { } text)
        {
            return Reply.TooLarge(MaxSheetRequestBytes);
        }

        if (ReadRequest(text) is not var (token, sheetUrl))
        {
            return Reply.Refused($"The request needs a \"token\", a \"sheetUrl\" and \"format\": \"{SheetFormat}\"");
        }

        if (!SameKey(token, BackendAnswers.SheetToken))
        {
            return Reply.WrongKey;
        }

        var match = s_DocumentId.Match(sheetUrl);
        var path = match.Success ? Path.Combine(Answers.SheetsFolder, match.Groups[1].Value + ".csv") : null;
        if (path is null || !File.Exists(path))
        {
            return new Reply(StatusCodes.Status404NotFound, "No such sheet");
        }

        if (new FileInfo(path).Length > MaxSheetBytes)
        {
            return new Reply(StatusCodes.Status500InternalServerError, $"The sheet is longer than {MaxSheetBytes} bytes");
        }

        var rows = CsvRows.Parse(await File.ReadAllTextAsync(path, context.RequestAborted).ConfigureAwait(false));
        return Reply.Ok(JsonConvert.SerializeObject(rows), JsonType);
    }

    private static (string Token, string SheetUrl)? ReadRequest(string text)
    {
        try
        {
            return JToken.Parse(text) is JObject request
                && request["token"] is JValue { Type: JTokenType.String } token
                && request["sheetUrl"] is JValue { Type: JTokenType.String } sheetUrl
                && request["format"] is JValue { Type: JTokenType.String } format && (string?)format == SheetFormat
                ? ((string)token!, (string)sheetUrl!)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
