/*
 * Starts loads and shows on the mediation SDK and stores the callbacks that the SDK's later events
 * answer. A load may first ask the pre-bid SDK; its response or error is attached to the ad unit,
 * and the mediation load follows in both cases. Full-screen kinds keep their flags and callbacks
 * in m_FullAdsState and m_RewardAdsState, which the event handlers update, while banners are
 * answered directly. The module must be initialized first, or loads and shows of these kinds fail
 * at once.
 */
using Vexa.Sdks;

namespace Tovik;

/// <summary>The mediation module's loads and shows: pre-bids on the first load of each full-screen kind and on every banner.</summary>
public sealed partial class ApplovinModule
{
    /// <summary>Local-extra key under which the mediation SDK's pre-bid adapter reads a bid.</summary>
    public const string PrebidResponseKey = "prebid_response";

    /// <summary>Local-extra key under which the adapter reads a failed pre-bid.</summary>
    public const string PrebidErrorKey = "prebid_error";

    /// <summary>
    /// These sizes go only to the pre-bid requests; the mediation calls take none.
    /// </summary>
    private const int BannerWidth = 320;
    private const int BannerHeight = 50;
    private const int VideoWidth = 320;
    private const int VideoHeight = 480;

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback)
    {
        if (!m_IsInit)
        {
            // Audio gets no answer from this module, here or in the switch below, so a caller must
            // not wait for one.
            if (adsType != AdsEnum.AUDIO)
            {
                AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.FAIL);
            }

            return;
        }

        switch (adsType)
        {
            case AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM:
                LoadBanner(adsType, loadCallback);
                break;
            case AdsEnum.INTERSTITIAL:
                // The flag and the request go by ref so that one method serves both kinds while
                // each keeps its own. The plain load is a delegate because it may have to wait for
                // the pre-bid answer.
                LoadFullScreen(m_Config.interstitialID, m_amazonConfig.interstitialID, ref isFirstLoadInter, ref interstitialVideoAdRequest,
                    () => PlainLoadInterstitial(loadCallback), loadCallback);
                break;
            case AdsEnum.REWARD:
                LoadFullScreen(m_Config.rewardID, m_amazonConfig.rewardID, ref isFirstLoadReward, ref rewardedVideoAdRequest,
                    () => PlainLoadReward(loadCallback), loadCallback);
                break;
        }
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback)
    {
        if (!m_IsInit)
        {
            if (adsType != AdsEnum.AUDIO)
            {
                AdsStateData.SafeInvoke(showCallback, AdsEventArgs.FAIL);
            }

            return;
        }

        switch (adsType)
        {
            case AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM:
                sdk.ShowBanner(m_Config.bannerID);
                // A banner show is answered at once, without waiting for an event from the SDK.
                AdsStateData.SafeInvoke(showCallback, AdsEventArgs.DONE);
                break;
            case AdsEnum.INTERSTITIAL:
                // Set before the loaded check, so it stays set after a failed show until
                // PlainLoadInterstitial next asks the SDK for an advert.
                m_FullAdsState.isWaitToShow = true;
                if (!IsLoaded(AdsEnum.INTERSTITIAL))
                {
                    AdsStateData.SafeInvoke(showCallback, AdsEventArgs.FAIL);
                    return;
                }

                // Stored before the SDK is called, so that an event raised during that call
                // already finds the callback.
                m_FullAdsState.onShow = showCallback;
                sdk.ShowInterstitial(m_Config.interstitialID);
                break;
            case AdsEnum.REWARD:
                if (!IsLoaded(AdsEnum.REWARD))
                {
                    AdsStateData.SafeInvoke(showCallback, AdsEventArgs.FAIL_NOT_LOADED);
                    return;
                }

                m_RewardAdsState.onShow = showCallback;
                sdk.ShowRewardedAd(m_Config.rewardID);
                break;
        }
    }

    private void LoadBanner(AdsEnum adsType, Action<AdsEventArgs>? loadCallback)
    {
        if (m_Config.bannerID.Length == 0)
        {
            AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.FAIL_NO_ID);
            return;
        }

        var position = adsType == AdsEnum.BANNER_TOP ? BannerPosition.TopCenter : BannerPosition.BottomCenter;
        if (m_amazonConfig.bannerID.Length == 0)
        {
            CreateBanner(position, loadCallback);
            return;
        }

        // Only one banner request is held, so the previous one is torn down before its reference
        // is replaced.
        bannerAdRequest?.TearDown();
        bannerAdRequest = prebid.CreateRequest(BannerWidth, BannerHeight, m_amazonConfig.bannerID, isVideo: false);
        bannerAdRequest.Load(
            response =>
            {
                sdk.SetLocalExtraParameter(m_Config.bannerID, PrebidResponseKey, response);
                CreateBanner(position, loadCallback);
            },
            error =>
            {
                // A failed pre-bid does not fail the load: the error is attached to the unit and
                // the banner is created all the same.
                sdk.SetLocalExtraParameter(m_Config.bannerID, PrebidErrorKey, error);
                CreateBanner(position, loadCallback);
            });
    }

    private void CreateBanner(BannerPosition position, Action<AdsEventArgs>? loadCallback)
    {
        sdk.CreateBanner(m_Config.bannerID, position);
        // DONE means that the banner was created, not that an advert has filled it; a later load
        // failure is only logged.
        AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.DONE);
    }

    /// <summary>A full-screen load: the first of the run asks the pre-bid SDK once, then the plain load runs either way.</summary>
    private void LoadFullScreen(string unitId, string slotId, ref bool isFirstLoad, ref IPrebidRequest? request, Action plainLoad, Action<AdsEventArgs>? loadCallback)
    {
        if (unitId.Length == 0)
        {
            AdsStateData.SafeInvoke(loadCallback, AdsEventArgs.FAIL_NO_ID);
            return;
        }

        // With a slot id set, the first load asks for a pre-bid and the second goes straight to
        // the plain load; with an empty slot id no load asks.
        if (slotId.Length == 0 || !isFirstLoad)
        {
            plainLoad();
            return;
        }

        // Cleared before the answer arrives, so a load requested meanwhile skips the pre-bid, and
        // a failed pre-bid is not tried again. A lambda cannot capture a ref parameter, so the
        // callbacks below could not clear it.
        isFirstLoad = false;
        request = prebid.CreateRequest(VideoWidth, VideoHeight, slotId, isVideo: true);
        request.Load(
            response =>
            {
                sdk.SetLocalExtraParameter(unitId, PrebidResponseKey, response);
                plainLoad();
            },
            error =>
            {
                sdk.SetLocalExtraParameter(unitId, PrebidErrorKey, error);
                plainLoad();
            });
    }

    private void PlainLoadInterstitial(Action<AdsEventArgs>? loadCallback)
    {
        var state = m_FullAdsState;
        // Replaces any callback still held, even while a load is running, so one load result
        // answers only the newest caller.
        state.onLoad = loadCallback;
        if (state.isLoading)
        {
            return;
        }

        // An interstitial already held is answered with DONE straight away, and no new one is
        // requested.
        if (sdk.IsInterstitialReady(m_Config.interstitialID))
        {
            PostLoad(state, AdsEventArgs.DONE);
            return;
        }

        // The flags are set before the SDK call; set afterwards, they would overwrite a result
        // that came during the call and leave isLoading on, blocking later loads.
        state.isLoading = true;
        state.isLoaded = false;
        state.isWaitToShow = false;
        sdk.LoadInterstitial(m_Config.interstitialID);
    }

    /// <summary>A rewarded advert already held answers nothing now: the stored callback waits for the next load result.</summary>
    private void PlainLoadReward(Action<AdsEventArgs>? loadCallback)
    {
        var state = m_RewardAdsState;
        state.onLoad = loadCallback;
        if (state.isLoading || sdk.IsRewardedAdReady(m_Config.rewardID))
        {
            return;
        }

        state.isLoading = true;
        state.isLoaded = false;
        state.isWaitToShow = false;
        sdk.LoadRewardedAd(m_Config.rewardID);
    }

    private static void PostLoad(AdsStateData state, AdsEventArgs result)
    {
        // Taken out of the state before it is posted, so each stored callback is answered at most
        // once; a null one is harmless, as SafeInvoke skips it.
        var callback = state.onLoad;
        state.onLoad = null;
        AdsStateData.SafeInvoke(callback, result);
    }

    private static void PostShow(AdsStateData state, AdsEventArgs result)
    {
        // Emptying onShow lets only the first result of a show through, which is how a reward
        // followed by a close gives a single answer.
        var callback = state.onShow;
        state.onShow = null;
        AdsStateData.SafeInvoke(callback, result);
    }
}
