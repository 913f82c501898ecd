using System.CommandLine;
using System.Diagnostics;

namespace Vexa.Tools.Bench;

/// <summary><c>dev.sh bench</c>: the frame of a 9 x 9 board against an empty frame of the same window, its logic and floods, start-up time and memory.</summary>
internal static class BenchCommand
{
    public static Command Build()
    {
        var level = new Option<int>("--level") { Description = "The level to play", HelpName = "N", DefaultValueFactory = static _ => BenchBoard.Level };
        var window = new Option<bool>("--window-only") { Description = "Only the window run, in this process", Hidden = true };
        var logic = new Option<bool>("--logic-only") { Description = "Only the run without a window", Hidden = true };
        var command = new Command("bench", "One \"name value unit\" line per figure") { level, window, logic };
        command.SetAction(parsed => parsed.GetValue(window) ? WindowBench.Run(parsed.GetValue(level))
            : parsed.GetValue(logic) ? Logic(parsed.GetValue(level))
            : Run(parsed.GetValue(level)));
        return command;
    }

    private static int Run(int level)
    {
        // The window runs in a fresh process of its own, so that its start-up is not warmed by the logic run, nor its memory swelled.
        var code = WindowProcess(level);
        return code != 0 ? code : Logic(level);
    }

    private static int Logic(int level)
    {
        var code = LogicBench.Run(level);
        code = code != 0 ? code : PhysicsBench.Run();
        return code != 0 ? code : ScrewBench.Run();
    }

    private static int WindowProcess(int level)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchCommand).Assembly.Location);
        }

        foreach (var arg in (string[])["bench", "--window-only", "--level", level.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode;
    }
}
