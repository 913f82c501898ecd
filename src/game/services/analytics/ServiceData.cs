/*
 * Accumulates advert revenue, in total and per advert family, and turns the total into
 * cent-milestone events. Init has to run first: it builds the milestone list, resumes each
 * threshold from the stored map and keeps the push callback. OnAdRevenue then adds each impression
 * to the sums and pushes an event for each milestone whose threshold the total has reached.
 * Without Init the sums still grow, but no milestone fires.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The services' stored record: advert revenue sums and the state of the revenue milestones.</summary>
public sealed partial class ServiceData
{
    /// <summary>Secure-store key of the record.</summary>
    public const string SAVE_KEY = "ServiceData";

    public bool isInterFallbackForReward;
    public TimeCheckType timeCheckType;
    public Dictionary<string, Func<Dictionary<string, object?>>>? dictCustomParams;
    public float revTotalAd;
    public float revInterAd;
    /// <summary>
    /// Maps a milestone to the family's revenue when it last fired, so the next event carries only
    /// the difference.
    /// </summary>
    public Dictionary<int, float>? dictMilestoneInter = new();
    public float revRewardAd;
    public Dictionary<int, float>? dictMilestoneReward = new();
    public float revBannerAd;
    public Dictionary<int, float>? dictMilestoneBanner = new();
    public float revInterNReward;
    public Dictionary<int, float>? dictMilestoneRewardNInter = new();
    public float lastRevFBPurchase;
    /// <summary>
    /// Keyed by step in dollars; the value is the total revenue when that step last fired, or 0 if
    /// it never has.
    /// </summary>
    public Dictionary<float, float>? dictMilestoneCentRev = new();
    public List<RevMilestone>? ListRevMilestones;

    private Action<string, float, Dictionary<string, object?>?>? m_PushEventAction;

    private static List<RevMilestone> BuiltInMilestones() =>
    [
        new("rev_all_ad_1_cent", 0.01f),
        new("rev_all_ad_5_cent", 0.05f),
        new("rev_all_ad_10_cent", 0.1f),
        new("rev_all_ad_50_cent", 0.5f),
        new("rev_all_ad_100_cent", 1.0f),
    ];

    /// <summary>Rebuilds the cent milestones from the table and continues them from the stored revenue.</summary>
    public void Init(AdjustAnalyticEventConfig? table, Action<string, float, Dictionary<string, object?>?> pushEventAction)
    {
        ListRevMilestones = table is null ? BuiltInMilestones() : table.GetListRevAllAdCentMilestone();
        dictMilestoneCentRev ??= new();
        foreach (var milestone in ListRevMilestones)
        {
            // TryAdd keeps a stored value. A step new to the map starts at 0, so its first event
            // carries the whole revenue so far.
            dictMilestoneCentRev.TryAdd(milestone.step, 0f);
            // The next threshold is the first multiple of the step above the stored revenue: step
            // 0.05 with 0.12 stored gives 0.15.
            milestone.InitRev(dictMilestoneCentRev[milestone.step]);
        }

        m_PushEventAction = pushEventAction;
        dictMilestoneInter ??= new();
        dictMilestoneReward ??= new();
        dictMilestoneBanner ??= new();
        dictMilestoneRewardNInter ??= new();
    }

    /// <summary>Extra parameters for one event, made when it is pushed.</summary>
    public void SetDictEventParam(string eventName, Func<Dictionary<string, object?>> producer)
    {
        dictCustomParams ??= new();
        // A second producer for the same event replaces the first.
        dictCustomParams[eventName] = producer;
    }

    /// <summary>Adds one paid impression to the sums and fires the cent milestones it crosses.</summary>
    public void OnAdRevenue(AdsEnum adType, float revenue)
    {
        // The total grows for every advert type, including those the switch does not match.
        revTotalAd += revenue;
        switch (adType)
        {
            case AdsEnum.BANNER_TOP or AdsEnum.BANNER_BOTTOM:
                revBannerAd += revenue;
                Log.Info("Rev Banner:" + revBannerAd);
                break;
            case AdsEnum.INTERSTITIAL:
                revInterAd += revenue;
                revInterNReward += revenue;
                Log.Info("Rev Inter:" + revInterAd);
                Log.Info("Rev Reward & Inter:" + revInterNReward);
                break;
            case AdsEnum.REWARD:
                revRewardAd += revenue;
                revInterNReward += revenue;
                Log.Info("Rev Reward:" + revRewardAd);
                Log.Info("Rev Reward & Inter:" + revInterNReward);
                break;
        }

        Log.Info("Total Rev:" + revTotalAd);
        foreach (var milestone in ListRevMilestones ?? [])
        {
            // One impression fires a milestone at most once, however many steps it crosses: with
            // step 0.01, going from 0.005 to 0.035 pushes one event and moves the threshold to
            // 0.04.
            if (!milestone.IsEnoughRev(revTotalAd))
            {
                continue;
            }

            // Read before the map is overwritten below, otherwise the amount would be 0.
            var last = dictMilestoneCentRev!.GetValueOrDefault(milestone.step);
            var amount = milestone.RaiseRev(revTotalAd, last);
            dictMilestoneCentRev![milestone.step] = revTotalAd;
            m_PushEventAction?.Invoke(milestone.eventName, amount, null);
        }
    }
}
