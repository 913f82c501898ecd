using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's interstitial and rewarded calls: the switch, the editor, the real-time gap and the analytics of each shown advert.</summary>
public sealed partial class ServicesController
{
    /// <summary>Shown-advert counts from 1 up to this one raise their count event and milestones.</summary>
    private const int MaxCountedShow = 99;

    /// <summary>The smallest power of ten that the milestone search starts from.</summary>
    private const int FirstMilestone = 10;

    /// <summary>How many times the milestone search may multiply by ten.</summary>
    private const int MilestoneSteps = 9;

    /// <summary>Rewarded adverts have milestones twice as often as interstitials.</summary>
    private const int RewardMilestoneDivisor = 2;

    /// <summary>Whether an interstitial is loaded.</summary>
    public bool IsCanShowFullAds() => AdsSource.IsLoaded(AdsEnum.INTERSTITIAL);

    /// <summary>Whether an interstitial is loaded and at least this many real seconds have passed since the last one.</summary>
    public bool IsCanShowFullAdsWithTime(float timeCondition) =>
        lastFullAdsTime < 0f ? IsCanShowFullAds() : timeCondition <= GameTime.UnscaledTime - lastFullAdsTime && IsCanShowFullAds();

    /// <summary>Shows an interstitial; the close callback always runs last, after the can-show or can't-show callback.</summary>
    public void ShowFullAds(Action? closeCallback, Action? canShowCallback, Action? cantShowCallback, string? position)
    {
        if (config.IsNoAds)
        {
            Log.Info("show full ads");
            closeCallback?.Invoke();
            return;
        }

        AdsSource.Show(AdsEnum.INTERSTITIAL, result =>
        {
            if (result.isSuccess)
            {
                OnFullAdShown(position);
                canShowCallback?.Invoke();
            }
            else
            {
                cantShowCallback?.Invoke();
            }

            closeCallback?.Invoke();
        });
    }

    public void ShowFullAds(string? position, Action? closeCallback) => ShowFullAds(closeCallback, null, null, position);

    /// <summary>Shows an interstitial when the gap has passed, and says so; otherwise closes at once.</summary>
    public bool ShowFullAdsWithTime(float timeCondition, Action? closeCallback, Action? canShowCallback, string? position)
    {
        if (!config.IsNoAds && (lastFullAdsTime < 0f || timeCondition <= GameTime.UnscaledTime - lastFullAdsTime))
        {
            ShowFullAds(closeCallback, canShowCallback, null, position);
            return true;
        }

        closeCallback?.Invoke();
        return false;
    }

    public void ShowFullAdsWithTime(float timeCondition, string? position, Action? closeCallback) =>
        ShowFullAdsWithTime(timeCondition, closeCallback, null, position);

    public void ResetTimeShowFullAds() => lastFullAdsTime = GameTime.UnscaledTime;

    /// <summary>Shows a rewarded advert: the close callback grants the reward, the skip callback says none was earned.</summary>
    public void ShowRewardAds(Action? closeCallback, Action? skipCallback, bool isResetInterCD)
    {
        if (AppInfo.IsEditor || config.IsNoAds)
        {
            closeCallback?.Invoke();
            return;
        }

        Log.Info("Show reward ads");
        if (AdsSource.IsLoaded(AdsEnum.REWARD))
        {
            AdsSource.Show(AdsEnum.REWARD, result =>
            {
                if (result.isSuccess)
                {
                    OnRewardAdShown(isResetInterCD);
                }

                if (result.isSuccess && !result.isSkip)
                {
                    closeCallback?.Invoke();
                }
                else
                {
                    skipCallback?.Invoke();
                }
            });
            return;
        }

        if (GetServiceData().isInterFallbackForReward)
        {
            ShowFullAds(null, closeCallback, skipCallback, null);
            return;
        }

        skipCallback?.Invoke();
    }

    /// <summary>The smallest power of ten, from 10, that n divided by it stays below 10.</summary>
    public static int GetMilestone(int n)
    {
        var p = FirstMilestone;
        for (var i = 0; i < MilestoneSteps && n / p >= 10; i++)
        {
            p *= 10;
        }

        return p;
    }

    private void OnFullAdShown(string? position)
    {
        PushEvent(SHOW_FULL_AD, position, 1f, null);
        m_AdjustAnalytic?.PushEventFullAd();
        lastFullAdsTime = GameTime.UnscaledTime;
        var n = EventCount().GetCount(SHOW_FULL_AD);
        if (n is < 1 or > MaxCountedShow)
        {
            return;
        }

        EventController.RaiseEvent(EventList.Service.PUSH_SHOW_INTER, new EventParam(null, (long)n));
        if (n % GetMilestone(n) == 0)
        {
            PushEvent("inter_" + n.ToString(CultureInfo.InvariantCulture), 1f, null);
        }
    }

    private void OnRewardAdShown(bool isResetInterCD)
    {
        if (isResetInterCD)
        {
            lastFullAdsTime = GameTime.UnscaledTime;
        }

        m_AdjustAnalytic?.PushEventRewardAd();
        PushEvent(SHOW_REWARD_AD, 1f, null);
        var n = EventCount().GetCount(SHOW_REWARD_AD);
        if (n is >= 1 and <= MaxCountedShow && n % (GetMilestone(n) / RewardMilestoneDivisor) == 0)
        {
            PushEvent("reward_" + n.ToString(CultureInfo.InvariantCulture), 1f, null);
        }
    }
}
