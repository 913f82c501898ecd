using System.CommandLine;
using Tovik;
using Vexa.Desktop.Host;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary><c>dev.sh gallery DIR</c>: PNGs from the real renderer of every kind of board, at its start and solved, and of every look in the configuration.</summary>
internal static class GalleryCommand
{
    private const float TimeScale = 2f;

    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Folder to write the pictures into" };
        var command = new Command("gallery", "A PNG of every kind of board and every look, from the real renderer") { folder };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!.FullName));
        return command;
    }

    private static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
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

        var data = Path.Combine(Path.GetTempPath(), "vexa-gallery-" + Guid.NewGuid().ToString("N"));
        GalleryDirector? director = null;
        IEnumerator<object?>? script = null;
        var hooks = new HostHooks
        {
            Unpaced = true,
            Wire = (runtime, _) =>
            {
                // The pictures show where play comes to rest, so the way there may run at twice the speed.
                runtime.Time.TimeScale = TimeScale;
                director = new GalleryDirector(runtime, folder, shots);
            },
            FrameShot = _ => director?.TakeShot(),
            StopWhen = _ =>
            {
                // The script waits for the game's own first level before it asks for its boards.
                script ??= Start(director!);
                return !script.MoveNext();
            },
        };

        int code;
        try
        {
            code = GameHost.Run(new LaunchOptions { DataFolder = data }, hooks);
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }

        foreach (var path in director?.Written ?? [])
        {
            Console.WriteLine(path);
        }

        foreach (var line in notes.Concat(director?.Problems ?? []))
        {
            Console.WriteLine(line);
        }

        var written = director?.Written.Count ?? 0;
        Console.WriteLine($"{written} pictures in {folder}");
        var problems = director?.Problems.Count ?? 1;
        return code != 0 ? code : problems == 0 ? 0 : 1;
    }

    private static IEnumerator<object?> Start(GalleryDirector director)
    {
        while (Pool.Get<Game>() is not { GameState: GameState.Playing })
        {
            yield return null;
        }

        var run = director.Run();
        while (run.MoveNext())
        {
            yield return null;
        }
    }
}
