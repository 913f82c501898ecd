using Tovik;
using Vexa.Desktop.Host;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary>One window run that takes a list of shots from the real renderer, with a throw-away save.</summary>
public static class GalleryWindow
{
    /// <summary>The pictures show where play comes to rest, so the way there may run at twice the speed.</summary>
    private const float TimeScale = 2f;

    private const string NoAdvertsFile = "gallery-config.json";
    private const string NoAdverts = """{ "services": { "IsNoAds": true } }""";

    /// <summary>What a run wrote, and what it could not take.</summary>
    public sealed record Result(int Code, IReadOnlyList<string> Written, IReadOnlyList<string> Problems);

    public static Result Take(string folder, IReadOnlyList<GalleryShot> shots)
    {
        Directory.CreateDirectory(folder);
        var data = Path.Combine(Path.GetTempPath(), "vexa-gallery-" + Guid.NewGuid().ToString("N"));
        GalleryDirector? director = null;
        IEnumerator<object?>? script = null;
        var hooks = new HostHooks
        {
            Unpaced = true,
            Wire = (runtime, _) =>
            {
                runtime.Time.TimeScale = TimeScale;
                director = new GalleryDirector(runtime, folder, shots);
            },
            FrameShot = _ => director?.TakeShot(),
            StopWhen = _ =>
            {
                script ??= Script(director!);
                return !script.MoveNext();
            },
        };

        try
        {
            // The game's own interstitials and audio adverts would come between the pictures: the gallery plays without them.
            Directory.CreateDirectory(data);
            var overlay = Path.Combine(data, NoAdvertsFile);
            File.WriteAllText(overlay, NoAdverts);
            var code = GameHost.Run(new LaunchOptions { DataFolder = data, ConfigFile = overlay }, hooks);
            if (director is null)
            {
                return new Result(code == 0 ? GameHost.Failed : code, [], ["the window did not start"]);
            }

            var missing = director.Written.Where(static p => !File.Exists(p)).Select(static p => $"{p}: not written");
            return new Result(code, director.Written.Where(File.Exists).ToList(), [.. director.Problems, .. missing]);
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    /// <summary>Waits for the game's own first level before the director asks for its boards.</summary>
    private static IEnumerator<object?> Script(GalleryDirector director)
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
