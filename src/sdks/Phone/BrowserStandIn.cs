using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our browser: hands web pages, and nothing else, to the system's opener.</summary>
public sealed class BrowserStandIn(SystemOpener opener) : IBrowserSdk
{
    public bool OpenUrl(string url)
    {
        if (!TryWebPage(url, out var page))
        {
            Log.Warning($"Only http and https pages are opened, not \"{url}\"");
            return false;
        }

        Log.Info("browser: " + page);
        return opener.Open(page, "web page");
    }

    /// <summary>An absolute http or https address with a host: nothing else may reach the system's opener.</summary>
    public static bool IsWebPage(string url) => TryWebPage(url, out _);

    /// <summary>The address in its escaped form, so that the opener gets one argument that no program reads as an option.</summary>
    private static bool TryWebPage(string url, out string page)
    {
        page = "";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Host.Length == 0)
        {
            return false;
        }

        page = uri.AbsoluteUri;
        return true;
    }
}
