/*
 * Calls the game controller's splash check with the player's ready flag on and off, and compares
 * the splash popup with the number of level spawns.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface.Screens;

/// <summary>The game controller's splash check, which a scene may bind to the start.</summary>
public sealed class SplashCheckTests : InterfaceFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_gets_the_filling_splash_and_a_first_start_plays_at_once_and_is_marked(bool isReady)
    {
        GameController controller = null!;
        Build(() => controller = new SceneObject("Game Controller").AddComponent<GameController>());
        Player.isReadyAppOpenAds = isReady;
        var splash = Group.popupSpashScreen!;

        controller.CheckShowSpashScreen();
        Frames(2);

        Assert.Equal(isReady, splash.SceneObject.ActiveSelf);
        Assert.Equal(isReady, splash.IsStarted);
        Assert.True(Player.isReadyAppOpenAds);
        // The two outcomes exclude each other: a ready player gets the splash and 0 spawns so far,
        // a first start gets no splash and 1 spawn.
        Assert.Equal(isReady ? 0 : 1, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
    }
}
