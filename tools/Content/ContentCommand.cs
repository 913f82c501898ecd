/*
 * Builds the content command, which makes the level lists and tables and writes them into a
 * folder. Parsing hands Run the folder from --out, or else the one DefaultFolder finds by climbing
 * from the tool's own directory. Run makes and writes the text set first and the rope levels after
 * it, then prints a tally; its return value, 0 or 1, is the command's result.
 */
using System.CommandLine;
using System.Diagnostics;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary><c>dev.sh content</c>: makes the level lists and per-level tables of content/levels, the same bytes on every run.</summary>
internal static class ContentCommand
{
    private const string SolutionFile = "Vexa.slnx";

    public static Command Build()
    {
        var output = new Option<DirectoryInfo?>("--out") { Description = "Folder to write into (default: content/levels of the source tree)" };
        var command = new Command("content", "Makes the level lists and tables of content/levels") { output };
        command.SetAction(parsed => Run(parsed.GetValue(output)?.FullName ?? DefaultFolder()));
        return command;
    }

    private static int Run(string? folder)
    {
        // Null here means that --out was left out and no folder on the way up holds the solution
        // file.
        if (folder is null)
        {
            Console.Error.WriteLine($"No {SolutionFile} above {AppContext.BaseDirectory}; give the folder with --out");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        ContentSet set;
        List<(string File, string Text)> ropes;
        try
        {
            set = ContentSet.Make();
            set.Write(folder);
            // The text lists are already on disk by now, so a failure in the rope step leaves them
            // there.
            ropes = RopeLevelSet.Make();
            RopeLevelSet.Write(folder, ropes);
        }
        catch (Exception e) when (e is ContentException or InvalidOperationException or IOException)
        {
            // A recipe that no attempt meets arrives here as an InvalidOperationException whose
            // message gives the list and line.
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        foreach (var (file, lines) in set.Files)
        {
            Console.WriteLine($"{Path.Combine(folder, file)}: {lines.Count} lines");
        }

        foreach (var list in set.ScrewFiles.GroupBy(f => Path.GetDirectoryName(f.File)))
        {
            Console.WriteLine($"{Path.Combine(folder, list.Key!)}: {list.Count()} levels");
        }

        Console.WriteLine($"{Path.Combine(folder, RopeLevelFiles.Folder)}: {RopeLevelSet.Recipes.Length} rope levels");
        Console.WriteLine($"made in {clock.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>content/levels of the source tree the tool was built in.</summary>
    private static string? DefaultFolder()
    {
        // Parent is null at the root of the drive, which ends the climb.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return Path.Combine(dir.FullName, "content", LevelFiles.Folder);
            }
        }

        return null;
    }
}
