using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Vexa.Desktop.Host;
using Vexa.Engine;

namespace Vexa.Tools.Bench;

/// <summary><c>dev.sh bench</c>: measures the empty window frame, the first board's frame, the game logic, start-up time and memory.</summary>
internal static class BenchCommand
{
    /// <summary>Frames run before measuring, so that the code is compiled and the caches warm.</summary>
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;
    private const int IdleObjects = 2000;
    private const float LogicFrameSeconds = 1f / 60f;
    private const double BytesPerMegabyte = 1024 * 1024;

    public static Command Build()
    {
        var command = new Command("bench", "One \"name value unit\" line per figure");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The window goes first so that the start-up time is the game's alone.
        var data = Path.Combine(Path.GetTempPath(), "vexa-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var code = Window(data, empty: false);
            if (code == 0)
            {
                code = Window(data, empty: true);
            }

            if (code != 0)
            {
                return code;
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        var (logicMs, logicBytes) = Logic();
        Print("logic.frame", logicMs, "ms");
        Print("logic.alloc", logicBytes, "B");
        return 0;
    }

    /// <summary>One window run: of the game as it starts (its first board), or of an empty scene.</summary>
    private static int Window(string data, bool empty)
    {
        var frames = new List<double>();
        double? start = null;
        long resident = 0;
        var hooks = new HostHooks
        {
            Unpaced = true,
            AfterFrame = seconds =>
            {
                start ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
                frames.Add(seconds);
                if (frames.Count == WarmupFrames + MeasuredFrames)
                {
                    resident = Process.GetCurrentProcess().WorkingSet64;
                }
            },
            StopWhen = _ => frames.Count >= WarmupFrames + MeasuredFrames,
            Wire = empty ? static (runtime, _) => runtime.Scenes.Register(GameHost.StartScene, static _ => { }) : null,
        };

        var code = GameHost.Run(new LaunchOptions { DataFolder = data }, hooks);
        if (code != 0 || start is null)
        {
            Console.Error.WriteLine("The window could not be measured");
            return code == 0 ? 1 : code;
        }

        if (empty)
        {
            Print("frame.empty", Median(frames.Skip(WarmupFrames)) * 1000, "ms");
            return 0;
        }

        Print("frame.board", Median(frames.Skip(WarmupFrames)) * 1000, "ms");
        Print("start", start.Value, "s");
        Print("memory", resident / BytesPerMegabyte, "MB");
        return 0;
    }

    private static (double Milliseconds, double Bytes) Logic()
    {
        Preferences.Storage = new MemoryPreferenceStorage();
        using var runtime = new Runtime();
        for (var i = 0; i < IdleObjects; i++)
        {
            new SceneObject("idle " + i).AddComponent<IdleBehaviour>();
        }

        runtime.RunFrames(WarmupFrames, LogicFrameSeconds);
        var times = new List<double>(MeasuredFrames);
        var bytes = new List<double>(MeasuredFrames);
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            runtime.Step(LogicFrameSeconds);
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return (Median(times), Median(bytes));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));

    /// <summary>A behaviour with nothing to do, as most of a scene's objects are on most frames.</summary>
    private sealed class IdleBehaviour : Behaviour
    {
        protected internal override void Update()
        {
        }
    }
}
