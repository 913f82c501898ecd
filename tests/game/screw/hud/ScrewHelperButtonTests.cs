/*
 * Exercises the screwdriver and bomb buttons of the HUD: when they are offered, what a press
 * chooses, and when an advert pays for a helper. The tests set the player's counts, press through
 * the fixture, and read the flags on the play group, the recorded choices and the tracked adverts.
 * A count changed during a level reaches the buttons only after a refresh through the controller,
 * which is why those calls follow the change.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw.Hud;

public class ScrewHelperButtonTests : ScrewHudFixture
{
    private const string HelperAdvert = "reward_ads_screw_helper";

    [Fact]
    public void With_one_screwdriver_it_is_chosen_at_once_then_once_used_an_advert_buys_the_next()
    {
        StartLevel(ScrewLevel);
        Player.numScrewDriver = 1;
        Controller.UpdateStateRewardHelperBtns();
        Assert.True(Ui.btnScrewDriver.pool!.ActiveSelf);
        Assert.False(Ui.btnScrewDriver.iconAds!.ActiveSelf);

        Press(Ui.btnScrewDriver.btn);
        Assert.True(Play.isUsingScrewDriver);
        Assert.Equal([KeshLevelController.HelperId.ScrewDriver], Chosen);
        // An owned screwdriver is chosen without an advert, and while it is active the bomb and
        // replay buttons are disabled.
        Assert.Equal(0, Tracked(HelperAdvert));
        Assert.True(Ui.tutScrewDriver.ActiveSelf && Play.blackBG!.ActiveSelf);
        Assert.False(Ui.btnBoom.btn.Interactable || Ui.btnReplay.Interactable);

        // The bolt is taken out: the piece spends the screwdriver and the display resets.
        Player.numScrewDriver = 0;
        Play.isUsingScrewDriver = false;
        Controller.ResetAll();
        Assert.True(Ui.btnScrewDriver.iconAds!.ActiveSelf);
        Assert.False(Ui.btnScrewDriver.pool!.ActiveSelf);

        // No advert is ready: nothing is chosen and nothing is given.
        Press(Ui.btnScrewDriver.btn);
        Assert.False(Play.isUsingScrewDriver);
        Assert.Equal(0, Player.numScrewDriver);

        AdvertsPay();
        Press(Ui.btnScrewDriver.btn);
        Assert.Equal(1, Tracked(HelperAdvert));
        // The paid advert adds one screwdriver and chooses it in the same press. Two recorded
        // choices in total show that the press without a ready advert added none.
        Assert.Equal(1, Player.numScrewDriver);
        Assert.True(Play.isUsingScrewDriver);
        Assert.Equal(2, Chosen.Count);
    }

    /// <summary>
    /// The two cases sit on either side of the threshold: one level below BombLevel and BombLevel
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(BombLevel - 1, false)]
    [InlineData(BombLevel, true)]
    public void The_bomb_is_offered_from_its_level_on_with_its_count(int level, bool offered)
    {
        // Set before the level starts, so that starting it is enough to put the count on the
        // button.
        Player.numBoom = 2;
        StartLevel(level);

        var bomb = Ui.btnBoom;
        Assert.Equal(offered, bomb.m_IsActive);
        Assert.Equal(offered, bomb.btn.Interactable);
        Assert.Equal(offered, bomb.pool!.ActiveInHierarchy);
        Assert.False(bomb.iconAds!.ActiveInHierarchy);
        // Below the threshold the label reads 0 even though the player owns two.
        Assert.Equal(offered ? "2" : "0", bomb.txtPool!.Value);

        // The press goes to the button itself, and a button that isn't offered must ignore it.
        bomb.btn.Press();
        Assert.Equal(offered, Play.isUsingBoom);
    }

    [Theory]
    [InlineData(KeshGameController.GameType.NormalLevel, true)]
    [InlineData(KeshGameController.GameType.Challenge, false)]
    public void A_challenge_level_hides_the_bomb(KeshGameController.GameType type, bool shown)
    {
        // BombLevel is high enough for the bomb to be offered, so the kind of level alone decides
        // whether it shows.
        StartLevel(BombLevel, type);

        Assert.Equal(shown, Ui.btnBoom.SceneObject.ActiveSelf);
        Assert.True(Ui.btnScrewDriver.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Choosing_the_bomb_greys_the_screwdriver_and_a_new_level_brings_both_back()
    {
        StartLevel(BombLevel);
        Press(Ui.btnBoom.btn);

        Assert.True(Play.isUsingBoom && !Play.isUsingScrewDriver);
        Assert.True(Ui.tutBoom.ActiveSelf && !Ui.tutScrewDriver.ActiveSelf);
        Assert.Equal(ButtonRewardAds.Grey, Ui.btnScrewDriver.btn.TargetGraphic!.Color);
        Assert.False(Ui.btnScrewDriver.btn.Interactable);

        // The bomb is still chosen when the level starts again, so the restart must clear the
        // flag, the hint and the dark background as well as the grey colour.
        StartLevel(BombLevel);
        Assert.False(Play.isUsingBoom);
        Assert.Equal(Color.White, Ui.btnScrewDriver.btn.TargetGraphic!.Color);
        Assert.True(Ui.btnScrewDriver.btn.Interactable && Ui.btnBoom.btn.Interactable);
        Assert.False(Ui.tutBoom.ActiveSelf || Play.blackBG!.ActiveSelf);
    }

    [Fact]
    public void A_double_press_on_a_paid_helper_asks_for_one_advert_and_gives_one_helper()
    {
        StartLevel(BombLevel);
        Player.numBoom = 0;
        Controller.UpdateStateRewardHelperBtns();
        AdvertsPay();

        // One advert and one bomb are expected from two presses; a second grant would leave the
        // count at 2.
        DoublePress(Ui.btnBoom.btn);

        Assert.Equal(1, Tracked(HelperAdvert));
        Assert.Equal(1, Player.numBoom);
    }

    [Fact]
    public void Holding_a_helper_button_tells_the_level_the_press_is_not_an_empty_tap()
    {
        StartLevel(ScrewLevel);
        var at = ((RectTransform)Ui.btnScrewDriver.Transform).ScreenBounds().Center;

        // The pointer is moved over the button before it goes down, and stays down while the flag
        // is awaited.
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Assert.True(RunUntil(() => Play.isClickRewardHelper, 0.5f), "the held button was not reported");

        // Releasing at the same point completes the click, so the flag clears and the screwdriver
        // is chosen.
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        Assert.True(RunUntil(() => !Play.isClickRewardHelper, 0.5f), "the released button stayed reported");
        Assert.True(Play.isUsingScrewDriver);
    }
}
