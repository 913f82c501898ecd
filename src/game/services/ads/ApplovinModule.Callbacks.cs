/*
 * Turns the mediation SDK's events into answers for the callers that Load and Show left waiting.
 * OnAdEvent sends paid impressions to the revenue reports and other events to a handler picked by
 * ad unit id; the full-screen handlers update their kind's AdsStateData and post the stored
 * callback. Those kinds then refill themselves: a failed load is retried a limited number of
 * times, and a closed advert is reloaded when automatic reloading is on. Banner events are only
 * logged.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The mediation SDK's answers: results handed to the waiting callers, retries after failed loads, reloads after shows.</summary>
public sealed partial class ApplovinModule
{
    /// <summary>Automatic reloads after failed loads allowed per kind and run, beyond the first try.</summary>
    private const int MaxReloadAfterFail = 2;

    private void OnAdEvent(MediationAdEvent e)
    {
        // Revenue is picked out before the ids are compared, because the handlers below have no
        // case for it and would drop it. Other events for an id outside the three configured ones
        // are ignored.
        if (e.Kind == MediationAdEventKind.RevenuePaid)
        {
            OnRevenuePaid(e.AdUnitId, e.Impression);
        }
        else if (e.AdUnitId == m_Config.interstitialID)
        {
            OnInterstitialEvent(e);
        }
        else if (e.AdUnitId == m_Config.rewardID)
        {
            OnRewardedEvent(e);
        }
        else if (e.AdUnitId == m_Config.bannerID)
        {
            OnBannerEvent(e);
        }
    }

    private void OnInterstitialEvent(MediationAdEvent e)
    {
        var state = m_FullAdsState;
        switch (e.Kind)
        {
            case MediationAdEventKind.Loaded:
                Log.Info("InterstitialAd_OnAdLoaded");
                // PlainLoadInterstitial returns early while isLoading is set, so a flag left on
                // here would block later loads.
                state.isLoading = false;
                state.isLoaded = true;
                PostLoad(state, AdsEventArgs.DONE);
                break;
            case MediationAdEventKind.LoadFailed:
                Log.Info("InterstitialAd_OnAdFailedToLoad : " + e.ErrorCode);
                state.isLoading = false;
                state.isLoaded = false;
                // The waiting caller is answered before the reload, because Load with a null
                // callback overwrites the stored one.
                PostLoad(state, AdsEventArgs.FAIL);
                // A count of 2 still reloads and becomes 3, which ends the retries; a successful
                // load does not reset it here.
                if (m_LoadFullAdCount <= MaxReloadAfterFail)
                {
                    m_LoadFullAdCount++;
                    Log.Info("Reload full ad after failed to load:" + m_LoadFullAdCount);
                    Load(AdsEnum.INTERSTITIAL, null);
                }

                break;
            case MediationAdEventKind.Hidden:
                Log.Info("InterstitialAd_OnAdClosed");
                state.isLoading = false;
                state.isLoaded = false;
                // DONE carries isSkip true, so a closed interstitial does not pass for a completed
                // rewarded advert.
                PostShow(state, AdsEventArgs.DONE);
                ReloadAfterShow(AdsEnum.INTERSTITIAL);
                break;
            case MediationAdEventKind.DisplayFailed:
                Log.Info("InterstitialAd_OnAdFailedToDisplay");
                PostShow(state, AdsEventArgs.FAIL);
                state.isLoading = false;
                state.isLoaded = false;
                ReloadAfterShow(AdsEnum.INTERSTITIAL);
                break;
        }
    }

    private void OnRewardedEvent(MediationAdEvent e)
    {
        var state = m_RewardAdsState;
        switch (e.Kind)
        {
            case MediationAdEventKind.Loaded:
                Log.Info("RewardedAdsView_OnAdLoaded");
                state.isLoaded = true;
                state.isLoading = false;
                PostLoad(state, AdsEventArgs.DONE);
                break;
            case MediationAdEventKind.LoadFailed:
                Log.Info("RewardedAdsView_OnAdFailedToLoad : " + e.ErrorCode);
                state.isLoading = false;
                state.isLoaded = false;
                PostLoad(state, AdsEventArgs.FAIL);
                // Rewarded loads have their own count, so failing interstitials do not use up
                // these retries.
                if (m_LoadRewardCount <= MaxReloadAfterFail)
                {
                    m_LoadRewardCount++;
                    Log.Info("Reload reward after failed to load:" + m_LoadRewardCount);
                    Load(AdsEnum.REWARD, null);
                }

                break;
            case MediationAdEventKind.DisplayFailed:
                state.isLoading = false;
                state.isLoaded = false;
                Log.Info("RewardedAdsView_OnAdFailedToShow : " + e.ErrorCode);
                // Unlike the interstitial's, this branch starts no reload after a failed display.
                PostShow(state, AdsEventArgs.FAIL);
                break;
            case MediationAdEventKind.RewardReceived:
                // PostShow empties onShow, so when the advert is closed afterwards the FAIL posted
                // there finds no callback and the caller hears only the reward.
                PostShow(state, AdsEventArgs.DONE_NO_SKIP);
                break;
            case MediationAdEventKind.Hidden:
                Log.Info("RewardedAdsView_OnAdClosed");
                state.isLoading = false;
                state.isLoaded = false;

                // Closed before the reward: the caller still hears, or a button that waits for the advert would wait for ever.
                PostShow(state, AdsEventArgs.FAIL);
                ReloadAfterShow(AdsEnum.REWARD);
                break;
        }
    }

    /// <summary>
    /// Touches no state: CreateBanner has already answered the load callback, so a failed banner
    /// load reaches no caller and starts no retry here.
    /// </summary>
    private static void OnBannerEvent(MediationAdEvent e)
    {
        switch (e.Kind)
        {
            case MediationAdEventKind.Loaded:
                Log.Info("BannerAd_OnAdLoaded");
                break;
            case MediationAdEventKind.LoadFailed:
                Log.Info("BannerAd_OnAdFailedToLoad:" + e.ErrorCode);
                break;
            case MediationAdEventKind.Clicked:
                Log.Info("BannerAd_OnAdClicked");
                break;
            case MediationAdEventKind.Collapsed:
                Log.Info("BannerAd_OnAdCollapsed");
                break;
            case MediationAdEventKind.Expanded:
                Log.Info("BannerAd_OnAdExpanded");
                break;
        }
    }

    /// <summary>
    /// The null callback means that the result only updates the state. The handler must clear
    /// isLoading first, or the plain load would return without asking the SDK.
    /// </summary>
    private void ReloadAfterShow(AdsEnum adsType)
    {
        if (m_IsAutoReload)
        {
            Load(adsType, null);
        }
    }
}
