using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary>The developer's overlays over a settled board: the log viewer's list with an entry of every log type, an exception opened to its stack trace, and the frame-time overlay.</summary>
public static partial class GalleryPlan
{
    /// <summary>The viewer has no animation; a few frames let it settle.</summary>
    private const float ViewerSeconds = 0.3f;

    private const string SampleException = "Gallery sample of an exception: the viewer shows its stack trace below";

    private static void Devtools(List<GalleryShot> shots, int level)
    {
        void Shot(string name, bool openEntry) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
            {
                Overlay = new GalleryOverlay(
                    () =>
                    {
                        SampleLog();
                        var viewer = Viewer();
                        viewer.Show();
                        viewer.Select(openEntry ? SaveLog.Snapshot().LastOrDefault(static e => e.condition == SampleException) : null);
                    },
                    ViewerSeconds,
                    static () =>
                    {
                        Viewer().Select(null);
                        Viewer().Hide();
                    }),
            });

        Shot("log-viewer", openEntry: false);
        Shot("log-viewer-entry", openEntry: true);
        shots.Add(new GalleryShot("frame-time-overlay", level, OneColour(0), Solve: false)
        {
            Overlay = new GalleryOverlay(
                static () => ShowFPS.Of(ModuleController.instance)!.SetShown(true),
                ViewerSeconds,
                static () => ShowFPS.Of(ModuleController.instance)!.SetShown(false)),
        });
    }

    private static LogViewer Viewer() => LogViewer.Of(ModuleController.instance)!;

    /// <summary>The session's own log holds warnings only; one sample message of every type, named as such, shows how each reads.</summary>
    private static void SampleLog()
    {
        if (SaveLog.Snapshot().Any(static e => e.condition == SampleException))
        {
            return;
        }

        var now = WallClock.Now.ToString(CultureInfo.CurrentCulture);
        void Add(int type, string message, string stack = "") =>
            SaveLog.AddLog(new Logs { type = type, condition = message, stackTrace = stack, dateTime = now });
        Add(Logs.Log, "Gallery sample of a plain message");
        Add(Logs.Warning, "Gallery sample of a warning");
        Add(Logs.Error, "Gallery sample of an error\nwith a second line");
        Add(Logs.Assert, "Gallery sample of an assertion");
        Add(Logs.Exception, SampleException, Environment.StackTrace);
    }
}
