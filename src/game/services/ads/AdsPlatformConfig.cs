namespace Tovik;

/// <summary>The SDK key and the ad-unit ids of one platform.</summary>
public class AdsPlatformConfig
{
    public string appID = "";
    public string interstitialID = "";
    public string bannerID = "";
    public string rewardID = "";

    /// <summary>Trims every id in place, as ids pasted by hand often carry spaces.</summary>
    public void Trim()
    {
        appID = (appID ?? "").Trim();
        interstitialID = (interstitialID ?? "").Trim();
        bannerID = (bannerID ?? "").Trim();
        rewardID = (rewardID ?? "").Trim();
    }
}
