using System.Collections;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The spreadsheet downloader on the persistent developer modules: a sheet's rows fetched through the spreadsheet-to-JSON function.</summary>
public sealed partial class GoogleSheetToCSV : Behaviour
{
    /// <summary>The sheet that <see cref="TestDownloadFromUrl"/> fetches: the developer device list, which the local server keeps.</summary>
    public const string TestSheetUrl = "https://docs.google.com/spreadsheets/d/developer-devices/edit#gid=0";

    public const string ErrorPrefix = "Error downloading: ";
    public const string NullDataError = "Unknown Error, null Data";

    public void DownLoadCsv(string address, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError) =>
        DownLoadCsv(GetDocId(address), GetSheetId(address), skipFirstLine, onComplete, onError);

    /// <summary>Starts a routine of its own for the sheet's export address; each ends after its one request.</summary>
    public void DownLoadCsv(string docId, string? sheetId, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError) =>
        StartRoutine(DownloadCsvCoroutine(ParseGoogleSheetUrl(docId, sheetId), skipFirstLine, onComplete, onError));

    /// <summary>Hands the address to the function, waits for its answer and passes on the rows or what went wrong.</summary>
    public static IEnumerator DownloadCsvCoroutine(string url, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError)
    {
        Log.Info("DownloadCSV: " + url);
        var request = EngineEditorHelper.GetWebRequestCsvFromAuthUrl(url).SendWebRequest();
        yield return request;
        TakeRows(request.Error, request.Text, skipFirstLine, onComplete, onError);
    }

    /// <summary>
    /// The rows of a done request's reply for the callbacks; every failure is logged as an error and handed to
    /// <paramref name="onError"/>. A failure inside a callback is the callback's own and is not caught here.
    /// </summary>
    internal static void TakeRows(string? requestError, string reply, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError)
    {
        if (requestError is { } error)
        {
            Fail(ErrorPrefix + error, onError);
            return;
        }

        List<List<string>>? rows;
        try
        {
            Log.Info("csvContent: ");
            Log.Info(reply);
            rows = new JsonDotNetModule().FromJson<List<List<string>>>(reply);
            if (skipFirstLine)
            {
                rows!.RemoveAt(0);
            }
        }
        catch (Exception e)
        {
            Fail(e.Message + "\n" + e.StackTrace, onError);
            return;
        }

        if (rows is null)
        {
            Fail(NullDataError, onError);
            return;
        }

        onComplete?.Invoke(rows);
    }

    /// <summary>Prints the test sheet's ids, then every cell of its rows, or the error that came instead.</summary>
    public void TestDownloadFromUrl()
    {
        Log.Info("DocId: " + GetDocId(TestSheetUrl));
        Log.Info("SheetId: " + GetSheetId(TestSheetUrl));
        DownLoadCsv(TestSheetUrl, false, rows =>
        {
            foreach (var row in rows)
            {
                foreach (var cell in row)
                {
                    Log.Info(cell);
                }
            }
        }, error => Log.Info("Error: " + error));
    }

    private static void Fail(string message, Action<string>? onError)
    {
        Log.Error(message);
        onError?.Invoke(message);
    }
}
