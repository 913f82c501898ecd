/*
 * Checks what the services hub does by itself around start-up, its one-second tick and pausing. A
 * Probe component on the same hub writes the events it hears and its own start into a journal,
 * which the tests count or compare in order. Boot brings up the complete game, while the test of
 * held-back events builds a smaller hub so that it can act before the first frame.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Game.Services.Analytics;
using Xunit;

namespace Vexa.Tests.Game.Services.Hub;

/// <summary>The services hub's own start-up: the first-run flag, the events it holds back, its tick, and saving at pause.</summary>
public sealed class ServicesHubTests : IDisposable
{
    private readonly AnalyticsGame m_Game = new();
    /// <summary>
    /// Filled by Boot or by a test's own build, so Heard may be called only after one of them.
    /// </summary>
    private Probe m_Probe = null!;

    public void Dispose() => m_Game.Dispose();

    private ServicesController Services => m_Game.Services;

    private void Boot() => m_Game.BootGame(hub => m_Probe = AnalyticsGame.Add<Probe>(hub, "Probe"));

    private int Heard(string gameEvent) => m_Probe.Journal.Count(e => e == "Probe:" + gameEvent);

    [Fact]
    public void The_first_run_is_a_new_install_and_every_later_run_is_not()
    {
        m_Game.Start();
        Assert.True(Services.IsNewInstall);
        // The default passed is true, so reading false proves that the first run has written the
        // flag.
        Assert.False(Services.DataNormal().GetBool(ServicesController.SERVICE_FIRST_TIME, true));

        m_Game.Restart();
        Assert.False(Services.IsNewInstall);
    }

    [Fact]
    public void Events_raised_while_the_game_starts_wait_for_its_first_frame_and_later_ones_go_at_once()
    {
        var senders = new List<object?>();

        // The consent form never answers, so that no SDK start raises init events of its own here.
        var consent = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", ConsentSettings.FileName + ".json")));
        consent["sdk"]!["formStart"]!["neverStarts"] = true;
        ConfigFiles.Current.Set(ConsentSettings.FileName, consent);
        m_Game.Build(() =>
        {
            var hub = AnalyticsGame.Hub();
            AnalyticsGame.Add<ServicesController>(hub);
            AnalyticsGame.Add<DataController>(hub);
            m_Probe = AnalyticsGame.Add<Probe>(hub, "Probe");
        });
        string[] held = [EventList.Service.FACEBOOK_LOADED, EventList.Service.INIT_AD_DONE, EventList.Service.REMOTE_CONFIG_LOADED];
        m_Probe.OnEvent = (name, param) =>
        {
            // The probe hears other events too; the filter keeps the senders to the three raised
            // below.
            if (held.Contains(name))
            {
                senders.Add(param.sender);
            }
        };
        Services.RaiseInitEvent(EventList.Service.FACEBOOK_LOADED);
        Services.RaiseInitEvent(EventList.Service.INIT_AD_DONE);
        Assert.Equal(0, Heard(EventList.Service.FACEBOOK_LOADED));

        // One frame delivers both waiting events in the order they were raised, and before the
        // probe's own start. Components on the hub therefore have to be able to handle these
        // events before they have started.
        m_Game.Frames(1);
        var order = m_Probe.Journal.Where(static e => e is "Probe:start" or "Probe:" + EventList.Service.FACEBOOK_LOADED or "Probe:" + EventList.Service.INIT_AD_DONE).ToList();
        Assert.Equal(["Probe:" + EventList.Service.FACEBOOK_LOADED, "Probe:" + EventList.Service.INIT_AD_DONE, "Probe:start"], order);

        Services.RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
        Assert.Equal(1, Heard(EventList.Service.REMOTE_CONFIG_LOADED));
        // Three senders for three events: none was lost in the queue or delivered twice.
        Assert.Equal(3, senders.Count);
        Assert.All(senders, s => Assert.Same(Services, s));
    }

    [Fact]
    public void The_one_second_tick_keeps_real_time_whatever_the_game_speed()
    {
        Boot();
        GameTime.TimeScale = 0.25f;
        // Three seconds of real time are only about 0.76 seconds at quarter speed, so a tick on
        // game time would not be heard once. The extra 0.05 keeps the third tick clear of rounding
        // in the frame steps.
        m_Game.Runtime.RunFor(3.05f, AnalyticsGame.Step);
        GameTime.TimeScale = 1f;

        Assert.Equal(3, Heard(EventList.Service.COUNT_ONE_SEC));
    }

    [Fact]
    public void Pausing_stores_the_service_record_and_flushes_the_stores_and_resuming_does_not()
    {
        Boot();
        Services.SetRevAllAd(0.25f);
        // Taken after the revenue is set, so that a save caused by setting it is not credited to
        // the pause.
        var before = m_Game.Prefs.SaveCount;

        m_Game.Runtime.SetPaused(true);
        var afterPause = m_Game.Prefs.SaveCount;
        m_Game.Runtime.SetPaused(false);

        // Reads the record back from the secure store, not from the hub's memory. The fallback is
        // a fresh ServiceData, so 0.25 can come only from what the pause stored.
        Assert.Equal(0.25f, Services.DataSecure().GetObject(ServiceData.SAVE_KEY, new ServiceData()).revTotalAd);
        Assert.True(afterPause > before);
        Assert.Equal(afterPause, m_Game.Prefs.SaveCount);
    }
}
