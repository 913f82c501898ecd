/*
 * Plays small layouts through PinSession with the taps a player would make. In a layout, One(0, 1)
 * is a one-handle pin 0 that pin 1 blocks. A tap starts a movement and the test then lets time
 * pass: Advance for a fixed span, RunUntil for a condition with a time limit, Settle for the
 * movements to end. ListPins holds the pins still in the level, so a pin is gone once it is
 * missing there, while IsLeaving and IsFalling tell apart a pin pulled out and one that drops.
 */
using System.Numerics;
using Tovik;
using static Vexa.Tests.Game.Screw.Pin.PinLayouts;

namespace Vexa.Tests.Game.Screw.Pin;

/// <summary>A player's taps on a pin level: free pins leave, blocked ones shake, pins left hanging fall, and the level is won once empty.</summary>
public class PinLevelTests
{
    [Fact]
    public void A_blocked_pin_only_shakes_and_a_free_one_slides_out_back_along_itself()
    {
        using var session = Open(One(0, 1), One(1), One(2));
        var blocked = session.PinOf(0);
        var start = blocked.Transform.Position;

        session.TapPin(0);
        Assert.False(blocked.IsLeaving);
        session.Advance(0.5f);
        Assert.Equal(3, session.Level.ListPins.Count);
        // Half a second covers the whole shake, after which the pin must be back where it started.
        Assert.True(Vector3.Distance(start, blocked.Transform.Position) < 1e-3f, $"the shaken pin came back to {blocked.Transform.Position}");

        var free = session.PinOf(1);
        // Direction and position are taken while the pin is at rest, since the tap changes the
        // position.
        var back = -free.Transform.Forward;
        var from = free.Transform.Position;
        session.TapPin(1);
        // The pin needs some way behind it before the check, because a zero movement has no
        // direction to normalize.
        session.Advance(0.25f);
        var moved = free.Transform.Position - from;
        Assert.True(Vector3.Dot(Vector3.Normalize(moved), back) > 0.99f, $"the pin moved by {moved}, not back along itself");
        Assert.True(session.Settle());
        Assert.DoesNotContain(free, session.Level.ListPins);
    }

    [Fact]
    public void A_pin_held_by_one_link_falls_when_it_is_pulled_and_one_held_by_two_waits_for_the_second()
    {
        // Pin 0 hangs on pin 1 alone, pin 2 on both 3 and 4, and pin 5 has no links, so it is the
        // one left at the end and keeps the level from being won.
        using var session = Open(One(0, 1), One(1), One(2, 3, 4), One(3), One(4), One(5));
        var hung = session.PinOf(0);
        var twice = session.PinOf(2);

        session.TapPin(1);
        Assert.True(session.Settle());
        Assert.DoesNotContain(hung, session.Level.ListPins);

        session.TapPin(3);
        Assert.True(session.Settle());
        Assert.Contains(twice, session.Level.ListPins);
        // Either slot may hold the remaining link, so the one that is not null is taken; it must
        // be pin 4, with the link to pin 3 cleared.
        Assert.Same(session.PinOf(4), twice.connectPin1 ?? twice.connectPin2);

        var from = twice.Transform.Position;
        session.TapPin(4);
        Assert.True(session.RunUntil(() => twice.IsFalling, 1f));
        session.Advance(0.3f);
        // The height is compared with the one before the tap, and 0.3 seconds of falling must
        // bring the pin more than one unit down.
        Assert.True(twice.Transform.Position.Y < from.Y - 1f, "the pin left hanging drops straight down");
        Assert.True(session.Settle());
        Assert.Equal([5], session.Level.ListPins.Select(p => p.PinData.id));
        Assert.False(session.Won);
    }

    [Fact]
    public void A_pin_that_still_blocks_another_stays_when_its_own_link_leaves_and_is_free_then()
    {
        // Pin 1 blocks 0, and 0 blocks 2. Losing its only link would make pin 0 fall, but it stays
        // because pin 2 still depends on it, and it then takes a tap to leave.
        using var session = Open(One(0, 1), One(1), One(2, 0), One(3));
        session.TapPin(1);
        Assert.True(session.Settle());

        var freed = session.PinOf(0);
        Assert.True(freed.IsFree);
        session.TapPin(0);
        Assert.True(freed.IsLeaving);
        Assert.False(freed.IsFalling);
    }

