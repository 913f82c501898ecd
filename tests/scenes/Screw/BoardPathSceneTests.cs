/*
 * Drives the screw board path through real taps on the running scene. Open starts the requested
 * board and returns once it accepts play; after that Press handles interface buttons and TapAt
 * handles things in the world. One test wins the first board and continues, one replays a board,
 * and one measures whether each of twelve boards fits the screen. Board and Display look up the
 * current objects on every use, so a reference to an old board has to be kept by hand where it
 * matters.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Scenes.Screw;

/// <summary>The board path in the real scene, opened as the editor opens it: the first board won in one move, then continue and replay.</summary>
public sealed class BoardPathSceneTests : GameFixture
{
    private static UIGroup_Kesh Display => _KeshBaseBehaviour.UI!;

    /// <summary>
    /// Resolved from the current board each time, so after a replay or continue it gives the new
    /// one. It fails while no board exists, so Open waits for that first.
    /// </summary>
    private static Tovik.Board Board => _KeshBaseBehaviour.KeshGame.board!.GetComponent<Tovik.Board>()!;

    /// <summary>
    /// Waits until the button can be pressed, then lets 20 frames pass before reading its bounds,
    /// so the tap lands where the button is by then. It goes through the screen like a player's
    /// touch, not through a direct click call.
    /// </summary>
    private void Press(Button button)
    {
        Assert.True(RunUntil(() => button.SceneObject.ActiveInHierarchy && button.Interactable, 5f), $"{button.Name} never came");
        Frames(20);
        Tap(((RectTransform)button.Transform).ScreenBounds().Center);
    }

    private void TapAt(Vector3 world)
    {
        // Only X and Y make the tap, as the projected point's Z is no screen coordinate.
        var at = Camera.Main!.WorldToScreenPoint(world);
        Tap(new Vector2(at.X, at.Y));
    }

    private void Open(PathGame kind, int level)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Screw = KeshGameController.GameType.NormalLevel, LevelPath = kind, ScrewLevel = level });
        // The board must exist before the next line, because Board looks for a component on it.
        Assert.True(RunUntil(static () => GameSwitcher.Instance!.Kesh!.ActiveInHierarchy && _KeshBaseBehaviour.KeshGame.board is not null, 3f), "the board path never showed");
        Assert.True(RunUntil(static () => Board.isCanPlay, 2f), "the board never came into play");
    }

    [Fact]
    public void The_first_board_is_won_in_one_move_and_continue_starts_the_second_board()
    {
        Open(PathGame.PinBoard, 1);
        Assert.True(_KeshBaseBehaviour.KeshGamePlay!.transTut!.SceneObject.ActiveSelf, "the first board shows no hand");
        Assert.Equal(KeshGameController.TutUnpinText, Display.txtTut!.Value);

        var pin = Board.listPlug[0];
        TapAt(pin.modelPlug!.Transform.Position);
        // The rise is what moves the hint on from unpinning to pinning, so the text is checked
        // only after it.
        Assert.True(RunUntil(() => pin.stagePlug == StagePlug.Open, 1f), "the pin did not rise");
        Assert.Equal(KeshGameController.TutPinText, Display.txtTut.Value);
        Frames(20);
        // The move is completed by tapping a hole that holds no pin. On this board the first such
        // hole is enough to win.
        TapAt(Board.listHole.First(static h => !h.isHavePin).Transform.Position);

        Assert.True(RunUntil(static () => Display.panelEndGame.SceneObject.ActiveInHierarchy, 20f), "the end panel never opened");
        Assert.False(_KeshBaseBehaviour.KeshGamePlay.transTut.SceneObject.ActiveSelf);
        // The level goes up with the win, before continue is pressed.
        Assert.Equal(2, _KeshBaseBehaviour.KeshPlayerData.level);
        Assert.Equal(Vexa.Scenes.Screw.Hud.ScrewEndPanelView.PathTitle, Display.panelEndGame.txtTitle!.Value);

        Press(Display.panelEndGame.btnNextLevel);
        // The name alone could match a board on its way out, so the board must also be
        // undestroyed.
        Assert.True(RunUntil(static () => _KeshBaseBehaviour.KeshGame.board is { IsDestroyed: false, Name: "Board_02" }, 3f), "continue did not start the second board");
        Assert.True(GameSwitcher.Instance!.Kesh!.ActiveInHierarchy);
        Assert.False(Display.panelEndGame.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Replay_builds_the_same_board_again_down_the_path()
    {
        Open(PathGame.PinBoard, 3);
        // Kept because KeshGame.board will point to the new board after the replay. Both carry the
        // same name, so only the reference tells them apart.
        var first = _KeshBaseBehaviour.KeshGame.board!;
        var plays = _KeshBaseBehaviour.KeshPlayerData.countPlayThisLevel;

        Press(Display.btnReplay);

        Assert.True(RunUntil(() => _KeshBaseBehaviour.KeshGame.board is { } again && again != first, 2f), "replay built no board");
        Assert.Equal("Board_03", _KeshBaseBehaviour.KeshGame.board!.Name);
        Assert.Equal(plays + 1, _KeshBaseBehaviour.KeshPlayerData.countPlayThisLevel);
        // The old board is gone only after another frame, so checking right after the swap would
        // be too early.
        Frames(1);
        Assert.True(first.IsDestroyed);
    }

    /// <summary>
    /// Path levels 1 to 12, each run as its own case.
    /// </summary>
    public static TheoryData<int> NormalBoards => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(NormalBoards))]
    public void Every_board_stands_whole_between_the_top_bar_and_the_tray(int level)
    {
        Open(PathGame.PinBoard, level);
        var group = _KeshBaseBehaviour.KeshGamePlay!;
        var renderers = new List<Renderer>();
        group.groupBoard!.SceneObject.GetComponentsInChildren(renderers);
        // Allowance of half a percent of the screen, for edges that sit right on a limit.
        const float Slack = 0.005f;
        foreach (var renderer in renderers.Where(static r => r.Enabled))
        {
            var box = renderer.WorldBounds;
            // The two opposite corners of the world bounds stand for the renderer's extent.
            foreach (var corner in new[] { box.Min, box.Max })
            {
                var at = group.mainCamera!.WorldToViewportPoint(corner);
                Assert.True(at.X is >= -Slack and <= 1f + Slack, $"{renderer.Name} leaves the screen's side at {at.X:0.00}");
                // Viewport Y runs from 0 at the bottom to 1 at the top. boardViewBottom is a
                // height from the bottom and boardViewTop a share taken off the top: a share of
                // 0.1 would put the upper limit at 0.9, or 0.905 with the slack.
                Assert.True(at.Y >= group.boardViewBottom - Slack, $"{renderer.Name} goes under the tray at {at.Y:0.00}");
                Assert.True(at.Y <= 1f - group.boardViewTop + Slack, $"{renderer.Name} goes under the top bar at {at.Y:0.00}");
            }
        }
    }
}
