/*
 * Tries out, on Linux, the kind of GL context the window will need, and turns a failure into a
 * HostException. Ensure runs Probe with standard error silenced; Probe opens a display connection
 * of its own and installs the X error handler, and TryContext makes the trial context on it. Both
 * return null for success or a phrase that Ensure builds into its message. OnXError reports back
 * to TryContext through the static error count.
 */
using System.Runtime.InteropServices;

namespace Vexa.Desktop.Host;

/// <summary>Makes sure the display can give the window the OpenGL it needs, before Raylib (which crashes without it) tries.</summary>
/// <remarks>Creates and drops a context of the version Raylib asks for, with X errors caught instead of ending the process.</remarks>
internal static unsafe partial class GlCheck
{
    private const int MajorVersion = 3;
    private const int MinorVersion = 3;

    private const int GlxDrawableType = 0x8010;
    private const int GlxWindowBit = 1;
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaBit = 1;
    private const int GlxDoubleBuffer = 5;
    private const int GlxContextMajorVersion = 0x2091;
    private const int GlxContextMinorVersion = 0x2092;
    private const int GlxContextProfileMask = 0x9126;
    private const int GlxCoreProfileBit = 1;

    /// <summary>
    /// Static because the native callback has no instance to reach; TryContext resets it, OnXError
    /// raises it.
    /// </summary>
    private static int s_XErrors;

    /// <summary>Throws a <see cref="HostException"/> naming what is missing; does nothing off Linux.</summary>
    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string? problem = null;
        // The call runs before WithoutStderr returns, so the captured result is set by the next
        // line.
        Native.WithoutStderr(() => problem = Probe());
        if (problem is not null)
        {
            throw new HostException($"No usable OpenGL {MajorVersion}.{MinorVersion} was found: {problem} (is Mesa GL installed?)");
        }
    }

    private static string? Probe()
    {
        try
        {
            var display = Native.XOpenDisplay(0);
            if (display == 0)
            {
                return "the display cannot be opened";
            }

            // The handler belongs to the whole process, not to this display, so the previous one
            // is kept and put back.
            var previous = XSetErrorHandler(&OnXError);
            try
            {
                return TryContext(display);
            }
            finally
            {
                // Waits for outstanding errors while OnXError is still installed; restored sooner,
                // the previous handler would receive them.
                XSync(display, 0);
                XSetErrorHandler(previous);
                Native.XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the GL library libGL cannot be loaded";
        }
    }

    private static string? TryContext(nint display)
    {
        s_XErrors = 0;
        // GLX attribute lists are name and value pairs ended by a 0; without it the call would
        // read past the array.
        int* configAttributes = stackalloc int[] { GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0 };
        int count;
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), configAttributes, &count);
        if (configs == null || count == 0)
        {
            return "the display offers no GL window format";
        }

        try
        {
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (create == null)
            {
                return "the GL driver cannot create versioned contexts";
            }

            int* contextAttributes = stackalloc int[]
            {
                GlxContextMajorVersion, MajorVersion, GlxContextMinorVersion, MinorVersion,
                GlxContextProfileMask, GlxCoreProfileBit, 0,
            };
            // Takes the first matching format, shares with no other context (0) and asks for
            // direct rendering (1).
            var context = create(display, configs[0], 0, 1, contextAttributes);
            // X reports errors asynchronously, so a non-zero context may still have been refused;
            // the sync brings any error in before the count is tested.
            XSync(display, 0);
            if (context == 0 || s_XErrors > 0)
            {
                return "the GL driver refused the context";
            }

            glXDestroyContext(display, context);
            return null;
        }
        finally
        {
            // Xlib allocated the array, so it goes back through XFree on each way out, early
            // returns included.
            XFree(configs);
        }
    }

    /// <summary>
    /// The attribute lets native code call this by address; an exception must not escape into Xlib,
    /// so it only counts.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnXError(nint display, nint error)
    {
        s_XErrors++;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libGL.so.1")]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);
}
