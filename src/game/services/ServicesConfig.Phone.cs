namespace Tovik;

/// <summary>The phone part of the services configuration: where support mail goes and where the privacy policy lives.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>The support team's mail address.</summary>
    public string emailSupport = "";

    /// <summary>The privacy-policy page; empty or white space opens nothing.</summary>
    public string privacyPolicy = "";
}
