using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>The revenue and advert-count milestones that follow the adverts' events.</summary>
public sealed class RevenueMilestoneTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();

    public RevenueMilestoneTests() => m_Game.Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Columns are the revenues booked in turn, the events expected and their values. In the last
    /// row 0.011 fires at once, 0.015 is still short of 0.02, and 0.021 crosses it, so the second
    /// event carries 0.021 - 0.011 = 0.01. In the third row a single 0.06 passes several one-cent
    /// steps and still gives one event per milestone, with the whole sum.
    /// </summary>
    public static TheoryData<float[], string[], float[]> CentCases => new()
    {
        { [0.004f], [], [] },
        { [0.004f, 0.007f], ["rev_all_ad_1_cent"], [0.011f] },
        { [0.06f], ["rev_all_ad_1_cent", "rev_all_ad_5_cent"], [0.06f, 0.06f] },
        { [0.011f, 0.004f, 0.006f], ["rev_all_ad_1_cent", "rev_all_ad_1_cent"], [0.011f, 0.01f] },
    };

    [Theory]
    [MemberData(nameof(CentCases))]
    public void A_cent_milestone_fires_once_per_step_crossed_with_the_revenue_since_it_last_fired(float[] revenues, string[] names, float[] values)
    {
        foreach (var revenue in revenues)
        {
            m_Game.Services.GetServiceData().OnAdRevenue(AdsEnum.INTERSTITIAL, revenue);
        }

        var records = m_Game.Records(AppEventsStandIn.FileName);
        Assert.Equal(names, records.Select(r => (string)r["event"]!));
        Assert.Equal(values, records.Select(r => (float)r["valueToSum"]!), new ToleranceComparer());
    }

    [Fact]
    public void After_a_restart_a_cent_milestone_continues_from_the_revenue_at_which_it_last_fired()
    {
        // At 0.053 the next whole cent is 0.06. The reloaded milestone must hold that threshold,
        // not restart at 0.01, and the running total must come back with it.
        var data = m_Game.Services.GetServiceData();
        data.OnAdRevenue(AdsEnum.REWARD, 0.053f);
        m_Game.Restart();

        var milestone = m_Game.Services.GetServiceData().ListRevMilestones![0];
        Assert.Equal(0.06f, milestone.value, 0.0001f);
        Assert.Equal(0.053f, m_Game.Services.GetRevAllAd(), 0.0001f);
    }

    [Fact]
    public void The_thirtieth_interstitial_fires_the_count_milestones_it_is_a_multiple_of_with_their_revenue()
    {
        // With 0.001 per advert a milestone of n adverts carries n / 1000. The events fall at
        // adverts 10, 15, 20 and 30: two, one, three and three of them, nine in all.
        for (var i = 1; i <= 30; i++)
        {
            m_Game.Services.GetServiceData().OnAdRevenue(AdsEnum.INTERSTITIAL, 0.001f);
            m_Game.Services.PushEvent(ServicesController.SHOW_FULL_AD, 1f, null);
        }

        // The revenue also crosses whole cents on the way, so the name prefix keeps those cent
        // events out of the comparison.
        var milestones = m_Game.Records(AppEventsStandIn.FileName).Where(r => ((string?)r["event"])?.StartsWith("rev_inter") == true).ToList();
        Assert.Equal(["rev_inter_10", "rev_inter_n_reward_10", "rev_inter_15", "rev_inter_10", "rev_inter_20", "rev_inter_n_reward_10", "rev_inter_10", "rev_inter_15", "rev_inter_n_reward_10"],
            milestones.Select(r => (string)r["event"]!));
        Assert.Equal([0.010f, 0.010f, 0.015f, 0.010f, 0.020f, 0.010f, 0.010f, 0.015f, 0.010f], milestones.Select(r => (float)r["valueToSum"]!), new ToleranceComparer());
        // Revenue milestones reach the attribution service as revenue.
        Assert.Contains(m_Game.Records(AttributionStandIn.FileName), r => (string?)r["token"] == "ri15" && (string?)r["currency"] == "USD");
    }

    [Fact]
    public void Every_tenth_advert_logs_the_revenue_since_the_last_as_a_purchase()
    {
        // Of the 11 adverts 6 are rewarded and 5 interstitial, so the purchase can come only from
        // a count over both kinds. It holds 10 × 0.002 = 0.02; the eleventh advert's revenue is
        // not in it.
        for (var i = 1; i <= 11; i++)
        {
            m_Game.Services.GetServiceData().OnAdRevenue(AdsEnum.REWARD, 0.002f);
            m_Game.Services.PushEvent(i % 2 == 0 ? ServicesController.SHOW_FULL_AD : ServicesController.SHOW_REWARD_AD, 1f, null);
        }

        var purchases = m_Game.Records(AppEventsStandIn.FileName).Where(r => r["purchase"] is not null).ToList();
        Assert.Single(purchases);
        Assert.Equal(0.02f, (float)purchases[0]["purchase"]!, 0.0001f);
    }

    [Fact]
    public void The_common_parameters_overwrite_the_callers_and_carry_the_position()
    {
        var param = new Dictionary<string, object?> { ["count"] = 99, ["kind"] = "inter" };
        m_Game.Services.GetServiceData().OnAdRevenue(AdsEnum.BANNER_TOP, 0.002f);
        m_Game.Services.PushEvent(ServicesController.SHOW_FULL_AD, "game_over", 1f, param);

        // The caller's own dictionary is checked, because PushEvent writes into it. "count" keeps
        // its place but changes from 99 to 1, "kind" is left alone, and the common keys follow.
        Assert.Equal(["count", "kind", "Dx", "Dy", "cumulative_revenue", "position"], param.Keys);
        Assert.Equal((1, "game_over", 0.002f), ((int)param["count"]!, (string)param["position"]!, (float)param["cumulative_revenue"]!));
        Assert.Equal(1, Preferences.GetInt("EventCount." + ServicesController.SHOW_FULL_AD));
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        private const float Tolerance = 0.0001f;

        public bool Equals(float x, float y) => MathF.Abs(x - y) < Tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash code, so
        /// one constant serves them all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
