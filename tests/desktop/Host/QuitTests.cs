using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

public sealed partial class QuitTests
{
    private const int ClientMessage = 33;
    private const int XEventBytes = 192;
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    [WindowTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("close")]
    public void Quitting_ends_cleanly_after_the_last_save(string how)
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        File.WriteAllText(data.File("prefs.json"), "{\"coins\": 40}");
        var info = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardError = true };
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(data.Path);
        info.Environment["DISPLAY"] = screen.Name;
        using var game = Process.Start(info)!;
        var errors = game.StandardError.ReadToEndAsync();

        var window = screen.Tool("xdotool", "search", "--sync", "--pid", Text(game.Id)).Split('\n')[0].Trim();
        if (how == "close")
        {
            AskToClose(screen.Name, nint.Parse(window, CultureInfo.InvariantCulture));
        }
        else
        {
            screen.Tool("kill", "-" + how, Text(game.Id));
        }

        Assert.True(game.WaitForExit(s_Limit));
        Assert.Equal(0, game.ExitCode);
        Assert.Equal("", errors.Result);
        Assert.Contains("\"coins\": 40", File.ReadAllText(data.File("prefs.json")));
        Assert.True(File.Exists(data.File("prefs.json.bak")), "the quit saved the preferences once more");
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sends what a window manager sends when the player clicks the close button.</summary>
    private static unsafe void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        try
        {
            var e = stackalloc byte[XEventBytes];
            new Span<byte>(e, XEventBytes).Clear();
            *(int*)e = ClientMessage;
            *(nint*)(e + 32) = window;
            *(nint*)(e + 40) = XInternAtom(display, "WM_PROTOCOLS", 0);
            *(int*)(e + 48) = 32;
            *(nint*)(e + 56) = XInternAtom(display, "WM_DELETE_WINDOW", 0);
            XSendEvent(display, window, 0, 0, e);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XSendEvent(nint display, nint window, int propagate, long mask, byte* xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
