/*
 * Brings plates to the ground in two ways: by handing a plate's mesh straight to the ground check,
 * or by moving pins and letting the simulation carry the plate there. The mesh is the first child
 * of the plate's transform, and a drop takes it off the plate, so tests that need it afterwards
 * fetch it beforehand. The results are read from the session's remaining plates, win count and
 * played sounds, and from the keys and locked pins on the board.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>Plates reaching the ground: each counted once, the win once after the last, and what a dropped plate leaves.</summary>
public class PlateDropTests
{
    [Fact]
    public void A_plate_reaching_the_ground_twice_is_counted_once()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.TwoLayers));
        // Fetched once and reused, since the first entry detaches the mesh and the plate's child
        // could not be looked up the same way for the second.
        var mesh = session.Board.listPuzzle[0].Transform.GetChild(0).SceneObject;
        session.Ground.OnEnter(mesh);
        session.Ground.OnEnter(mesh);
        Assert.Equal(1, session.PlatesLeft);
        // Looks for exactly one drop sound among those played; other sounds would not fail it.
        Assert.Single(session.Sounds, KeshSoundName.Drop);
        Assert.False(session.Won);
    }

    [Fact]
    public void The_board_is_won_once_when_its_last_plate_has_dropped_and_not_before()
    {
        var data = PinBoards.Shipped(3);
        using var session = PinBoardSession.Open(data);
        var dropped = new List<int>();
        var outcome = PinBoardPlayer.Play(session, data.level.solution, i =>
        {
            dropped.Add(session.PlatesLeft);
            Assert.False(session.Won && session.PlatesLeft > 0, "won with plates still in play");
            // The waits are cycled by move index, so a solution longer than the list starts again
            // at its first wait and the moves are not evenly spaced.
            return PinBoardPlayer.MoveWaits[i % PinBoardPlayer.MoveWaits.Length];
        });
        Assert.True(outcome.Won, outcome.Problem);
        // The count is needed besides `Won`, which would look the same if the win had been raised
        // twice.
        Assert.Equal(1, session.Wins);
        Assert.Equal(0, session.PlatesLeft);
    }

    [Fact]
    public void On_a_reverse_gravity_board_a_freed_plate_falls_upward_and_still_counts_once_past_the_ground()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank), setup: static game => game.isReverseGravity = true);
        var plate = session.Board.listPuzzle[0];
        var mesh = plate.Transform.GetChild(0);
        // Taken while both pins still hold the plate, so the later comparison measures the rise
        // from its resting height.
        var start = plate.Transform.Position.Y;
        Assert.Equal(-1f, session.Board.GravityScale);
        PinBoards.Raise(session, 0);
        session.TapHole(2);
        // Gives the first pin time to reach its new hole before the second is raised; the plate is
        // freed only when both have moved.
        session.Advance(0.6f);
        PinBoards.Raise(session, 1);
        session.TapHole(4);
        session.Advance(0.5f);
        Assert.True(plate.Transform.Position.Y > start, $"the plate rises from {start} to {plate.Transform.Position.Y}");
        Assert.True(session.RunUntil(() => session.Won, 10f));
        Assert.Equal(1, session.Wins);
        Assert.True(mesh.SceneObject.GetComponent<TumbleBody>()!.isKinematic, "upside down, the dropped mesh stays where it left its plate");
    }

    [Fact]
    public void A_dropped_plate_leaves_its_mesh_tumbling_and_takes_no_more_part()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.Plank));
        var plate = session.Board.listPuzzle[0];
        var mesh = plate.Transform.GetChild(0);
        session.Ground.OnEnter(mesh.SceneObject);
        Assert.NotSame(plate.Transform, mesh.Parent);
        // The body is static while pinned, and the drop must leave it so: only the detached mesh
        // goes on moving.
        Assert.Equal(RigidbodyType2D.Static, plate.BodyType);
        var tumble = mesh.SceneObject.GetComponent<TumbleBody>()!;
        // The spin is the torque times `TurnPerTorque`, so both torque limits are scaled by the
        // same factor before comparing.
        Assert.InRange(tumble.tumble, GroundCheck.MinTorque * TumbleBody.TurnPerTorque, GroundCheck.MaxTorque * TumbleBody.TurnPerTorque);
        Assert.True(session.Won);
    }

    [Fact]
    public void A_key_with_nothing_left_to_open_stays_where_it_is()
    {
        using var session = PinBoardSession.Open(PinBoards.Read(PinBoards.TwoLayers));
        var key = session.Board.SceneObject.GetComponentInChildren<KeyNew>()!;

        // The padlock was opened already, as by another key.
        session.Board.listHole[6].isLock = false;
        Assert.Null(session.Board.GetPlugLock());
        // Called directly in place of the key's plate dropping; the wait that follows gives a
        // delayed opening time to show itself.
        key.OnEnter();
        session.Advance(1.5f);
        Assert.False(key.IsUsed);
        Assert.True(key.SceneObject.ActiveSelf);
        Assert.DoesNotContain(KeshSoundName.Key, session.Sounds);
    }

    [Fact]
    public void A_key_opens_the_first_locked_pin_when_its_plate_drops_and_the_pin_then_rises()
    {
        var data = PinBoards.Shipped(10);
        using var session = PinBoardSession.Open(data);
        // Held from the start, because once `isLock` turns false this search would no longer find
        // the pin.
        var locked = session.Board.listPlug.First(static p => p.isLock);
        Assert.Same(locked.SceneObject, session.Board.GetPlugLock());
        Assert.Contains(locked.SceneObject, session.Board.ObjectLocks);
        var key = session.Board.SceneObject.GetComponentInChildren<KeyNew>()!;
        // The plate that carries the key is found through the transform hierarchy, so the test
        // does not depend on its index in the shipped level.
        var plate = session.Board.listPuzzle.First(p => key.Transform.IsChildOf(p.Transform));
        session.Ground.OnEnter(plate.Transform.GetChild(0).SceneObject);
        // The lock does not have to open in the same call as the drop, so up to three seconds are
        // allowed.
        Assert.True(session.RunUntil(() => !locked.isLock, 3f));
        Assert.False(locked.modelLock!.ActiveSelf);
        // Null shows this was the only locked pin; with another one left, the lookup would return
        // that instead.
        Assert.Null(session.Board.GetPlugLock());
    }
}
