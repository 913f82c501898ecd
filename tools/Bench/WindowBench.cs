using System.Diagnostics;
using Tovik;
using Vexa.Desktop.Host;
using Vexa.Desktop.World;
using Vexa.Engine;

namespace Vexa.Tools.Bench;

/// <summary>One window run: the board once it has settled, the board while tiles turn, then an empty scene in the same window.</summary>
/// <remarks>Runs in a process of its own so that the start-up time and the memory are the game's alone.</remarks>
internal sealed class WindowBench
{
    /// <summary>Frames run before each measured stretch, so that the code is compiled and the caches warm.</summary>
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;

    /// <summary>Frames between two taps while tiles turn: a turn takes a few of them, then the water runs.</summary>
    private const int FramesPerTap = 15;

    /// <summary>Taps on one tile before the next: four quarter turns bring it back to where it started, so the level is never won.</summary>
    private const int TapsPerTile = 4;

    /// <summary>Frames a stage may take to come about (the board landing, the empty scene loading) before the run gives up.</summary>
    private const int PatienceFrames = 6000;

    private const string EmptyScene = "bench-empty";
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly int m_Level;
    private readonly List<double> m_Idle = new();
    private readonly List<double> m_Turning = new();
    private readonly List<double> m_Empty = new();
    private Stage m_Stage = Stage.Landing;
    private int m_StageFrames;
    private float m_LandedAt;
    private double? m_Start;
    private long m_Resident;
    private List<BaseComponent> m_Tiles = [];
    private int m_Taps;
    private WorldPass? m_World;
    private int m_DrawCalls;
    private int m_Triangles;

    private WindowBench(int level) => m_Level = level;

    private enum Stage
    {
        Landing,
        Settling,
        Idle,
        Turning,
        Emptying,
        Empty,
        Done,
    }

    /// <summary>Runs the window and prints its figures; returns the exit code.</summary>
    public static int Run(int level)
    {
        var bench = new WindowBench(level);
        var data = Path.Combine(Path.GetTempPath(), "vexa-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var hooks = new HostHooks
            {
                Unpaced = true,
                AfterFrame = bench.AfterFrame,
                StopWhen = bench.Advance,
                Wire = bench.Wire,
            };
            var code = GameHost.Run(new LaunchOptions { DataFolder = data, Level = level }, hooks);
            return code != 0 ? code : bench.Report();
        }
        finally
        {
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    private void Wire(Runtime runtime, Desktop.Drawing.FrameRenderer renderer)
    {
        runtime.Scenes.Register(EmptyScene, static _ => { });
        m_World = renderer.Passes.OfType<WorldPass>().FirstOrDefault();
    }

    private void AfterFrame(double seconds)
    {
        m_Start ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        var measured = m_StageFrames >= WarmupFrames;
        switch (m_Stage)
        {
            case Stage.Idle when measured:
                m_Idle.Add(seconds);
                break;
            case Stage.Turning:
                m_Turning.Add(seconds);
                break;
            case Stage.Empty when measured:
                m_Empty.Add(seconds);
                break;
        }
    }

    /// <summary>Moves the run from stage to stage after each frame; true once everything is measured or a stage never came.</summary>
    private bool Advance(Runtime runtime)
    {
        m_StageFrames++;
        switch (m_Stage)
        {
            case Stage.Landing when BenchBoard.HasLanded():
                m_LandedAt = GameTime.Time;
                Next(Stage.Settling);
                break;
            case Stage.Settling when GameTime.Time - m_LandedAt >= BenchBoard.SettleSeconds:
                Next(Stage.Idle);
                break;
            case Stage.Idle when m_Idle.Count >= MeasuredFrames:
                m_Resident = Process.GetCurrentProcess().WorkingSet64;
                m_DrawCalls = m_World?.DrawCalls ?? 0;
                m_Triangles = m_World?.Triangles ?? 0;
                m_Tiles = BenchBoard.Turnable();
                Next(Stage.Turning);
                break;
            case Stage.Turning:
                TapNow(runtime);
                if (m_Turning.Count >= MeasuredFrames)
                {
                    runtime.Scenes.Load(EmptyScene);
                    Next(Stage.Emptying);
                }

                break;
            case Stage.Emptying when runtime.Scenes.Active.Name == EmptyScene:
                Next(Stage.Empty);
                break;
            case Stage.Empty when m_Empty.Count >= MeasuredFrames:
                Next(Stage.Done);
                break;
        }

        return m_Stage == Stage.Done || (m_Stage is Stage.Landing or Stage.Emptying && m_StageFrames > PatienceFrames);
    }

    private void TapNow(Runtime runtime)
    {
        if (m_Tiles.Count == 0 || m_StageFrames % FramesPerTap != 0)
        {
            return;
        }

        BenchBoard.Tap(runtime, m_Tiles[m_Taps / TapsPerTile % m_Tiles.Count]);
        m_Taps++;
    }

    private void Next(Stage stage)
    {
        m_Stage = stage;
        m_StageFrames = 0;
    }

    private int Report()
    {
        if (m_Stage != Stage.Done || m_Start is not { } start)
        {
            Console.Error.WriteLine($"The window run stopped before it was measured (at {m_Stage.ToString().ToLowerInvariant()})");
            return 1;
        }

        var board = Figures.Median(m_Idle) * 1000;
        var empty = Figures.Median(m_Empty) * 1000;
        Figures.Print("frame.board", board, "ms");
        Figures.Print("frame.turning", Figures.Median(m_Turning) * 1000, "ms");
        Figures.Print("frame.empty", empty, "ms");
        Figures.Print("frame.ratio", board / empty, "x");
        Figures.Print("frame.p99", Figures.Percentile(m_Idle.Concat(m_Turning), 99) * 1000, "ms");
        Figures.Print("frame.draws", m_DrawCalls, "calls");
        Figures.Print("frame.triangles", m_Triangles, "triangles");
        Figures.Print("start", start, "s");
        Figures.Print("memory", m_Resident / BytesPerMegabyte, "MB");
        return 0;
    }
}
