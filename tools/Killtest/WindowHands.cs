using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vexa.Tools.Killtest;

/// <summary>What a player and a window manager do to the game's window on a virtual screen: taps, minimising and restoring.</summary>
internal static unsafe partial class WindowHands
{
    private const long IconicState = 3;
    private const long NormalState = 1;
    private const int PropModeReplace = 0;
    private const int FormatBits = 32;
    private static readonly TimeSpan s_ToolLimit = TimeSpan.FromSeconds(20);

    /// <summary>The game's window, once the process has shown it; null when it did not within the limit.</summary>
    public static string? FindWindow(Process game, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit && !game.HasExited)
        {
            var found = Run("xdotool", "search", "--pid", Text(game.Id));
            var first = found?.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
            if (first is not null)
            {
                return first;
            }

            Thread.Sleep(50);
        }

        return null;
    }

    /// <summary>The window's size in pixels, or null when it has gone.</summary>
    public static (int Width, int Height)? SizeOf(string window)
    {
        var lines = Run("xdotool", "getwindowgeometry", "--shell", window);
        if (lines is null)
        {
            return null;
        }

        int Field(string name) => int.Parse(lines.Split('\n').First(l => l.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Field("WIDTH"), Field("HEIGHT"));
    }

    public static void Tap(string window, int x, int y) => Run("xdotool", "mousemove", "--window", window, Text(x), Text(y), "click", "1");

    /// <summary>Marks the window minimised (iconic) or restored, as a window manager's WM_STATE does.</summary>
    public static void SetMinimised(string window, bool minimised) =>
        SetMinimised(Environment.GetEnvironmentVariable("DISPLAY") ?? "", (nint)long.Parse(window, CultureInfo.InvariantCulture), minimised);

    /// <summary>The same, for a window of a named screen; the window tests use it too, since a virtual screen has no window manager.</summary>
    public static void SetMinimised(string displayName, nint window, bool minimised)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
        {
            throw new InvalidOperationException("The virtual screen cannot be reached");
        }

        try
        {
            var atom = XInternAtom(display, "WM_STATE", 0);
            var values = stackalloc nint[] { (nint)(minimised ? IconicState : NormalState), 0 };
            XChangeProperty(display, window, atom, atom, FormatBits, PropModeReplace, (byte*)values, 2);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static string? Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_ToolLimit))
        {
            process.Kill();
            return null;
        }

        return process.ExitCode == 0 ? output.Result : null;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, byte* data, int count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
