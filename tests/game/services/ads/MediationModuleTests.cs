using Tovik;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The mediation module over our mediation and pre-bid stand-ins: loads, shows, retries, reloads and revenue.</summary>
public sealed class MediationModuleTests : IDisposable
{
    private readonly AdsGame m_Game = new();
    private readonly MediationAdsSettings m_Settings = new() { loadFrames = AdsGame.TestLoadFrames };
    private readonly PrebidSettings m_PrebidSettings = new();
    private readonly List<string> m_Pushed = [];
    private readonly List<(AdsEnum Kind, float Revenue)> m_Revenues = [];
    private MediationStandIn m_Sdk = null!;
    private PrebidStandIn m_Prebid = null!;

    public MediationModuleTests() => m_Game.Open();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Android and iOS get the same ids, so the results do not depend on which platform's set the
    /// module reads.
    /// </summary>
    private static AdsConfig Ids(string inter = "inter", string banner = "banner", string reward = "reward", string app = "app")
    {
        var ids = new AdsPlatformConfig { appID = app, interstitialID = inter, bannerID = banner, rewardID = reward };
        return new AdsConfig { android = ids, ios = ids };
    }

    /// <summary>
    /// Returns a module that is ready for requests, unless waitForInit is false. Revenue lands in
    /// m_Revenues, and of each pushed event only the name is kept in m_Pushed.
    /// </summary>
    private ApplovinModule Start(AdsConfig? ids = null, AmazonConfig? prebid = null, bool waitForInit = true)
    {
        m_Sdk = new MediationStandIn(new ConsentSdkSettings(), m_Settings);
        m_Prebid = new PrebidStandIn(m_PrebidSettings);
        var module = new ApplovinModule(m_Sdk, m_Prebid) { onAdRevenueAction = (k, r) => m_Revenues.Add((k, r)) };
        module.Init(ids ?? Ids(), prebid ?? new AmazonConfig(), true, true, null, (name, _, _) => m_Pushed.Add(name));
        if (waitForInit)
        {
            Assert.True(m_Game.RunUntil(() => module.IsInit, 2f));
        }

        return module;
    }

    /// <summary>
    /// An empty list means no answer yet, and more than one entry means the callback ran more than
    /// once. That is why the tests use Assert.Single.
    /// </summary>
    private List<AdsEventArgs> Load(ApplovinModule module, AdsEnum kind)
    {
        var results = new List<AdsEventArgs>();
        module.Load(kind, results.Add);
        return results;
    }

    [Fact]
    public void A_newer_load_request_takes_over_the_answer_of_the_load_under_way()
    {
        var module = Start();
        var first = Load(module, AdsEnum.INTERSTITIAL);
        var second = Load(module, AdsEnum.INTERSTITIAL);

        m_Game.RunUntil(() => second.Count > 0);
        m_Game.Frames(3);

        Assert.Empty(first);
        Assert.Same(AdsEventArgs.DONE, Assert.Single(second));
        // Two requests cost one SDK load: the second only swaps the callback, so the first caller
        // hears nothing.
        Assert.Equal(1, m_Sdk.LoadCount("inter"));
    }

