/*
 * Picks the running platform's advert ids, starts the pre-bid SDK and the mediation SDK with them,
 * and answers questions about readiness, banner height and unit ids. Init comes first: it attaches
 * OnSdkInitialized and starts the mediation SDK, and that handler later sets m_IsInit, subscribes
 * to advert events and runs the caller's callback. IsLoaded, Hide and ShowMediationDebugger check
 * m_IsInit, so before the SDK has answered they report false or do nothing.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The device's advert source: the mediation SDK's banner, interstitial and rewarded adverts, with pre-bids, retries and revenue.</summary>
public sealed partial class ApplovinModule(IMediationAdsSdk sdk, IPrebidSdk prebid) : IAdsService
{
    /// <summary>Preference key: a stored integer other than 0 switches the mediation SDK's verbose logging on.</summary>
    public const string APPLOVIN_VERBOSE_LOGGING = "APPLOVIN_VERBOSE_LOGGING";

    private AdsPlatformConfig m_Config = new();
    private AdsPlatformConfig m_amazonConfig = new();
    private bool m_IsAutoReload;
    private bool m_IsAcceptConsent;
    private bool m_IsInit;
    private int m_LoadFullAdCount;
    private int m_LoadRewardCount;
    private readonly AdsStateData m_FullAdsState = new();
    private readonly AdsStateData m_RewardAdsState = new();
    private Action<string, float, Dictionary<string, object?>?>? pushEventAction;
    private Action<bool>? m_AfterInitCallback;
    private IPrebidRequest? bannerAdRequest;
    private IPrebidRequest? interstitialVideoAdRequest;
    private IPrebidRequest? rewardedVideoAdRequest;
    private bool isFirstLoadInter = true;
    private bool isFirstLoadReward = true;

    /// <summary>The revenue milestone entry, called with the kind and revenue of every paid impression.</summary>
    public Action<AdsEnum, float>? onAdRevenueAction;

    /// <summary>The attribution service that hears every paid impression, when there is one.</summary>
    public IAttributionSdk? attributionSdk;

    /// <summary>Whether the mediation SDK has reported itself initialised.</summary>
    public bool IsInit => m_IsInit;

    /// <summary>Opens the mediation SDK's debugger, once the SDK has started.</summary>
    public void ShowMediationDebugger()
    {
        if (m_IsInit)
        {
            sdk.ShowMediationDebugger();
        }
    }

    /// <summary>
    /// Returning from here does not mean adverts are ready: the SDK answers through its Initialized
    /// event, and afterInitCallback is kept until OnSdkInitialized runs it. Each of the two SDKs is
    /// started only when its own app id is non-empty after trimming, so either can run without the
    /// other.
    /// </summary>
    public void Init(AdsConfig adsConfig, AmazonConfig amazonConfig, bool isAcceptConsent, bool isAutoReload, Action<bool>? afterInitCallback,
        Action<string, float, Dictionary<string, object?>?>? pushEventAction)
    {
        m_Config = AppInfo.IsAndroid ? adsConfig.android : adsConfig.ios;
        // Trimming comes before the logging and the length checks, so an id made only of spaces
        // counts as empty.
        m_Config.Trim();
        LogIds("Applovin", m_Config);
        this.pushEventAction = pushEventAction;

        m_amazonConfig = amazonConfig.ForPlatform(AppInfo.IsAndroid);
        m_amazonConfig.Trim();
        LogIds("Amazon", m_amazonConfig);
        if (m_amazonConfig.appID.Length > 0)
        {
            prebid.Initialize(m_amazonConfig.appID, new PrebidOptions(
                IsTesting: false, IsLogging: false, UseGeoLocation: false, RichMediaPolicy: "CUSTOM", AdNetwork: MediationPlatform, RichMediaVersions: ["1.0", "2.0", "3.0"]));
        }

        m_AfterInitCallback = afterInitCallback;
        // With an empty app id the SDK is not started here, and IsLoaded keeps answering false for
        // as long as m_IsInit is false.
        if (m_Config.appID.Length > 0)
        {
            sdk.SetSdkKey(m_Config.appID);
            if (Preferences.GetInt(APPLOVIN_VERBOSE_LOGGING, 0) != 0)
            {
                sdk.SetVerboseLogging(true);
            }

            // The handler is attached before Initialize, so the answer is heard however soon it
            // comes.
            sdk.Initialized += OnSdkInitialized;
            sdk.Initialize();
        }
        else
        {
            Log.Error("The mediation app id is empty: adverts stay off for this run");
        }

        m_IsAutoReload = isAutoReload;
        m_IsAcceptConsent = isAcceptConsent;
    }

    public void ResetLoadCount()
    {
        m_LoadFullAdCount = 0;
        m_LoadRewardCount = 0;
    }

    /// <summary>
    /// Both banner positions share one unit id. Kinds without a unit get a fixed, non-empty name,
    /// so a caller that tests for an empty id, as the waterfall does, does not skip them.
    /// </summary>
    public string GetInfo(AdsEnum adsType) => adsType switch
    {
        AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM => m_Config.bannerID,
        AdsEnum.INTERSTITIAL => m_Config.interstitialID,
        AdsEnum.REWARD => m_Config.rewardID,
        _ => "ApplovinAds",
    };

    public bool IsAcceptGDPR() => m_IsAcceptConsent;

    public void SetOnClick(AdsEnum adsType, Action? clickCallback)
    {
    }

    /// <summary>
    /// A banner counts as loaded as soon as the SDK is up, without asking about a real load.
    /// Full-screen kinds need both a ready advert and a network connection, so one that is already
    /// loaded reports false while the device is offline.
    /// </summary>
    public bool IsLoaded(AdsEnum adsType)
    {
        if (!m_IsInit)
        {
            return false;
        }

        return adsType switch
        {
            AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM => true,
            AdsEnum.INTERSTITIAL => sdk.IsInterstitialReady(m_Config.interstitialID) && sdk.HasNetwork,
            AdsEnum.REWARD => sdk.IsRewardedAdReady(m_Config.rewardID) && sdk.HasNetwork,
            _ => false,
        };
    }

    public void Hide(AdsEnum adsType)
    {
        // The pattern groups as "m_IsInit and (top or bottom)", so the initialisation check covers
        // both banner positions.
        if (m_IsInit && adsType is AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM)
        {
            sdk.HideBanner(m_Config.bannerID);
        }
    }

    /// <summary>
    /// With a constant 0, any loaded source with a positive eCPM outranks this one when
    /// EcpmAdsModule compares them.
    /// </summary>
    public double GetEcpm(AdsEnum adsType) => 0;

    /// <summary>
    /// Converts the SDK's density-independent height to screen pixels, as the interface promises: a
    /// height of 50 at density 2.5 gives 125.
    /// </summary>
    public float GetBannerHeight()
    {
        var height = sdk.GetAdaptiveBannerHeight();
        var density = sdk.ScreenDensity;
        Log.Warning("GetAdaptiveBannerHeight: " + height);
        Log.Warning("GetScreenDensity: " + density);
        return height * density;
    }

    public override string ToString() => "ApplovinModule";

    private static void LogIds(string source, AdsPlatformConfig ids)
    {
        // The app key is a secret of the account; the unit ids are not.
        Log.Warning($"{source} app id: {SecretMask.Mask(ids.appID)}");
        Log.Warning($"{source} banner id: {ids.bannerID}");
        Log.Warning($"{source} interstitial id: {ids.interstitialID}");
        Log.Warning($"{source} reward id: {ids.rewardID}");
    }

    /// <summary>
    /// Detaches itself first, so a repeated Initialized event does not run it again. The flag and
    /// the AdEvent subscription come before the callback, because the callback may load an advert
    /// at once and needs IsInit true and the events heard.
    /// </summary>
    private void OnSdkInitialized(MediationSdkConfiguration configuration)
    {
        sdk.Initialized -= OnSdkInitialized;
        m_IsInit = true;
        sdk.SetHasUserConsent(true);
        sdk.AdEvent += OnAdEvent;
        m_AfterInitCallback?.Invoke(true);
    }
}
