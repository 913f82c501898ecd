/*
 * Drives two screens by raised events and simulated taps, and checks the events they send and
 * which objects stay active. The home screen is opened by its event and given 30 frames before its
 * button is pressed; the in-game screen is shown, tapped, hidden and shown again. What was raised
 * is read back through Count and Names.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface.Screens;

/// <summary>The home screen that the reward panel's home button leads to.</summary>
public sealed class HomeScreenTests : InterfaceFixture
{
    private ScreenHome Home => Group.screenHome!;

    [Fact]
    public void Home_shows_the_players_level_and_play_starts_it_once_even_on_a_double_click()
    {
        Player.level = 12;
        EventController.RaiseEvent(EventList.GamePlay.GAME_HOME, new EventParam(null));
        Assert.True(Home.IsShow);
        Assert.Equal("LEVEL 12", Home.m_txtLevel.Value);
        Frames(30);

        DoubleTap(Home.btnPlay);
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.True(RunUntil(() => !Home.SceneObject.ActiveSelf, 1f), "the home screen stayed");
        // Counted again once the screen has gone, so a second spawn raised while it closes fails
        // as well.
        Assert.Equal(1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
    }

    [Fact]
    public void The_template_screens_raise_their_events_and_a_hide_on_click_button_hides_until_the_next_show()
    {
        var inGame = Runtime.Scenes.FindFirst<ScreenInGame>(includeInactive: true)!;
        inGame.Show();
        Frames(2);
        Tap(inGame.btnLevelWin!);
        Tap(inGame.btnRestart!);
        Assert.Equal([EventList.GamePlay.LEVEL_WIN, EventList.GamePlay.END_LEVEL_ADS], Names);
        Assert.False(inGame.btnRestart!.SceneObject.ActiveSelf);
        Assert.True(inGame.btnLevelWin!.SceneObject.ActiveSelf);

        inGame.Hide();
        // The tap hid the restart button, which must be back after this new Show.
        inGame.Show();
        Assert.True(inGame.btnRestart.SceneObject.ActiveSelf);
        Assert.False(inGame.IS_PAUSE_GAME);
    }
}