    [Fact]
    public void A_ready_interstitial_answers_a_load_at_once_while_a_ready_rewarded_advert_keeps_the_caller_waiting()
    {
        var module = Start();
        Load(module, AdsEnum.INTERSTITIAL);
        Load(module, AdsEnum.REWARD);
        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.INTERSTITIAL) && module.IsLoaded(AdsEnum.REWARD));

        var inter = Load(module, AdsEnum.INTERSTITIAL);
        var reward = Load(module, AdsEnum.REWARD);
        // Ten frames give the rewarded advert time for a late answer, so its empty list is more
        // than a matter of timing.
        m_Game.Frames(10);

        Assert.Same(AdsEventArgs.DONE, Assert.Single(inter));
        Assert.Empty(reward);
    }

    [Fact]
    public void Only_the_first_full_screen_load_of_each_kind_asks_for_a_pre_bid_and_every_banner_load_does()
    {
        var prebidIds = new AdsPlatformConfig { appID = "key", interstitialID = "slot-v", rewardID = "slot-r", bannerID = "slot-b" };
        var module = Start(prebid: new AmazonConfig { android = prebidIds, ios = prebidIds });

        var first = Load(module, AdsEnum.INTERSTITIAL);
        Load(module, AdsEnum.REWARD);
        m_Game.RunUntil(() => first.Count > 0);
        // One pre-bid request for the interstitial and one for the rewarded advert.
        Assert.Equal(2, m_Prebid.RequestCount);
        Assert.Equal(ApplovinModule.PrebidResponseKey, Assert.Single(m_Sdk.LastLoadExtras("inter").Keys));

        module.Show(AdsEnum.INTERSTITIAL, null);
        m_Game.CloseAdvert();
        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.INTERSTITIAL));
        // The load that follows the closed advert asks for no new pre-bid, so the count stays at 2
        // and the load carries no extras.
        Assert.Equal(2, m_Prebid.RequestCount);
        Assert.Empty(m_Sdk.LastLoadExtras("inter"));

        Load(module, AdsEnum.BANNER_BOTTOM);
        Load(module, AdsEnum.BANNER_BOTTOM);
        // Each of the two banner loads asks again: 2 + 2 = 4.
        Assert.Equal(4, m_Prebid.RequestCount);
    }

    [Fact]
    public void A_failed_pre_bid_is_handed_on_and_the_load_goes_ahead()
    {
        m_PrebidSettings.fails = true;
        var prebidIds = new AdsPlatformConfig { appID = "key", interstitialID = "slot-v" };
        var module = Start(prebid: new AmazonConfig { android = prebidIds, ios = prebidIds });

        var results = Load(module, AdsEnum.INTERSTITIAL);
        m_Game.RunUntil(() => results.Count > 0);

        Assert.Same(AdsEventArgs.DONE, results[0]);
        // The pre-bid's error travels in the load's extras under its own key, in place of the
        // response key.
        Assert.Equal(ApplovinModule.PrebidErrorKey, Assert.Single(m_Sdk.LastLoadExtras("inter").Keys));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_load_is_retried_three_times_in_a_run_and_then_left_to_the_hubs_routine(bool noNetwork)
    {
        m_Settings.noFill = !noNetwork;
        m_Settings.noNetwork = noNetwork;
        var module = Start();

        var results = Load(module, AdsEnum.INTERSTITIAL);
        m_Game.Frames(60);
        // The first attempt plus three retries makes 4 loads, and the caller gets one failure for
        // the whole run.
        Assert.Equal(4, m_Sdk.LoadCount("inter"));
        Assert.Same(AdsEventArgs.FAIL, Assert.Single(results));

        Load(module, AdsEnum.INTERSTITIAL);
        m_Game.Frames(60);
        // The retries are already used up, so a further request adds a single load: 4 + 1 = 5.
        Assert.Equal(5, m_Sdk.LoadCount("inter"));
        Assert.False(module.IsLoaded(AdsEnum.INTERSTITIAL));
        Assert.Contains(GameFixture.Logged, m => m == "InterstitialAd_OnAdFailedToLoad : " + (noNetwork ? "NO_NETWORK" : "NO_FILL"));
    }

    [Fact]
    public void Without_a_network_a_held_advert_does_not_count_as_ready()
    {
        var module = Start();
        Load(module, AdsEnum.INTERSTITIAL);
        Load(module, AdsEnum.REWARD);
        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.INTERSTITIAL) && module.IsLoaded(AdsEnum.REWARD));

        // The network goes only after both adverts are held, so the failures below come from the
        // readiness check and not from a missing load.
        m_Settings.noNetwork = true;
        var shows = new List<AdsEventArgs>();
        module.Show(AdsEnum.INTERSTITIAL, shows.Add);
        module.Show(AdsEnum.REWARD, shows.Add);
        m_Game.Frames(2);

        // The two kinds answer differently: the interstitial with a plain failure, the rewarded
        // advert with "not loaded".
        Assert.Equal([AdsEventArgs.FAIL, AdsEventArgs.FAIL_NOT_LOADED], shows);
        Assert.Null(m_Game.Screen.FullScreen);
    }

    [Fact]
    public void Before_the_SDK_is_initialised_and_for_a_kind_without_an_id_every_request_fails()
    {
        // The app id is empty and the module is not waited for, so IsInit is still false after the
        // 30 frames below. The rewarded id is valid, which shows that its failed show is due to
        // the missing start.
        var module = Start(Ids(inter: " ", app: ""), waitForInit: false);
        var results = new List<AdsEventArgs>();
        module.Load(AdsEnum.INTERSTITIAL, results.Add);
        module.Show(AdsEnum.REWARD, results.Add);
        module.Load(AdsEnum.AUDIO, results.Add);
        m_Game.Frames(30);
        // Three requests give two answers.
        Assert.Equal([AdsEventArgs.FAIL, AdsEventArgs.FAIL], results);
        Assert.False(module.IsInit);
        Assert.False(module.IsLoaded(AdsEnum.BANNER_BOTTOM));

        var started = Start(Ids(inter: " "));
        var noId = Load(started, AdsEnum.INTERSTITIAL);
        m_Game.Frames(2);
        // An id of one space counts as no id, and once the SDK is up this has its own answer
        // instead of the plain failure.
        Assert.Same(AdsEventArgs.FAIL_NO_ID, Assert.Single(noId));
        Assert.Equal("", started.GetInfo(AdsEnum.INTERSTITIAL));
    }

    [Fact]
    public void A_watched_rewarded_advert_pays_before_it_is_hidden_and_reloads_and_one_closed_early_answers_a_failure()
    {
        var module = Start();
        Load(module, AdsEnum.REWARD);
        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.REWARD));

        var watched = new List<AdsEventArgs>();
        module.Show(AdsEnum.REWARD, watched.Add);
        m_Game.CloseAdvert(waitForReward: true);
        Assert.Same(AdsEventArgs.DONE_NO_SKIP, Assert.Single(watched));
        // The first load plus the reload after closing.
        Assert.Equal(2, m_Sdk.LoadCount("reward"));

        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.REWARD));
        var early = new List<AdsEventArgs>();
        module.Show(AdsEnum.REWARD, early.Add);
        m_Game.Frames(2);
        // Closing after two frames comes before the reward is earned, so the caller gets a
        // failure, although the advert still reloads.
        m_Game.Screen.Close();
        m_Game.Frames(5);
        Assert.Same(AdsEventArgs.FAIL, Assert.Single(early));
        Assert.Equal(3, m_Sdk.LoadCount("reward"));
        // Two shows but one payment: the advert closed early brings no revenue.
        Assert.Equal([(AdsEnum.REWARD, 0.025f)], m_Revenues);
    }

    [Fact]
    public void An_advert_that_fails_to_display_answers_its_caller_with_a_failure()
    {
        var module = Start();
        Load(module, AdsEnum.INTERSTITIAL);
        m_Game.RunUntil(() => module.IsLoaded(AdsEnum.INTERSTITIAL));
        // Set after the load has succeeded, so only the display step can fail.
        m_Settings.displayFails = true;

        var shows = new List<AdsEventArgs>();
        module.Show(AdsEnum.INTERSTITIAL, shows.Add);
        m_Game.Frames(3);

        Assert.Same(AdsEventArgs.FAIL, Assert.Single(shows));
        Assert.Null(m_Game.Screen.FullScreen);
        // A failed display uses up the advert just as a shown one does, and a second load follows.
        Assert.Equal(2, m_Sdk.LoadCount("inter"));
    }

    [Theory]
    [InlineData(AdsEnum.BANNER_BOTTOM, "rev_banner_ad", 0.0004f)]
    [InlineData(AdsEnum.INTERSTITIAL, "rev_full_ad", 0.012f)]
    public void Each_paid_impression_goes_to_the_milestones_and_to_analytics_as_three_events(AdsEnum kind, string eventName, float revenue)
    {
        var module = Start();
        Load(module, kind);
        // For the banner the wait also needs a load that reached the SDK; the extra frames on the
        // next line let that load finish before the show.
        m_Game.RunUntil(() => module.IsLoaded(kind) && (kind != AdsEnum.BANNER_BOTTOM || m_Sdk.LoadCount("banner") > 0));
        m_Game.Frames(AdsGame.TestLoadFrames + 2);

        module.Show(kind, null);
        // Only the interstitial covers the screen and has to be closed.
        if (kind == AdsEnum.INTERSTITIAL)
        {
            m_Game.CloseAdvert();
        }

        m_Game.Frames(2);
        Assert.Equal([(kind, revenue)], m_Revenues);
        // The order counts: the event for the advert's kind comes first, then the two that both
        // kinds share.
        Assert.Equal([eventName, "rev_all_ad", "ad_impression"], m_Pushed);
    }
}
