/*
 * Each test opens a small level, moves bolts by bolt and hole number, and lets physics run until
 * the hazard acts. The waits have a limit of 10 seconds, because the moment of contact depends on
 * the simulation; the checks are on which bars and bolts remain.
 */
using Tovik;

namespace Vexa.Tests.Game.Screw;

/// <summary>Saws and bombs that the level sets off by itself as bars move.</summary>
public class ScrewHazardTests
{
    [Fact]
    public void A_saw_freed_by_its_bar_cuts_the_beam_in_two_and_each_half_hangs_on_its_own_bolt()
    {
        using var play = ScrewLevels.Open(ScrewLevels.SawAndBeam);
        var beam = play.Level.Bars[1];
        play.Move(0, 4);
        play.Advance(1f);
        // With bolts 0 and 1 both moved away, the bar carrying the saw is free to fall.
        play.Move(1, 5);

        Assert.True(play.RunUntil(() => !beam.isActive, 10f), "the saw never cut the beam");
        Assert.Equal(4, play.Level.Bars.Count);
        Assert.True(play.RunUntil(() => play.BarsLeft == 2, 10f));
        // Two bars are left, the halves of the beam, so the level must not count as won yet. Bolts
        // 2 and 3 hold one half each, and moving them drops the halves in turn.
        Assert.Equal(0, play.Wins);

        play.Advance(3f);
        play.Move(2, 6);
        play.Advance(2f);
        Assert.Equal(1, play.BarsLeft);
        play.Move(3, 7);
        Assert.True(play.RunUntil(() => play.Won, 10f));
        Assert.Equal(1, play.Wins);
    }

    [Fact]
    public void A_bar_swinging_into_a_bomb_sets_it_off_and_loses_the_bolt_it_hangs_on()
    {
        using var play = ScrewLevels.Open(ScrewLevels.BombUnderSwing);
        var bomb = play.Level.SceneObject.GetComponentInChildren<Bomb>()!;
        play.Advance(1f);
        // The bomb has to rest untouched for a second first, or the later loss of bolt 2 would
        // prove nothing about the swing.
        Assert.True(bomb.SceneObject.ActiveSelf, "the bomb went off with nothing touching it");

        play.Move(3, 4);

        var swinger = play.Level.Bars[1];
        Assert.True(play.RunUntil(() => !swinger.isActive, 10f), "the swinging bar never fell");
        Assert.False(play.Level.Bolts[2].SceneObject.ActiveSelf);
        Assert.True(play.Level.Bolts[0].SceneObject.ActiveSelf && play.Level.Bolts[1].SceneObject.ActiveSelf);
    }
}
