/*
 * Makes sure a win raises the player's level once, however often it is reported. Pin boards are
 * won through dropped plates and boss levels through the win event. The long frame runs give the
 * delayed end event time to arrive, or to show that it does not.
 */
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathWinTests : LevelPathGame
{
    [Fact]
    public void A_board_is_won_when_its_last_plate_drops_not_its_first_and_counts_once()
    {
        BootPath(PathGame.PinBoard, 3);
        Frames(30);

        Drop(0);
        Frames(90);
        Assert.Equal(3, Record.level);
        Assert.Empty(Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI));

        Drop(1);
        // The last plate is reported twice to show that a repeated report adds no second win.
        Drop(1);
        Frames(90);
        Assert.Equal(4, Record.level);
        Assert.Single(Recorder.TimesOf(KeshEventList.GamePlay.LEVEL_WIN));
        Assert.Single(Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI));
        // Reads the saved record, so the new level must have been stored and not only changed in
        // memory.
        Assert.Equal(4, ScrewStore.Stored()!.level);
    }

    [Theory]
    [InlineData(PathGame.Pin, 2)]
    [InlineData(PathGame.Rope, 1)]
    public void A_boss_win_without_a_screw_level_counts_once_and_the_next_boss_level_counts_again(PathGame kind, int number)
    {
        BootPath(kind, number);
        var level = Record.level;
        Assert.Null(Group.currentKeshLevelV2);

        Win();
        Win();
        Frames(90);
        Assert.Equal(level + 1, Record.level);
        Assert.Single(Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI));

        Record.level = level + KeshGameController.BossLevelSpacing;
        // The new start lets a win count again; no frames follow, so the level rises with the
        // event itself.
        Start();
        Win();
        Win();
        Assert.Equal(level + KeshGameController.BossLevelSpacing + 1, Record.level);
    }
}
