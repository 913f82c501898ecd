/*
 * Drives the display by taps at the buttons' screen positions, through winning, skipping, hints
 * and the shop suggestion. The tests start level one through PuzzlePlay, some with launch settings
 * that switch a feature on or off. They then wait on the game state, the advert screen or a tween,
 * with a time limit. Taps land on screen points, so a button that moves has to come to rest before
 * it is pressed.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The heads-up display in the puzzle scene: where its buttons stand, and levels won or skipped through it.</summary>
public sealed class HudSceneTests : GameFixture
{
    /// <summary>
    /// Keeps the skip test from pressing for ever when no rewarded advert loads.
    /// </summary>
    private const int MaxPresses = 20;

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    [Fact]
    public void The_top_panel_sits_where_the_drawing_puts_it()
    {
        PuzzlePlay.PlayLevelOne(this);
        // Wait for the panel's slide to end, or the centres would be read on the way.
        RunUntil(() => !Tweens.Current.IsTweening(Group.mainUIGroup.rectTopPanel), 2f);
        var hud = Group.mainUIGroup;
        Assert.Equal(new Vector2(100f, 1920f - 120f), Centre(hud.btnSetting));
        Assert.Equal(new Vector2(240f, 1920f - 120f), Centre(hud.btnRestart));
        Assert.Equal(new Vector2(840f, 1920f - 120f), Centre(hud.btnHint));
    }

    [Fact]
    public void Winning_level_one_leads_without_an_interstitial_through_the_reward_panel_to_level_two_under_its_own_label()
    {
        PuzzlePlay.PlayLevelOne(this);
        Assert.Equal("LEVEL 1", Group.txtLevelAdverty.Value);
        PuzzlePlay.Solve(this);

        var panel = Group.gameOverReward!;
        // The panel may accept a choice while it is still moving, so its tween must have ended too
        // before the next button is tapped.
        Assert.True(RunUntil(() => panel.IsChoosing && !Tweens.Current.IsTweening(panel), 15f), "the reward panel never opened");
        // Checked here and again once level two plays, so an interstitial is caught on either side
        // of the reward panel.
        Assert.Null(Vexa.Sdks.AdvertScreen.Current.FullScreen);
        Tap(Centre(panel.btnNext));
        Assert.True(RunUntil(static () => _BaseBehaviour.Game.GameState == GameState.Playing, 15f), "level two never came");
        Assert.Null(Vexa.Sdks.AdvertScreen.Current.FullScreen);
        Assert.Equal(2, _BaseBehaviour.PlayerData.level);
        Assert.Equal("LEVEL 2", Group.txtLevel.Value);
        Assert.True(Group.mainUIGroup.m_TopButtonsObj.ActiveSelf);
    }

    [Fact]
    public void Skip_plays_a_rewarded_advert_and_once_it_is_watched_the_next_level_comes()
    {
        // With hints switched off the skip button is the one on show.
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Settings = [new("isHaveHint", "false")] });
        var skip = Group.mainUIGroup.btnSkip;
        Assert.True(skip.SceneObject.ActiveInHierarchy);

        // The first rewarded advert may still be loading; until one is, a press shows nothing and costs nothing.
        for (var press = 0; press < MaxPresses && AdvertScreen.Current.FullScreen is null; press++)
        {
            // The level is checked before each press, so an earlier press that skipped without an
            // advert is caught.
            Assert.Equal(1, _BaseBehaviour.PlayerData.level);
            Tap(Centre(skip));
            Frames(30);
        }

        Assert.Equal(AdvertFormat.Rewarded, AdvertScreen.Current.FullScreen);
        // The reward is due once the advert has been open for RewardedPaysAfter seconds. The extra
        // 0.2 keeps the close clear of that limit.
        RunUntil(static () => AdvertScreen.Current.OpenSeconds >= AdvertScreen.RewardedPaysAfter + 0.2f, 10f);
        var overlay = Runtime.Scenes.FindFirst<AdvertOverlayView>()!;
        Tap(Centre(overlay.m_FullScreen.Close));

        // Both are needed: the level number alone could change before the new level is ready to
        // play.
        Assert.True(RunUntil(static () => _BaseBehaviour.PlayerData.level == 2 && _BaseBehaviour.Game.GameState == GameState.Playing, 15f), "level two never came");
        Assert.Equal("LEVEL 2", Group.txtLevelAdverty.Value);
    }

    [Fact]
    public void With_hint_charges_a_new_level_shows_its_charge_and_a_press_spends_it_without_an_advert()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Settings = [new("hintVersion", "2")] });
        var hud = Group.mainUIGroup;
        // The level brings one charge, which the press below takes down to 0.
        Assert.Equal(1, _BaseBehaviour.Game.hintRemains);
        Assert.True(hud.hintCount.ActiveSelf, "the level's charge is not shown");
        Assert.False(hud.hintAds.ActiveSelf, "the advert badge shows while a charge is left");

        RunUntil(() => !Tweens.Current.IsTweening(hud.rectTopPanel), 2f);
        Tap(Centre(hud.btnHint));
        Frames(5);
        // The charge pays for this hint, so no advert may open, although the advert badge shows
        // from now on for the next one.
        Assert.Null(AdvertScreen.Current.FullScreen);
        Assert.Equal(0, _BaseBehaviour.Game.hintRemains);
        Assert.True(hud.hintAds.ActiveSelf, "no advert badge once the charge is spent");
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(100, false)]
    public void With_the_shop_suggestion_on_a_player_who_can_pay_sees_the_shop_marked_and_shaken_after_ten_seconds(int gold, bool suggested)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Settings = [new("isHaveShopSuggest", "true")] });
        _BaseBehaviour.PlayerData.gold = gold;
        // The gold was written straight into the player's data, so the display is told to look at
        // the shop again.
        Group.OnUpdateShopData();
        var hud = Group.mainUIGroup;
        Assert.Equal(suggested, hud.m_SuggestionShopObj.ActiveSelf);

        // The result is not checked, because for 100 gold the wait is meant to run out. The 12
        // seconds outlast the ten after which the shop shakes, and the line below then settles
        // both cases.
        RunUntil(() => Tweens.Current.IsTweening(hud.rectShop), 12f);
        Assert.Equal(suggested, Tweens.Current.IsTweening(hud.rectShop));
    }
}
