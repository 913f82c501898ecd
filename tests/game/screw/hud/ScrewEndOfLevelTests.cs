/*
 * Checks what happens around the end of a level on the HUD: skipping by advert, the padlock and
 * end panel after a win, and replay. The fixture's helpers start levels, press buttons and let
 * adverts pay, and the tests compare the player's level and solved tile count before and after.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw.Hud;

public class ScrewEndOfLevelTests : ScrewHudFixture
{
    [Fact]
    public void Skip_pays_one_level_and_one_tile_once_and_forgets_a_chosen_helper()
    {
        StartLevel(ScrewLevel);
        Player.lockTileSolvedCount = 2;
        // A helper is chosen first so that the skip has something to forget.
        Press(Ui.btnScrewDriver.btn);
        Assert.True(Play.isUsingScrewDriver);
        AdvertsPay();

        // The second press must count for nothing: the tile count goes from 2 to 3, the level
        // rises by one and a single advert is tracked.
        DoublePress(Ui.btnSkip);

        Assert.Equal((ScrewLevel + 1, 3), (Player.level, Player.lockTileSolvedCount));
        Assert.Equal(1, Tracked("reward_ads_screw_helper"));
        Assert.False(Play.isUsingScrewDriver || Play.isUsingBoom);
        Assert.False(Ui.tutScrewDriver.ActiveSelf);
    }

    [Fact]
    public void After_a_win_the_padlock_opens_the_panel_shows_and_continue_adds_nothing()
    {
        StartLevel(ScrewLevel);
        Player.lockTileSolvedCount = 4;
        AdvertsPay();
        Win();
        // Read after the win, so the level already includes it and any later change would be a
        // second count.
        var level = Player.level;

        Assert.False(Ui.btnReplay.Interactable || Ui.btnSkip.Interactable);
        Assert.False(Ui.txtLevel.SceneObject.ActiveSelf);
        Assert.True(RunUntil(() => Ui.panelEndGame.SceneObject.ActiveSelf, 3f), "the end panel never showed");
        var padlock = Ui.theLockObject;
        Assert.Equal(KeshUIController.PadlockOpenY, padlock.LocalPosition.Y, 3);
        Assert.Equal(10f, padlock.LocalEulerAngles.Z, 1);

        // Skip and replay still answer a press that lands: neither may count the won level again.
        Events.Received.Clear();
        // The handlers are invoked directly because both buttons were just seen to be
        // non-interactable.
        Ui.btnSkip.OnClick.Invoke();
        Ui.btnReplay.OnClick.Invoke();
        DoublePress(Ui.panelEndGame.btnNextLevel);

        Assert.Equal((level, 4), (Player.level, Player.lockTileSolvedCount));
        Assert.Equal(0, Count(KeshEventList.GamePlay.GAME_INIT));
        Assert.Equal(1, Tracked("position_sfa"));
    }

    [Fact]
    public void The_panel_waits_for_the_padlock_and_a_new_level_puts_the_padlock_back()
    {
        StartLevel(ScrewLevel);
        Win();
        // These two waits follow on from each other, so the panel must appear between 1 and 1.5
        // seconds after the win.
        Assert.False(RunUntil(() => Ui.panelEndGame.SceneObject.ActiveSelf, 1f));
        Assert.True(RunUntil(() => Ui.panelEndGame.SceneObject.ActiveSelf, 0.5f));

        StartLevel(ScrewLevel + 1);

        Assert.False(Ui.panelEndGame.SceneObject.ActiveSelf || Ui.darkBG.ActiveSelf);
        // Opening moved and turned the padlock, so both its position and its rotation have to be
        // reset for the new level.
        Assert.Equal(KeshUIController.PadlockStart, Ui.theLockObject.LocalPosition);
        Assert.Equal(Quaternion.Identity, Ui.theLockObject.LocalRotation);
        Assert.True(Ui.btnReplay.Interactable && Ui.btnSkip.Interactable && Ui.txtLevel.SceneObject.ActiveSelf);
        Assert.Equal("Level " + (ScrewLevel + 1), Ui.txtLevel.Value);
    }

    [Fact]
    public void Replay_starts_the_same_kind_of_level_with_the_button_sound()
    {
        StartLevel(ScrewLevel, KeshGameController.GameType.Challenge);
        Events.Received.Clear();

        Press(Ui.btnReplay);

        var init = Assert.Single(Events.Received, e => e.Name == KeshEventList.GamePlay.GAME_INIT);
        Assert.Null(init.Param.p0);
        Assert.Contains(Events.Received, e => e.Name == KeshEventList.GamePlay.GAME_PLAY_SOUND && e.Param.sender is KeshSoundName.Button);
        // The restart event carries no kind of level, so the bomb button, which a challenge level
        // hides, shows that the kind was kept.
        Assert.False(Ui.btnBoom.SceneObject.ActiveSelf);
    }
}
