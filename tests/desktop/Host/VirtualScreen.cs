using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexa.Tests.Desktop.Host;

/// <summary>An X display for window tests: a private Xvfb started for the test, else the one in DISPLAY.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const int FirstNumber = 140;
    private const int LastNumber = 199;
    private const int Terminate = 15;
    private static readonly TimeSpan s_StartLimit = TimeSpan.FromSeconds(20);

    private readonly Process? m_Xvfb;
    private readonly string? m_Previous = Environment.GetEnvironmentVariable("DISPLAY");

    private VirtualScreen(string name, Process? xvfb)
    {
        Name = name;
        m_Xvfb = xvfb;
    }

    public string Name { get; }

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable =>
        !OperatingSystem.IsLinux() ? "window tests run on Linux"
        : !OnPath("xdotool") ? "xdotool is not installed"
        : !OnPath("import") || !OnPath("convert") ? "ImageMagick is not installed"
        : !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || OnPath("Xvfb") ? null
        : "Xvfb is not installed";

    public static VirtualScreen Start()
    {
        // A private screen keeps the scripted clicks off the player's own desktop.
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OnPath("Xvfb") && !string.IsNullOrEmpty(current))
        {
            return new VirtualScreen(current, null);
        }

        for (var n = FirstNumber; n <= LastNumber; n++)
        {
            if (IsTaken(n))
            {
                continue;
            }

            var xvfb = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            var screen = new VirtualScreen($":{n}", xvfb);
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < s_StartLimit && !xvfb.HasExited)
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}"))
                {
                    screen.Publish();
                    return screen;
                }

                Thread.Sleep(20);
            }

            screen.Dispose();
        }

        throw new InvalidOperationException("No virtual screen could be started");
    }

    /// <summary>Runs an X tool against this display and returns what it printed.</summary>
    public string Tool(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Name;
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(s_StartLimit) || process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {process.StandardError.ReadToEnd()}");
        }

        return output.Result;
    }

    public void Dispose()
    {
        if (m_Xvfb is not null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", m_Previous);
            if (string.IsNullOrEmpty(m_Previous))
            {
                unsetenv("DISPLAY");
            }
            else
            {
                setenv("DISPLAY", m_Previous, 1);
            }
        }

        if (m_Xvfb is { HasExited: false })
        {
            // A terminated Xvfb removes its lock file and socket; a killed one would leave the number taken.
            kill(m_Xvfb.Id, Terminate);
            if (!m_Xvfb.WaitForExit(s_StartLimit))
            {
                m_Xvfb.Kill();
            }
        }

        m_Xvfb?.Dispose();
    }

    // Native code (the window library) reads the process environment, not .NET's copy of it.
    private void Publish()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        setenv("DISPLAY", Name, 1);
    }

    /// <summary>True while a live server holds the number; Xvfb itself clears the lock of a dead one.</summary>
    private static bool IsTaken(int n)
    {
        var lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile))
        {
            return File.Exists($"/tmp/.X11-unix/X{n}");
        }

        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || kill(pid, 0) == 0;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, program)));

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
