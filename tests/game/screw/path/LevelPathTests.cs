/*
 * Checks which kind of level the path plays for the player's level: a pin board, a rope level or a
 * pin level. The switches are set before the path opens, the start then sets the state flags, and
 * the matching camera and play group are the ones left on. The boss count and the editor entry
 * rest on the same spacing of boss places.
 */
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathTests : LevelPathGame
{
    /// <summary>
    /// Rope levels fall on multiples of five, and pin levels on 8 and each fifth level after it.
    /// </summary>
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(8, false, true)]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    [InlineData(12, false, false)]
    [InlineData(13, false, true)]
    [InlineData(15, true, false)]
    [InlineData(18, false, true)]
    public void With_both_boss_switches_the_rope_and_pin_levels_come_at_their_places_and_show_their_camera(int level, bool rope, bool pin)
    {
        BootPath(PathGame.PinBoard, level, switches: static s => (s.isLevelBoss, s.isLevelBossV2) = (true, true));

        Assert.Equal((rope, pin), (State.isLevelFenk, State.isLevelZund));
        Assert.Equal(rope, RopeCamera.SceneObject.ActiveSelf);
        Assert.Equal(rope, Group.FenkGameplay!.SceneObject.ActiveSelf);
        Assert.Equal(pin, PinCamera.SceneObject.ActiveSelf);
        Assert.Equal(pin, Group.GameLevel!.SceneObject.ActiveSelf);
        Assert.Equal(!rope && !pin, ScrewCamera.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_daily_challenge_is_a_pin_level_and_never_a_rope_level()
    {
        BootPath(PathGame.Rope, 1, switches: static s => (s.isChallengeLevel, s.dailyChallengeChoosingDay) = (true, 3));

        Assert.Equal(5, Record.level);
        Assert.Equal((false, true), (State.isLevelFenk, State.isLevelZund));
        // Board_90 comes from the mode's own first start, before the path opens. Nothing else in
        // the list means the challenge built no pin board.
        Assert.Equal(["Board_90"], Boards);
    }

    /// <summary>
    /// Offset 8 puts the places at 8, 13, 18 and 23. Level 22 has passed three, level 23 reaches a
    /// fourth, which a list of 3 turns back to 1, and level 7 has passed none.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 8, 1)]
    [InlineData(8, 3, 18, 3)]
    [InlineData(8, 3, 22, 3)]
    [InlineData(8, 3, 23, 1)]
    [InlineData(8, 12, 7, 0)]
    [InlineData(0, 12, 5, 1)]
    [InlineData(0, 12, 60, 12)]
    [InlineData(0, 12, 65, 1)]
    public void The_boss_level_due_counts_the_boss_places_so_far_and_starts_again_past_the_list(int offset, int max, int level, int expected)
    {
        BootScrew();
        Record.level = level;

        Assert.Equal(expected, Controller.GetBossLevel(offset, max));
    }

    /// <summary>
    /// The entry works backwards from the game level: pin 3 is 8 + 2 * 5 = 18 and rope 4 is 4 * 5 =
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(PathGame.PinBoard, 3, 3)]
    [InlineData(PathGame.Pin, 1, 8)]
    [InlineData(PathGame.Pin, 3, 18)]
    [InlineData(PathGame.Rope, 1, 5)]
    [InlineData(PathGame.Rope, 4, 20)]
    public void The_editor_entry_stores_the_level_that_plays_the_asked_game_level(PathGame kind, int number, int level)
    {
        BootPath(kind, number);

        Assert.Equal(level, Record.level);
        Assert.True(Controller.isCreatLevel);
        Assert.Equal(kind == PathGame.Pin, State.isLevelZund);
        Assert.Equal(kind == PathGame.Rope, State.isLevelFenk);
    }
}
