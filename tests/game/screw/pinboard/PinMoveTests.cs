/*
 * Plays small text-described boards through a session: a pin is raised by its index, sent to a
 * hole by that hole's index, and simulated time is advanced until the result can be read from the
 * board. The raise has to come first, because the tap or move names only the destination and acts
 * on the pin that is up. Each test opens and disposes its own session, so no board state carries
 * over between them.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>Moving pins between holes: the occupancy, the marker's callback, the holds on the plates, and the click-through.</summary>
public class PinMoveTests
{
    [Fact]
    public void A_hole_is_occupied_once_the_moved_pin_arrives_above_it_and_the_hole_it_left_is_free()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var holes = session.Board.listHole;
        Assert.True(holes[0].isHavePin);
        Assert.False(holes[2].isHavePin);

        PinBoards.Raise(session, 0);
        session.TapHole(2);
        // Checked before any time passes: the destination is blocked from the tap itself, while
        // `isHavePin` is read only after the pin has had a second to travel.
        Assert.True(holes[2].isblock);
        session.Advance(1f);
        Assert.False(holes[0].isHavePin);
        Assert.False(holes[0].isblock);
        Assert.True(holes[2].isHavePin);
    }

    [Fact]
    public void A_pin_moved_to_another_hole_hides_the_marker_on_arrival_and_one_moved_back_into_its_own_only_once_it_has_settled()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var board = session.Board;
        PinBoards.Raise(session, 0);
        board.MovePlugToHole(board.listHole[2]);
        session.RunUntil(() => !PinBoards.MarkerShows(session), 1f);
        Assert.True(board.listPlug[0].isMoving, "the marker went as the pin arrived, before it settled");

        // Pin 1 is raised and sent to hole 1, the one it already stands in, so this takes the
        // return path instead of the move path above.
        PinBoards.Raise(session, 1);
        board.MovePlugToHole(board.listHole[1]);
        session.RunUntil(() => !PinBoards.MarkerShows(session), 1f);
        Assert.False(board.listPlug[1].isMoving, "back in its own hole, the marker waits for the pin to settle");
    }

    [Fact]
    public void A_plate_swings_on_its_last_pin_and_drops_when_that_pin_moves_away()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var plate = session.Board.listPuzzle[0];
        Assert.Equal(RigidbodyType2D.Static, plate.BodyType);
        PinBoards.Raise(session, 0);
        session.TapHole(2);
        session.Advance(2f);
        Assert.Equal(RigidbodyType2D.Dynamic, plate.BodyType);
        Assert.True(plate.Transform.Position.Y < -0.5f, $"the plate hangs below its pin, at {plate.Transform.Position}");
        // A plate hanging from one pin is still in play, so it must not be counted as dropped yet.
        Assert.Equal(1, session.PlatesLeft);

        PinBoards.Raise(session, 1);
        session.TapHole(3);
        Assert.True(session.RunUntil(() => session.Won, 10f));
    }

    /// <summary>
    /// The first two rows use the same board and differ only in the level number, so that number
    /// alone decides whether the press goes through. The third keeps level 2 and changes the board
    /// to one where a plate covers the hole.
    /// </summary>
    [Theory]
    [InlineData(PinBoards.Window, 2, true)]
    [InlineData(PinBoards.Window, 1, false)]
    [InlineData(PinBoards.CoveredWindow, 2, false)]
    public void A_press_on_an_empty_board_hole_behind_a_plate_hole_moves_the_pin_there_unless_a_plate_covers_it(string text, int level, bool moves)
    {
        using var session = PinBoardSession.Open(PinBoards.Read(text), level);
        var pin = session.Board.listPlug[2];
        PinBoards.Raise(session, 2);
        session.TapHole(2);
        session.Advance(1f);
        // One comparison serves both outcomes: with `moves` false, the pin must not be in hole 2
        // after the same second of waiting.
        Assert.Equal(moves, pin.curentHole == session.Board.listHole[2]);
    }

    [Theory]
    [InlineData(PinBoards.Plank, 0.227f)]
    [InlineData(PinBoards.TwoLayers, 0.35f)]
    public void Pins_stand_taller_on_a_board_with_a_front_plate(string text, float height)
    {
        using var session = PinBoardSession.Open(PinBoards.Read(text));
        Assert.All(session.Board.listPlug, pin => Assert.Equal(new Vector3(0f, height, 0f), pin.anim!.LocalPosition));
    }
}