    [Fact]
    public void Pulling_the_second_to_last_pin_drops_the_last_and_the_level_is_won_once_it_has_fallen()
    {
        // Pin 1 has two handles, so no tap takes it out and falling is its only way to leave.
        using var session = Open(One(0), Two(1));
        session.TapPin(0);
        Assert.True(session.RunUntil(() => session.PinOf(1).IsFalling, 1f));
        // A falling pin still counts as part of the level, so the win has to wait for it.
        Assert.False(session.Won);

        Assert.True(session.RunUntil(() => session.Won, 2f));
        Assert.Equal(1, session.Wins);
        Assert.Empty(session.Level.ListPins);
    }

    [Fact]
    public void The_last_two_pins_pulled_in_quick_succession_win_the_level_once_and_a_leaving_pin_ignores_taps()
    {
        using var session = Open(One(0), One(1));
        // This is already true with both pins in place, so it does not mean that the level is
        // empty; Wins and IsWin report the actual win.
        Assert.True(session.Group.CheckWinning());
        session.TapPin(0);
        session.TapPin(1);
        var second = session.PinOf(1);
        Assert.True(second.IsLeaving);

        // Tapped again on its way out, the pin goes on as it was.
        session.Tap(session.ScreenPoint(second.Transform.Position));
        Assert.True(session.RunUntil(() => session.Level.ListPins.Count == 0, 2f));
        // The extra second leaves time for a second win to be counted, and there must be none.
        session.Advance(1f);
        Assert.Equal(1, session.Wins);
        Assert.True(session.Level.IsWin);
    }

    [Fact]
    public void A_pin_with_two_handles_never_leaves_by_a_tap()
    {
        // Nothing blocks pin 0, so only its two handles can be what keeps it in place.
        using var session = Open(Two(0), One(1, 0), One(2));
        session.TapPin(0);
        session.Advance(0.5f);
        Assert.False(session.PinOf(0).IsLeaving);
        Assert.Equal(3, session.Level.ListPins.Count);
    }

    [Fact]
    public void The_hint_pulls_the_first_free_pin_and_does_nothing_when_every_one_handle_pin_has_a_first_link()
    {
        // Pin 0 is blocked, so the first free pin in the list is pin 1, ahead of the equally free
        // pin 2.
        using (var session = Open(One(0, 1), One(1), One(2)))
        {
            session.Level.GetHint();
            Assert.True(session.PinOf(1).IsLeaving);
            Assert.False(session.PinOf(2).IsLeaving);

            // Asked again while that pin leaves, the hint takes the next free one.
            session.Level.GetHint();
            Assert.True(session.PinOf(2).IsLeaving);
        }

        // Pin 1 is free of links but has two handles, and the other two are blocked, so the hint
        // finds nothing to pull.
        using (var stuck = Open(One(0, 1), Two(1), One(2, 0)))
        {
            stuck.Level.GetHint();
            stuck.Advance(1f);
            Assert.Equal(3, stuck.Level.ListPins.Count);
            Assert.DoesNotContain(stuck.Level.ListPins, p => p.IsLeaving);
        }
    }

    [Fact]
    public void The_hint_passes_over_a_pin_that_a_second_link_still_holds()
    {
        // The first link is gone from the level; the second still blocks.
        var held = One(0, 9, 1);
        // No pin has id 9, so the first slot stays empty while the second holds pin 1.
        using var session = Open(held, One(1, 2), One(2));
        Assert.Null(session.PinOf(0).connectPin1);

        session.Level.GetHint();
        Assert.False(session.PinOf(0).IsLeaving);
        // A hint that looked only at the first link would have pulled pin 0. It must pass over pin
        // 0 and then pin 1, which pin 2 blocks, before it reaches pin 2.
        Assert.True(session.PinOf(2).IsLeaving);
    }
}
