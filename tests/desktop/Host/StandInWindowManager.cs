using System.Runtime.InteropServices;

namespace Vexa.Tests.Desktop.Host;

/// <summary>Does to a window what a window manager would, since a virtual screen has none: minimise, restore, close.</summary>
public static unsafe partial class StandInWindowManager
{
    private const int ClientMessage = 33;
    private const int XEventBytes = 192;

    /// <summary>Marks the window minimised (iconic) or restored, as the window manager's WM_STATE does.</summary>
    public static void SetMinimised(string displayName, nint window, bool minimised) =>
        Vexa.Tools.Killtest.WindowHands.SetMinimised(displayName, window, minimised);

    /// <summary>Sends what the window manager sends when the player clicks the close button.</summary>
    public static void AskToClose(string displayName, nint window) => With(displayName, display =>
    {
        var e = stackalloc byte[XEventBytes];
        new Span<byte>(e, XEventBytes).Clear();
        *(int*)e = ClientMessage;
        *(nint*)(e + 32) = window;
        *(nint*)(e + 40) = XInternAtom(display, "WM_PROTOCOLS", 0);
        *(int*)(e + 48) = 32;
        *(nint*)(e + 56) = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, e);
    });

    private static void With(string displayName, Action<nint> act)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        try
        {
            act(display);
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
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, byte* xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
