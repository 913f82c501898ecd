/*
 * Checks the names, values and parameters of the tracking events against a started game. Events
 * read the player and hub state in GetParams, not when constructed, so tests change that state
 * first and then ask for the parameters or push the event. Key order is compared as well, with the
 * level in front.
 */
using Tovik;
using Tovik.TrackingEvent;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>The tracking events read the shared state when pushed, the level always first.</summary>
public sealed class TrackingEventTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();

    public TrackingEventTests() => m_Game.Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The events are constructed for the test data before the test body sets the level to 7.
    /// Finding 7 in the parameters therefore proves that the level is read late.
    /// </summary>
    public static TheoryData<AnalyticEvent, string, string[]> Events => new()
    {
        { new PlayLevel(), "play_level", ["level"] },
        { new ClickBtnGetX3GiftProgress(), "reward_ads_getx3_gift_progress", ["level", "giftbox_level"] },
        { new ClickCoinBird(), "click_coin_bird", ["level", "giftbox_ingame"] },
        { new SFAPosition("next_level"), "position_sfa", ["level", "position"] },
        { new GameOver(), "game_over", ["level", "time", "time_play", "moves", "cool_down", "current_cash"] },
        { new Tovik.TrackingEvent.DecorItem(), "decor_item", ["level", "item", "room", "option", "current_cash"] },
        { new ClickBtnDecor(), "click_btn_decor", ["level", "current_cash", "count_decor"] },
        { new ClickBtnPlayLevel(), "click_btn_play_level", ["level", "current_cash", "count_decor"] },
        { new RoomCompleted(), "room_completed", ["level", "room"] },
        { new ShowOutOfCash(), "show_out_of_cash", ["level", "item", "room", "current_cash"] },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_names_itself_counts_one_and_puts_the_level_first(AnalyticEvent evt, string name, string[] keys)
    {
        m_Game.Player.level = 7;
        Assert.Equal((name, 1f), (evt.Name, evt.GetValue()));
        var param = evt.GetParams();
        Assert.Equal(keys, param.Keys);
        Assert.Equal(7, param["level"]);
    }

    [Fact]
    public void The_interstitial_cool_down_turns_negative_once_more_time_has_passed_than_the_delay()
    {
        // The type needs its namespace here, since plain Game would mean the enclosing
        // Vexa.Tests.Game namespace.
        var game = Pool.Get<Tovik.Game>()!;
        game.interDelayVer = 1;
        var closed = Vexa.Engine.GameTime.UnscaledTime;
        m_Game.Services.lastFullAdsTime = closed;
        // No time has passed since the advert closed, so the full delay of 30 seconds is left.
        Assert.Equal(30, new GameOver().GetParams()["cool_down"]);

        // Waits past 31 seconds, not just 30: the parameter is a whole number, and a remainder
        // such as -0.5 could be cut to 0 and not show as negative.
        m_Game.RunUntil(() => Vexa.Engine.GameTime.UnscaledTime > closed + 31f, maxSeconds: 40f);
        Assert.True((int)new GameOver().GetParams()["cool_down"]! < 0);
    }

    [Fact]
    public void The_parameters_are_read_when_the_event_is_pushed()
    {
        m_Game.Player.giftBoxLevel = 3;
        m_Game.Services.PushEvent(new ClickBtnGetGiftProgress());
        m_Game.Player.giftBoxLevel = 4;
        m_Game.Services.PushEvent(new ClickBtnGetGiftProgress());

        // Reads every record in the file, so the two pushes must be the only events that reached
        // this service.
        Assert.Equal([3, 4], m_Game.Records(Vexa.Sdks.AppEventsStandIn.FileName).Select(r => (int)r["params"]!["giftbox_level"]!));
    }
}
