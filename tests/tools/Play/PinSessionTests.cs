using Tovik;
using Vexa.Engine;
using Vexa.Tools.Journey;
using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Play;

/// <summary>The pin level in the whole game: entered down the level path as the editor's pin entry does, and won by a player's taps.</summary>
public class PinSessionTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_pin_level_entered_down_the_level_path_is_won_by_its_stored_taps_and_the_end_panel_follows(int level)
    {
        var outcome = PinPlayer.PlayInGame(level);

        Assert.True(outcome.Won, outcome.Problem);
        Assert.True(outcome.Taps > 0);
    }

    [Fact]
    public void In_the_whole_game_the_pin_camera_takes_the_taps_and_the_paid_hint_button_pulls_a_free_pin()
    {
        var wasEditor = AppInfo.IsEditor;
        try
        {
            using var session = PinSession.OpenGame(2);
            // Rewarded adverts pay at once, as they do in the editor.
            AppInfo.IsEditor = true;
            Assert.Same(session.Camera, Camera.Main);
            Assert.True(_KeshBaseBehaviour.KeshGame.isLevelZund);

            var count = session.Level.ListPins.Count;
            var free = session.Level.ListPins.First(p => p.IsFree);
            var hint = _KeshBaseBehaviour.UI!.btnHintAddHole;
            Assert.True(hint.SceneObject.ActiveInHierarchy, "the hint button is not shown on a pin level");
            new ScreenPresser(session.Runtime).Press(hint.btn);
            Assert.True(session.RunUntil(() => free.IsLeaving, 2f), "the paid hint pulled no pin");
            Assert.True(session.Settle());
            Assert.True(session.Level.ListPins.Count < count);
        }
        finally
        {
            AppInfo.IsEditor = wasEditor;
        }
    }
}
