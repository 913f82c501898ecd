/*
 * Checks how AdjustAnalyticEventConfig turns rows of event names into number lists and a token
 * dictionary, and which services hear an event when a stored remote switch says off. The table
 * tests build their rows with Table and need no running game; only the last test starts one.
 */
using Tovik;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>The designer's event table read as milestone lists, and the switch that keeps events from the analytics service.</summary>
public sealed class EventTableTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The rows carry names only; a test that needs tokens sets them afterwards.
    /// </summary>
    private static AdjustAnalyticEventConfig Table(params string[] names) =>
        new() { listData = names.Select(n => new AdjustAnalyticEventConfig.Param { gameEvent = n }).ToList() };

    [Fact]
    public void The_lists_take_the_numbers_of_their_own_names_only()
    {
        // Several names share a beginning on purpose. play_level_first_time_20 must stay out of
        // the play_level list, rev_inter_10 out of the inter list, and play_level_x has no number
        // to give.
        var table = Table("play_level_4", "play_level_first_time_20", "play_level_x", "inter_3", "rev_inter_10",
            "rev_inter_n_reward_5", "rev_reward_2", "rev_banner_7", "rev_all_ad_25_cent", "inter_9");

        Assert.Equal([4], table.GetListPlayLevel());
        Assert.Equal([20], table.GetListPlayLevelFirstTime());
        Assert.Equal([3, 9], table.GetListInter());
        var milestones = table.GetListMilestone();
        Assert.Equal([[10], [5], [2], [7]], new[] { RevAdType.INTER, RevAdType.INTER_N_REWARD, RevAdType.REWARD, RevAdType.BANNER }.Select(t => milestones[t]));
        var cent = Assert.Single(table.GetListRevAllAdCentMilestone());
        // The number in the name is in cents, so 25 becomes a step of 0.25.
        Assert.Equal(("rev_all_ad_25_cent", 0.25f), (cent.eventName, cent.step));
    }

    [Fact]
    public void A_later_row_replaces_an_earlier_token_and_a_row_without_one_is_left_out()
    {
        var table = Table("a", "b", "a");
        table.listData[0].iOS.adjustEventId = "t1";
        // Rows 0 and 2 are both "a", so t2 replaces t1; "b" has no token and gets no entry.
        table.listData[2].iOS.adjustEventId = "t2";

        Assert.Equal(new Dictionary<string, string> { ["a"] = "t2" }, table.GetDictEvent());
    }

    [Fact]
    public void The_remote_switch_is_never_loaded_so_the_analytics_service_stays_on()
    {
        // The remote store is the plain store, whose load never answers: a stored "off" is not applied.
        Vexa.Engine.Preferences.SetInt("remote_custom_event_firebase", 0);
        m_Game.Start();
        m_Game.Services.PushEvent(new Tovik.TrackingEvent.ClickBtnHome());

        Assert.Equal(["click_btn_home"], m_Game.Names(Vexa.Sdks.AnalyticsStandIn.FileName));
        Assert.Equal(["click_btn_home"], m_Game.Names(Vexa.Sdks.AppEventsStandIn.FileName));
        // The log is checked as well, to show that the load was never reported and the event did
        // not pass for some other reason.
        Assert.DoesNotContain(Vexa.Engine.Log.Recent, e => e.Message.Contains(EventList.Service.REMOTE_CONFIG_LOADED));
    }
}
