using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Scenes.Puzzle;
using Vexa.Scenes.Sound.Effects;
using Vexa.Sdks;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Ads;

/// <summary>The stand-ins' adverts on the puzzle's screen: what a player sees of them and what their presses do.</summary>
public sealed class AdvertOverlayTests : GameFixture
{
    private static AdvertScreen Screen => AdvertScreen.Current;

    /// <summary>
    /// Looked up again on each read, so a test that must prove the same view survives has to keep
    /// its own reference first.
    /// </summary>
    private AdvertOverlayView Overlay => Runtime.GetService<AdvertOverlayView>()!;

    /// <summary>
    /// Worked out from the button's bounds on each read. It can be read before the button shows,
    /// which the countdown test uses to press the spot while it is still empty.
    /// </summary>
    private Vector2 CloseButton => Centre(Overlay.m_FullScreen.Close);

    [Fact]
    public void An_open_interstitial_takes_the_tap_meant_for_a_tile_and_the_tile_turns_again_once_it_is_closed()
    {
        PuzzlePlay.PlayLevelOne(this);
        var tile = PuzzlePlay.Turnable().First();
        var before = tile.CurrentRot;
        Screen.OpenFullScreen(AdvertFormat.Interstitial, static _ => { });
        Frames(1);

        Tap(PuzzlePlay.ScreenPoint(tile));
        // Thirty frames give a tap that slipped through time to show. Both checks below are
        // needed: a turn still going shows in IsRotating, a finished one in CurrentRot.
        Frames(30);
        Assert.False(tile.IsRotating);
        Assert.Equal(before, tile.CurrentRot);

        // An interstitial offers no close button at first, so a tap sent straight away would leave
        // the advert open and the tile blocked.
        RunUntil(() => Overlay.IsCloseShown, 2f);
        Tap(CloseButton);
        PuzzlePlay.TapAndWait(this, tile);
        // Rotation counts quarter turns from 0 to 3, so a tile that stood at 3 comes round to 0.
        Assert.Equal((before + 1) % 4, tile.CurrentRot);
    }

    [Fact]
    public void A_turn_under_way_stands_still_while_a_full_screen_advert_is_open_and_finishes_after()
    {
        PuzzlePlay.PlayLevelOne(this);
        var tile = PuzzlePlay.Turnable().First();
        var before = tile.CurrentRot;
        Tap(PuzzlePlay.ScreenPoint(tile));
        Assert.True(tile.IsRotating);

        Screen.OpenFullScreen(AdvertFormat.Rewarded, static _ => { });
        // The pause has to be in force before the baseline is read, so one frame passes first.
        // Time and pose are then taken in the middle of the turn.
        Frames(1);
        var time = GameTime.Time;
        var pose = tile.Transform.LocalRotation;
        Frames(120);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.Equal(time, GameTime.Time);
        Assert.Equal(pose, tile.Transform.LocalRotation);

        // A rewarded advert shows its close button from the start, so this tap needs no wait.
        Tap(CloseButton);
        Assert.Null(Screen.FullScreen);
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.True(RunUntil(() => !tile.IsRotating, 2f), "the turn never finished after the advert");
        Assert.Equal((before + 1) % 4, tile.CurrentRot);
        Assert.True(GameTime.Time > time);
    }

    [Fact]
    public void The_interstitial_counts_down_a_second_before_its_close_button_appears_and_a_press_closes_it()
    {
        PuzzlePlay.PlayLevelOne(this);
        // Null means the callback has not run, which a plain bool could not tell apart from an
        // advert closed too early.
        bool? watched = null;
        Screen.OpenFullScreen(AdvertFormat.Interstitial, w => watched = w);
        Frames(1);
        Assert.True(Overlay.IsFullScreenShown);
        Assert.False(Overlay.IsCloseShown);
        Assert.Equal("1", Overlay.CountdownText);

        // The same point is pressed before and after the countdown, so only the button's
        // appearance can explain the different outcome.
        var spot = CloseButton;
        Tap(spot);
        Assert.Equal(AdvertFormat.Interstitial, Screen.FullScreen);
        Assert.Null(watched);

        Assert.True(RunUntil(() => Overlay.IsCloseShown, 2f));
        Assert.True(Screen.OpenSeconds >= AdvertScreen.InterstitialCloseAfter);
        Tap(spot);
        Assert.True(watched);
        Assert.False(Overlay.IsFullScreenShown);
    }

