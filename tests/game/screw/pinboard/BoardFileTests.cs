/*
 * Checks that faulty board content is refused with a ContentException that says where the fault
 * is, and that the playtest can win the shipped boards. Parse takes the text and a name for its
 * messages, so the bad boards need no files on disk. The last test counts shipped boards, so
 * adding or removing one means changing its numbers.
 */
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.PinBoard;

/// <summary>Board files: a bad one is refused with its name and line, and every shipped board is won by presses.</summary>
public class BoardFileTests
{
    [Theory]
    [InlineData("{ \"holes\": [], \"bars\": [], \"bolts\": [] }", "line 1", "\"board\" must be the board's number")]
    [InlineData("{\n  \"board\": 0,\n  \"holes\": [], \"bars\": [], \"bolts\": [] }", "line 2", "must be 1 to 99")]
    [InlineData("{ \"board\": 4,\n \"holes\": [[0, 0]],\n \"bars\": [{ \"layer\": 3, \"parts\": [{ \"from\": [0, 0], \"to\": [1, 0] }], \"holes\": [[0, 0]] }],\n \"bolts\": [0] }", "line 3", "layer 1 (back) or 2 (front)")]
    [InlineData("{ \"board\": 4,\n \"holes\": [[0, 0], [2, 0]],\n \"bars\": [{ \"layer\": 1, \"parts\": [{ \"from\": [0, 0], \"to\": [1, 0] }], \"holes\": [[0, 0]] }],\n \"bolts\": [0],\n \"bombs\": [{ \"bar\": 0, \"at\": [0, 0] }] }", "line 5", "no \"bombs\"")]
    [InlineData("{ \"board\": 4,\n \"holes\": [[0, 0]]", "line 2", "")]
    public void A_bad_board_file_is_refused_with_its_name_and_line(string text, string line, string problem)
    {
        var e = Assert.Throws<ContentException>(() => PinBoardReader.Parse(text, "normal/013.json"));
        Assert.StartsWith($"normal/013.json {line}:", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void A_missing_board_folder_is_refused_with_its_name()
    {
        var e = Assert.Throws<ContentException>(() => PinBoardFiles.Load("/nowhere/pinboard/normal"));
        Assert.Contains("/nowhere/pinboard/normal", e.Message);
    }

    [Fact]
    public void Every_shipped_board_is_won_by_presses_and_the_first_in_one_move()
    {
        var output = new StringWriter();
        Assert.Equal(0, PinBoardPlaytest.Run(null, verbose: false, output));
        // Fifteen is more than the twelve normal files counted below, so the run covers other
        // boards as well.
        Assert.EndsWith("15 won, 0 failed", output.ToString().Trim());
        // The solution lists the moves, so a single entry means the first board takes one move.
        Assert.Single(PinBoards.Shipped(1).level.solution);
        Assert.Equal(12, Directory.GetFiles(PinBoardPlaytest.Folder(PinBoardFiles.Normal), "*.json").Length);
    }
}
