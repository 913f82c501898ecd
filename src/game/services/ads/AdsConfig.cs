namespace Tovik;

/// <summary>The advert mediation ids per platform.</summary>
public sealed class AdsConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();

    /// <summary>The Android entry on Android, the iOS entry on every other platform.</summary>
    public AdsPlatformConfig ForPlatform(string platform) =>
        string.Equals(platform, "android", StringComparison.OrdinalIgnoreCase) ? android : ios;
}
