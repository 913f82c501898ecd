/*
 * Tests which advert source is in use before and after the SDK start, and how the hub learns that
 * adverts are ready. AdsMock serves until a real module comes up, and stays in use in the editor.
 * AdsGame keeps the consent form from answering, so nothing starts until a case calls
 * StartAdverts. Settings are therefore changed before Open or StartAdverts, and the results are
 * read from hub events, the screen and the log.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The adverts' start behind consent, in the editor and on a device, and the do-nothing source before it.</summary>
public sealed class AdvertStartTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Counts only events without a first value, since Raised adds the value to the name when there
    /// is one.
    /// </summary>
    private int AdsReadyCount => m_Game.Raised.Count(e => e == EventList.Service.INIT_AD_DONE);

    [Theory]
    [InlineData(true, AdsEnum.INTERSTITIAL)]
    [InlineData(false, AdsEnum.INTERSTITIAL)]
    [InlineData(true, AdsEnum.REWARD)]
    [InlineData(false, AdsEnum.REWARD)]
    public void The_do_nothing_source_loads_and_shows_only_when_it_reports_loaded(bool isLoaded, AdsEnum kind)
    {
        m_Game.Open();
        var mock = new AdsMock(isLoaded);
        var results = new List<AdsEventArgs>();

        mock.Load(kind, results.Add);
        mock.Show(kind, results.Add);
        // The answers must not arrive inside the calls; they come within the next two frames, in
        // the order asked.
        Assert.Empty(results);
        m_Game.Frames(2);

        // A loaded source answers DONE to the load and DONE_NO_SKIP to the show. Otherwise both
        // answers are FAIL.
        Assert.Equal(isLoaded ? [AdsEventArgs.DONE, AdsEventArgs.DONE_NO_SKIP] : [AdsEventArgs.FAIL, AdsEventArgs.FAIL], results);
        Assert.Equal(isLoaded, mock.IsLoaded(kind));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_editor_the_adverts_are_ready_at_once_from_the_do_nothing_source(bool isEditorAdsLoaded)
    {
        AppInfo.IsEditor = true;
        m_Game.ConfigureServices(s => s["IsEditorAdsLoaded"] = isEditorAdsLoaded);
        m_Game.Open();

        m_Game.StartAdverts();
        // Checked without running a frame, so in the editor the ready event is raised inside
        // StartAdverts.
        Assert.Equal(1, AdsReadyCount);
        Assert.IsType<AdsMock>(m_Game.Services.Ads());
        Assert.Equal(isEditorAdsLoaded, m_Game.Services.IsCanShowFullAds());

        var rewards = 0;
        m_Game.Services.ShowRewardAds(() => rewards++, null, false);
        // The reward is paid inside the call, even in the case where the source reports nothing
        // loaded.
        Assert.Equal(1, rewards);
        m_Game.Frames(30);
        Assert.Equal(1, AdsReadyCount);
    }

    [Fact]
    public void On_a_device_each_advert_module_that_comes_up_says_so_and_the_banner_and_the_loading_routine_follow()
    {
        m_Game.Open();
        Assert.IsType<AdsMock>(m_Game.Services.Ads());

        m_Game.StartAdverts();
        // The second start must add nothing: exactly two ready events are expected, and the count
        // is checked again after 300 frames.
        m_Game.StartAdverts();
        Assert.True(m_Game.RunUntil(() => AdsReadyCount == 2, 2f));
        Assert.IsType<ApplovinModule>(m_Game.Services.Ads());
        Assert.True(m_Game.RunUntil(() => m_Game.Screen.IsBannerShown && m_Game.Services.IsCanShowFullAds() && m_Game.Services.IsRewardLoaded(), 2f));

        m_Game.Frames(300);
        Assert.Equal(2, AdsReadyCount);
        Assert.True(m_Game.Services.IsHaveIDFA);
    }

    [Fact]
    public void A_mediation_SDK_that_never_starts_leaves_the_interstitials_failing_and_the_game_going_on()
    {
        // Set before Open, so the mediation SDK is already held back when the adverts are started.
        m_Game.Configure(ConsentSettings.FileName, s => s["sdk"]!["mediationStart"]!["neverStarts"] = true);
        m_Game.Open();
        m_Game.StartAdverts();
        m_Game.Frames(120);

        var closed = 0;
        Assert.False(m_Game.Services.IsCanShowFullAds());
        // True says that the gap let the request through, not that an advert appeared. The close
        // callback still runs within two frames, so the game goes on.
        Assert.True(m_Game.Services.ShowFullAdsWithTime(0, () => closed++, null, null));
        m_Game.Frames(2);
        Assert.Equal(1, closed);
        Assert.False(m_Game.Screen.IsBannerShown);
    }

    [Fact]
    public void The_mediation_key_is_masked_in_the_log()
    {
        m_Game.Open();
        m_Game.StartAdverts();
        m_Game.Frames(5);

        Assert.DoesNotContain(Log.Recent, e => e.Message.Contains("vexa-local-mediation", StringComparison.Ordinal));
        Assert.DoesNotContain(Log.Recent, e => e.Message.Contains("vexa-local-prebid", StringComparison.Ordinal));
        // Proves that a masked key was logged at all; without it the two checks above would also
        // pass on an empty log.
        Assert.Contains(Log.Recent, e => e.Message.Contains("ve******", StringComparison.Ordinal));
    }

    /// <summary>
    /// The values lie just outside the range: a negative number of load frames, and a play time of
    /// 0 seconds.
    /// </summary>
    [Theory]
    [InlineData("mediation", "loadFrames", -1, "mediation.loadFrames")]
    [InlineData("audio", "playSeconds", 0, "audio.playSeconds")]
    public void A_stand_in_setting_out_of_its_range_is_reported_with_its_file(string part, string key, int value, string named)
    {
        m_Game.ConfigureAds(s => s[part]![key] = value);

        // The settings are checked when the property is read, so the read itself has to sit inside
        // the lambda.
        var fault = Assert.Throws<ContentException>(() => AdvertSdks.Settings);
        Assert.Contains("ads", fault.Message, StringComparison.Ordinal);
        Assert.Contains(named, fault.Message, StringComparison.Ordinal);
    }
}
