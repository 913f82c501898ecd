/*
 * Declares the import command and runs one table import per call. Build hands the parsed options
 * to Run, which checks the paths, points the engine's shared static state at the chosen content
 * folder and lets an ImportSession do the work. The session returns a sentence on success and null
 * on failure. Exit codes follow from that: 0 for done, 1 for a failed import, 2 for a folder or
 * settings file that is not there.
 */
using System.CommandLine;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Import;

/// <summary><c>dev.sh import TABLE</c>: the editor's spreadsheet imports, each writing the table back into its content file.</summary>
internal static class ImportCommand
{
    public const string Daily = "daily";
    public const string Rope = "rope";
    public const string Events = "events";
    public const string RopeNumbers = "rope-numbers";

    private const string SolutionFile = "Vexa.slnx";

    /// <summary>The editor's request has no time-out of its own; the command gives up after this long rather than hang.</summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    public static Command Build()
    {
        var table = new Argument<string>("TABLE")
        {
            Description = "daily (the daily challenge table), rope (the rope play order), events (the analytics event table) "
                + "or rope-numbers (the rope order's numbers read again from its names)",
        };
        // The parser rejects any other word, so the last arm of the switch in Run can only mean
        // rope-numbers.
        table.AcceptOnlyFromAmong(Daily, Rope, Events, RopeNumbers);
        var sheet = new Option<string?>("--sheet") { Description = "The spreadsheet's share address (default: the one the table keeps)" };
        var csv = new Option<FileInfo?>("--csv") { Description = "Import a CSV file of this machine instead, header first (daily, rope)" };
        var config = new Option<FileInfo?>("--config") { Description = "JSON laid over content/config, such as content/config/local-backend.json" };
        var content = new Option<DirectoryInfo?>("--content") { Description = "The content folder to read and write (default: the source tree's)" };
        var command = new Command("import", "Imports a designer table from its spreadsheet and writes it into its content file") { table, sheet, csv, config, content };
        command.SetAction(parsed => Run(
            parsed.GetValue(table)!,
            parsed.GetValue(sheet),
            parsed.GetValue(csv)?.FullName,
            parsed.GetValue(config)?.FullName,
            parsed.GetValue(content)?.FullName ?? SourceContent()));
        return command;
    }

    private static int Run(string table, string? sheet, string? csv, string? overlay, string? content)
    {
        // Both path checks come before any static state is changed, so these returns have nothing
        // to put back.
        if (content is null || !Directory.Exists(content))
        {
            Console.Error.WriteLine(content is null ? $"No {SolutionFile} above {AppContext.BaseDirectory}; give the folder with --content" : $"No content folder {content}");
            return 2;
        }

        if (overlay is not null && !File.Exists(overlay))
        {
            Console.Error.WriteLine($"The settings file {overlay} does not exist");
            return 2;
        }

        var (contentWas, editorWas) = (AppInfo.ContentPath, AppInfo.IsEditor);
        // Kept in a variable because the finally block must remove the same delegate that was
        // added.
        Action<LogEntry> errors = static e =>
        {
            if (e.Level >= LogLevel.Error)
            {
                Console.Error.WriteLine(e.Message);
            }
        };
        try
        {
            AppInfo.ContentPath = content;
            AppInfo.IsEditor = true;
            GameStatics.Reset();
            Log.Reset();
            Log.AddSink(errors);
            // Must be set before the session runs: its Daily and Events load their tables from
            // Current.
            ConfigFiles.Current = ConfigFiles.Load(Path.Combine(content, "config"), overlay);
            // Declared inside the try, so the runtime is disposed before the finally block puts
            // the content path and editor flag back.
            using var runtime = new Runtime();
            var session = new ImportSession(runtime, s_Patience);
            // Events takes no CSV file, and rope-numbers takes neither a sheet nor a CSV, since it
            // works from the names already in the order.
            var done = table switch
            {
                Daily => session.Daily(sheet, csv),
                Rope => session.Rope(sheet, csv),
                Events => session.Events(sheet),
                _ => session.RopeNumbers(),
            };
            if (done is null)
            {
                return 1;
            }

            Console.WriteLine(done);
            return 0;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        finally
        {
            // Runs on success, failure and exceptions alike, so a later command in the same
            // process finds the earlier path and flag.
            Log.RemoveSink(errors);
            AppInfo.ContentPath = contentWas;
            AppInfo.IsEditor = editorWas;
            GameStatics.Reset();
        }
    }

    /// <summary>content of the source tree the tool was built in.</summary>
    private static string? SourceContent()
    {
        // Climbs from the tool's own folder to the nearest parent holding the solution file; a
        // tool in /src/tools/bin with the solution in /src gives /src/content. Whether that folder
        // exists is left to Run, as is the null returned when the root is passed.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }

        return null;
    }
}
