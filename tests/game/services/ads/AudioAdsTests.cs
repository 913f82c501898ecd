/*
 * Plays the hub's audio advert in a headless AdsGame and checks its flags against the callbacks
 * that ran. Show hands the hub five callbacks that each write a word into m_Calls, so that list
 * holds both which callbacks ran and their order. A test opens the game, calls Show, steps frames
 * until a flag changes, then compares Flags and m_Calls. The flags come from the hub and the
 * audible state from the Screen, so both sides must agree.
 */
using Tovik;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The hub's audio advert: its four flags from request to end, the caller's callbacks, and the pause on start.</summary>
public sealed class AudioAdsTests : IDisposable
{
    private readonly AdsGame m_Game = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Game.Dispose();

    private ServicesController Services => m_Game.Services;

    /// <summary>
    /// The tuple order is requested, playing, paused, skippable; the expected tuples in the tests
    /// rely on it.
    /// </summary>
    private (bool, bool, bool, bool) Flags => (Services.isAudioAdsRequested, Services.isAudioAdsPlaying, Services.isAudioAdsPaused, Services.isAudioAdsSkippable);

    private void Show() => Services.ShowAudioAds(() => m_Calls.Add("start"), () => m_Calls.Add("close"), () => m_Calls.Add("skip"),
        () => m_Calls.Add("pause"), () => m_Calls.Add("resume"));

    [Fact]
    public void An_audio_advert_is_requested_plays_offers_skip_holds_while_paused_and_ends_finished()
    {
        m_Game.OpenWithAdverts();
        Show();
        Assert.Equal((true, false, false, false), Flags);

        Assert.True(m_Game.RunUntil(() => Services.isAudioAdsPlaying, 2f));
        Assert.Equal((true, true, false, false), Flags);
        Assert.True(m_Game.Screen.IsAudioPlaying);
        Assert.Contains(ServicesController.SHOW_AUDIO_ADS, m_Game.EventNames());

        Assert.True(m_Game.RunUntil(() => Services.isAudioAdsSkippable, 1.5f));
        Services.PauseAudioAds();
        Assert.Equal((true, true, true, true), Flags);
        // The advert must outlast 600 frames on hold, yet it ends within 6 seconds once resumed,
        // so paused time does not count towards its length.
        m_Game.Frames(60 * 10);
        Assert.True(Services.isAudioAdsPlaying);

        Services.ResumeAudioAds();
        Assert.False(Services.isAudioAdsPaused);
        Assert.True(m_Game.RunUntil(() => !Services.isAudioAdsPlaying, 6f));
        Assert.Equal((false, false, false, false), Flags);
        Assert.Equal(["start", "pause", "resume", "close"], m_Calls);
        Assert.False(m_Game.Screen.IsAudioPlaying);
    }

    [Fact]
    public void The_players_skip_calls_the_skip_callback_and_clears_the_flags()
    {
        m_Game.OpenWithAdverts();
        Show();
        m_Game.RunUntil(() => Services.isAudioAdsPlaying);
        // A skip that comes too early is refused and leaves no entry in m_Calls.
        Assert.False(m_Game.Screen.SkipAudio());

        m_Game.RunUntil(() => m_Game.Screen.IsAudioSkippable);
        Assert.True(m_Game.Screen.SkipAudio());

        // A skipped advert reports "skip" in place of "close"; the two endings exclude each other
        // here.
        Assert.Equal(["start", "skip"], m_Calls);
        Assert.Equal((false, false, false, false), Flags);

        // The next advert starts with fresh handlers: the first advert's callbacks stay silent.
        Services.ShowAudioAds(null, null, null, null, null);
        m_Game.RunUntil(() => Services.isAudioAdsPlaying);
        Services.HideAudioAds();
        m_Game.Frames(2);
        Assert.Equal(["start", "skip"], m_Calls);
        Assert.Equal((false, false, false, false), Flags);
    }

    [Fact]
    public void An_advert_asked_to_pause_on_start_waits_paused_from_its_first_frame()
    {
        m_Game.OpenWithAdverts();
        // The request has to come before Show, because the pause applies from the advert's start.
        // "start" is still reported ahead of "pause".
        Services.SetAudioAdsPauseOnStart();
        Show();

        Assert.True(m_Game.RunUntil(() => Services.isAudioAdsPaused, 2f));
        Assert.Equal(["start", "pause"], m_Calls);
        Assert.True(m_Game.Screen.IsAudioPaused);
    }

    [Theory]
    [InlineData("before the SDK start", true)]
    [InlineData("without the plug-in", false)]
    public void Without_the_audio_module_nothing_happens_and_no_callback_runs(string road, bool isPresent)
    {
        // The settings must change before Open. With true the module exists but the adverts are
        // not started; with false they are started without it.
        m_Game.ConfigureAds(s => s["audio"]!["isPresent"] = isPresent);
        m_Game.Open();
        if (!isPresent)
        {
            m_Game.StartAdverts();
        }

        Show();
        m_Game.Frames(120);

        Assert.Empty(m_Calls);
        Assert.Equal((false, false, false, false), Flags);
        Assert.False(m_Game.Screen.IsAudioPlaying, road);
    }
}
