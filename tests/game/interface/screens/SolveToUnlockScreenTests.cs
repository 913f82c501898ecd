/*
 * Presses the restart button of a solve-to-unlock screen built from bare objects, once while
 * playing and once while paused, and judges the outcome by whether the top panel has moved. Both
 * the screen and its play object must exist, and have had two frames, before the press.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface.Screens;

/// <summary>The solve-to-unlock screen's restart, which waits for the top panel to leave.</summary>
public sealed class SolveToUnlockScreenTests : InterfaceFixture
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Restart_slides_the_top_panel_away_unless_the_buttons_are_blocked(bool blocked, bool slides)
    {
        var screen = new SceneObject("Solve To Unlock").AddComponent<SolveToUnlockUIController>();
        var restart = new SceneObject("Restart", screen.Transform).AddComponent<Button>();
        screen.restartBtn = restart;
        var play = new SceneObject("Solve To Unlock Play").AddComponent<SolveToUnlockGamePlay>();
        Frames(2);
        Assert.Same(play, SolveToUnlockGamePlay.Instance);

        Game.SetGameState(blocked ? GameState.Pause : GameState.Playing);
        restart.Press();
        Frames(60);
        // Any offset from zero counts as a slide, which relies on the panel resting at Y 0; when
        // paused it must still be there after 60 frames.
        Assert.Equal(slides, Hud.rectTopPanel.AnchoredPosition.Y != 0f);
    }
}
