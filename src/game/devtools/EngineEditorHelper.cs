using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The editor's links to the outside: the request for a spreadsheet's rows, and the save of a changed configuration record.</summary>
public static class EngineEditorHelper
{
    /// <summary>The only answer form the program reads: the rows as arrays of cell texts.</summary>
    public const string SheetFormat = "jsonarray";

    /// <summary>The request for the rows of the spreadsheet at <paramref name="url"/>, to the function and with the token of the server settings.</summary>
    public static SheetRowsRequest GetWebRequestCsvFromAuthUrl(string url)
    {
        var settings = ServerSettings.Current;
        var body = new Dictionary<string, string>
        {
            ["token"] = settings.sheetFunctionToken,
            ["sheetUrl"] = url,
            ["format"] = SheetFormat,
        };
        return new SheetRowsRequest(settings.sheetFunctionUrl, new JsonDotNetModule().ToJson(body));
    }

    /// <summary>
    /// In the editor, writes the record back into the content file it was read from; on a device it does nothing. A
    /// record that cannot be written is reported as an error, and its file stays as it was.
    /// </summary>
    public static void SetDirtyAndSave(object? scriptObj)
    {
        if (!AppInfo.IsEditor || scriptObj is null)
        {
            return;
        }

        var name = scriptObj.GetType().Name;
        if (RecordSources.Of(scriptObj) is not { } source)
        {
            Log.Error($"{name} was not read from a content file, so it cannot be saved");
            return;
        }

        try
        {
            Log.Info(RecordFile.Write(scriptObj, source) ? $"{name} saved to {source.FilePath}" : $"{name} unchanged in {source.FilePath}");
        }
        catch (ContentException e)
        {
            Log.Error($"{name} cannot be saved: {e.Message}");
        }
    }
}
