namespace Vexa.Desktop.Host;

/// <summary>Makes sure there is a screen to open a window on, before Raylib (which crashes without one) is asked to.</summary>
internal static class DisplayCheck
{
    /// <summary>Whether an X display can be opened now (always true off Linux).</summary>
    public static bool CanOpen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            var handle = Native.XOpenDisplay(0);
            if (handle == 0)
            {
                return false;
            }

            Native.XCloseDisplay(handle);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new HostException("There is no display to open the window on: DISPLAY is not set (./run.sh starts a virtual screen)");
        }

        nint handle;
        try
        {
            handle = Native.XOpenDisplay(0);
        }
        catch (DllNotFoundException e)
        {
            throw new HostException("The X11 library libX11 is not installed, so no window can be opened", e);
        }

        if (handle == 0)
        {
            throw new HostException($"The display {display} cannot be opened");
        }

        Native.XCloseDisplay(handle);
    }
}
