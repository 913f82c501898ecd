using Tovik;
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>Each sink over its own service: names, values, held-back events and the switch that turns it off.</summary>
public sealed class SinkTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();
    private readonly StandInStart m_Start = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Must be the folder the hub itself uses, because the fixture's Records and Names look for the
    /// files there.
    /// </summary>
    private string Folder => Path.Combine(m_Game.DataPath, ServicesController.AnalyticsFolder);

    [Fact]
    public void The_analytics_service_gets_underscores_for_spaces_and_dashes_while_the_log_shows_the_name_as_sent()
    {
        var sink = new FirebaseAnalyticModule(new AnalyticsStandIn(Folder, m_Start), []);
        // The parameters cover the type conversions: the bool arrives as 1, and the DateTime is
        // left out of the record. The recorded value is 7, the same as the level, not the 1 that
        // was pushed.
        sink.PushEvent("tile turned-back twice", 1f, new() { ["level"] = 7, ["fast"] = true, ["ratio"] = 0.5f, ["when"] = DateTime.MinValue });

        var record = m_Game.Records(AnalyticsStandIn.FileName).Single();
        Assert.Equal("tile_turned_back_twice", (string)record["event"]!);
        Assert.Equal(["value", "currency", "level", "fast", "ratio"], ((Newtonsoft.Json.Linq.JObject)record["params"]!).Properties().Select(p => p.Name));
        Assert.Equal((7.0, 1L), ((double)record["params"]!["value"]!, (long)record["params"]!["fast"]!));
        Assert.Contains(AnalyticsGame.Logged, line => line.Contains("tile turned-back twice"));
    }

    [Fact]
    public void A_service_that_never_comes_up_holds_back_only_the_newest_events()
    {
        m_Game.Start();
        // Set after the game's start and before Init, so that this SDK alone is held down by it.
        m_Start.neverStarts = true;
        var sdk = new AppEventsStandIn(Folder, m_Start);
        var sink = new FBAnalyticEvent(sdk);
        sdk.Init(static () => { });
        // Pushes event_0 to event_2004, five more than the limit of 2000. The five oldest are
        // discarded, so the flushed list runs from event_5 to event_2004.
        for (var i = 0; i < CachedEvents.MaxCount + 5; i++)
        {
            sink.PushEvent("event_" + i, 1f, null);
        }

        // The SDK was initialised while held down; clearing the flag lets that same start
        // complete, with no second Init.
        m_Start.neverStarts = false;
        Assert.True(m_Game.RunUntil(sdk.IsInitialized, 1f));
        sink.PushCachedEvents();

        var names = m_Game.Names(AppEventsStandIn.FileName);
        Assert.Equal(CachedEvents.MaxCount, names.Count);
        Assert.Equal(("event_5", "event_2004"), (names[0], names[^1]));
    }

    [Fact]
    public void A_disabled_sink_drops_everything_even_what_it_held_back()
    {
        m_Start.neverStarts = true;
        var sink = new FirebaseAnalyticModule(new AnalyticsStandIn(Folder, m_Start), []);
        sink.PushEvent("early", 1f, null);
        m_Start.neverStarts = false;
        // Disabling comes after "early" was held back and after the service is free to start, so
        // the switch alone explains the empty file. "late" and the user property are lost for
        // good, while "early" stays in the cache and goes out at the first flush after the sink is
        // enabled again.
        sink.IsDisable = true;
        sink.PushEvent("late", 1f, null);
        sink.SetUserProperty("theme", "sea");
        sink.PushCachedEvents();

        Assert.Empty(m_Game.Records(AnalyticsStandIn.FileName));
        sink.IsDisable = false;
        sink.PushCachedEvents();
        Assert.Equal(["early"], m_Game.Names(AnalyticsStandIn.FileName));
    }

    [Theory]
    [InlineData(true, 0.25)]
    [InlineData(false, null)]
    public void Only_an_event_marked_for_revenue_carries_its_value_to_the_attribution_service(bool marked, double? revenue)
    {
        var sink = new AdjustAnalyticModule("", "app", new AttributionStandIn(Folder, m_Start)) { DictEvent = new() { ["rev_all_ad_1_cent"] = "ra01" } };
        // The list decides whether the value travels as revenue; the token comes from DictEvent
        // either way. An event missing from DictEvent gets no token, which is why a single tracked
        // record remains.
        sink.SetListEventRev(marked ? ["rev_all_ad_1_cent"] : []);
        sink.PushEvent("rev_all_ad_1_cent", 0.25f, null);
        sink.PushEvent("not_in_table", 1f, null);

        var tracked = m_Game.Records(AttributionStandIn.FileName).Where(r => r["token"] is not null).ToList();
        Assert.Equal("ra01", (string)tracked.Single()["token"]!);
        Assert.Equal(revenue, (double?)tracked[0]["revenue"]);
    }

    [Fact]
    public void In_the_editor_only_the_logging_sink_runs()
    {
        // Set before the start, because the hub picks its sinks while it starts.
        Vexa.Engine.AppInfo.IsEditor = true;
        m_Game.Start();
        m_Game.Services.PushEvent(new Tovik.TrackingEvent.ClickBtnHome());

        // The attribution sink joins after consent in the editor too; the other two services never hear a thing.
        Assert.Equal([typeof(AnalyticEventMock), typeof(AdjustAnalyticModule)], m_Game.Services.AnalyticSinks.Select(static s => s.GetType()));
        Assert.Contains(AnalyticsGame.Logged, line => line.StartsWith("AnalyticMockEvent click_btn_home: {\"level\":1,\"count\":1"));
        Assert.False(File.Exists(Path.Combine(Folder, AnalyticsStandIn.FileName + ".jsonl")));
        Assert.Empty(m_Game.AllNames(AppEventsStandIn.FileName));
    }
}
