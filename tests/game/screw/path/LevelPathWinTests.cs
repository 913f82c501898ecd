using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathWinTests : LevelPathGame
{
    [Theory]
    [InlineData(PathGame.PinBoard, 3)]
    [InlineData(PathGame.Pin, 2)]
    [InlineData(PathGame.Rope, 1)]
    public void A_win_without_a_screw_level_counts_once_and_the_end_follows_once_and_the_next_level_counts_again(PathGame kind, int number)
    {
        BootPath(kind, number);
        var level = Record.level;
        Assert.Null(Group.currentKeshLevelV2);

        Win();
        Win();
        Frames(90);

        Assert.Equal(level + 1, Record.level);
        Assert.Single(Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI));
        Assert.Equal(level + 1, ScrewStore.Stored()!.level);

        Start();
        Win();
        Win();
        Assert.Equal(level + 2, Record.level);
    }
}
