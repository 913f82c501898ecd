/*
 * Plays short levels to check what helps the player: keys, the screwdriver and the bomb, along
 * with undo and the counting of wins. Choosing a helper is done by setting its flag on the group,
 * and the next tap then uses it up or, on empty space, may put it away. Taps act at once, while
 * falling bars, flying keys and undo need time to pass, so the tests advance the game or wait for
 * a condition before checking those.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

/// <summary>Padlocks and keys, the screwdriver and the bomb, taps on empty space, and the win told once.</summary>
public class ScrewHelperTests
{
    [Fact]
    public void A_padlocked_bolt_ignores_taps_until_the_key_on_a_fallen_bar_flies_to_it()
    {
        using var play = ScrewLevels.Open(ScrewLevels.KeyAndPadlock);
        var locked = play.Level.Bolts[2];

        play.TapBolt(2);
        Assert.Null(play.Level.currentBolt);

        play.Move(0, 4);
        play.Advance(1f);
        // Once bolts 0 and 1 are away, the bar holding the key falls, and that sends the key to
        // the padlock.
        play.Move(1, 5);
        Assert.True(play.RunUntil(() => !locked.locked, 10f), "the key never opened the padlock");
        Assert.False(locked.lockObj!.ActiveSelf);

        play.TapBolt(2);
        Assert.Same(locked, play.Level.currentBolt);
    }

    [Fact]
    public void The_screwdriver_takes_a_padlocked_bolt_at_once_with_its_key()
    {
        using var play = ScrewLevels.Open(ScrewLevels.KeyAndPadlock);
        var locked = play.Level.Bolts[2];
        var drivers = Tovik._KeshBaseBehaviour.KeshPlayerData.numScrewDriver;
        // The flag makes the tap remove the bolt instead of selecting it. The key goes with it,
        // since its padlock is gone, and one screwdriver is spent.
        play.Group.isUsingScrewDriver = true;

        play.TapBolt(2);

        Assert.False(locked.SceneObject.ActiveSelf);
        Assert.False(locked.key!.SceneObject.ActiveSelf);
        Assert.False(play.Group.isUsingScrewDriver);
        Assert.Equal(drivers - 1, Tovik._KeshBaseBehaviour.KeshPlayerData.numScrewDriver);
        Assert.True(play.Level.IsAvailableUndo);
    }

    [Fact]
    public void A_bomb_takes_every_bolt_on_the_tapped_bar_whatever_its_layer_and_undo_brings_them_back()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Crossing);
        var plank = play.Level.Bars[0];
        var start = plank.Transform.Position;
        play.Group.isUsingBoom = true;

        // The tap is on the plank, not on a bolt. Bolts 0 to 2 go because they hold that bar, and
        // bolt 3 stays.
        play.TapAt(new Vector3(-1f, 0f, 0f));

        var gone = play.Level.Bolts.Select(static b => !b.SceneObject.ActiveSelf).ToArray();
        Assert.Equal([true, true, true, false], gone);
        Assert.False(play.Group.isUsingBoom);
        // Undo is tried after the plank has fallen, so it has to bring back the bar and its exact
        // position as well as the bolts.
        Assert.True(play.RunUntil(() => !plank.isActive, 10f), "the plank did not fall");

        ScrewMoveTests.PressUndo(play);
        play.Advance(2f);
        Assert.All(play.Level.Bolts, static b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.True(plank.isActive);
        Assert.Equal(start, plank.Transform.Position);
    }

    [Fact]
    public void With_the_screwdriver_chosen_one_empty_tap_only_points_at_it_and_the_second_puts_it_away()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var unloaded = new List<object?>();
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_HELPER_UNLOAD, unloaded.Add);
        play.Group.isUsingScrewDriver = true;
        var empty = new Vector3(-5f, 8f, 0f);

        play.TapAt(empty);
        Assert.True(play.Group.isUsingScrewDriver);
        Assert.Empty(unloaded);

        // The second empty tap in a row clears the flag and raises the unload event once, with the
        // helper's id as its payload.
        play.TapAt(empty);
        Assert.False(play.Group.isUsingScrewDriver);
        Assert.Equal([KeshLevelController.HelperId.ScrewDriver], unloaded);
    }

    [Fact]
    public void A_new_level_starts_with_no_helper_chosen()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        play.Group.isUsingBoom = true;
        play.Group.isUsingScrewDriver = true;

        Vexa.Scenes.Screw.ScrewLevelBuilder.Build(ScrewLevelReader.Parse(ScrewLevels.Plank, "next"), null);
        // The flags are cleared while the new level's frames run, not inside Build, so time must
        // pass first.
        play.Advance(0.1f);

        Assert.False(play.Group.isUsingBoom);
        Assert.False(play.Group.isUsingScrewDriver);
    }

    [Fact]
    public void Two_bars_leaving_in_one_frame_win_once_and_not_before_the_last_has_gone()
    {
        using var play = ScrewLevels.Open(ScrewLevels.ThreeShelves);
        var bars = play.Level.Bars;
        // Placing a bar 5 units below the leaving height takes it out without moving bolts or
        // waiting for a fall.
        void Drop(Bar bar) => bar.Transform.Position = new Vector3(0f, Bar.LeaveHeight - 5f, 0f);

        Drop(bars[0]);
        play.Advance(0.5f);
        Assert.Equal(0, play.Wins);

        // Both bars cross the limit in the same frame, so each could find the level empty. The win
        // must still be told once.
        Drop(bars[1]);
        Drop(bars[2]);
        play.Advance(0.5f);
        Assert.Equal(1, play.Wins);
        Assert.True(play.Level.IsComplete());
    }
}