    /// <summary>
    /// The countdown starts at 3. Just past 1 second a little under 2 remain, which is shown
    /// rounded up as 2, and closing then pays nothing. At 3.2 seconds the countdown is over, so the
    /// line changes and closing pays.
    /// </summary>
    [Theory]
    [InlineData(1f, "Reward in 2\u2026", false)]
    [InlineData(3.2f, AdvertOverlayView.RewardEarned, true)]
    public void A_rewarded_advert_pays_only_when_closed_after_its_countdown(float watchedFor, string line, bool paid)
    {
        PuzzlePlay.PlayLevelOne(this);
        bool? result = null;
        Screen.OpenFullScreen(AdvertFormat.Rewarded, w => result = w);
        Frames(1);
        Assert.True(Overlay.IsCloseShown);
        Assert.Equal("Reward in 3\u2026", Overlay.RewardText);

        // OpenSeconds keeps counting although an open rewarded advert holds the game's time scale
        // at 0; otherwise this wait would never end.
        RunUntil(() => Screen.OpenSeconds >= watchedFor);
        Assert.Equal(line, Overlay.RewardText);
        Tap(CloseButton);
        Assert.Equal(paid, result);
        Assert.False(Overlay.IsFullScreenShown);
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public async Task The_audio_advert_plays_its_jingle_pauses_with_it_and_offers_skip_only_once_skippable()
    {
        // The recording output is put in place before the level starts, so that the jingle's start
        // is noted in Played.
        var speaker = new SilentAudioOutput();
        Runtime.SetService<IAudioOutput>(speaker);
        PuzzlePlay.PlayLevelOne(this);
        var skipped = 0;
        // The jingle is a task, so it is awaited before the advert starts; the single frame below
        // could otherwise run before it is ready. The limit turns a hang into a failure.
        await AdvertOverlayView.Jingle.WaitAsync(TimeSpan.FromSeconds(30));
        Screen.StartAudio(() => skipped++);
        Frames(1);
        Assert.Contains(AudioAdvertJingle.Name, speaker.Played);
        var jingle = Overlay.m_Audio.Jingle;
        Assert.True(Overlay.IsAudioShown);
        Assert.False(Overlay.IsSkipShown);
        Assert.True(jingle.IsPlaying);

        // The flag only changes the screen's state; the overlay passes it on to the jingle in the
        // next frame.
        Screen.IsAudioPaused = true;
        Frames(1);
        Assert.False(jingle.IsPlaying);
        Screen.IsAudioPaused = false;
        Frames(1);
        Assert.True(jingle.IsPlaying);

        Screen.IsAudioSkippable = true;
        Frames(1);
        Assert.True(Overlay.IsSkipShown);
        Tap(Centre(Overlay.m_Audio.Skip));
        Assert.Equal(1, skipped);
        Assert.False(Screen.IsAudioPlaying);
        Assert.False(Overlay.IsAudioShown);
        Assert.False(jingle.IsPlaying);
    }

    [Fact]
    public void The_banner_shows_the_designers_tips_in_turn_and_stays_the_same_one_across_scene_loads()
    {
        PuzzlePlay.PlayLevelOne(this);
        var tips = AdvertTips.Load(ConfigFiles.Current).tips;
        var overlay = Overlay;

        // The adverts may already have put their banner up during level one; the story starts from none.
        Screen.ShowBanner(false);
        Frames(1);
        Assert.False(overlay.IsBannerShown);

        Screen.ShowBanner(true);
        Frames(1);
        Assert.True(overlay.IsBannerShown);
        // Which tip comes first is not fixed here, so it is found by its text. An unknown text
        // gives -1, and the assertion then prints it.
        var shown = tips.FindIndex(t => t.text == overlay.BannerText);
        Assert.True(shown >= 0, overlay.BannerText);
        Runtime.RunFor(AdvertOverlayView.BannerTipSeconds);
        // The last tip is followed by the first: with three tips and index 2 showing, (2 + 1) % 3
        // gives 0.
        Assert.Equal(tips[(shown + 1) % tips.Count].text, overlay.BannerText);

        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        Frames(1);
        Assert.Same(overlay, Overlay);
        Assert.True(overlay.IsBannerShown);
        Screen.ShowBanner(false);
        Frames(1);
        Assert.False(overlay.IsBannerShown);
    }

    [Fact]
    public void Every_picture_of_the_overlay_is_art_that_the_game_ships()
    {
        PuzzlePlay.PlayLevelOne(this);
        var images = new List<Image>();
        // Inactive objects are included because the parts of adverts that are not open are hidden.
        Overlay.SceneObject.GetComponentsInChildren(images, includeInactive: true);

        // An image without a sprite has a null path and so counts as missing, as does a path with
        // no file behind it.
        var missing = images.Select(static i => i.Sprite?.Path).Where(static p => p is null || !File.Exists(Path.Combine(AppInfo.ContentPath, "art", p)));
        // Without a minimum count, a search that found no pictures at all would pass the next
        // check.
        Assert.True(images.Count > 20, $"only {images.Count} pictures were found");
        Assert.Empty(missing);
    }

    /// <summary>
    /// Works only for controls laid out by a RectTransform; another kind of transform fails the
    /// cast.
    /// </summary>
    private static Vector2 Centre(Component control) => ((RectTransform)control.Transform).ScreenBounds().Center;
}
