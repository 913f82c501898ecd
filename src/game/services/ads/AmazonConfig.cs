namespace Tovik;

/// <summary>The pre-bid SDK's app key and slot ids per platform; an empty slot id switches pre-bidding off for its kind.</summary>
public sealed class AmazonConfig
{
    public AdsPlatformConfig android = new();
    public AdsPlatformConfig ios = new();

    /// <summary>The Android entry on Android, the iOS entry on every other platform.</summary>
    public AdsPlatformConfig ForPlatform(bool isAndroid) => isAndroid ? android : ios;
}
