/*
 * Opens boards and checks what their set-up and dressing produce, without playing a move. FixLevel
 * sizes the holes of the plates and cuts their circles, ChangeMat applies the chosen skins, and
 * the strip of extra holes is built from a config that has been wired. Many parts are reached by
 * their place among the children, so reordering the children of a plate, hole or board breaks
 * these tests. The skin test also works through the static player record and config of
 * _KeshBaseBehaviour, which it reads after opening its session.
 */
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
        // The name must be set before FixLevel runs, because the name decides the size. "Board3
        // (1)" counts as Board3, so the match is not on the full name.
        plate.SceneObject.Name = name;
        var hole = plate.Transform.GetChild(0).GetChild(0);
        // Starting from a scale of one makes the value after FixLevel the factor itself, whatever
        // the opening of the board had set.
        hole.LocalScale = Vector3.One;
        session.Board.FixLevel();
        Assert.Equal(factor, hole.LocalScale.X, 3);
        // Path 1 belongs to the plate's first hole, so its points are measured from that hole's
        // position. The circle shrinks together with the drawn hole, to 0.8 of the radius on a
        // Board3.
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
        // Wire has to come first, since the strip is built from the hintAddHoleBoard of this fresh
        // config.
        Vexa.Scenes.Screw.PinBoardScene.Wire(config, session.Group.Transform, Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, PinBoardFiles.Folder));
        var strip = config.hintAddHoleBoard!.Build(session.Group.groupBoard).GetComponent<HintAddHoleBoard>()!;
        strip.ClearBoard();
        Assert.All(strip.listHole, static h => Assert.False(h.SceneObject.ActiveSelf));
        // Runs one call past the number of holes: with n holes, call n + 1 must still leave n
        // showing, and curActiveHole must stop at n as well.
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
        // First throws when no hole is locked, so board 12 must keep at least one locked hole for
        // this test.
        Assert.Same(board.listHole.First(static h => h.isLock).SceneObject, board.GetPlugLock());
    }

    /// <summary>
    /// The board skin colours the plates, their holes and the board, the pin skin picks the pins'
    /// mesh, and the theme colours the background of the board's holes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 1, 2)]
    public void The_chosen_skins_dress_the_pins_plates_holes_and_board(int boardSkin, int pinSkin, int theme)
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.TwoLayers));
        var record = _KeshBaseBehaviour.KeshPlayerData;
        (record.currentBoardIndex, record.currentPinIndex, record.currentThemeIndex) = (boardSkin, pinSkin, theme);
        var board = session.Board;
        // Called once the record holds the new choices, since the checks below expect those and
        // not the skins the board opened with.
        board.ChangeMat();

        var shop = _KeshBaseBehaviour.Config!.shopConfigQuib;
        var skin = shop.Entry(boardSkin);
        Assert.All(board.listPlug, pin => Assert.Same(shop.GetPinMesh(pinSkin), pin.anim!.SceneObject.GetComponent<MeshRenderer>()!.Mesh));
        foreach (var plate in board.listPuzzle)
        {
            var front = plate.SceneObject.Layer == PinBoardLayers.Front;
            var mesh = plate.Transform.GetChild(0);
            // Front plates take material 1 and back plates material 0; TwoLayers has one plate of
            // each, so both cases are checked.
            Assert.Equal(skin.puzzleMat[front ? 1 : 0].Color, PinBoardLook.ColorOf(mesh.SceneObject));
            Assert.Equal(skin.holeColor, PinBoardLook.ColorOf(mesh.GetChild(0).GetChild(0).GetChild(1).SceneObject));
        }

        Assert.All(board.listHole, hole => Assert.Equal(shop.Entry(theme).holeBgColor, PinBoardLook.ColorOf(hole.Transform.GetChild(0).GetChild(0).SceneObject)));
        Assert.Equal(shop.GetBoardMat(boardSkin)!.Color, PinBoardLook.ColorOf(board.board!.GetChild(0).GetChild(0).SceneObject));
    }
}
