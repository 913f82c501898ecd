/*
 * Runs the game built beside the tests to its end and returns its exit code with what it printed,
 * or throws once the 60-second limit passes.
 */
using System.Diagnostics;

namespace Vexa.Tests.Desktop.Host;

/// <summary>The built game started as a child process, with what it printed and how it ended.</summary>
public sealed record GameProcess(int ExitCode, string Output, string Errors)
{
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(60);

    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vexa.exe" : "Vexa");

    public static GameProcess Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var info = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // These entries are laid over the environment inherited from the test run.
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        using var process = Process.Start(info)!;
        // Both streams are read while the game runs. If one were left until after the wait, a game
        // printing more than its pipe holds would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_Limit))
        {
            process.Kill();
            throw new TimeoutException("The game did not end");
        }

        return new GameProcess(process.ExitCode, output.Result, errors.Result);
    }
}
