/*
 * Follows pins through presses on a board and checks that the board's selectedPlug, the pin's
 * stagePlug and its position agree. PinBoards.Raise presses a pin and lets the tilt time pass, so
 * the state read after it is at rest, whether the press raised or lowered the pin. A move starts
 * with TapHole and needs time of its own. Level 1 follows a rule of its own, that only the first
 * press on a pin counts, and the static game's isClikedPlug records that this press is spent.
 */
using System.Numerics;
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>Choosing pins by presses: up, down again, another one, and the first board's single press.</summary>
public class PinChoiceTests
{
    [Fact]
    public void Pressing_the_raised_pin_again_lowers_it_and_leaves_no_pin_chosen()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var pin = session.Board.listPlug[0];
        PinBoards.Raise(session, 0);
        Assert.Same(pin, session.Board.selectedPlug);
        Assert.Equal(StagePlug.Open, pin.stagePlug);
        Assert.True(PinBoards.MarkerShows(session));

        PinBoards.Raise(session, 0);
        Assert.Null(session.Board.selectedPlug);
        Assert.Equal(StagePlug.Close, pin.stagePlug);
        Assert.False(pin.isMoving);
        // Compared without a tolerance, so the lowering must end exactly on the stored position
        // and not merely near it.
        Assert.Equal(pin.posInHole, pin.Transform.LocalPosition);
        Assert.False(PinBoards.MarkerShows(session));
    }

    [Fact]
    public void Pressing_another_pin_lowers_the_raised_one_and_raises_the_pressed_one()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var (first, second) = (session.Board.listPlug[0], session.Board.listPlug[1]);
        PinBoards.Raise(session, 0);
        // One press does both jobs, and the first pin must be fully down within the same time that
        // the second takes to rise.
        PinBoards.Raise(session, 1);
        Assert.Same(second, session.Board.selectedPlug);
        Assert.Equal(StagePlug.Close, first.stagePlug);
        Assert.Equal(first.posInHole, first.Transform.LocalPosition);
        Assert.Equal(StagePlug.Open, second.stagePlug);
        Assert.Equal(second.posSelected, second.Transform.LocalPosition);
    }

    [Fact]
    public void A_raised_pin_tilts_up_and_its_head_spins_back_to_rest_when_it_is_lowered()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var pin = session.Board.listPlug[0];
        PinBoards.Raise(session, 0);
        // A pin at rest stands at -90 degrees and a raised one at -75, a tilt of 15. GetTrueAngle
        // puts the Euler angle into the signed form these numbers use.
        Assert.Equal(-75f, Board.GetTrueAngle(pin.Transform.LocalEulerAngles.X), 1);
        PinBoards.Raise(session, 0);
        Assert.Equal(-90f, Board.GetTrueAngle(pin.Transform.LocalEulerAngles.X), 1);
        Assert.Equal(Quaternion.Identity, pin.anim!.LocalRotation);
    }

    [Fact]
    public void On_the_first_board_only_the_first_press_counts_and_the_pin_stays_chosen_after_its_move()
    {
        using var session = PinBoardSession.Open(PinBoards.Shipped(1), level: 1);
        var pin = session.Board.listPlug[0];
        PinBoards.Raise(session, 0);
        // On a later board this second press would lower the pin; here it is ignored and the pin
        // stays up.
        PinBoards.Raise(session, 0);
        Assert.Equal(StagePlug.Open, pin.stagePlug);

        session.TapHole(1);
        session.Advance(1f);
        // The move is over by now, and unlike on later boards the pin is still the chosen one.
        Assert.Same(pin, session.Board.selectedPlug);
        Assert.Same(session.Board.listHole[1], pin.curentHole);

        // A tap on another free hole now only takes the pin's hold away, and moves nothing.
        session.TapHole(0);
        session.Advance(1f);
        Assert.Same(session.Board.listHole[1], pin.curentHole);
        // The pin keeps its hole in curentHole and only loses its hold, so the two can disagree
        // after such a tap.
        Assert.False(pin.Holds);
    }

    [Fact]
    public void From_the_second_board_on_the_choice_is_cleared_as_the_move_starts()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        PinBoards.Raise(session, 0);
        session.TapHole(2);
        // No time passes between the tap and this check, so the choice must be cleared as the move
        // starts and not when it ends.
        Assert.Null(session.Board.selectedPlug);
        Assert.True(session.Board.listPlug[0].isMoving);
    }

    [Fact]
    public void A_new_board_takes_the_first_press_again_after_the_first_board_spent_it()
    {
        using (var first = PinBoardSession.Open(PinBoards.Shipped(1), level: 1))
        {
            PinBoards.Raise(first, 0);
            // The flag sits on the static game and not on the board, which is why a new board has
            // to take it back.
            Assert.True(PinBoardSession.KeshGame.isClikedPlug);
        }

        // The setup marks the press as spent, as an earlier first board would have. If opening the
        // board kept that mark, the press below would be ignored and no pin chosen.
        using var again = PinBoardSession.Open(PinBoards.Shipped(1), level: 1, setup: static game => game.isClikedPlug = true);
        PinBoards.Raise(again, 0);
        Assert.Same(again.Board.listPlug[0], again.Board.selectedPlug);
    }
}
