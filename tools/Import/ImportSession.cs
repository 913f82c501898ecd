using System.Diagnostics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Import;

/// <summary>One editor import: the table read as the game reads it, the operation started, and frames played until it has finished or failed.</summary>
internal sealed class ImportSession(Runtime runtime, TimeSpan patience)
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>The daily challenge table from its sheet or a CSV file, into content/config/screw.json.</summary>
    public string? Daily(string? sheet, string? csv)
    {
        var daily = KeshGameConfig.Load(ConfigFiles.Current).dailyChalengeConfig;
        daily.docUrl = sheet ?? daily.docUrl;
        return Import(daily, daily.docUrl, csv, daily.LoadFromGoogleDoc) ? $"{daily.ListLevels.Count} days in {RecordSources.Of(daily)!.FilePath}" : null;
    }

    /// <summary>The rope play order from its sheet or a CSV file, into the rope level folder's order file.</summary>
    public string? Rope(string? sheet, string? csv)
    {
        var order = RopeOrder();
        order.docUrl = sheet ?? "";
        return Import(order, order.docUrl, csv, order.LoadFromGoogleDoc) ? $"{order.data.Count} rope levels in {RecordSources.Of(order)!.FilePath}" : null;
    }

    /// <summary>The analytics event table from its sheet, into content/config/services.json.</summary>
    public string? Events(string? sheet)
    {
        var events = ServicesConfig.Load(ConfigFiles.Current).adjustEventConfig;
        if (events is null)
        {
            Console.Error.WriteLine("The services settings hold no event table to fill");
            return null;
        }

        events.adjustEventConfigUrl = sheet ?? events.adjustEventConfigUrl;
        if (!HasAddress(events.adjustEventConfigUrl))
        {
            return null;
        }

        var errors = Log.ErrorCount;
        var request = events.LoadData();
        if (!Play(() => request.IsDone) || Log.ErrorCount > errors)
        {
            return null;
        }

        if (events.listData.Count == 0)
        {
            Console.Error.WriteLine("The sheet has no event rows; the table was left as it was");
            return null;
        }

        EngineEditorHelper.SetDirtyAndSave(events);
        return Log.ErrorCount > errors ? null : $"{events.listData.Count} events in {RecordSources.Of(events)!.FilePath}";
    }

    /// <summary>Every rope order entry numbered again from its name, and saved.</summary>
    public string? RopeNumbers()
    {
        var order = RopeOrder();
        var errors = Log.ErrorCount;
        order.RefactorData();
        return Log.ErrorCount > errors ? null : $"{order.data.Count} rope levels numbered in {RecordSources.Of(order)!.FilePath}";
    }

    private static ListLevelConfig RopeOrder()
    {
        var config = new KeshGameConfig();
        config.LoadRopeLevels(KeshGameConfig.RopeLevelsFolder);
        return config.listLevelConfig;
    }

    private bool Import(object record, string address, string? csv, Action<Action<bool>?> download)
    {
        var errors = Log.ErrorCount;
        var done = false;
        if (csv is not null)
        {
            GoogleSheetUtility.ParseLocalCsvToScriptableObject(csv, record, ok => done = ok);
        }
        else if (HasAddress(address))
        {
            download(ok => done = ok);
            Play(() => done || Log.ErrorCount > errors);
        }

        return done && Log.ErrorCount == errors;
    }

    private static bool HasAddress(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            Console.Error.WriteLine("The table keeps no sheet address; give one with --sheet");
            return false;
        }

        if (string.IsNullOrWhiteSpace(ServerSettings.Current.sheetFunctionUrl))
        {
            Console.Error.WriteLine("The server settings name no spreadsheet function; give them with --config");
            return false;
        }

        return true;
    }

    /// <summary>Plays frames until the condition holds; false, with a sentence, when the answer took too long.</summary>
    private bool Play(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > patience)
            {
                Console.Error.WriteLine($"No answer from the spreadsheet function within {patience.TotalSeconds:0} s");
                return false;
            }

            runtime.Step(FrameSeconds);
            Thread.Sleep(1);
        }

        return true;
    }
}
