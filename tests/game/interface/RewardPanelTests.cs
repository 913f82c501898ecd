using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The end-of-level reward panel as the player meets it: the slide in, the coin choice, the gift box every fifth level, and the ways on.</summary>
public sealed class RewardPanelTests : InterfaceFixture
{
    private GameOverRewardGroup Panel => Group.gameOverReward!;

    private bool IsOpen => Panel.SceneObject.ActiveSelf;

    /// <summary>The level is won with this reward and the panel opens; with the interface animation it waits for the slide to end.</summary>
    private void OpenPanel(int goldReward = 40)
    {
        Game.goldReward = goldReward;
        Player.level = 2;
        Game.SetGameState(GameState.GameOver);
        EventController.RaiseEvent(EventList.GamePlay.GAME_OVER_UI, new EventParam(null, true));
        Assert.True(RunUntil(() => IsOpen, 6f));
        RunUntil(() => !Tweens.Current.IsTweening(Panel) && !Tweens.Current.IsTweening(Panel.m_TransTextGO) && Panel.m_TransTextGO.LocalScale.X >= 1f, 2f);
        Events.Received.Clear();
    }

    [Fact]
    public void The_panel_slides_in_to_its_places_with_praise_and_the_coins_and_offers_next_under_the_baseline()
    {
        OpenPanel(goldReward: 1234);

        Assert.Equal(new Vector2(0f, GameOverRewardGroup.TopShownY), Panel.m_RectTop.AnchoredPosition);
        Assert.Equal(new Vector2(0f, GameOverRewardGroup.BottomShownY), Panel.m_RectBot.AnchoredPosition);
        Assert.Equal(StringHelper.GetNumber(1234) + " " + GameOverRewardGroup.COIN, Panel.m_TxtGold.Value);
        Assert.Contains(Panel.m_TxtGO.Value, GameOverRewardGroup.TextWinBonus);
        Assert.Equal(Vector3.One, Panel.m_TransTextGO.LocalScale);
        Assert.False(Panel.m_BotGroupObj.ActiveSelf);
        Assert.True(Panel.btnNext.SceneObject.ActiveInHierarchy);
        Assert.True(Group.IsGoldShouldActive);

        DoubleTap(Panel.btnNext);
        RunUntil(() => !IsOpen, 1f);
        Assert.False(IsOpen);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.Equal(0, Count(EventList.GamePlay.END_GAME_GET_REWARD));
    }

