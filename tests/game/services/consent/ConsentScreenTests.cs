/*
 * Follows the consent screen from opening to the moment the hub goes on with its start-up. Tests
 * first set the mediation SDK's behaviour, the stored flag or the editor switch, then call Open,
 * run frames and check the screen's state. The screen goes from Loading to Closed when no dialog
 * applies, or to Panel, where it stays until the player accepts. ConsentGame replaces the page
 * opener with a list, so pressing the privacy button opens no browser.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Services.Consent;

/// <summary>The consent screen at a player's first and later starts, on a device and in the editor.</summary>
public sealed class ConsentScreenTests : IDisposable
{
    private readonly ConsentGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_new_player_where_no_dialog_applies_goes_straight_into_the_game()
    {
        m_Game.Open();
        Assert.False(m_Game.IsStarted);
        Assert.Equal(ConsentScreenState.Loading, m_Game.Consent.State);

        // The answer needs frames to arrive, which is why the screen was still Loading right after
        // Open. The flag is stored although the player pressed nothing, so the next start skips
        // the question.
        Assert.True(m_Game.RunUntil(() => m_Game.IsStarted, 1f));
        Assert.Equal(1, Preferences.GetInt(ConsentController.IS_ACCEPT_CONSENT, 0));
        Assert.False(m_Game.Consent.canvasConsent!.ActiveSelf);
        Assert.False(m_Game.Consent.panelConsent!.ActiveSelf);
    }

    [Theory]
    [InlineData("Applies")]
    [InlineData("Unknown")]
    public void Where_a_dialog_may_apply_nothing_starts_until_the_player_accepts(string dialogState)
    {
        m_Game.ConfigureSdk("dialogState", dialogState);
        m_Game.Open();

        Assert.True(m_Game.RunUntil(() => m_Game.Consent.State == ConsentScreenState.Panel, 1f));
        // Half a second with the panel open shows that nothing but the button lets the game go on.
        // The press then takes effect at once, without another frame.
        m_Game.Frames(30);
        Assert.False(m_Game.IsStarted);
        Assert.False(m_Game.HasFlag);
        Assert.True(m_Game.Consent.panelConsent!.ActiveSelf);
        Assert.False(m_Game.Consent.loadingObj!.ActiveSelf);

        m_Game.Consent.btnAccept!.Press();

        Assert.True(m_Game.IsStarted);
        Assert.True(m_Game.HasFlag);
        Assert.False(m_Game.Consent.canvasConsent!.ActiveSelf);
    }

    [Fact]
    public void A_mediation_SDK_that_never_starts_brings_up_the_panel_after_five_seconds()
    {
        m_Game.ConfigureSdk("mediationStart", new JObject { ["neverStarts"] = true });
        m_Game.Open();

        // Stops half a second short of the limit, where the screen must still be loading. The
        // panel then has one second to appear, so the timeout is pinned to about 4.5 to 5.5
        // seconds.
        m_Game.Runtime.RunFor(ApplovinConsentModule.MediationAnswerSeconds - 0.5f, ConsentGame.Step);
        Assert.Equal(ConsentScreenState.Loading, m_Game.Consent.State);

        Assert.True(m_Game.RunUntil(() => m_Game.Consent.State == ConsentScreenState.Panel, 1f));
        Assert.False(m_Game.IsStarted);
    }

    [Fact]
    public void A_mediation_answer_after_the_panel_showed_is_ignored()
    {
        // 420 frames are 7 seconds at 60 frames a second, two seconds after the panel has come up.
        // The 600 frames below cover both the timeout and the late answer. With the default
        // settings that answer would have let the player straight in.
        m_Game.ConfigureSdk("mediationStart", new JObject { ["startDelayFrames"] = 420 });
        var started = 0;
        m_Game.Open();
        // Consent exists only once Open has run. Subscribing here still catches the panel, which
        // is seconds away.
        m_Game.Consent.PanelShown += () => started++;

        m_Game.Frames(600);

        Assert.Equal(1, started);
        Assert.Equal(ConsentScreenState.Panel, m_Game.Consent.State);
        Assert.False(m_Game.HasFlag);
        Assert.False(m_Game.IsStarted);
    }

    [Fact]
    public void A_missing_mediation_app_id_lets_the_player_accept_and_play()
    {
        var files = ConfigFiles.Current;
        var services = JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", "services.json")));
        // An id of nothing but spaces counts as missing. The panel then shows during Open itself,
        // with no wait for the timeout.
        services["ApplovinConfig"]!["android"]!["appID"] = "   ";
        files.Set(ServicesConfig.ConfigName, services);
        m_Game.Open();

        Assert.Equal(ConsentScreenState.Panel, m_Game.Consent.State);
        Assert.Contains(Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("mediation app id is missing"));

        m_Game.Consent.Accept();
        Assert.True(m_Game.IsStarted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_consented_before_is_let_in_at_once_without_asking_the_SDK(bool isEditor)
    {
        AppInfo.IsEditor = isEditor;
        // The stored value is 0 on purpose: having the key is what counts as consent, whatever its
        // value.
        Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 0);
        // Were the SDK asked after all, it would stay silent and the screen would hang in Loading.
        m_Game.ConfigureSdk("mediationStart", new JObject { ["neverStarts"] = true });
        m_Game.Open();

        Assert.Equal(ConsentScreenState.Closed, m_Game.Consent.State);
        Assert.True(m_Game.IsStarted);
        Assert.DoesNotContain(Log.Recent, e => e.Message.Contains("mediation SDK starting"));
    }

    [Fact]
    public void In_the_editor_a_new_player_always_sees_the_panel()
    {
        AppInfo.IsEditor = true;
        m_Game.Open();

        Assert.Equal(ConsentScreenState.Panel, m_Game.Consent.State);
        m_Game.Frames(10);
        Assert.False(m_Game.IsStarted);
    }

    [Fact]
    public void The_privacy_button_opens_the_page_each_time_and_the_panel_stays()
    {
        m_Game.Configure(s => s["privacyPolicyUrl"] = "https://example.org/privacy");
        m_Game.ConfigureSdk("dialogState", "Applies");
        m_Game.Open();
        Assert.True(m_Game.RunUntil(() => m_Game.Consent.State == ConsentScreenState.Panel, 1f));

        m_Game.Consent.btnConsentURL!.Press();
        m_Game.Consent.btnConsentURL.Press();

        Assert.Equal(["https://example.org/privacy", "https://example.org/privacy"], m_Game.OpenedPages);
        Assert.Equal(ConsentScreenState.Panel, m_Game.Consent.State);
        Assert.False(m_Game.IsStarted);
    }

    [Fact]
    public void The_loading_mark_turns_backwards_150_degrees_a_second_of_real_time()
    {
        // Keeps the screen in Loading, and so the mark turning, for the second that is measured.
        m_Game.ConfigureSdk("mediationStart", new JObject { ["neverStarts"] = true });
        m_Game.Open();
        m_Game.Frames(1);
        var before = m_Game.Consent.loadingObj!.Transform.LocalRotation;

        // With game time stopped, any turn must come from real time. 60 frames make one second,
        // 2.5 degrees a frame.
        GameTime.TimeScale = 0f;
        m_Game.Frames(60);

        var turned = Quaternion.Concatenate(Quaternion.Inverse(before), m_Game.Consent.loadingObj.Transform.LocalRotation);
        var expected = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, ConsentController.LoadingTurnRate * MathF.PI / 180f);
        // A quaternion and its negative describe the same rotation, hence the absolute value.
        // 0.9999 allows about 1.6 degrees, less than the turn of one frame, so a single missing
        // frame fails the test.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, expected)) > 0.9999f, $"turned {turned}, expected {expected}");
    }

    [Theory]
    [InlineData("https://vexa.example/privacy", true)]
    [InlineData("http://vexa.example/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void Only_an_http_or_https_page_may_reach_the_systems_opener(string url, bool opened) =>
        Assert.Equal(opened, SystemBrowser.IsWebPage(url));
}
