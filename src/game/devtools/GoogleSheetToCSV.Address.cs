namespace _TovikModules;

/// <summary>Turns a spreadsheet share address into the address of its sheet's CSV export.</summary>
public sealed partial class GoogleSheetToCSV
{
    private const string DocumentMarker = "spreadsheets/d/";
    private const string SheetKey = "gid";

    /// <summary>The spreadsheet service's HTTPS origin that export addresses start with.</summary>
    public static string SheetOrigin { get; set; } = "https://docs.google.com";

    public static string GetDocId(string address) => GetBetweenString(address, DocumentMarker, "/");

    /// <summary>
    /// From just after the first start marker up to the last end marker; the rest of the text when no end marker
    /// follows the start, and empty when there is no start marker.
    /// </summary>
    public static string GetBetweenString(string text, string start, string end)
    {
        var from = text.IndexOf(start, StringComparison.Ordinal);
        if (from < 0)
        {
            return "";
        }

        from += start.Length;
        var to = text.LastIndexOf(end, StringComparison.Ordinal);
        return to < from ? text[from..] : text[from..to];
    }

    /// <summary>
    /// The sheet id under "gid" in the address's query or its "#" fragment, or null when there is none. The fragment
    /// joins a query the address already has, so that both are read.
    /// </summary>
    public static string? GetSheetId(string address)
    {
        var joined = new System.Text.StringBuilder(address.Length);
        var hasQuery = false;
        foreach (var c in address)
        {
            if (c == '#')
            {
                joined.Append(hasQuery ? '&' : '?');
                hasQuery = true;
                continue;
            }

            hasQuery |= c == '?';
            joined.Append(c);
        }

        var query = DecodeQueryParameters(new Uri(joined.ToString(), UriKind.Absolute));
        return query.TryGetValue(SheetKey, out var id) ? id : null;
    }

    /// <summary>The query's keys and values; the values of a repeated key are joined with commas in order.</summary>
    public static Dictionary<string, string> DecodeQueryParameters(Uri uri)
    {
        ArgumentNullException.ThrowIfNull(uri);
        var result = new Dictionary<string, string>();
        var pieces = uri.Query.TrimStart('?').Split(['&', ';'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var piece in pieces)
        {
            var parts = piece.Split('=', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0)
            {
                continue;
            }

            var value = parts.Length == 1 ? "" : string.Join("=", parts, 1, parts.Length - 1);
            result[parts[0]] = result.TryGetValue(parts[0], out var earlier) ? earlier + "," + value : value;
        }

        return result;
    }

    public static string ParseGoogleSheetUrl(string docId, string? sheetId)
    {
        var url = SheetOrigin + "/" + DocumentMarker + docId + "/export?format=csv";
        return string.IsNullOrEmpty(sheetId) ? url : url + "&" + SheetKey + "=" + sheetId;
    }

    public static string ParseGoogleSheetUrl(string address) => ParseGoogleSheetUrl(GetDocId(address), GetSheetId(address));
}
