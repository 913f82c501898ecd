/*
 * Drives the end-of-level reward panel from a won level on to the next level or home, and checks
 * the coins, the events and whether the panel is open. OpenPanel raises the game-over event, waits
 * until the panel is open and still, then clears the event log, so the counts cover only what the
 * player does next. Switch comes before OpenPanel because it resets the interface, which would put
 * the panel away. Double taps check that a choice is taken once.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The end-of-level reward panel as the player meets it: the slide in, the coin choice and the ways on, each taken once.</summary>
public sealed class RewardPanelTests : RewardPanelFixture
{
    [Fact]
    public void The_panel_slides_in_to_its_places_with_praise_and_the_coins_and_offers_next_under_the_baseline()
    {
        OpenPanel(goldReward: 1234);

        Assert.Equal(new Vector2(0f, GameOverRewardGroup.TopShownY), Panel.m_RectTop.AnchoredPosition);
        Assert.Equal(new Vector2(0f, GameOverRewardGroup.BottomShownY), Panel.m_RectBot.AnchoredPosition);
        Assert.Equal(StringHelper.GetNumber(1234) + " " + GameOverRewardGroup.COIN, Panel.m_TxtGold.Value);
        // The praise is checked against TextWinBonus as a whole, since no single text is promised.
        Assert.Contains(Panel.m_TxtGO.Value, GameOverRewardGroup.TextWinBonus);
        Assert.Equal(Vector3.One, Panel.m_TransTextGO.LocalScale);
        Assert.False(Panel.m_BotGroupObj.ActiveSelf);
        Assert.True(Panel.btnNext.SceneObject.ActiveInHierarchy);
        Assert.True(Group.IsGoldShouldActive);

        DoubleTap(Panel.btnNext);
        RunUntil(() => !IsOpen, 1f);
        Assert.False(IsOpen);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        // Next under the baseline moves on without the reward event; that event belongs to the
        // coin choice in the tests below.
        Assert.Equal(0, Count(EventList.GamePlay.END_GAME_GET_REWARD));
    }

    [Fact]
    public void No_thanks_credits_the_coins_once_with_the_coin_flight_and_then_the_next_level_even_on_a_double_click()
    {
        Switch(static g => g.isHaveEndGameReward = true);
        // The balance is read before the panel opens, so coins credited by the opening itself
        // would also break the sum at the end.
        var before = Player.gold;
        OpenPanel(goldReward: 40);
        Assert.True(Panel.btnNoThanks.SceneObject.ActiveInHierarchy);

        DoubleTap(Panel.btnNoThanks);
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_SPAWN_LEVEL) > 0, 4f));
        // A second credit or level from the second click could come late, so more frames run
        // before the counts are read.
        Frames(30);
        Assert.Equal(1, Count(EventList.GamePlay.END_GAME_GET_REWARD));
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.Equal(before + 40, Player.gold);
        Assert.Equal(StringHelper.GetNumber(before + 40), Group.txtGold.Value);
        Assert.False(IsOpen);
    }

    /// <summary>
    /// The reward is 40 coins, so a paid advert gives 40 * 5 = 200 and an unpaid one gives 0.
    /// </summary>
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

        // The result is not asserted because no level spawns in the unpaid case. The wait then
        // runs its full time, in which a wrong payment could still show up.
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
            // Only the plain 40 coins are added, so the closed advert left nothing behind in the
            // sum.
            Assert.Equal(before + 40, Player.gold);
        }
    }

    [Fact]
    public void In_the_second_end_of_level_version_next_waits_for_the_interstitial_half_a_second_after_the_panel_opens()
    {
        Switch(static g => g.interEndgameVer = 2);
        // The panel opens only once an interstitial may be shown; without that, none would be due
        // and the wait for a full-screen advert below would fail.
        Assert.True(RunUntil(() => Controllers.Get<ServicesController>()!.IsCanShowFullAds(), 5f));
        OpenPanel();
        Assert.False(Panel.btnNext.SceneObject.ActiveSelf);

        var screen = Vexa.Sdks.AdvertScreen.Current;
        Assert.True(RunUntil(() => screen.FullScreen is not null, 3f));
        // Next stays hidden while the advert is on the screen, so it is the closing that brings
        // the button, not the advert's arrival.
        Assert.False(Panel.btnNext.SceneObject.ActiveSelf);
        CloseInterstitial();
        Assert.True(RunUntil(() => Panel.btnNext.SceneObject.ActiveInHierarchy, 1f));
    }

    [Fact]
    public void Home_slides_the_panel_out_and_goes_home_once()
    {
        OpenPanel();
        DoubleTap(Panel.btnHome);
        // An interstitial comes on the way home and has to be closed first. This call fails the
        // test if none can be closed within its wait.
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
        // No frame runs after the reset, so the panel must go at once rather than slide out.
        Assert.False(IsOpen);
        Assert.False(Group.IsGoldShouldActive);

        OpenPanel();
        // The first opening ended without a choice, and the second must still offer both the
        // choice and its button.
        Assert.True(Panel.IsChoosing);
        Assert.True(Panel.btnNoThanks.SceneObject.ActiveInHierarchy);
    }
}
