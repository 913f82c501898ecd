/*
 * Defines the gallery command and runs it: the configuration is loaded, a plan turns it into
 * shots, and a window run takes them into the folder. A ContentException while planning ends the
 * run with code 1 before the window run starts.
 */
using System.CommandLine;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary><c>dev.sh gallery DIR</c>: PNGs from the real renderer of every kind of board, at its start and solved, and of every look in the configuration.</summary>
internal static class GalleryCommand
{
    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Folder to write the pictures into" };
        var command = new Command("gallery", "A PNG of every kind of board and every look, from the real renderer") { folder };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!.FullName));
        return command;
    }

    private static int Run(string folder)
    {
        // Has to come first, since the game configuration below is loaded from Current.
        ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
        var notes = new List<string>();
        List<GalleryShot> shots;
        try
        {
            shots = GalleryPlan.Make(GameConfig.Load(ConfigFiles.Current), notes);
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        var result = GalleryWindow.Take(folder, shots);
        foreach (var line in result.Written.Concat(notes).Concat(result.Problems))
        {
            Console.WriteLine(line);
        }

        Console.WriteLine($"{result.Written.Count} pictures in {folder}");
        // The window run's own nonzero code wins; otherwise a single problem gives 1. Notes are
        // printed but do not change the code.
        return result.Code != 0 ? result.Code : result.Problems.Count == 0 ? 0 : 1;
    }
}
