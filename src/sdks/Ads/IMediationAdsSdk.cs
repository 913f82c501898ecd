namespace Vexa.Sdks;

/// <summary>The advert side of the mediation SDK: banners, interstitials and rewarded adverts by ad-unit id.</summary>
/// <remarks>Every answer arrives through <see cref="AdEvent"/>, on a frame after the call that caused it.</remarks>
public interface IMediationAdsSdk : IMediationSdk
{
    /// <summary>Whether the device can reach the advert networks now.</summary>
    bool HasNetwork { get; }

    /// <summary>The country code of the SDK's configuration, known once it is initialised.</summary>
    string CountryCode { get; }

    /// <summary>The screen density that the SDK measures banners with.</summary>
    float ScreenDensity { get; }

    event Action<MediationAdEvent>? AdEvent;

    void SetVerboseLogging(bool isOn);

    /// <summary>Shows the SDK's own screen of its networks and ad units, for a developer.</summary>
    void ShowMediationDebugger();

    void SetHasUserConsent(bool hasConsent);

    void CreateBanner(string adUnitId, BannerPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    /// <summary>The adaptive banner height for the full screen width, in density-independent units.</summary>
    float GetAdaptiveBannerHeight();

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    /// <summary>Hands a value to the unit's next load, as the pre-bid answer is handed on.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, string value);
}

/// <summary>Where a banner stands on the screen.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}

/// <summary>What happened to an ad unit.</summary>
public enum MediationAdEventKind
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Hidden,
    RewardReceived,
    Clicked,
    Collapsed,
    Expanded,
    RevenuePaid,
}

/// <summary>One answer of the mediation SDK about one ad unit; failures carry an error code, paid impressions their details.</summary>
public sealed record MediationAdEvent(MediationAdEventKind Kind, string AdUnitId, string ErrorCode = "", MediationImpression? Impression = null);

/// <summary>A paid impression: revenue in US dollars and where it came from.</summary>
public sealed record MediationImpression(double Revenue, string NetworkName, string AdUnitId, string Placement, string AdFormat);
