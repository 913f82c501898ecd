/*
 * Downloads the event spreadsheet and turns its rows into the entries of listData. LoadData
 * empties the table and sends the request; when that completes, its handler parses the text and
 * passes the rows to TakeRows, which finds the columns by header and adds the entries. The table
 * is therefore filled only after the returned request is done, not when LoadData returns.
 */
using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>Loading the event table from the designer's spreadsheet, a design-time operation.</summary>
public sealed partial class AdjustAnalyticEventConfig
{
    /// <summary>
    /// These texts must match the spreadsheet's header row. A renamed header raises no error: its
    /// column just reads as empty.
    /// </summary>
    public const string AndroidTokenHeader = "Adjust Token Android";
    public const string IOSTokenHeader = "Adjust Token iOS";
    public const string AndroidFirebaseHeader = "Firebase Android";
    public const string IOSFirebaseHeader = "Firebase iOS";
    public const string AndroidRevenueHeader = "Adjust Rev Android";
    public const string IOSRevenueHeader = "Adjust Rev iOS";

    /// <summary>
    /// Compared exactly after trimming: "TRUE" switches a flag on, while "true", "1" or an empty
    /// cell leaves it off.
    /// </summary>
    private const string OnCell = "TRUE";

    /// <summary>
    /// Empties the table and fills it from the spreadsheet at <see cref="adjustEventConfigUrl"/> once the returned
    /// request is done: one row per event named in the first column, the six columns found by their headers.
    /// </summary>
    public WebRequest LoadData()
    {
        // Cleared before the download, so a failed or empty one leaves no rows behind.
        listData.Clear();
        var address = adjustEventConfigUrl;
        return EngineEditorHelper.GetWebRequestCsvFromAuthUrl(address).SendWebRequest().OnDone(done =>
        {
            if (done.Error is not null)
            {
                Log.Error("Download Error");
                Log.Info("Downloading: " + address);
                return;
            }

            Log.Info("Data downloaded:\n" + done.Text);
            // The text is read as a JSON array of string arrays, not as comma-separated lines.
            var rows = new JsonDotNetModule().FromJson<List<List<string>>>(done.Text);
            if (rows is null || rows.Count == 0)
            {
                return;
            }

            TakeRows(rows);
        });
    }

    private void TakeRows(List<List<string>> rows)
    {
        var header = rows[0];
        // Ignores case and outer spaces, takes the first match, and gives -1 when the header is
        // absent.
        int Column(string name) => header.FindIndex(h => string.Equals(h?.Trim(), name, StringComparison.OrdinalIgnoreCase));
        var androidToken = Column(AndroidTokenHeader);
        var iosToken = Column(IOSTokenHeader);
        var androidFirebase = Column(AndroidFirebaseHeader);
        var iosFirebase = Column(IOSFirebaseHeader);
        var androidRevenue = Column(AndroidRevenueHeader);
        var iosRevenue = Column(IOSRevenueHeader);
        foreach (var row in rows.Skip(1))
        {
            // Turns a missing column (-1), a row shorter than the header and a null cell into an
            // empty string. A row of two cells asked for column 4 thus yields an empty token or a
            // false flag instead of an exception.
            string Cell(int i) => i >= 0 && i < row.Count ? (row[i] ?? "").Trim() : "";
            if (Cell(0).Length == 0)
            {
                continue;
            }

            // Rows with a repeated event name are all added; GetDictEvent then keeps the last one
            // that has a token.
            listData.Add(new Param
            {
                gameEvent = row[0],
                android = new PlatformParam
                {
                    adjustEventId = Cell(androidToken),
                    isPushEventFirebase = Cell(androidFirebase) == OnCell,
                    isAdjustRev = Cell(androidRevenue) == OnCell,
                },
                iOS = new PlatformParam
                {
                    adjustEventId = Cell(iosToken),
                    isPushEventFirebase = Cell(iosFirebase) == OnCell,
                    isAdjustRev = Cell(iosRevenue) == OnCell,
                },
            });
        }
    }
}
