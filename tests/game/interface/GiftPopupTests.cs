/*
 * Tests the two gifts offered during play: the coin bird, driven by a countdown, and the progress
 * gift, driven by step and points. PlayFor feeds time to the countdown, while Ready fills the
 * progress bar and opens its popup, returning the gold held before a take. Tests then tap a
 * button, wait for the popup to go, and compare the gold. Player fields are written directly, so
 * UpdateProgressRewardValue must follow for the display to notice them.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The in-level gifts as the player meets them: the coin bird that flies every thirty seconds, and the progress gift of a full bar.</summary>
public sealed class GiftPopupTests : InterfaceFixture
{
    private PopupGiftboxInGame Bird => Group.popupGiftboxInGame!;

    private PopupGiftboxLevelUp Gift => Group.popupGiftboxLevel!;

    [Theory]
    [InlineData(12, 1, 17)]
    [InlineData(10, 2, 22)]
    [InlineData(3, 0, 11)]
    public void The_coin_birds_gift_grows_with_the_level_and_the_flights_of_the_level(int level, int flights, int coins) =>
        Assert.Equal(coins, PopupGiftboxInGame.RewardOf(level, flights));

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_bird_flies_after_thirty_seconds_of_play_from_level_three(int level, bool flies)
    {
        Switch(static g => g.isHaveGiftboxIngame = true);
        Player.level = level;
        Play.ResetTimeCountdownBird();
        // Stops a second short of the countdown; the two seconds after it cross the limit.
        PlayFor(GamePlayGroup.BirdCountdown - 1f);
        Assert.Equal(0, Game.giftboxIngameCount);

        PlayFor(2f);
        // At level two the countdown runs out just the same but no flight is counted.
        Assert.Equal(flies ? 1 : 0, Game.giftboxIngameCount);
    }

    [Fact]
    public void Tapping_the_bird_at_level_ten_on_its_second_flight_offers_22_coins_and_a_double_take_pays_once()
    {
        Switch(static g => g.isHaveGiftboxIngame = true);
        Player.level = 10;
        // One flight is already counted; the coming one makes it two, and the reward uses the
        // count after that increase.
        Game.giftboxIngameCount = 1;
        Play.ResetTimeCountdownBird();
        PlayFor(GamePlayGroup.BirdCountdown + Step);
        Assert.Equal(2, Game.giftboxIngameCount);
        // The bird has to fly into reach first, or the tap would miss it.
        Assert.True(RunUntil(() => Hud.btnGiftboxIngame.Transform.Position.X > 200f, 2f));
        var before = Player.gold;

        Tap(Hud.btnGiftboxIngame);
        Assert.True(Bird.IsShow);
        Assert.True(Game.isShowPopup);
        Assert.Equal("22", Bird.txtGold.Value);
        DoubleTap(Bird.btnGet);
        Assert.True(RunUntil(() => !Game.isShowPopup, 3f));
        Assert.Equal(before + 22, Player.gold);
        // The countdown is back at its full length once the popup has gone, so the next flight
        // needs a whole wait.
        Assert.Equal(GamePlayGroup.BirdCountdown, Play.timeCountdownBird, 1);
    }

    [Theory]
    [InlineData(true, 110)]
    [InlineData(false, 0)]
    public void The_birds_five_times_take_pays_110_only_when_the_advert_pays(bool pays, int paid)
    {
        Player.level = 10;
        Game.giftboxIngameCount = 2;
        // Works out the reward from level 10 and two flights, which is 22; the five-times take
        // then pays 5 * 22 = 110.
        Bird.SetRewardValue();
        Bird.Show();
        var before = Player.gold;
        if (pays)
        {
            AdvertsPay();
        }

        DoubleTap(Bird.btnGetX5);
        Frames(5);
        // An advert that pays nothing stays on screen until closed, and the popup cannot go on
        // before that.
        if (!pays && AdvertScreen.Current.FullScreen is not null)
        {
            AdvertScreen.Current.Close();
        }

        // Not asserted, because in the unpaid case the popup stays open and this simply runs out
        // after three seconds.
        RunUntil(() => !Bird.SceneObject.ActiveSelf, 3f);
        Assert.Equal(before + paid, Player.gold);

        // An advert that did not pay leaves both takes in place.
        Assert.Equal(!pays, Bird.btnGet.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(7, 3, false)]
    [InlineData(7, 4, true)]
    [InlineData(64, 9, true)]
    [InlineData(65, 9, false)]
    public void The_progress_gift_is_claimable_once_its_step_has_its_points(int step, int points, bool claimable)
    {
        Player.giftBoxLevel = step;
        Player.giftBoxValue = points;
        Play.UpdateProgressRewardValue();
        Assert.Equal(claimable, Play.isCanGetReward);
        Assert.Equal(claimable, Hud.isAllowGetReward);
        Assert.Equal(claimable, Hud.claimRewardObj.ActiveSelf);
    }

    [Fact]
    public void The_plain_progress_gift_take_shows_an_interstitial_first_and_pays_18_at_step_five_once_it_closes()
    {
        var before = Ready(step: 5);
        Assert.Equal("18", Gift.txtGold.Value);

        DoubleTap(Gift.btnGet);
        var screen = AdvertScreen.Current;
        // The advert must be closable as well as visible, since it is closed by hand below.
        Assert.True(RunUntil(() => screen.FullScreen == AdvertFormat.Interstitial && screen.CanClose, 3f));
        // Nothing is paid while the advert is up; the 18 coins come after it closes.
        Assert.Equal(before, Player.gold);
        screen.Close();

        Assert.True(RunUntil(() => !Gift.SceneObject.ActiveSelf, 3f));
        Assert.Equal(before + 18, Player.gold);
        // A take moves on to the next step and empties the bar, so the gift cannot be claimed
        // again at once.
        Assert.Equal(6, Player.giftBoxLevel);
        Assert.Equal(0, Player.giftBoxValue);
        Assert.False(Play.isCanGetReward);
    }

    [Fact]
    public void The_three_times_progress_gift_take_pays_54_at_step_five_with_no_interstitial()
    {
        var before = Ready(step: 5);
        AdvertsPay();

        DoubleTap(Gift.btnGetX2);
        Assert.True(RunUntil(() => !Gift.SceneObject.ActiveSelf, 3f));
        Assert.Null(AdvertScreen.Current.FullScreen);
        // Three times the plain 18 coins, paid once in spite of the double tap.
        Assert.Equal(before + 54, Player.gold);
        Assert.Equal(6, Player.giftBoxLevel);
    }

    [Fact]
    public void Closing_the_progress_gift_keeps_it_waiting()
    {
        var before = Ready(step: 5);
        Tap(Gift.btnClose!);
        Assert.True(RunUntil(() => !Gift.SceneObject.ActiveSelf, 2f));
        Assert.False(Game.isShowPopup);
        Assert.Equal(before, Player.gold);
        // Closing pays nothing and leaves the claim open on the display.
        Assert.True(Hud.isAllowGetReward);
    }

    /// <summary>Frames of play, in which the game controller hands each frame's time to the playfield's countdowns.</summary>
    private void PlayFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            // The countdown is advanced by hand before each frame; running frames alone is not
            // relied on to move it.
            Play.OnUpdate(Step);
            Frames(1);
        }
    }

    /// <summary>The progress bar is full at this step and the player opens its gift from the display.</summary>
    private int Ready(int step)
    {
        Player.giftBoxLevel = step;
        // Four points fill the bar at the step used by the callers, 5; a step that needs more
        // would leave the gift closed.
        Player.giftBoxValue = 4;
        Play.UpdateProgressRewardValue();
        Frames(2);
        Tap(Hud.btnProgressReward);
        Assert.True(Gift.IsShow);
        // Lets the opening animation finish, so that the callers' taps land on buttons that have
        // stopped moving.
        RunUntil(() => !Tweens.Current.IsTweening(Gift.mainPanel!.Transform), 2f);
        return Player.gold;
    }
}
