using System.Runtime.InteropServices;

namespace Vexa.Desktop.Host;

/// <summary>The few C calls the host makes itself, before or beside Raylib.</summary>
internal static unsafe partial class Native
{
    /// <summary>glibc's M_TRIM_THRESHOLD and M_TOP_PAD: keep freed memory instead of returning it page by page.</summary>
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int TrimThresholdBytes = 256 << 20;
    private const int TopPadBytes = 16 << 20;

    /// <summary>Stops glibc handing memory back to the system after every frame, which nearly doubled the frame time.</summary>
    public static void TuneAllocator()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            mallopt(TrimThreshold, TrimThresholdBytes);
            mallopt(TopPad, TopPadBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, for one): nothing to tune.
        }
    }

    /// <summary>Runs a call with the process's standard error pointed at nothing, for libraries that chatter there.</summary>
    public static void WithoutStderr(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }

        var saved = -1;
        var nothing = -1;
        try
        {
            saved = dup(StandardError);
            nothing = open("/dev/null", WriteOnly);
            if (saved >= 0 && nothing >= 0)
            {
                dup2(nothing, StandardError);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }

        try
        {
            call();
        }
        finally
        {
            if (saved >= 0)
            {
                dup2(saved, StandardError);
                close(saved);
            }

            if (nothing >= 0)
            {
                close(nothing);
            }
        }
    }

    private const int StandardError = 2;
    private const int WriteOnly = 1;

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int fd, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libX11.so.6")]
    internal static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    internal static partial int XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1")]
    internal static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    internal static partial nint XESetWireToEvent(nint display, int eventType, nint proc);
}
