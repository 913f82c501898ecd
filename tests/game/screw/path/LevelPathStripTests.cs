/*
 * Follows the extra-hole strip through its life: made with the path, placed over the board, opened
 * hole by hole, reset by the next start and hidden on some levels. The strip is looked up under
 * the board group, switched off or not, and the lookup fails if there is more than one.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathStripTests : LevelPathGame
{
    private HintAddHoleBoard Strip() => Under<HintAddHoleBoard>(Group.groupBoard!).Single();

    [Fact]
    public void The_extra_hole_strip_is_made_once_stands_over_the_board_and_opens_a_hole_per_paid_hint_until_all_are_open()
    {
        // Forty boards let level 18 reach Board_18 without wrapping; its larger camera goes with
        // the strip's height of 5 instead of 3.8.
        BootPath(PathGame.PinBoard, 2, boards: 40);
        var strip = Strip();
        Assert.True(strip.SceneObject.ActiveSelf);
        Assert.Equal(3.8f, strip.Transform.Position.Y - State.board!.Transform.Position.Y, 3);
        Assert.True(Controller.HasHintHoleStrip);

        Controller.AddHintHole();
        Controller.AddHintHole();
        Assert.False(Controller.IsAllHintHoleActive);
        Controller.AddHintHole();
        // A fourth hint finds all three holes open and must leave the count at 3.
        Controller.AddHintHole();
        Assert.True(Controller.IsAllHintHoleActive);
        Assert.Equal(3, strip.curActiveHole);

        Record.level = 18;
        Start();
        Frames(1);
        Assert.Same(strip, Strip());
        Assert.Equal(0, strip.curActiveHole);
        Assert.All(strip.listHole, static h => Assert.False(h.SceneObject.ActiveSelf));
        Assert.Equal(5f, strip.Transform.Position.Y - State.board!.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(PathGame.PinBoard, 1)]
    [InlineData(PathGame.Rope, 1)]
    [InlineData(PathGame.Pin, 1)]
    public void The_first_level_and_the_boss_levels_show_no_strip(PathGame kind, int number)
    {
        // Booting on level 2 first makes the strip visible, so the check proves that the next
        // start hides it.
        BootPath(PathGame.PinBoard, 2);
        Controller.OpenLevelPath(kind, number);
        Start();

        Assert.False(Strip().SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_strip_the_extra_hole_does_nothing()
    {
        BootScrew();

        Controller.AddHintHole();

        Assert.False(Controller.HasHintHoleStrip);
        Assert.False(Controller.IsAllHintHoleActive);
        Assert.Empty(Runtime.Scenes.FindAll<HintAddHoleBoard>());
    }
}
