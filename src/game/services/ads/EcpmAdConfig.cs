namespace Tovik;

/// <summary>One advert source of the waterfall: its ids per platform and its expected revenue per thousand impressions.</summary>
public sealed class EcpmAdConfig
{
    public AdsConfig Config = new();
    public double Ecpm;
}
