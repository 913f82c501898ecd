using System.Diagnostics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Opens a page in the player's browser.</summary>
public static class SystemBrowser
{
    /// <summary>Opens the page; a machine without a browser logs a warning and the game goes on.</summary>
    public static void Open(string url)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException)
        {
            Log.Warning($"The page {url} could not be opened: {e.Message}");
        }
    }
}
