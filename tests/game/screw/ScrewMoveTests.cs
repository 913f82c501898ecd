/*
 * Plays bolt moves on small layouts through a ScrewSession, without screen positions or a pointer.
 * Tests tap bolts and holes by index, or use Move to take a bolt to a hole, then Advance lets the
 * physics run for some seconds before bars are measured. Each test opens its own session and
 * disposes it at the end.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

/// <summary>A player's bolt moves: lifting, seating in place, changing one's mind, and holes that take or refuse a bolt.</summary>
public class ScrewMoveTests
{
    [Fact]
    public void A_tap_lifts_a_bolt_a_second_tap_seats_it_in_place_and_lifting_another_seats_the_first()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var (first, second) = (play.Level.Bolts[0], play.Level.Bolts[1]);
        var at = first.Transform.Position;

        play.TapBolt(0);
        Assert.Same(first, play.Level.currentBolt);
        Assert.Equal(Bolt.State.UnScrew, first.currentState);
        Assert.Equal([KeshSoundName.Select], play.Sounds);

        play.TapBolt(0);
        Assert.Null(play.Level.currentBolt);
        Assert.Equal(Bolt.State.Screw, first.currentState);
        Assert.Equal(at, first.Transform.Position);

        // The second tap lands on another bolt while the first is still lifted, so one tap both
        // seats the first and lifts the second.
        play.TapBolt(0);
        play.TapBolt(1);
        Assert.Equal(Bolt.State.Screw, first.currentState);
        Assert.Same(second, play.Level.currentBolt);
    }

    [Fact]
    public void A_hole_takes_a_bolt_only_when_one_is_lifted_and_no_bar_covers_it()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var bolt = play.Level.Bolts[0];

        // With no bolt lifted, a tap on a free hole makes no sound and moves nothing.
        play.TapHole(3);
        Assert.Empty(play.Sounds);
        Assert.Equal(-2f, bolt.Transform.Position.X);

        play.TapBolt(0);
        // Hole 4 is at (0, 0), under the bar that runs from x = -2 to 2, so the bolt stays lifted.
        // Hole 3 at (0, 3) is clear and takes it.
        play.TapHole(4);
        Assert.Same(bolt, play.Level.currentBolt);
        Assert.DoesNotContain(KeshSoundName.Place, play.Sounds);

        play.TapHole(3);
        Assert.Null(play.Level.currentBolt);
        Assert.Equal(new Vector2(0f, 3f), new Vector2(bolt.Transform.Position.X, bolt.Transform.Position.Y));
        Assert.Contains(KeshSoundName.Place, play.Sounds);
    }

    [Fact]
    public void A_bar_left_on_one_bolt_swings_down_and_settles_and_one_on_none_falls_out_and_wins()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var bar = play.Level.Bars[0];

        // The bar is 4 long between its bolts and now hangs from the one at (2, 0), so its middle
        // should come to rest 2 below that, near (2, -2).
        play.Move(0, 3);
        play.Advance(6f);
        var body = bar.rigid2D!;
        Assert.InRange(bar.Transform.Position.X, 1.9f, 2.1f);
        Assert.InRange(bar.Transform.Position.Y, -2.1f, -1.9f);
        Assert.True(MathF.Abs(body.AngularVelocity) < 1f, $"still turning at {body.AngularVelocity} degrees a second");

        // Hole 0 is free because bolt 0 left it, and the hanging bar no longer covers it.
        play.Move(1, 0);
        Assert.True(play.RunUntil(() => play.Won, 10f));
        Assert.Equal(1, play.Wins);
        Assert.False(bar.isActive);
    }

    [Fact]
    public void A_bar_left_balanced_upright_on_its_lower_bolt_tips_over_and_hangs()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Post);
        var bar = play.Level.Bars[0];

        play.Move(1, 2);
        play.Advance(8f);

        // The centre of mass starts about 1.5 above the lower bolt at (0, 0) and would hang about
        // 1.5 below it, so passing -1 means the bar really tipped over.
        Assert.True(bar.rigid2D!.WorldCenterOfMass.Y < -1f, $"the bar stands at {bar.rigid2D.WorldCenterOfMass}");
    }

    [Fact]
    public void Undo_puts_the_bar_and_the_bolt_back_and_the_bar_stays_held()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var bar = play.Level.Bars[0];
        var start = bar.Transform.Position;
        play.Move(0, 3);
        play.Advance(2f);

        PressUndo(play);
        // The extra seconds would let a loose bar drift from its start, so the exact position
        // below also shows it is held again.
        play.Advance(3f);

        Assert.Equal(start, bar.Transform.Position);
        Assert.Equal(-2f, play.Level.Bolts[0].Transform.Position.X, 1e-4f);
        Assert.Equal(RigidbodyType2D.Static, bar.rigid2D!.BodyType);
        Assert.False(play.Level.IsAvailableUndo);
    }

    /// <summary>
    /// Time advances between press and release so that the session sees the key down and then up in
    /// separate updates.
    /// </summary>
    internal static void PressUndo(Vexa.Tools.Play.ScrewSession play)
    {
        play.Runtime.Input.PushKey(Vexa.Engine.Key.U, true);
        play.Advance(0.1f);
        play.Runtime.Input.PushKey(Vexa.Engine.Key.U, false);
        play.Advance(0.1f);
    }
}
