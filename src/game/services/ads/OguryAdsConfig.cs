namespace Tovik;

/// <summary>Per-platform ids of a thumbnail-capable advert source; kept as designer data, read by nothing.</summary>
public sealed class OguryAdsConfig
{
    public OguryAdsPlatformConfig android = new();
    public OguryAdsPlatformConfig ios = new();
}
