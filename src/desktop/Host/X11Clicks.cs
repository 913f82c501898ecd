using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Vexa.Desktop.Host;

/// <summary>Sees every press and release of the left button on the window's own X11 connection.</summary>
/// <remarks>
/// Raylib only reports whether the button changed between two polls, so a press and its release within one
/// poll (a touchpad tap, a scripted click) vanish. Hooking the conversion of X11 wire events catches each one.
/// </remarks>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    // Offsets into the 64-bit XButtonEvent that the original converter fills in.
    private const int TypeOffset = 0;
    private const int XOffset = 64;
    private const int YOffset = 68;
    private const int ButtonOffset = 84;

    private static readonly ConcurrentQueue<(bool Down, Vector2 Position)> s_Events = new();
    private static delegate* unmanaged<nint, byte*, nint, int> s_PressConverter;
    private static delegate* unmanaged<nint, byte*, nint, int> s_ReleaseConverter;

    public static bool IsHooked { get; private set; }

    /// <summary>Hooks the current GL context's display; false where there is no X11 (Wayland, Windows, macOS).</summary>
    public static bool TryHook()
    {
        if (IsHooked)
        {
            return true;
        }

        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            var display = Native.glXGetCurrentDisplay();
            if (display == 0)
            {
                return false;
            }

            s_PressConverter = (delegate* unmanaged<nint, byte*, nint, int>)Native.XESetWireToEvent(display, ButtonPress, (nint)(delegate* unmanaged<nint, byte*, nint, int>)&OnPress);
            s_ReleaseConverter = (delegate* unmanaged<nint, byte*, nint, int>)Native.XESetWireToEvent(display, ButtonRelease, (nint)(delegate* unmanaged<nint, byte*, nint, int>)&OnRelease);
            IsHooked = s_PressConverter != null && s_ReleaseConverter != null;
            return IsHooked;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>The next press (true) or release, in framebuffer pixels from the window's top left.</summary>
    public static bool TryTake(out bool down, out Vector2 position)
    {
        var taken = s_Events.TryDequeue(out var e);
        (down, position) = e;
        return taken;
    }

    /// <summary>Forgets the hook when its window closes; its display connection closes with it.</summary>
    public static void Release()
    {
        IsHooked = false;
        s_Events.Clear();
    }

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, byte* xevent, nint wire) => Record(s_PressConverter(display, xevent, wire), xevent);

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, byte* xevent, nint wire) => Record(s_ReleaseConverter(display, xevent, wire), xevent);

    private static int Record(int converted, byte* xevent)
    {
        if (converted != 0 && *(int*)(xevent + ButtonOffset) == LeftButton)
        {
            var down = *(int*)(xevent + TypeOffset) == ButtonPress;
            s_Events.Enqueue((down, new Vector2(*(int*)(xevent + XOffset), *(int*)(xevent + YOffset))));
        }

        return converted;
    }
}
