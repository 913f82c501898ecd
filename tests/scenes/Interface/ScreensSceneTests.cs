/*
 * Drives the puzzle scene by taps and by running frames until a state is reached, then reads the
 * player data, the popup flag, the advert screen and the log. The settings test uses one tile as a
 * probe: its rotation tells whether taps reach the board. The splash tests turn app-open adverts
 * on and differ in whether the player's data is already marked ready, which decides between
 * playing at once and waiting behind the splash.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The settings and the start-up splash in the puzzle scene, met as a player meets them.</summary>
public sealed class ScreensSceneTests : GameFixture
{
    /// <summary>The start of play logs the audio-advert switches once per level started.</summary>
    private const string PlayStartLine = "isUseAudioAds: ";

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    /// <summary>
    /// Counts over the whole log so far, so a repeated start shows as 2 even when the game state
    /// looks the same.
    /// </summary>
    private static int LevelStarts => Logged.Count(static m => m.StartsWith(PlayStartLine, StringComparison.Ordinal));

    [Fact]
    public void The_setting_button_opens_the_settings_over_a_still_board_sound_toggles_and_close_gives_the_board_back()
    {
        PuzzlePlay.PlayLevelOne(this);
        // The tap below aims at the button's place on screen, which is only steady once the top
        // panel has stopped moving.
        RunUntil(() => !Tweens.Current.IsTweening(Group.mainUIGroup.rectTopPanel), 2f);
        var settings = Group.popupSettings!;
        var tile = PuzzlePlay.Turnable().First();
        var wasOn = _BaseBehaviour.PlayerData.isSoundOn;

        Tap(Centre(Group.mainUIGroup.btnSetting));
        Assert.True(RunUntil(static () => Game.isShowPopup, 2f), "the settings never opened");
        var step = tile.CurrentRot;
        // The same tap is repeated after closing, where it must turn the tile; that shows the tile
        // stayed still here because of the popup.
        PuzzlePlay.TapAndWait(this, tile);
        Assert.Equal(step, tile.CurrentRot);

        Tap(Centre(settings.btnSound));
        Assert.Equal(!wasOn, _BaseBehaviour.PlayerData.isSoundOn);
        // The off mark is the opposite of the new setting, so it equals the old one: sound that
        // was on is now off, and the mark shows.
        Assert.Equal(wasOn, settings.soundOffObj.ActiveInHierarchy);

        Tap(Centre(settings.btnClose));
        Assert.True(RunUntil(() => !settings.SceneObject.ActiveSelf, 2f), "the settings never closed");
        Assert.False(Game.isShowPopup);
        PuzzlePlay.TapAndWait(this, tile);
        Assert.NotEqual(step, tile.CurrentRot);
    }

    [Fact]
    public void With_app_open_adverts_on_a_first_start_plays_at_once_and_marks_the_player_for_the_splash()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Settings = [new("isHaveAppOpenAds", "true")] });
        Assert.False(Group.popupSpashScreen!.SceneObject.ActiveSelf);
        Assert.True(_BaseBehaviour.PlayerData.isReadyAppOpenAds);
        Assert.Equal(1, LevelStarts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_waits_behind_the_filling_splash_and_level_one_starts_once_with_or_without_an_interstitial(bool interstitialAllowed)
    {
        PuzzleScene.Register(Runtime, new PuzzleLaunch { Settings = [new("isHaveAppOpenAds", "true")] });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        // Set after the scene has loaded and before any frame is run here, so the start-up that
        // follows sees a returning player.
        _BaseBehaviour.PlayerData.isReadyAppOpenAds = true;
        if (!interstitialAllowed)
        {
            Controllers.Get<ServicesController>()!.ResetTimeShowFullAds();
        }

        var splash = Group.popupSpashScreen!;
        Assert.True(RunUntil(() => splash.SceneObject.ActiveSelf, 15f), "the splash never came");
        Assert.True(RunUntil(() => splash.imgFill.FillAmount > 0.5f, 3f), "the bar never filled");
        Assert.NotEqual(GameState.Playing, Game.GameState);
        Assert.Equal(0, LevelStarts);

        // Either ending stops the wait, since an interstitial may cover the screen while the
        // splash is still active; the branches below tell which one came.
        Assert.True(RunUntil(() => !splash.SceneObject.ActiveSelf || AdvertScreen.Current.FullScreen is not null, 5f), "the splash never ended");
        if (interstitialAllowed)
        {
            Assert.Equal(AdvertFormat.Interstitial, AdvertScreen.Current.FullScreen);
            PuzzlePlay.CloseInterstitial(this);
        }
        else
        {
            Assert.Null(AdvertScreen.Current.FullScreen);
        }

        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing, 15f), "level one never came into play");
        Assert.False(splash.SceneObject.ActiveSelf);
        // The condition is never true, so this plays the full five seconds and gives a second
        // start the time to appear in the log.
        RunUntil(static () => false, 5f);
        Assert.Equal(1, LevelStarts);
        Assert.Equal(1, _BaseBehaviour.PlayerData.level);
        Assert.True(AdvertScreen.Current.IsBannerShown);
    }
}
