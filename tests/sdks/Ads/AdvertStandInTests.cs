using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Sdks.Ads;

/// <summary>Our mediation and audio-advert stand-ins on the advert screen, as the player meets them.</summary>
public sealed class AdvertStandInTests : IDisposable
{
    private const float Step = 1f / 60f;

    private readonly EngineFixture m_Engine = new();
    /// <summary>
    /// Loading takes two frames, so nothing is ready in the call that asks for it. xUnit makes a
    /// new instance of this class for each case, so settings changed by one case do not reach the
    /// next.
    /// </summary>
    private readonly MediationAdsSettings m_Settings = new() { loadFrames = 2 };
    private readonly List<string> m_Events = [];

    public void Dispose() => m_Engine.Dispose();

    private Runtime Runtime => m_Engine.Runtime;

    private static AdvertScreen Screen => AdvertScreen.Current;

    private MediationStandIn Mediation()
    {
        var sdk = new MediationStandIn(new ConsentSdkSettings(), m_Settings);
        // Events with an impression become text such as "RevenuePaid 0.012 Vexa House Tips".
        // Others carry kind and error code, as in "LoadFailed NO_FILL", and the trim removes the
        // blank left when there is no code.
        sdk.AdEvent += e => m_Events.Add(e.Impression is { } i ? $"{e.Kind} {i.Revenue} {i.NetworkName}" : $"{e.Kind} {e.ErrorCode}".TrimEnd());
        return sdk;
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes, give or take float error: 0.5
    /// seconds is 30 frames.
    /// </summary>
    private void RunFor(float seconds) => Runtime.RunFrames((int)MathF.Ceiling(seconds / Step), Step);

    [Fact]
    public void An_interstitial_closes_only_after_a_second_and_then_pays_before_it_is_hidden()
    {
        var sdk = Mediation();
        sdk.LoadInterstitial("inter");
        Assert.True(Runtime.RunUntil(() => sdk.IsInterstitialReady("inter"), 1f, Step));

        sdk.ShowInterstitial("inter");
        Assert.Equal(AdvertFormat.Interstitial, Screen.FullScreen);
        RunFor(0.5f);
        Assert.False(Screen.Close());

        // Together with the first wait this makes about 1.1 seconds, just past the second during
        // which Close is refused.
        RunFor(0.6f);
        Assert.True(Screen.Close());
        Assert.Equal(["Loaded", "RevenuePaid 0.012 Vexa House Tips", "Hidden"], m_Events);
        Assert.False(sdk.IsInterstitialReady("inter"));
    }

    /// <summary>
    /// The two times lie on either side of three seconds. Closing works in both cases, but only the
    /// longer one brings the reward and the revenue, in that order and before Hidden.
    /// </summary>
    [Theory]
    [InlineData(3.1f, new[] { "Loaded", "RewardReceived", "RevenuePaid 0.025 Vexa House Tips", "Hidden" })]
    [InlineData(2.5f, new[] { "Loaded", "Hidden" })]
    public void A_rewarded_advert_pays_only_when_it_stayed_open_three_seconds(float openFor, string[] events)
    {
        var sdk = Mediation();
        sdk.LoadRewardedAd("reward");
        Runtime.RunUntil(() => sdk.IsRewardedAdReady("reward"), 1f, Step);

        sdk.ShowRewardedAd("reward");
        RunFor(openFor);
        Assert.True(Screen.Close());

        Assert.Equal(events, m_Events);
    }

    [Theory]
    [InlineData("no fill", true, false, false, "LoadFailed NO_FILL")]
    [InlineData("no network", false, true, false, "LoadFailed NO_NETWORK")]
    [InlineData("failed display", false, false, true, "DisplayFailed DISPLAY_FAILED")]
    public void Each_failure_can_be_switched_on(string road, bool noFill, bool noNetwork, bool displayFails, string failure)
    {
        m_Settings.noFill = noFill;
        m_Settings.noNetwork = noNetwork;
        m_Settings.displayFails = displayFails;
        var sdk = Mediation();

        sdk.LoadInterstitial("inter");
        // Five frames outlast the two that loading takes, so a load failure has been raised before
        // the show is tried.
        Runtime.RunFrames(5, Step);
        sdk.ShowInterstitial("inter");
        Runtime.RunFrames(2, Step);

        // Looks for the failure anywhere in the list, since the show attempt may add events of its
        // own.
        Assert.True(m_Events.Contains(failure), road);
        Assert.Null(Screen.FullScreen);
        Assert.Equal(!noNetwork, sdk.HasNetwork);
        Assert.DoesNotContain(m_Events, e => e.StartsWith("RevenuePaid", StringComparison.Ordinal));
    }

    [Fact]
    public void A_banner_shows_once_loaded_and_pays_once_per_showing()
    {
        var sdk = Mediation();
        sdk.CreateBanner("banner", BannerPosition.BottomCenter);
        sdk.ShowBanner("banner");
        // Showing a banner before it has loaded puts nothing on screen and, as the final list
        // proves, pays nothing. The two later shows account for the two payments.
        Assert.False(Screen.IsBannerShown);

        Runtime.RunFrames(4, Step);
        sdk.ShowBanner("banner");
        Assert.True(Screen.IsBannerShown);
        sdk.HideBanner("banner");
        Assert.False(Screen.IsBannerShown);
        sdk.ShowBanner("banner");

        Assert.Equal(["Loaded", "RevenuePaid 0.0004 Vexa House Tips", "RevenuePaid 0.0004 Vexa House Tips"], m_Events);
    }

    [Fact]
    public void An_audio_advert_plays_its_seconds_of_real_time_with_pauses_left_out()
    {
        var audio = new AudioAdsStandIn(new AudioAdsSettings { playSeconds = 4f, skipAfterSeconds = 1f });
        var events = new List<string>();
        audio.PlaybackStarted += () => events.Add("started");
        audio.SkipButtonAvailable += () => events.Add("skippable");
        audio.PlaybackCompleted += r => events.Add(r.ToString());
        audio.Paused += _ => events.Add("paused");
        // Game time stands still for the whole test, so the advert can only finish if it counts
        // real time.
        GameTime.TimeScale = 0f;

        audio.RequestAndPlayAd();
        Runtime.RunUntil(() => Screen.IsAudioPlaying, 1f, Step);
        RunFor(1.1f);
        Assert.True(Screen.IsAudioSkippable);

        audio.PauseAd();
        // Ten paused seconds are far more than the advert's four, so it would have ended here if
        // pauses counted.
        RunFor(10f);
        Assert.True(Screen.IsAudioPlaying);
        audio.ResumePausedAd();
        // About 1.1 seconds were played before the pause, leaving 2.9, which fits within the 3.1
        // allowed.
        Assert.True(Runtime.RunUntil(() => !Screen.IsAudioPlaying, 3.1f, Step));

        Assert.Equal(["started", "skippable", "paused", "Finished"], events);
        Assert.InRange(audio.PlayedSeconds, 4f, 4.1f);
    }
}
