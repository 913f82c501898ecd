using System.Diagnostics;
using Tovik;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.Host;
using Vexa.Desktop.World;
using Vexa.Engine;

namespace Vexa.Tools.Bench;

/// <summary>One window run: the settled board, drawn and blank by turns, then the board while tiles turn.</summary>
/// <remarks>
/// Runs in a process of its own so that the start-up time and the memory are the game's alone. The empty frames are
/// the same window's frames with nothing drawn, taken in short turns with the drawn ones, so that a machine whose load
/// drifts slows both alike and their ratio holds.
/// </remarks>
internal sealed class WindowBench
{
    /// <summary>Frames run before the measured stretch, so that the code is compiled and the caches warm.</summary>
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;

    /// <summary>Frames in one turn of drawn or blank frames; the first of each turn is left out, as the change itself costs.</summary>
    private const int TurnFrames = 10;

    /// <summary>Frames between two taps while tiles turn: a turn takes a few of them, then the water runs.</summary>
    private const int FramesPerTap = 15;

    /// <summary>Taps on one tile before the next: four quarter turns bring it back to where it started, so the level is never won.</summary>
    private const int TapsPerTile = 4;

    /// <summary>Frames the board may take to land before the run gives up.</summary>
    private const int PatienceFrames = 6000;

    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly List<double> m_Drawn = new();
    private readonly List<double> m_Blank = new();
    private readonly List<double> m_Turning = new();
    private readonly List<double> m_Screw = new();
    private Stage m_Stage = Stage.Landing;
    private int m_StageFrames;
    private float m_LandedAt;
    private double? m_Start;
    private long m_Resident;
    private List<BaseComponent> m_Tiles = [];
    private int m_Taps;
    private FrameRenderer? m_Renderer;
    private WorldPass? m_World;
    private int m_DrawCalls;
    private int m_Triangles;

    private enum Stage
    {
        Landing,
        Settling,
        Idle,
        Turning,
        Screw,
        Done,
    }

    /// <summary>Runs the window and prints its figures; returns the exit code.</summary>
    public static int Run(int level)
    {
        var bench = new WindowBench();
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

    private bool IsBlank => m_Renderer?.Blank == true;

    private void Wire(Runtime runtime, FrameRenderer renderer)
    {
        m_Renderer = renderer;
        m_World = renderer.Passes.OfType<WorldPass>().FirstOrDefault();
    }

    private void AfterFrame(double seconds)
    {
        m_Start ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        if (m_Stage == Stage.Turning)
        {
            m_Turning.Add(seconds);
        }
        else if (m_Stage == Stage.Screw && m_StageFrames >= ScrewSettleFrames)
        {
            m_Screw.Add(seconds);
        }
        else if (m_Stage == Stage.Idle && m_StageFrames >= WarmupFrames && m_StageFrames % TurnFrames != 0)
        {
            (IsBlank ? m_Blank : m_Drawn).Add(seconds);
            if (!IsBlank)
            {
                m_DrawCalls = m_World?.DrawCalls ?? 0;
                m_Triangles = m_World?.Triangles ?? 0;
            }
        }
    }

    /// <summary>Moves the run from stage to stage after each frame; true once everything is measured or the board never landed.</summary>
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
            case Stage.Idle when m_Drawn.Count >= MeasuredFrames && m_Blank.Count >= MeasuredFrames:
                m_Renderer!.Blank = false;
                m_Resident = Process.GetCurrentProcess().WorkingSet64;
                m_Tiles = BenchBoard.Turnable();
                Next(Stage.Turning);
                break;
            case Stage.Idle when m_StageFrames >= WarmupFrames:
                m_Renderer!.Blank = m_StageFrames / TurnFrames % 2 == 1;
                break;
            case Stage.Turning:
                TapNow(runtime);
                if (m_Turning.Count >= MeasuredFrames)
                {
                    OpenLargestScrewLevel();
                    Next(Stage.Screw);
                }

                break;
            case Stage.Screw when m_Screw.Count >= MeasuredFrames:
                Next(Stage.Done);
                break;
        }

        return m_Stage == Stage.Done || (m_Stage == Stage.Landing && m_StageFrames > PatienceFrames);
    }

    /// <summary>Frames the screw level has to be built, drawn once and settle before its frames count.</summary>
    private const int ScrewSettleFrames = 90;

    /// <summary>Switches to the screw game on the largest normal level, as the prompt's solve button does.</summary>
    private static void OpenLargestScrewLevel()
    {
        var config = _KeshBaseBehaviour.Config!;
        var levels = config.dataLevelScrew.ListLevels;
        var largest = levels.IndexOf(levels.MaxBy(static l => (l.bars.Count * 1000) + l.bolts.Count)!);
        Scenes.Screw.ScrewMode.Open(GameSwitcher.Instance!, KeshGameController.GameType.NormalLevel, largest + 1);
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

        var board = Figures.Median(m_Drawn) * 1000;
        var empty = Figures.Median(m_Blank) * 1000;
        Figures.Print("frame.board", board, "ms");
        Figures.Print("frame.empty", empty, "ms");
        Figures.Print("frame.ratio", board / empty, "x");
        Figures.Print("frame.turning", Figures.Median(m_Turning) * 1000, "ms");
        Figures.Print("frame.screw", Figures.Median(m_Screw) * 1000, "ms");
        Figures.Print("frame.p99", Figures.Percentile(m_Drawn.Concat(m_Turning), 99) * 1000, "ms");
        Figures.Print("frame.draws", m_DrawCalls, "calls");
        Figures.Print("frame.triangles", m_Triangles, "triangles");
        Figures.Print("start", start, "s");
        Figures.Print("memory", m_Resident / BytesPerMegabyte, "MB");
        return 0;
    }
}
