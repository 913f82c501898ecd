/*
 * Stamps each event with its running count, retention figures and the advert revenue total, then
 * hands the same map to the sinks in turn. An advert-shown event goes further: its updated counts
 * are checked against the milestone lists, and each match is pushed through the same method as an
 * event of its own. The last step of a push may log advert revenue as a purchase. The order
 * matters, because the bindings must exist before the counters are touched and the count is raised
 * before milestones read it.
 */
using System.Globalization;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The one entry of every analytics event: common parameters, the sinks, and the revenue milestones that follow.</summary>
public sealed partial class ServicesController
{
    /// <summary>
    /// The two advert names are also the counter keys from which milestones and purchase logs read
    /// their totals, so events must be pushed under exactly these strings.
    /// </summary>
    public const string SHOW_FULL_AD = "show_full_ad";
    public const string SHOW_REWARD_AD = "show_reward_ad";

    /// <summary>Preference key of a revenue total left by an older build, taken over at the next purchase-style log.</summary>
    public const string LAST_TOTAL_REV = "ServicesController.LAST_TOTAL_REV";

    private const string PurchaseCurrency = "USD";

    /// <summary>Every this many adverts the advert revenue is logged as a purchase.</summary>
    private const int PurchaseLogPeriod = 10;

    private Action<string>? onPushEvent;

    public void PushEvent(AnalyticEvent evt) => PushEvent(evt.Name, null, evt.GetValue(), evt.GetParams());

    public void PushEvent(string eventName, float value, Dictionary<string, object?>? param) => PushEvent(eventName, null, value, param);

    /// <summary>Adds the common parameters and hands the event to every sink; the caller's map is changed in place.</summary>
    public void PushEvent(string eventName, string? position, float value, Dictionary<string, object?>? param)
    {
        InitBindingInjection();
        // Cached events go out first, so the sinks get them before the new one.
        PushCachedEvents();
        param ??= new();
        // Raises the count before sending, so the event carries a number that includes itself.
        param["count"] = m_EventCount!.IncreaseCount(eventName);
        param["Dx"] = m_Retention!.GetCountDate();
        param["Dy"] = m_Retention.GetCountDay();
        param["cumulative_revenue"] = m_ServiceData!.revTotalAd;
        if (!string.IsNullOrEmpty(position))
        {
            param["position"] = position;
        }

        if (m_ServiceData.dictCustomParams?.TryGetValue(eventName, out var producer) == true)
        {
            // Runs after the common parameters are set, so a producer's entry replaces one with
            // the same key, even "count" or "position".
            foreach (var (key, item) in producer())
            {
                param[key] = item;
            }
        }

        foreach (var sink in m_ListAnalytics)
        {
            sink.PushEvent(eventName, value, param);
        }

        // These totals already include the current advert: a third interstitial after two rewarded
        // ones checks 3 for INTER and 5 for INTER_N_REWARD.
        var fullAds = m_EventCount.GetCount(SHOW_FULL_AD);
        var rewardAds = m_EventCount.GetCount(SHOW_REWARD_AD);
        if (eventName == SHOW_FULL_AD)
        {
            PushEventMilestoneAd(RevAdType.INTER, fullAds);
            PushEventMilestoneAd(RevAdType.INTER_N_REWARD, fullAds + rewardAds);
        }
        else if (eventName == SHOW_REWARD_AD)
        {
            PushEventMilestoneAd(RevAdType.REWARD, rewardAds);
            PushEventMilestoneAd(RevAdType.INTER_N_REWARD, fullAds + rewardAds);
        }

        // Milestone events pushed above have already passed through here themselves, so the
        // handler must filter by name.
        onPushEvent ??= LogRevenueAsPurchase;
        onPushEvent(eventName);
    }

    public void PushCachedEvents()
    {
        InitBindingInjection();
        foreach (var sink in m_ListAnalytics)
        {
            sink.PushCachedEvents();
        }
    }

    public void SetUserProperty(string name, string property)
    {
        InitBindingInjection();
        foreach (var sink in m_ListAnalytics)
        {
            sink.SetUserProperty(name, property);
        }
    }

    public void SetRevAllAd(float value) => GetServiceData().revTotalAd = value;

    public float GetRevAllAd() => GetServiceData().revTotalAd;

    /// <summary>Whether the service record has been read yet; asking for it before then would start the services early.</summary>
    public bool HasServiceData => m_ServiceData is not null;

    public void AddListMilestoneAd(RevAdType adType, List<int> listMilestone)
    {
    }

    /// <summary>The advert revenue since the last purchase-style log.</summary>
    public float GetValueToSum()
    {
        var data = GetServiceData();
        if (Preferences.HasKey(LAST_TOTAL_REV))
        {
            // Deleting the key after the copy makes the takeover happen once; otherwise each call
            // would put the old total back.
            data.lastRevFBPurchase = Preferences.GetFloat(LAST_TOTAL_REV, 0f);
            Preferences.DeleteKey(LAST_TOTAL_REV);
        }

        return data.GetRevFBPurchaseValueToSum();
    }

    private void PushEventMilestoneAd(RevAdType adType, int count)
    {
        if (count <= 0 || !m_DictListMilestoneAd.TryGetValue(adType, out var milestones))
        {
            return;
        }

        var data = m_ServiceData!;
        foreach (var m in milestones)
        {
            // Zero is skipped because it cannot divide, and -1 matches every advert. With m = 5, a
            // count of 10 fires and 12 does not.
            if (m == 0 || (m != -1 && count % m != 0))
            {
                continue;
            }

            var name = ServiceData.GetPrefixEvent(adType) + m.ToString(CultureInfo.InvariantCulture);
            var valueToSum = data.GetValueToSumRevAd(adType, m);
            Log.Info($"{name} valueToSum:{valueToSum}");
            Log.Info($"{name} lastRev:{data.GetDictMilestoneAd(adType)[m]}");
            // The name pushed is a milestone name, not an advert name, so the nested call checks
            // no further milestones.
            PushEvent(name, null, valueToSum, null);
            // Marks the milestone only after its value has been read and sent.
            data.SetValueToSumRevAd(adType, m);
        }
    }

    private void LogRevenueAsPurchase(string eventName)
    {
        // Without this filter, a milestone event raised by the tenth advert would log the purchase
        // again.
        if (eventName is not (SHOW_FULL_AD or SHOW_REWARD_AD))
        {
            return;
        }

        var adverts = m_EventCount!.GetCount(SHOW_FULL_AD) + m_EventCount.GetCount(SHOW_REWARD_AD);
        // Both kinds count together, so 6 interstitials and 4 rewarded make 10. If the SDK is not
        // ready then, the revenue is not even read, and the next chance is at 20.
        if (adverts % PurchaseLogPeriod == 0 && m_AppEventsSdk?.IsInitialized() == true)
        {
            m_AppEventsSdk.LogPurchase(GetValueToSum(), PurchaseCurrency);
        }
    }
}
