using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>The board's dressing and strip: the holes cut in plates, their circles, and the strip of extra holes.</summary>
public class BoardDressTests
{
    [Theory]
    [InlineData("Plate 0", 1f)]
    [InlineData("Board3 (1)", 0.8f)]
    public void A_plate_named_Board3_draws_its_holes_smaller(string name, float factor)
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var plate = session.Board.listPuzzle[0];
        plate.SceneObject.Name = name;
        var hole = plate.Transform.GetChild(0).GetChild(0);
        hole.LocalScale = Vector3.One;
        session.Board.FixLevel();
        Assert.Equal(factor, hole.LocalScale.X, 3);
        var circle = plate.GetComponent<PuzzlePaths>()!.paths[1];
        Assert.Equal(Board.CirclePoints, circle.Length);
        var centre = new Vector2(hole.LocalPosition.X, hole.LocalPosition.Y);
        Assert.All(circle, p => Assert.Equal(Board.HoleCircleRadius * factor, Vector2.Distance(p, centre), 3));
    }

    [Fact]
    public void The_strip_shows_one_more_hole_per_call_and_ignores_calls_once_all_show()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var config = new KeshGameConfig();
        Vexa.Scenes.Screw.PinBoardScene.Wire(config, session.Group.Transform, Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, PinBoardFiles.Folder));
        var strip = config.hintAddHoleBoard!.Build(session.Group.groupBoard).GetComponent<HintAddHoleBoard>()!;
        strip.ClearBoard();
        Assert.All(strip.listHole, static h => Assert.False(h.SceneObject.ActiveSelf));
        for (var shown = 1; shown <= strip.listHole.Count + 1; shown++)
        {
            strip.ActiveHole();
            Assert.Equal(Math.Min(shown, strip.listHole.Count), strip.listHole.Count(static h => h.SceneObject.ActiveSelf));
        }

        Assert.True(strip.IsAllHoleActive);
        Assert.Equal(strip.listHole.Count, strip.curActiveHole);
    }

    [Fact]
    public void The_board_lists_its_locked_pins_before_its_locked_holes()
    {
        using var session = PinBoardSession.Open(PinBoards.Shipped(12));
        var board = session.Board;
        var locks = board.ObjectLocks;
        Assert.Equal(board.listPlug.Count(static p => p.isLock) + board.listHole.Count(static h => h.isLock), locks.Count);
        Assert.Same(board.listHole.First(static h => h.isLock).SceneObject, board.GetPlugLock());
    }
}
