/*
 * Plays the gift box of the reward panel from its progress count to the start of the next level.
 * Each test sets the feature switches and the stored percentage before OpenPanel, then waits for
 * the buttons to change. A full box offers btnGetIt, which gives a theme while one is left to
 * unlock and otherwise coins; the coins are paid on btnNext, and a theme leads on through the
 * claim card.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The reward panel's gift box: twenty points a level, offered at a hundred, and a new theme or 1000 coins inside.</summary>
public sealed class GiftBoxTests : RewardPanelFixture
{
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
        // Text and bar show the sum before it wraps: from 80 they read 100 and a full bar although
        // 0 is stored.
        Assert.Equal(StringHelper.GetNumber(stored + GameOverRewardGroup.GiftboxStep) + GameOverRewardGroup.PERCENT, Panel.m_TxtGBProgress.Value);
        Assert.Equal((stored + 20) / 100f, Panel.m_ImgGBProgress.FillAmount, 3);
        Frames(2);
        Assert.Equal(offered, Panel.btnGetIt.SceneObject.ActiveInHierarchy);
        Assert.Equal(offered, Panel.btnNoThanksGiftbox.SceneObject.ActiveInHierarchy);
        // The gift's buttons and the five-times button exclude each other.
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
        // One step short of full, so a count would show as 0 and bring up the gift; staying at 80
        // proves that neither happened.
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
        // Leaves no theme to give, which is what turns the gift into coins.
        OwnEveryTheme();
        Player.giftboxPercent = 80;
        var before = Player.gold;
        OpenPanel(goldReward: 40);
        RunUntil(() => Panel.btnGetIt.SceneObject.ActiveInHierarchy, 1f);
        // Set before the tap, since the gift is taken by way of an advert.
        AdvertsPay();

        // The second tap must not count, as the single tracking event below shows.
        DoubleTap(Panel.btnGetIt);
        Assert.True(RunUntil(() => Panel.btnNext.SceneObject.ActiveInHierarchy, 2f));
        Assert.Equal(GameOverRewardGroup.GoldGiftText, Panel.m_TxtGBProgress.Value);
        Assert.False(Panel.btnGetIt.SceneObject.ActiveInHierarchy);
        Assert.False(Panel.m_ProgressObj.ActiveInHierarchy);
        Assert.Equal(1, Tracked("click_btn_get_giftbox"));

        DoubleTap(Panel.btnNext);
        // The coins arrive only after Next is tapped, and exactly 1000 are added: the panel's
        // goldReward of 40 is not paid on this path.
        Assert.True(RunUntil(() => Player.gold == before + GameOverRewardGroup.GoldGift, 3f));
        var landed = GameTime.Time;
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 2f));
        // The next level follows the payment by a fifth of a second, within a frame or two.
        Assert.InRange(GameTime.Time - landed, 0.2f - Step, 0.2f + 2 * Step);
        // Leaves time for a second payment or spawn from the double tap to show up before the
        // totals are checked again.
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
        // Counted before the panel opens, so the later comparison shows one unlock exactly.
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
        // Only one restart may come from the double tap, and its p0 tells the game to go to the
        // next level.
        var restart = Assert.Single(Events.Received, e => e.Name == EventList.GamePlay.GAME_RESTART);
        Assert.Equal(GameOverRewardGroup.NextLevelPosition, restart.Param.p0);
    }
}
