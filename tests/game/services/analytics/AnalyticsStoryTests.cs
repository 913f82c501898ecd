/*
 * Follows events from the hub to the three services' record files and checks their order,
 * parameters and values. AnalyticsGame boots the game, writes the files into a folder of its own
 * and reads them back: AllRecords from the very beginning, Records from the point where the game
 * had settled. Settings and preferences have to be changed before Start, since the services read
 * them as they come up. Events come either from the game controller, as in play, or straight from
 * PushEvent.
 */
using Tovik;
using Tovik.TrackingEvent;
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>What the analytics services receive over a player's first runs.</summary>
public sealed class AnalyticsStoryTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_first_run_a_win_and_a_restart_reach_every_service_in_order_with_their_parameters()
    {
        m_Game.Start();
        m_Game.Controller.PushPlayLevelEvent();
        var game = Pool.Get<Tovik.Game>()!;
        // Comes back as the "moves" parameter of the game_over event.
        game.moveCount = 9;
        m_Game.Controller.GameOver(true);

        // Preferences and the data folder survive the restart, so the level reached, the event
        // counts and the record files carry on into the second run.
        m_Game.Restart();
        m_Game.Controller.PushPlayLevelEvent();

        // The first run also reports the A/B group it drew, ahead of play.
        string[] expected =
        [
            "AB_20231208", "play_level", "play_level_first_time", "play_level_first_time_1", "play_level_1", "game_over",
            "play_level", "play_level_first_time", "play_level_first_time_2", "play_level_2",
        ];
        // One group event, four for level 1, one game over and four for level 2: ten in all, the
        // same in both services.
        Assert.Equal(expected, m_Game.AllNames(AppEventsStandIn.FileName));
        Assert.Equal(expected, m_Game.AllNames(AnalyticsStandIn.FileName));

        var social = m_Game.AllRecords(AppEventsStandIn.FileName).Where(static r => r["event"] is not null).ToList();
        Assert.Equal(["version", "count", "Dx", "Dy", "cumulative_revenue"], Keys(social[0]));
        Assert.Equal("AB_20231208_v2", (string)social[0]["params"]!["version"]!);
        Assert.Equal(["level", "count", "Dx", "Dy", "cumulative_revenue"], Keys(social[1]));
        // The numbered event has its level in its name and so carries no "level" parameter.
        Assert.Equal(["count", "Dx", "Dy", "cumulative_revenue"], Keys(social[3]));
        Assert.Equal(2f, (float)social[0]["valueToSum"]!);
        Assert.All(social.Skip(1), r => Assert.Equal(1f, (float)r["valueToSum"]!));
        Assert.Equal([1, 1, 2, 2], social.Where(r => (string)r["event"]! is "play_level" or "play_level_first_time").Select(r => (int)r["params"]!["level"]!));
        // The count runs per event name and across restarts. play_level and play_level_first_time
        // reach 2 in the second run, while play_level_2 is a new name and starts at 1.
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2, 1, 1], social.Select(r => (int)r["params"]!["count"]!));

        var over = social[5]["params"]!;
        Assert.Equal(["level", "time", "time_play", "moves", "cool_down", "current_cash", "count", "Dx", "Dy", "cumulative_revenue"], Keys(social[5]));
        Assert.Equal((1, 1, 9), ((int)over["level"]!, (int)over["time"]!, (int)over["moves"]!));

        // The analytics service takes the level as an event's value, in front of the standard value and currency.
        var analytics = m_Game.AllRecords(AnalyticsStandIn.FileName).Where(static r => r["event"] is not null).ToList();
        // play_level at level 2 has the value 2, but play_level_2 has no level parameter and falls
        // back to 1.
        Assert.Equal([2.0, 1.0, 1.0, 1.0, 1.0, 1.0, 2.0, 2.0, 1.0, 1.0], analytics.Select(r => (double)r["params"]!["value"]!));
        Assert.All(analytics, r => Assert.Equal("USD", (string)r["params"]!["currency"]!));

        // Only the table's mapped event reaches the attribution service; it starts once per run.
        Assert.Equal(["go01"], m_Game.Names(AttributionStandIn.FileName, "token"));
        // Two runs, so two starts, one for each.
        Assert.Equal(["production", "production"], m_Game.AllNames(AttributionStandIn.FileName, "start"));
    }

    [Fact]
    public void Events_pushed_before_the_services_come_up_follow_in_arrival_order_ahead_of_the_next()
    {
        m_Game.Configure(s =>
        {
            // The five-frame delay keeps both services down while the events below are pushed.
            // Start must not settle here, because settling would run past the delay.
            s["analyticsStart"]!["startDelayFrames"] = 5;
            s["appEventsStart"]!["startDelayFrames"] = 5;
        });
        m_Game.Start(settle: false);
        m_Game.Services.PushEvent(new ReplayLevel());
        m_Game.Services.PushEvent(new ClickBtnHome());
        m_Game.Services.SetUserProperty("theme", "sea");
        // Set twice while the service is down; only the last value is delivered.
        m_Game.Services.SetUserProperty("theme", "forest");
        Assert.Empty(m_Game.Records(AppEventsStandIn.FileName));

        m_Game.Frames(6);
        m_Game.Services.PushEvent(new ClickBtnPlayHome());

        // Without settling, no start-up records are marked to be skipped, so the group event stays
        // at the head of the list.
        Assert.Equal(["AB_20231208", "click_btn_replay", "click_btn_home", "click_btn_play_home"], m_Game.Names(AppEventsStandIn.FileName));
        // The table keeps the replay button away from the analytics service alone.
        Assert.Equal(["AB_20231208", "click_btn_home", "click_btn_play_home"], m_Game.Names(AnalyticsStandIn.FileName));
        Assert.Equal(["forest"], m_Game.Records(AnalyticsStandIn.FileName).Where(r => (string?)r["property"] == "theme").Select(r => (string)r["value"]!));
    }

    [Fact]
    public void Keys_and_tokens_never_reach_the_log_in_the_clear()
    {
        m_Game.ConfigureServices(s => s["adjustConfig"]!["iosID"] = "app-secret-token");
        m_Game.Start();
        m_Game.Services.PushEvent(new GameOver());

        // The service itself must receive the real token; only the log lines have to be masked.
        Assert.Equal(["go01"], m_Game.Names(AttributionStandIn.FileName, "token"));
        Assert.DoesNotContain(AnalyticsGame.Logged, line => line.Contains("app-secret-token") || line.Contains("go01"));
        // The log keeps the first two characters of the id and stars out the rest, so the line can
        // still be recognised.
        Assert.Contains(AnalyticsGame.Logged, line => line.Contains("ap**************"));
    }

    [Fact]
    public void The_sandbox_switch_starts_the_attribution_service_in_its_sandbox()
    {
        // Read when the attribution service starts, so it has to be stored before the game does.
        Vexa.Engine.Preferences.SetInt(AdjustAnalyticModule.ADJUST_SANDBOX, 1);
        m_Game.Start();
        m_Game.Services.PushCachedEvents();

        Assert.Equal(["sandbox"], m_Game.AllNames(AttributionStandIn.FileName, "start"));
    }

    [Fact]
    public void Damaged_retention_moments_count_as_a_first_run()
    {
        // The text is no valid moment, and the stored count of 9 must not survive beside it: both
        // day parameters come out as 1.
        Vexa.Engine.Preferences.SetString(_TovikModules.RetentionModule.FIRST_TIME_KEY, "yesterday");
        Vexa.Engine.Preferences.SetInt(_TovikModules.RetentionModule.COUNT_DATE_KEY, 9);
        m_Game.Start();
        m_Game.Services.PushEvent(new PlayLevel());

        // Records leaves out what was written at start-up, so index 0 is the event pushed just
        // above.
        var param = m_Game.Records(AppEventsStandIn.FileName)[0]["params"]!;
        Assert.Equal((1, 1), ((int)param["Dx"]!, (int)param["Dy"]!));
    }

    /// <summary>
    /// Parameter names in the order they were written; the comparisons above check that order as
    /// well as the names.
    /// </summary>
    private static IEnumerable<string> Keys(Newtonsoft.Json.Linq.JObject record) =>
        ((Newtonsoft.Json.Linq.JObject)record["params"]!).Properties().Select(p => p.Name);
}
