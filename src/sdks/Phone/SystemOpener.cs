using System.ComponentModel;
using System.Diagnostics;
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Hands a file or an address to the program that the system opens such things with, never through a shell.</summary>
public sealed class SystemOpener
{
    /// <summary>The opener of this system, or a named program in its place (tests name a missing one).</summary>
    public SystemOpener(string? program = null) => Program = program ?? ForThisPlatform();

    /// <summary>The program run with the target as its one argument; null where the system has none.</summary>
    public string? Program { get; }

    public static string? ForThisPlatform() =>
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? "xdg-open" : null;

    /// <summary>Starts the opener on the target and returns at once; a missing opener or one that fails is a warning, never a stop.</summary>
    /// <returns>Whether the opener was started.</returns>
    public bool Open(string target, string what)
    {
        if (Program is null)
        {
            Log.Warning($"Nothing opens {what} on this system: {target}");
            return false;
        }

        var start = new ProcessStartInfo(Program) { UseShellExecute = false };
        start.ArgumentList.Add(target);
        Process? process;
        try
        {
            process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"The {what} could not be opened, {Program} did not start: {e.Message}");
            return false;
        }

        if (process is null)
        {
            Log.Warning($"The {what} could not be opened: {Program} did not start");
            return false;
        }

        _ = ReportExit(process, what);
        return true;
    }

    /// <summary>Waits off the main thread, so that an opener which stays open never holds the game.</summary>
    private async Task ReportExit(Process process, string what)
    {
        using (process)
        {
            await process.WaitForExitAsync().ConfigureAwait(false);
            var code = process.ExitCode;
            if (code != 0)
            {
                MainThread.Post(() => Log.Warning($"The {what} could not be opened: {Program} ended with code {code}"));
            }
        }
    }
}
