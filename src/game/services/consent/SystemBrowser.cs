using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Opens a web page in the player's browser.</summary>
public static class SystemBrowser
{
    /// <summary>Opens an http or https page through the hub's browser; any other address is refused, and a machine without a browser logs a warning and the game goes on.</summary>
    public static void Open(string url)
    {
        if (!IsWebPage(url))
        {
            Log.Warning($"Only http and https pages are opened, not \"{url}\"");
            return;
        }

        var browser = _BaseBehaviour.Services?.Browser ?? new BrowserStandIn(new SystemOpener());
        browser.OpenUrl(url);
    }

    /// <summary>An absolute http or https address with a host: nothing else may reach the system's opener.</summary>
    public static bool IsWebPage(string url) => BrowserStandIn.IsWebPage(url);
}
