namespace Vexa.Sdks;

/// <summary>The system browser.</summary>
public interface IBrowserSdk
{
    /// <summary>Opens a web page; anything but an absolute http or https address is refused.</summary>
    /// <returns>Whether the page was handed to the browser.</returns>
    bool OpenUrl(string url);
}
