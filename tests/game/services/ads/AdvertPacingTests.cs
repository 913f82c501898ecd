/*
 * Tests when an interstitial may be shown, which callbacks its caller gets, and what is counted
 * afterwards. The gate measures unscaled time from lastFullAdsTime, which is -1 until an advert
 * sets it, so cases run the game on to either side of the 60-second mark. Counter cases preset a
 * stored total before opening the game, then show one advert and read the analytics records. The
 * remaining cases cover rewarded adverts, adverts that are not loaded, and adverts switched off.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The hub's interstitial gate on the real clock, and what each shown interstitial reports.</summary>
public sealed class AdvertPacingTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    private ServicesController Services => m_Game.Services;

    /// <summary>
    /// Asks for one interstitial, closes it if it appeared, and gives the number of calls to each
    /// callback. A normal showing gives (1, 1, 0); one that cannot be shown gives (1, 0, 1), so the
    /// caller is told to go on in both cases.
    /// </summary>
    private (int Closed, int CanShow, int CantShow) ShowInterstitial(string? position = null)
    {
        // The lambdas capture this one variable, so calls made during later frames still count
        // until it is returned.
        var calls = (Closed: 0, CanShow: 0, CantShow: 0);
        Services.ShowFullAds(() => calls.Closed++, () => calls.CanShow++, () => calls.CantShow++, position);
        m_Game.Frames(2);
        if (m_Game.Screen.FullScreen is not null)
        {
            m_Game.CloseAdvert();
        }

        m_Game.Frames(2);
        return calls;
    }

    [Fact]
    public void The_first_interstitial_of_a_run_is_not_gated_and_the_next_waits_for_the_gap_on_the_real_clock()
    {
        m_Game.OpenWithAdverts();
        // No advert has been shown yet, so even a gap of 120 seconds does not hold the first one
        // back.
        Assert.True(Services.IsCanShowFullAdsWithTime(120));

        Assert.Equal((1, 1, 0), ShowInterstitial());
        var shownAt = Services.lastFullAdsTime;
        Assert.True(shownAt > 0f);

        // Makes sure the next interstitial is loaded, leaving the gap as the only reason for a
        // refusal.
        m_Game.RunUntil(() => Services.IsCanShowFullAds());
        var closes = 0;
        // Stops just short of the gap, with 0.1 seconds to spare for the length of the last frame.
        m_Game.RunUntil(() => GameTime.UnscaledTime >= shownAt + 59.9f, 70f);
        Assert.False(Services.IsCanShowFullAdsWithTime(60));
        // A refusal returns false but still runs the close callback at once, so closes is 1 before
        // any advert is seen.
        Assert.False(Services.ShowFullAdsWithTime(60, () => closes++, null, null));
        Assert.Equal(1, closes);
        Assert.Null(m_Game.Screen.FullScreen);

        m_Game.RunUntil(() => GameTime.UnscaledTime >= shownAt + 60f);
        Assert.True(Services.ShowFullAdsWithTime(60, () => closes++, null, null));
        m_Game.Frames(2);
        Assert.Equal(AdvertFormat.Interstitial, m_Game.Screen.FullScreen);
        m_Game.CloseAdvert();
        // The second call comes from closing the shown advert: one for the refusal and one for
        // this showing.
        Assert.Equal(2, closes);
    }

    /// <summary>
    /// Covers both sides of the limits: 10 and 90 report a milestone, 11 and 99 do not. At 100 the
    /// hub's count event stops as well, though analytics still records the showing with its count.
    /// </summary>
    public static TheoryData<int, bool, string?> InterstitialCounts => new()
    {
        { 1, true, null },
        { 10, true, "inter_10" },
        { 11, true, null },
        { 90, true, "inter_90" },
        { 99, true, null },
        { 100, false, null },
    };

    [Theory]
    [MemberData(nameof(InterstitialCounts))]
    public void A_shown_interstitial_counts_itself_and_reports_its_round_numbers(int nth, bool raisesCount, string? milestone)
    {
        // Presets the total before the game opens, so the one advert shown becomes the nth. For
        // nth = 10, a stored 9 leads to inter_10.
        m_Game.Prefs.SetInt("EventCount." + ServicesController.SHOW_FULL_AD, nth - 1);
        m_Game.OpenWithAdverts();

        Assert.Equal((1, 1, 0), ShowInterstitial("next_level"));

        var shown = m_Game.Events().Single(e => (string?)e["event"] == ServicesController.SHOW_FULL_AD);
        Assert.Equal(nth, (int)shown["params"]!["count"]!);
        Assert.Equal("next_level", (string)shown["params"]!["position"]!);
        // Raised joins an event's name and first value with a space, so this checks the count sent
        // as well as the event.
        Assert.Equal(raisesCount, m_Game.Raised.Contains($"{EventList.Service.PUSH_SHOW_INTER} {nth}"));
        var milestones = m_Game.EventNames().Where(n => n.StartsWith("inter_", StringComparison.Ordinal)).ToList();
        Assert.Equal(milestone is null ? [] : [milestone], milestones);
    }

    /// <summary>
    /// Rewarded adverts report in steps of five, shown here by 5 and 95. Neither 6 nor 100 has a
    /// milestone.
    /// </summary>
    [Theory]
    [InlineData(5, "reward_5")]
    [InlineData(6, null)]
    [InlineData(95, "reward_95")]
    [InlineData(100, null)]
    public void A_completed_rewarded_advert_pays_and_reports_every_fifth_one(int nth, string? milestone)
    {
        m_Game.Prefs.SetInt("EventCount." + ServicesController.SHOW_REWARD_AD, nth - 1);
        m_Game.OpenWithAdverts();
        var (rewards, skips) = (0, 0);

        Services.ShowRewardAds(() => rewards++, () => skips++, false);
        m_Game.Frames(2);
        m_Game.CloseAdvert(waitForReward: true);

        Assert.Equal((1, 0), (rewards, skips));
        // The last argument was false, so a paid reward leaves the interstitial gap untouched.
        Assert.Equal(-1f, Services.lastFullAdsTime);
        var milestones = m_Game.EventNames().Where(n => n.StartsWith("reward_", StringComparison.Ordinal)).ToList();
        Assert.Equal(milestone is null ? [] : [milestone], milestones);
    }

    [Fact]
    public void A_rewarded_advert_closed_before_it_pays_grants_nothing_counts_nothing_and_lets_the_caller_go_on()
    {
        m_Game.OpenWithAdverts();
        var (rewards, skips) = (0, 0);

        Services.ShowRewardAds(() => rewards++, () => skips++, true);
        m_Game.Frames(2);
        // Closes directly rather than through CloseAdvert, which would wait until the advert may
        // be closed or has paid.
        Assert.True(m_Game.Screen.Close());
        m_Game.Frames(5);

        Assert.Equal((0, 1), (rewards, skips));
        // The call asked for the gap to restart, yet an advert that did not pay leaves the time at
        // -1.
        Assert.Equal(-1f, Services.lastFullAdsTime);
        Assert.DoesNotContain(ServicesController.SHOW_REWARD_AD, m_Game.EventNames());
    }

    [Fact]
    public void A_rewarded_advert_asked_to_restart_the_gap_holds_back_the_next_interstitial()
    {
        m_Game.OpenWithAdverts();
        // Null callbacks are accepted here; only the restart of the gap matters.
        Services.ShowRewardAds(null, null, true);
        m_Game.Frames(2);
        m_Game.CloseAdvert(waitForReward: true);
        var paidAt = Services.lastFullAdsTime;
        Assert.True(paidAt > 0f);

        m_Game.RunUntil(() => Services.IsCanShowFullAds());
        // An interstitial is loaded, so the refusal comes from the 60 seconds that began with the
        // reward.
        Assert.False(Services.ShowFullAdsWithTime(60, null, null, null));
        m_Game.RunUntil(() => GameTime.UnscaledTime >= paidAt + 60f, 70f);
        Assert.True(Services.ShowFullAdsWithTime(60, null, null, null));
    }

    [Fact]
    public void Without_a_rewarded_advert_the_player_is_told_at_once_or_shown_an_interstitial_when_the_designers_allow()
    {
        // Open does not start the adverts, so no rewarded advert is loaded and the skip callback
        // runs inside the call.
        m_Game.Open();
        var (rewards, skips) = (0, 0);
        Services.ShowRewardAds(() => rewards++, () => skips++, false);
        Assert.Equal((0, 1), (rewards, skips));

        // A load this long cannot finish during the test. With the fallback allowed but no
        // interstitial loaded, the caller still gets its skip, making two in all.
        m_Game.ConfigureAds(s => s["mediation"]!["loadFrames"] = 100000);
        Services.GetServiceData().isInterFallbackForReward = true;
        Services.ShowRewardAds(() => rewards++, () => skips++, false);
        m_Game.Frames(2);
        Assert.Equal((0, 2), (rewards, skips));
    }

    [Fact]
    public void Before_the_SDKs_start_an_interstitial_fails_and_nothing_is_counted()
    {
        m_Game.Open();

        // A gap of 0 cannot hold anything back, so false here means that no advert is loaded.
        Assert.False(Services.IsCanShowFullAdsWithTime(0));
        Assert.Equal((1, 0, 1), ShowInterstitial());
        Assert.Equal(-1f, Services.lastFullAdsTime);
        Assert.DoesNotContain(ServicesController.SHOW_FULL_AD, m_Game.EventNames());
    }

    [Fact]
    public void With_adverts_off_interstitials_and_audio_adverts_close_at_once_rewards_pay_at_once_and_the_banner_still_shows()
    {
        // Must come before the game opens, so that the services start with adverts already off.
        m_Game.ConfigureServices(s => s["IsNoAds"] = true);
        m_Game.OpenWithAdverts();
        var calls = new List<string>();

        Assert.True(Services.IsConfigNoAds());
        // Returns false even with no gap to wait for, and still runs the close callback so the
        // caller can go on.
        Assert.False(Services.ShowFullAdsWithTime(0, () => calls.Add("inter closed"), null, null));
        Services.ShowRewardAds(() => calls.Add("rewarded"), () => calls.Add("skipped"), false);
        Services.ShowAudioAds(null, () => calls.Add("audio closed"), null, null, null);
        m_Game.Frames(5);

        // The list also fixes the order, and shows that the reward was paid and not skipped.
        Assert.Equal(["inter closed", "rewarded", "audio closed"], calls);
        Assert.Null(m_Game.Screen.FullScreen);
        Assert.False(m_Game.Screen.IsAudioPlaying);
        Assert.True(m_Game.Screen.IsBannerShown);
        Assert.DoesNotContain(ServicesController.SHOW_FULL_AD, m_Game.EventNames());
    }
}
