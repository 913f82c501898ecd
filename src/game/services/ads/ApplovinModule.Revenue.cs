/*
 * Reports what a shown advert earned, as passed on by OnAdEvent for any ad unit. OnRevenuePaid
 * names the event and the advert kind by comparing the unit id with the configured ones, then
 * informs the revenue callback, the analytics callback and the attribution SDK in that order. Each
 * receiver is optional, and a missing one does not hold up the others.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Every paid impression: to the revenue milestones, to analytics as three events, and to the attribution service.</summary>
public sealed partial class ApplovinModule
{
    /// <summary>Our name of the mediation platform, sent with every impression.</summary>
    public const string MediationPlatform = "vexa_mediation";

    /// <summary>
    /// Only a label sent along with the amount; the revenue is not converted here.
    /// </summary>
    private const string Currency = "USD";

    private void OnRevenuePaid(string adUnitId, MediationImpression? impression)
    {
        // Without impression data there is no amount to report, so nothing is sent or logged.
        if (impression is null)
        {
            return;
        }

        var revenue = impression.Revenue;
        Log.Warning("Ads Revenue Event:" + adUnitId);
        Log.Warning("rev:" + revenue);
        Log.Warning("country code:" + sdk.CountryCode);
        Log.Warning("network name:" + impression.NetworkName);
        Log.Warning("ad unit identifier:" + adUnitId);
        Log.Warning("placement:" + impression.Placement);

        var eventName = adUnitId == m_Config.bannerID ? "rev_banner_ad"
            : adUnitId == m_Config.interstitialID ? "rev_full_ad"
            : adUnitId == m_Config.rewardID ? "rev_reward_ad"
            : "rev";
        // Banners are reported as BANNER_BOTTOM wherever they are placed, and so is an unknown
        // unit id, whose event name is the plain "rev".
        var kind = adUnitId == m_Config.interstitialID ? AdsEnum.INTERSTITIAL
            : adUnitId == m_Config.rewardID ? AdsEnum.REWARD
            : AdsEnum.BANNER_BOTTOM;
        onAdRevenueAction?.Invoke(kind, (float)revenue);

        if (pushEventAction is not null)
        {
            var value = (float)revenue;
            pushEventAction(eventName, value, new()
            {
                ["revenue"] = revenue,
                ["ad_unit_id"] = adUnitId,
                ["network_name"] = impression.NetworkName,
            });
            // The same amount goes out in all three events: an interstitial worth 0.02 sends 0.02
            // as rev_full_ad, rev_all_ad and ad_impression, so adding them together would give
            // 0.06.
            pushEventAction("rev_all_ad", value, new()
            {
                ["ad_type"] = eventName,
                ["network_name"] = impression.NetworkName,
            });
            pushEventAction("ad_impression", value, new()
            {
                ["ad_platform"] = MediationPlatform,
                ["ad_source"] = impression.NetworkName,
                ["ad_unit_name"] = adUnitId,
                ["ad_format"] = impression.AdFormat,
                ["value"] = revenue,
                ["currency"] = Currency,
            });
        }

        attributionSdk?.TrackAdRevenue(new AttributionAdRevenue(MediationPlatform, revenue, Currency, impression.NetworkName, adUnitId, impression.Placement));
        Log.Warning($"ad revenue reported: {revenue} {Currency} from {impression.NetworkName} on {adUnitId}");
    }
}
