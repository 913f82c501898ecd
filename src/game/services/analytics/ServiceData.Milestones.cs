using Vexa.Engine;

namespace Tovik;

/// <summary>The advert-count families' prefixes, sums and milestone maps.</summary>
public sealed partial class ServiceData
{
    public static string GetPrefixEvent(RevAdType adType) => adType switch
    {
        RevAdType.INTER => "rev_inter_",
        RevAdType.REWARD => "rev_reward_",
        RevAdType.INTER_N_REWARD => "rev_inter_n_reward_",
        _ => "rev_banner_",
    };

    public Dictionary<int, float> GetDictMilestoneAd(RevAdType adType) => adType switch
    {
        RevAdType.INTER => dictMilestoneInter ??= new(),
        RevAdType.REWARD => dictMilestoneReward ??= new(),
        RevAdType.INTER_N_REWARD => dictMilestoneRewardNInter ??= new(),
        _ => dictMilestoneBanner ??= new(),
    };

    /// <summary>The family's revenue since the milestone last fired.</summary>
    public float GetValueToSumRevAd(RevAdType adType, int milestone)
    {
        var map = GetDictMilestoneAd(adType);
        map.TryAdd(milestone, 0f);
        return GetRevenue(adType) - map[milestone];
    }

    /// <summary>Marks the milestone as fired at the family's current revenue.</summary>
    public void SetValueToSumRevAd(RevAdType adType, int milestone) => GetDictMilestoneAd(adType)[milestone] = GetRevenue(adType);

    /// <summary>The revenue since the last purchase-style log, which this call starts afresh.</summary>
    public float GetRevFBPurchaseValueToSum()
    {
        Log.Info("Last Rev For Purchase:" + lastRevFBPurchase);
        var v = revTotalAd - lastRevFBPurchase;
        lastRevFBPurchase = revTotalAd;
        Log.Info("Value to sum purchase:" + v);
        return v;
    }

    private float GetRevenue(RevAdType adType) => adType switch
    {
        RevAdType.INTER => revInterAd,
        RevAdType.REWARD => revRewardAd,
        RevAdType.INTER_N_REWARD => revInterNReward,
        _ => revBannerAd,
    };
}
