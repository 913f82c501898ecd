using System.Diagnostics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Opens a web page in the player's browser.</summary>
public static class SystemBrowser
{
    /// <summary>Opens an http or https page; any other address is refused, and a machine without a browser logs a warning and the game goes on.</summary>
    public static void Open(string url)
    {
        if (!IsWebPage(url))
        {
            Log.Warning($"Only http and https pages are opened, not \"{url}\"");
            return;
        }

        try
        {
            using var process = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or PlatformNotSupportedException)
        {
            Log.Warning($"The page {url} could not be opened: {e.Message}");
        }
    }

    /// <summary>An absolute http or https address with a host: nothing else may reach the system's opener.</summary>
    public static bool IsWebPage(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;
}
