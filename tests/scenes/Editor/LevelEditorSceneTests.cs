/*
 * Builds boards by clicking through LevelEditorBoard, saves them and compares the list file line
 * by line with the expected records. The first test then hands that file to the puzzle and solves
 * it, so the saved text has to be readable by the game as well. The second starts from a list that
 * already holds a record and covers the size limits and the colour format.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Editor;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Editor;

public sealed class LevelEditorSceneTests : GameFixture
{
    /// <summary>A fountain whose stub points right, a straight pipe, a curve down, and below it a tree whose stub points up.</summary>
    private const string Designed = "Size02x03:classic:0000:512_100_200_990_990_521";

    private static string ListPath => LevelEditorScene.DefaultList(AppInfo.DataPath);

    private static Tovik.Game Game => _BaseBehaviour.Game;

    [Fact]
    public void A_board_made_by_clicks_is_saved_to_the_list_file_and_plays_to_a_win_in_the_puzzle()
    {
        var board = LevelEditorBoard.Open(this, ListPath);
        // Cell (0, 1) is not set below, so it keeps what a new board gives it: the 100 in second
        // place of the record, whose cells run row by row.
        board.BuildBoard(2, 3);
        board.Set(0, 0, "Fountain End", turns: 2);
        board.Set(0, 2, "Pipe Curve", turns: 0);
        board.Set(1, 0, "Pipe Empty", turns: 0);
        board.Set(1, 1, "Pipe Empty", turns: 0);
        board.Set(1, 2, "Tree End", turns: 1);
        board.Press("Save");

        Assert.Equal([Designed], File.ReadAllLines(ListPath));
        Assert.Equal(0, Log.ErrorCount);

        // The list is played as on a device, where no consent card waits in front of the first level.
        AppInfo.IsEditor = false;
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Records = ListPath, Level = 1 });
        // The 2 by 3 design plays on a 4 by 5 grid, two more in each direction.
        Assert.Equal((4, 5), (Game.rowSize, Game.colSize));
        PuzzlePlay.Solve(this);
        Assert.True(RunUntil(static () => _BaseBehaviour.PlayerData.level == 2, 15f), "the designed level was not won");
    }

    [Fact]
    public void The_steppers_hold_the_size_to_one_to_nine_and_the_switch_writes_a_colour_record_that_is_added_after_the_last()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ListPath)!);
        File.WriteAllLines(ListPath, ["Size01x01:classic:0000:990"]);
        var board = LevelEditorBoard.Open(this, ListPath);
        var editor = board.Editor;
        for (var i = 0; i < 3; i++)
        {
            board.Press("Rows Less");
        }

        for (var i = 0; i < 7; i++)
        {
            board.Press("Columns More");
        }

        Assert.Equal((1, 9), (editor.row, editor.col));
        // BuildBoard steps from the present size: rows need no press, columns go from 9 to 2 by
        // seven presses of Columns Less.
        board.BuildBoard(1, 2);
        board.Press("Multi-colour");
        board.Set(0, 1, "Tree Straight", turns: 1, colour: 3);
        board.Press("Save");

        Assert.Equal(["Size01x01:classic:0000:990", "Size01x02:colors:0000:1001_1213"], File.ReadAllLines(ListPath));
    }
}
