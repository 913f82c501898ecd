using Newtonsoft.Json.Linq;

namespace Vexa.Tests.Tools.Listing;

/// <summary>dev.sh board: one JSON line per level from the live scene, and one sentence with a non-zero exit for a bad request.</summary>
public class BoardCommandTests
{
    [Fact]
    public void Level_12_is_listed_row_by_row_with_its_blocks_and_screen_places()
    {
        var run = ToolRun.Of("board", "12");

        Assert.Equal(0, run.Code);
        var board = JObject.Parse(Assert.Single(run.Out));
        Assert.Equal(["level", "rows", "cols", "goldReward", "tiles"], board.Properties().Select(static p => p.Name));
        Assert.Equal((12, 3, 3), ((int)board["level"]!, (int)board["rows"]!, (int)board["cols"]!));
        Assert.InRange((int)board["goldReward"]!, 10, 14);

        var tiles = board["tiles"]!.Cast<JObject>().ToList();
        Assert.Equal(["row", "col", "code", "rot", "trueRot", "color", "fixed", "oneWay", "padlock", "x", "y"], tiles[0].Properties().Select(static p => p.Name));
        Assert.Equal(
            [(1, 1), (1, 2), (1, 3), (2, 1), (2, 2), (2, 3), (3, 1), (3, 2), (3, 3)],
            tiles.Select(static t => ((int)t["row"]!, (int)t["col"]!)));

        // The record's first cell is 523, a fountain at step 3 whose solution has it at step 2; the one-way pick is drawn from the level.
        Assert.Equal((52, 3, 2), ((int)tiles[0]["code"]!, (int)tiles[0]["rot"]!, (int)tiles[0]["trueRot"]!));
        Assert.True((bool)tiles[1]["oneWay"]!);
        Assert.All(tiles.Where(static t => (bool)t["fixed"]!), static t => Assert.Equal((int)t["trueRot"]!, (int)t["rot"]!));

        // Seen from straight above the middle column, the board reads left to right and top to bottom on screen.
        Assert.All(tiles.Where(static t => (int)t["col"]! == 2), static t => Assert.InRange((int)t["x"]!, 539, 541));
        Assert.True((int)tiles[0]["x"]! < (int)tiles[1]["x"]! && (int)tiles[1]["x"]! < (int)tiles[2]["x"]!);
        Assert.True((int)tiles[0]["y"]! < (int)tiles[3]["y"]! && (int)tiles[3]["y"]! < (int)tiles[6]["y"]!);
    }

    [Fact]
    public void A_range_gives_one_line_per_level_and_a_setting_reaches_the_board()
    {
        var run = ToolRun.Of("board", "29-30", "--set", "levelVersion=5");

        Assert.Equal(0, run.Code);
        var boards = run.Out.Select(JObject.Parse).ToList();
        Assert.Equal([29, 30], boards.Select(static b => (int)b["level"]!));

        // Level 30 is merged from four 3 x 3 quarters, one of them left for the island.
        Assert.Equal((6, 6, 27), ((int)boards[1]["rows"]!, (int)boards[1]["cols"]!, boards[1]["tiles"]!.Count()));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("9-3")]
    [InlineData("twelve")]
    [InlineData("12", "--set", "noSuchField=1")]
    [InlineData("12", "--set", "levelVersion=high")]
    [InlineData("12", "--set", "levelVersion")]
    public void A_bad_range_or_setting_is_one_sentence_and_a_failure(params string[] args)
    {
        var run = ToolRun.Of(["board", .. args]);

        Assert.NotEqual(0, run.Code);
        Assert.Empty(run.Out);
        Assert.Single(run.Errors);
    }
}
