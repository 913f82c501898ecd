namespace Tovik;

/// <summary>The SDK key and the ad-unit ids of one platform.</summary>
public sealed class AdsPlatformConfig
{
    public string appID = "";
    public string interstitialID = "";
    public string bannerID = "";
    public string rewardID = "";
}

/// <summary>The advert mediation ids per platform.</summary>
public sealed class AdsConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();

    /// <summary>The Android entry on Android, the iOS entry on every other platform.</summary>
    public AdsPlatformConfig ForPlatform(string platform) =>
        string.Equals(platform, "android", StringComparison.OrdinalIgnoreCase) ? android : ios;
}