    [Fact]
    public void No_thanks_credits_the_coins_once_with_the_coin_flight_and_then_the_next_level_even_on_a_double_click()
    {
        Switch(static g => g.isHaveEndGameReward = true);
        var before = Player.gold;
        OpenPanel(goldReward: 40);
        Assert.True(Panel.btnNoThanks.SceneObject.ActiveInHierarchy);

        DoubleTap(Panel.btnNoThanks);
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 4f));
        Frames(30);
        Assert.Equal(1, Count(EventList.GamePlay.END_GAME_GET_REWARD));
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.Equal(before + 40, Player.gold);
        Assert.Equal(StringHelper.GetNumber(before + 40), Group.txtGold.Value);
        Assert.False(IsOpen);
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void Five_times_pays_once_when_the_advert_pays_and_leaves_the_choice_when_it_does_not(bool pays, int paid)
    {
        Switch(static g => g.isHaveEndGameReward = true);
        var before = Player.gold;
        OpenPanel(goldReward: 40);
        if (pays)
        {
            AdvertsPay();
        }

        DoubleTap(Panel.btnGetx5);
        if (!pays)
        {
            // The player closes the rewarded advert before it has paid.
            Assert.True(RunUntil(() => Vexa.Sdks.AdvertScreen.Current.FullScreen is not null, 1f));
            Assert.True(Vexa.Sdks.AdvertScreen.Current.Close());
        }

        RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 4f);
        Assert.Equal(before + paid, Player.gold);
        Assert.Equal(pays ? 1 : 0, Count(EventList.GamePlay.END_GAME_GET_REWARD));
        Assert.Equal(!pays, IsOpen);
        if (!pays)
        {
            // The choice is still the player's: the plain coins can be taken.
            Assert.True(Panel.IsChoosing);
            Tap(Panel.btnNoThanks);
            Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 4f));
            Assert.Equal(before + 40, Player.gold);
        }
    }

    [Theory]
    [InlineData(0, 20, false)]
    [InlineData(60, 80, false)]
    [InlineData(80, 0, true)]
    public void The_gift_box_counts_twenty_points_and_at_a_hundred_offers_the_gift(int stored, int storedAfter, bool offered)
    {
        Switch(static g =>
        {
            g.isHaveEndGameReward = true;
            g.isHaveGiftboxEndgame = true;
        });
        Player.giftboxPercent = stored;
        OpenPanel();

        Assert.True(RunUntil(() => Player.giftboxPercent == storedAfter, 1f));
        Assert.Equal(StringHelper.GetNumber(stored + GameOverRewardGroup.GiftboxStep) + GameOverRewardGroup.PERCENT, Panel.m_TxtGBProgress.Value);
        Assert.Equal((stored + 20) / 100f, Panel.m_ImgGBProgress.FillAmount, 3);
        Frames(2);
        Assert.Equal(offered, Panel.btnGetIt.SceneObject.ActiveInHierarchy);
        Assert.Equal(offered, Panel.btnNoThanksGiftbox.SceneObject.ActiveInHierarchy);
        Assert.Equal(!offered, Panel.btnGetx5.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_interface_animation_the_panel_stands_in_place_and_neither_counts_nor_switches_its_buttons()
    {
        Switch(static g =>
        {
            g.isHaveUIAnimation = false;
            g.isHaveEndGameReward = true;
            g.isHaveGiftboxEndgame = true;
        });
        Player.giftboxPercent = 80;
        OpenPanel();
        Frames(30);

        Assert.Equal(80, Player.giftboxPercent);
        Assert.Equal(new Vector2(0f, GameOverRewardGroup.TopShownY), Panel.m_RectTop.AnchoredPosition);
        Assert.False(Panel.btnGetIt.SceneObject.ActiveInHierarchy);
        Assert.True(Panel.btnNoThanks.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void With_every_theme_owned_the_gift_box_holds_1000_coins_that_next_pays_before_the_next_level()
    {
        Switch(static g =>
        {
            g.isHaveEndGameReward = true;
            g.isHaveGiftboxEndgame = true;
        });
        OwnEveryTheme();
        Player.giftboxPercent = 80;
        var before = Player.gold;
        OpenPanel(goldReward: 40);
        RunUntil(() => Panel.btnGetIt.SceneObject.ActiveInHierarchy, 1f);
        AdvertsPay();

        DoubleTap(Panel.btnGetIt);
        Assert.True(RunUntil(() => Panel.btnNext.SceneObject.ActiveInHierarchy, 2f));
        Assert.Equal(GameOverRewardGroup.GoldGiftText, Panel.m_TxtGBProgress.Value);
        Assert.False(Panel.btnGetIt.SceneObject.ActiveInHierarchy);
        Assert.False(Panel.m_ProgressObj.ActiveInHierarchy);
        Assert.Equal(1, Tracked("click_btn_get_giftbox"));

        DoubleTap(Panel.btnNext);
        Assert.True(RunUntil(() => Player.gold == before + GameOverRewardGroup.GoldGift, 3f));
        var landed = GameTime.Time;
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 2f));
        Assert.InRange(GameTime.Time - landed, 0.2f - Step, 0.2f + 2 * Step);
        Frames(30);
        Assert.Equal(before + GameOverRewardGroup.GoldGift, Player.gold);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
    }

    [Fact]
    public void A_gift_box_with_a_theme_left_unlocks_one_and_its_claim_card_leads_on_to_the_next_level()
    {
        Switch(static g =>
        {
            g.isHaveEndGameReward = true;
            g.isHaveGiftboxEndgame = true;
        });
        UseDesignerThemes();
        Player.giftboxPercent = 80;
        var owned = Player.listThemeUnlocked!.Count;
        OpenPanel();
        RunUntil(() => Panel.btnGetIt.SceneObject.ActiveInHierarchy, 1f);
        AdvertsPay();

        Tap(Panel.btnGetIt);
        Assert.Equal(owned + 1, Player.listThemeUnlocked.Count);
        Assert.Equal(GameOverRewardGroup.NewThemeText, Panel.m_TxtGBProgress.Value);
        var claim = Panel.m_ItemClaim;
        Assert.True(RunUntil(() => claim.m_BtnClaim.SceneObject.ActiveInHierarchy, 2f));

        DoubleTap(claim.m_BtnClaim);
        Assert.True(RunUntil(() => !IsOpen, 1f));
        var restart = Assert.Single(Events.Received, e => e.Name == EventList.GamePlay.GAME_RESTART);
        Assert.Equal(GameOverRewardGroup.NextLevelPosition, restart.Param.p0);
    }

    [Fact]
    public void In_the_second_end_of_level_version_next_waits_for_the_interstitial_half_a_second_after_the_panel_opens()
    {
        Switch(static g => g.interEndgameVer = 2);
        Assert.True(RunUntil(() => Controllers.Get<ServicesController>()!.IsCanShowFullAds(), 5f));
        OpenPanel();
        Assert.False(Panel.btnNext.SceneObject.ActiveSelf);

        var screen = Vexa.Sdks.AdvertScreen.Current;
        Assert.True(RunUntil(() => screen.FullScreen is not null, 3f));
        Assert.False(Panel.btnNext.SceneObject.ActiveSelf);
        CloseInterstitial();
        Assert.True(RunUntil(() => Panel.btnNext.SceneObject.ActiveInHierarchy, 1f));
    }

    [Fact]
    public void Home_slides_the_panel_out_and_goes_home_once()
    {
        OpenPanel();
        DoubleTap(Panel.btnHome);
        CloseInterstitial();
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_HOME) > 0, 2f));
        Frames(30);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_HOME));
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_new_level_puts_the_panel_away_and_the_next_opening_starts_from_its_reset()
    {
        Switch(static g => g.isHaveEndGameReward = true);
        OpenPanel();
        Ui.OnResetAll();
        Assert.False(IsOpen);
        Assert.False(Group.IsGoldShouldActive);

        OpenPanel();
        Assert.True(Panel.IsChoosing);
        Assert.True(Panel.btnNoThanks.SceneObject.ActiveInHierarchy);
    }

    /// <summary>The player closes the interstitial that the pacing shows, once it may be closed.</summary>
    private void CloseInterstitial()
    {
        var screen = Vexa.Sdks.AdvertScreen.Current;
        Assert.True(RunUntil(() => screen.FullScreen is not null && screen.CanClose, 3f));
        Assert.True(screen.Close());
    }

    /// <summary>The shop offers the designer's themes.</summary>
    private static void UseDesignerThemes() =>
        _BaseBehaviour.ShopConfig!.listThemeConfigs = GameConfig.Load(ConfigFiles.Current).shopConfig.listThemeConfigs;

    private void OwnEveryTheme()
    {
        UseDesignerThemes();
        var count = _BaseBehaviour.ShopConfig!.ThemeCount(Game.addThemeVersion);
        for (var i = 0; i < count; i++)
        {
            Player.UnlockTheme(i);
        }
    }
}
