using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's advert sources: their start behind consent, the loading routine, the banner and the billboard camera.</summary>
public sealed partial class ServicesController
{
    /// <summary>Real seconds between two rounds of the loading routine.</summary>
    public const float LoadAdPeriod = 3f;

    public const string CLICK_BANNER_ADS = "click_banner_ads";

    /// <summary>Real seconds since start-up of the last interstitial shown, or of the last rewarded advert that restarted the gap; -1 before the first.</summary>
    public float lastFullAdsTime = -1f;

    /// <summary>The banner loaded when the adverts are ready.</summary>
    public AdsEnum bannerPos = AdsEnum.BANNER_BOTTOM;

    private IAdsService? m_Ads;
    private AudioMobModule? m_AudioMob;
    private AdvertyModule? m_Adverty;

    // The editor's answer of IsRewardLoaded; nothing sets it.
    private readonly bool m_IsRewardLoaded = false;
    private bool m_IsAdsStarted;

    /// <summary>The advert source, or null before the services are set up.</summary>
    public IAdsService? Ads() => m_Ads;

    /// <summary>The audio-advert module, or null before the SDKs start and in the editor.</summary>
    public AudioMobModule? AudioMob => m_AudioMob;

    /// <summary>Until the SDKs start, the source is the do-nothing one that has nothing loaded.</summary>
    internal void BuildAdverts()
    {
        if (!m_IsAdsStarted)
        {
            m_Ads = new AdsMock(false);
        }
    }

    /// <summary>Starts the billboard SDK, whether or not a billboard is ever shown.</summary>
    internal void InitAdverty()
    {
        m_Adverty ??= new AdvertyModule(AdvertSdks.Billboard);
        m_Adverty.Init();
    }

    /// <summary>Starts the advert sources once consent is settled; each that comes up raises the adverts-ready event.</summary>
    internal void InitAdsAfterGDPR()
    {
        if (m_IsAdsStarted)
        {
            return;
        }

        m_IsAdsStarted = true;
        if (AppInfo.IsEditor)
        {
            m_Ads = new AdsMock(config.IsEditorAdsLoaded);
            EventController.RaiseEvent(EventList.Service.INIT_AD_DONE, new EventParam(this));
            return;
        }

        var applovin = new ApplovinModule(AdvertSdks.Mediation, AdvertSdks.Prebid)
        {
            attributionSdk = m_AdjustAnalytic?.Sdk,
        };
        applovin.Init(config.ApplovinConfig, config.AmazonConfig, true, true, OnAdsReady, PushEvent);
        applovin.onAdRevenueAction = GetServiceData().OnAdRevenue;
        m_Ads = applovin;

        m_AudioMob = new AudioMobModule(AdvertSdks.Audio);
        m_AudioMob.Init(OnAdsReady);

        Log.Info("Ads:" + m_Ads);
        m_Ads.SetOnClick(AdsEnum.BANNER_BOTTOM, () => PushEvent(CLICK_BANNER_ADS, 1f, null));
        RequestUserIdfa();
    }

    /// <summary>An advert source is ready: the banner loads and shows, and one more loading routine starts.</summary>
    internal void OnInitAdDone()
    {
        InitBindingInjection();
        var ads = AdsSource;
        ads.Load(bannerPos, null);
        SetActiveBanner(AdsEnum.BANNER_BOTTOM, true);
        StartRoutine(IE_LoadAd());
    }

    /// <summary>Hands the board camera to the billboard SDK.</summary>
    public void SetAdvertyMainCamera(Camera? camera) => m_Adverty?.SetMainCamera(camera);

    /// <summary>Shows or hides the bottom banner; the kind asked for is not looked at.</summary>
    public void SetActiveBanner(AdsEnum bannerType, bool isActive)
    {
        InitBindingInjection();
        if (isActive)
        {
            AdsSource.Show(AdsEnum.BANNER_BOTTOM, null);
        }
        else
        {
            AdsSource.Hide(AdsEnum.BANNER_BOTTOM);
        }
    }

    /// <summary>The banner's height in the units of the canvas whose scaler is given.</summary>
    public float GetBannerHeight(Transform canvasScaler)
    {
        var ratio = (float)Screen.Height / Screen.Width;
        var factor = ratio > TallScreenRatio && !s_PlainBannerModels.Contains(AppInfo.DeviceModel) ? TallScreenFactor : 1f;
        var sourceHeight = AdsSource.GetBannerHeight();
        var scale = canvasScaler.LocalScale.Y;
        Log.Info("m_Ads.GetBannerHeight() : " + sourceHeight);
        Log.Info("scale: " + scale);
        return factor * (SafeAreaBottom + (sourceHeight / scale));
    }

    public bool IsConfigNoAds()
    {
        Log.Info("config:" + config);
        return config.IsNoAds;
    }

    public bool IsRewardLoaded()
    {
        if (AppInfo.IsEditor)
        {
            return m_IsRewardLoaded;
        }

        InitBindingInjection();
        return AdsSource.IsLoaded(AdsEnum.REWARD);
    }

    /// <summary>Phones whose tall screens keep the plain banner area.</summary>
    private static readonly string[] s_PlainBannerModels = ["iPhone10,3", "iPhone10,6", "iPhone11,2"];

    /// <summary>Screens taller than this height-to-width ratio get a taller banner area.</summary>
    private const float TallScreenRatio = 2f;

    private const float TallScreenFactor = 1.2f;

    /// <summary>The desktop window has no unsafe band at the bottom.</summary>
    private const float SafeAreaBottom = 0f;

    // A call before the services are set up meets a source with nothing loaded, as the game does before the SDKs start.
    private IAdsService AdsSource => m_Ads ??= new AdsMock(false);

    private void OnAdsReady(bool isReady)
    {
        if (isReady)
        {
            RaiseInitEvent(EventList.Service.INIT_AD_DONE);
        }
    }

    private IEnumerator IE_LoadAd()
    {
        var wait = new WaitForSecondsRealtime(LoadAdPeriod);
        while (true)
        {
            AdsSource.Load(AdsEnum.REWARD, null);
            AdsSource.Load(AdsEnum.INTERSTITIAL, null);
            yield return wait;
        }
    }
}
