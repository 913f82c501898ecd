using System.Diagnostics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Tools.Bench;

/// <summary>The game's logic without a window: the idle frame of the settled board, its allocations, and the flood on it unsolved and solved.</summary>
internal static class LogicBench
{
    /// <summary>Wall-clock seconds of warm-up frames: long enough for the runtime to recompile the frame's code at its best tier.</summary>
    private static readonly TimeSpan s_Warmup = TimeSpan.FromSeconds(3);

    private const int MeasuredFrames = 600;
    private const int WarmupFloods = 20;
    private const int MeasuredFloods = 300;
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Game seconds the board may take to come into play and land.</summary>
    private const float LandingSeconds = 30f;

    private static Game Game => _BaseBehaviour.Game;

    /// <summary>Plays the level headless and prints its figures; returns the exit code.</summary>
    public static int Run(int level)
    {
        Preferences.Storage = new MemoryPreferenceStorage();
        AppInfo.IsEditor = false;
        Log.Filter = LogLevel.Warning;
        ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));

        using var runtime = new Runtime();
        PuzzleScene.Register(runtime, BenchBoard.Launch(level));
        runtime.Pointer.WorldPicker = new WorldPicker();
        runtime.Scenes.LoadNow(PuzzleScene.Name);
        if (!runtime.RunUntil(BenchBoard.HasLanded, LandingSeconds, FrameSeconds))
        {
            Console.Error.WriteLine($"Level {level} never came into play without a window");
            return 1;
        }

        runtime.RunFor(BenchBoard.SettleSeconds, FrameSeconds);
        Figures.Print("board", Game.listTile.Count, $"tiles ({BenchBoard.Size()} with walls, level {level})");
        IdleFrames(runtime);

        var controller = Controllers.Get<GameController>()!;
        Floods(controller, "logic.flood.unsolved");
        foreach (var tile in Game.listTile)
        {
            tile.SetTrueRot();
        }

        Floods(controller, "logic.flood");
        return 0;
    }

    private static void IdleFrames(Runtime runtime)
    {
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed < s_Warmup)
        {
            runtime.Step(FrameSeconds);
        }

        var times = new List<double>(MeasuredFrames);
        var watch = new Stopwatch();
        long bytes = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            runtime.Step(FrameSeconds);
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Figures.Print("logic.frame", Figures.Median(times), "ms");
        Figures.Print("logic.alloc", (double)bytes / MeasuredFrames, "B");
    }

    /// <summary>Prints the median time of one flood of the board as it stands, and what a flood allocates; the first floods after a change set the water going, the rest find it in place.</summary>
    private static void Floods(GameController controller, string name)
    {
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < WarmupFloods || warm.Elapsed < s_Warmup; i++)
        {
            controller.Flood();
        }

        var times = new List<double>(MeasuredFloods);
        var watch = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFloods; i++)
        {
            watch.Restart();
            controller.Flood();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Figures.Print(name, Figures.Median(times), "ms");
        Figures.Print(name + ".alloc", (double)bytes / MeasuredFloods, "B");
    }
}
