using System.Collections;
using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The editor's side of the import: fetching the sheet, reading a local CSV file, and saving the changed record.</summary>
public static partial class GoogleSheetUtility
{
    public const string EditorOnlyError = "The spreadsheet download is available only inside the editor";

    public static void ParseGoogleDocToScriptableObject(string docUrl, object scriptableObject, IList? listToParse) =>
        ParseGoogleDocToScriptableObject(docUrl, scriptableObject, null, listToParse);

    /// <summary>Fetches the sheet with its header and imports it into the record; in the editor only.</summary>
    public static void ParseGoogleDocToScriptableObject(string docUrl, object scriptableObject, Action<bool>? onLoadComplete, IList? listToParse) =>
        DownLoadCsvEditor(docUrl, false, rows => ParseCSVToScriptableObject(rows, scriptableObject, onLoadComplete, listToParse), null);

    /// <summary>
    /// In the editor, fetches the rows of the sheet at the share address through the spreadsheet function and hands them
    /// on a later frame; on a device it only reports that it works in the editor. An address that names no sheet is
    /// reported in the same way as a failed request.
    /// </summary>
    public static void DownLoadCsvEditor(string url, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError)
    {
        if (!AppInfo.IsEditor)
        {
            Fail(EditorOnlyError, onError);
            return;
        }

        string exportUrl;
        try
        {
            exportUrl = GoogleSheetToCSV.ParseGoogleSheetUrl(url);
        }
        catch (UriFormatException)
        {
            Fail($"\"{url}\" is not a spreadsheet address", onError);
            return;
        }

        Log.Info("DownloadCSV: " + exportUrl);
        EngineEditorHelper.GetWebRequestCsvFromAuthUrl(exportUrl).SendWebRequest()
            .OnDone(done => GoogleSheetToCSV.TakeRows(done.Error, done.Text, skipFirstLine, onComplete, onError));
    }

    /// <summary>In the editor, imports a CSV file of the machine, header first, into the record; on a device it does nothing.</summary>
    public static void ParseLocalCsvToScriptableObject(string localUrl, object scriptableObject, Action<bool>? onLoadComplete)
    {
        if (!AppInfo.IsEditor)
        {
            return;
        }

        string text;
        try
        {
            text = File.ReadAllText(localUrl);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{localUrl} cannot be read: {e.Message}");
            return;
        }

        ParseCSVToScriptableObject(GoogleSheetToCSV.ParseCSV(text, false), scriptableObject, onLoadComplete, null);
    }

    /// <summary>In the editor, writes the changed record back to its content file; on a device it does nothing.</summary>
    public static void SetDirty(object scriptableObject) => EngineEditorHelper.SetDirtyAndSave(scriptableObject);

    private static void Fail(string message, Action<string>? onError)
    {
        Log.Error(message);
        onError?.Invoke(message);
    }
}
