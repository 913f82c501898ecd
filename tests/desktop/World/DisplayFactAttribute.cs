using System.Runtime.InteropServices;

namespace Vexa.Tests.Desktop.World;

/// <summary>A test that needs a real X display; skipped where none can be opened, since the window library would crash without one.</summary>
public sealed partial class DisplayFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_HasDisplay = new(CanOpenDisplay);

    public DisplayFactAttribute()
    {
        if (!s_HasDisplay.Value)
        {
            Skip = "No X display to open a window on";
        }
    }

    private static bool CanOpenDisplay()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }

            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
