using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vexa.Tests.Desktop.Host;

/// <summary>An X display for window tests: a private Xvfb started for the test, else the one in DISPLAY.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const int FirstNumber = 140;
    private const int Numbers = 800;
    private const int Tries = 40;
    private const int Width = 1280;
    private const int Height = 1024;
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

        // Each run starts at its own number so that runs side by side seldom meet. Xvfb given a number and -displayfd
        // writes the number once it listens, or exits when the number is taken. Low numbers are left alone: a desktop's
        // own server may hold one whose lock file this machine cannot see, and its socket would answer in our place.
        var start = Environment.ProcessId % Numbers;
        for (var i = 0; i < Tries; i++)
        {
            var n = FirstNumber + ((start + i) % Numbers);
            var screen = TryStart(n);
            if (screen is not null)
            {
                return screen;
            }
        }

        throw new InvalidOperationException("No virtual screen could be started");
    }

    private static VirtualScreen? TryStart(int n)
    {
        var xvfb = Process.Start(new ProcessStartInfo("Xvfb", $":{n} -displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        xvfb.ErrorDataReceived += static (_, _) => { };
        xvfb.BeginErrorReadLine();
        var screen = new VirtualScreen($":{n}", xvfb);
        var number = xvfb.StandardOutput.ReadLineAsync();
        if (number.Wait(s_StartLimit) && number.Result?.Trim() == n.ToString(CultureInfo.InvariantCulture) && screen.IsOurs())
        {
            screen.Publish();
            return screen;
        }

        screen.Dispose();
        return null;
    }

    /// <summary>True when the server at this number is the one just started: it answers with our screen's size.</summary>
    private bool IsOurs()
    {
        try
        {
            return Tool("xdotool", "getdisplaygeometry").Trim() == $"{Width} {Height}";
        }
        catch (InvalidOperationException)
        {
            return false;
        }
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

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, program)));

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
