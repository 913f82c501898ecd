using System.Diagnostics;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Bench;

/// <summary>The 2D physics step of the largest screw level while its stored solution is played by taps.</summary>
internal static class ScrewBench
{
    /// <summary>Steps measured after each move, while the freed bars swing and fall.</summary>
    private const int StepsPerMove = 90;

    /// <summary>The screw level with the most bars of every list, the most bolts breaking a tie.</summary>
    public static (string Path, ScrewLevelData Data) Largest()
    {
        var folder = Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, ScrewLevelFiles.Folder);
        return Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(static path => (Path: path, Data: ScrewLevelReader.Load(path)))
            .MaxBy(static l => (l.Data.bars.Count * 1000) + l.Data.bolts.Count);
    }

    public static int Run()
    {
        var (path, data) = Largest();
        using var session = ScrewSession.Open(data);
        var world = PhysicsWorld2D.Of(session.Runtime);
        var times = new List<double>(StepsPerMove * data.solution.Count);
        var watch = new Stopwatch();
        foreach (var move in data.solution)
        {
            if (session.Won)
            {
                break;
            }

            session.Move(move.bolt, move.hole);
            for (var i = 0; i < StepsPerMove; i++)
            {
                watch.Restart();
                world.Step(FrameClock.FixedStep);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
        }

        var name = Path.GetRelativePath(AppInfo.ContentPath, path);
        Figures.Print("physics.screw", Figures.Median(times), $"ms ({data.bars.Count} bars, {name})");
        Figures.Print("physics.screw.p95", Figures.Percentile(times, 95), "ms");
        return 0;
    }
}
