/*
 * Pins how level text becomes a level config, and how the writers produce that text. A record has
 * four fields parted by colons: size, mode, flags and cells. LevelRecord.Parse lays the cells out
 * row by row inside a one-cell ring of walls, so the first cell lands at [1, 1] and not at [0, 0].
 * Read does the same for one entry of a puzzle list beside its solution list, and a failure there
 * names the file and line. The last two tests run the other way and parse text that
 * LevelRecordWriter and LevelHelper have built.
 */
using Tovik;

namespace Vexa.Tests.Game.Puzzle.Records;

public class LevelRecordTests
{
    /// <summary>
    /// The cell text comes from the first record and the hints from the third digit of the second.
    /// At [1, 2] the puzzle has 201 and the solution 203, so the hint is 3. Ring cells keep hint 0.
    /// </summary>
    [Fact]
    public void A_classic_record_gives_its_board_with_a_ring_of_plain_walls_and_the_solved_turns()
    {
        var level = LevelRecord.Parse("Size02x03:classic:0000:511_201_100_990_202_523", "Size02x03:classic:0000:510_203_101_990_200_522").Config;

        Assert.Equal((4, 5), (level.rowSize, level.colSize));
        Assert.Equal("511", level.gridTypes[1, 1]);
        Assert.Equal("523", level.gridTypes[2, 3]);
        Assert.All(new[] { level.topWall, level.botWall, level.leftWall, level.rightWall }, side => Assert.All(side, w => Assert.Equal(1, w)));
        Assert.Equal(new[,] { { 0, 0, 0, 0, 0 }, { 0, 0, 3, 1, 0 }, { 0, 0, 0, 2, 0 }, { 0, 0, 0, 0, 0 } }, level.gridHints);
    }

    [Theory]
    [InlineData("Size01x01", 1, 1)]
    [InlineData("Size06x05", 6, 5)]
    [InlineData("Size09x09", 9, 9)]
    [InlineData("  Size03x07  ", 3, 7)]
    public void The_size_field_gives_the_interior_and_asks_for_that_many_cells(string size, int rows, int cols)
    {
        // The cell count must equal rows times columns, so the text is built from the expected
        // numbers; the padded size shows that blanks around the field are dropped.
        var cells = string.Join("_", Enumerable.Repeat("100", rows * cols));
        var level = LevelRecord.Parse($"{size}:classic:0000:{cells}").Config;

        Assert.Equal((rows + 2, cols + 2), (level.rowSize, level.colSize));
        Assert.Equal((rows, cols), (level.Rows, level.Cols));
        // One cell short must fail at these sizes too. For 1 x 1 the count drops to 0, which
        // leaves the cells field empty, and that also throws.
        var tooFew = string.Join("_", Enumerable.Repeat("100", rows * cols - 1));
        Assert.Throws<FormatException>(() => LevelRecord.Parse($"{size}:classic:0000:{tooFew}"));
    }

    [Fact]
    public void The_mode_word_marks_colour_and_loop_levels_and_only_colour_levels_need_a_colour_digit()
    {
        var colors = LevelRecord.Parse("Size01x03:colors:0000:5111_1000_1221");
        Assert.True(colors.IsMultiColor);
        Assert.False(colors.IsLoop);
        Assert.Equal("1221", colors.Config.gridTypes[1, 3]);

        // A fourth digit is allowed outside colour mode and does not make the level a colour one.
        Assert.False(LevelRecord.Parse("Size01x02:classic:0000:5111_1227").IsMultiColor);
        // In colour mode 511 fails because its fourth digit is missing, and 5118 fails because 8
        // is not accepted as a colour.
        Assert.Throws<FormatException>(() => LevelRecord.Parse("Size01x02:colors:0000:511_1221"));
        Assert.Throws<FormatException>(() => LevelRecord.Parse("Size01x02:colors:0000:5118_1221"));
    }

    [Fact]
    public void Loop_groups_open_the_walls_beyond_the_board_edge_only()
    {
        // A group lists top, left, bottom, right, and -1 keeps that side closed. The four cells
        // open one side each: cell 1 its top, cell 2 its right, cell 3 its left and cell 4 its
        // bottom.
        var level = LevelRecord.Parse(
            "Size02x02:classicLoop:0000:100(0,-1,-1,-1)_100(-1,-1,-1,0)_100(-1,0,-1,-1)_100(-1,-1,0,-1)").Config;

        // Wall arrays are indexed by grid row or column with the ring included. Cell 1 sits in
        // column 1, so topWall[1] becomes 2 while the other entries stay 1.
        Assert.Equal([1, 2, 1, 1], level.topWall);
        Assert.Equal([1, 2, 1, 1], level.rightWall);
        Assert.Equal([1, 1, 2, 1], level.leftWall);
        Assert.Equal([1, 1, 2, 1], level.botWall);
        Assert.Equal("100", level.gridTypes[1, 1]);
        // The ring cell above cell 1 carries the wall value as its text, so an opening shows in
        // gridTypes as well as in topWall.
        Assert.Equal("2", level.gridTypes[0, 1]);

        // The 0 belongs to the cell in row 2, whose top side faces row 1 and not the edge, so no
        // top wall opens.
        var inner = LevelRecord.Parse("Size02x01:Loop:0000:100(-1,-1,-1,-1)_100(0,-1,-1,-1)").Config;
        Assert.All(inner.topWall, w => Assert.Equal(1, w));

        // The match on -1 is exact: the blank before the left entry is enough to make that side
        // count as open.
        var blank = LevelRecord.Parse("Size01x01:Loop:0000:100(-1, -1,-1,-1)").Config;
        Assert.Equal(2, blank.leftWall[1]);
    }

    [Fact]
    public void Empty_cells_shape_a_board_and_a_blank_record_holds_nothing_but_empties()
    {
        var shaped = LevelRecord.Parse("Size03x03:classic:0000:990_511_990_101_201_100_990_522_990").Config;
        // The first two characters of a cell are its kind, so 990 splits into kind 99, which maps
        // to NONE, and rotation 0.
        Assert.Equal(GridType.NONE, LevelHelper.GetType(int.Parse(shaped.gridTypes[1, 1][..2])));
        Assert.Equal("201", shaped.gridTypes[2, 2]);

        var blank = LevelRecord.Parse("Size01x02:classic:0000:990_990").Config;
        Assert.Equal("990", blank.gridTypes[1, 2]);
    }

    /// <summary>
    /// The size needs a capital S and exactly two digits a side, and zero is refused. A cell is 3
    /// to 9 digits with a rotation from 0 to 3, and a loop cell needs a group of four entries. The
    /// reasons are matched as parts of the message, so rewording a message can break a case.
    /// </summary>
    [Theory]
    [InlineData("Size02x02:classic:0000", "four fields")]
    [InlineData("Size00x01:classic:0000:100", "size field")]
    [InlineData("Size010x01:classic:0000:100", "size field")]
    [InlineData("Size1x01:classic:0000:100", "size field")]
    [InlineData("size01x01:classic:0000:100", "size field")]
    [InlineData("Size01xA1:classic:0000:100", "size field")]
    [InlineData("Size01x02:classic:0000:100", "needs 2 cells")]
    [InlineData("Size01x01:classic:0000:10", "3 to 9 digits")]
    [InlineData("Size01x01:classic:0000:1a0", "3 to 9 digits")]
    [InlineData("Size01x01:classic:0000:1000000000", "3 to 9 digits")]
    [InlineData("Size01x01:classic:0000:104", "rotation 4")]
    [InlineData("Size01x01:Loop:0000:100", "(top,left,bottom,right)")]
    [InlineData("Size01x01:Loop:0000:100(-1,-1,-1)", "(top,left,bottom,right)")]
    public void A_malformed_record_is_refused_with_its_reason(string record, string reason)
    {
        var e = Assert.Throws<FormatException>(() => LevelRecord.Parse(record));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_bad_line_in_a_list_is_reported_with_its_file_and_line()
    {
        var puzzles = DataTextConfig.FromText("classic.txt", "Size01x01:classic:0000:100\nSize01x02:classic:0000:100_1x0\n");
        var solutions = DataTextConfig.FromText("classic-solutions.txt", "Size01x01:classic:0000:101\nSize01x02:classic:0000:201_100\n");

        // List indexes start at 0 while reported lines start at 1. The hint 1 comes from the
        // solution's 101, as the puzzle cell is 100.
        Assert.Equal(1, LevelRecord.Read(puzzles, 0, solutions).Config.gridHints[1, 1]);
        var bad = Assert.Throws<ContentException>(() => LevelRecord.Read(puzzles, 1, solutions));
        Assert.StartsWith("classic.txt line 2: cell 2 (row 1, column 2)", bad.Message);

        // With the puzzle line made valid, the next failure is the solution's: its cell 1 is kind
        // 20 where the puzzle has kind 10, so the solutions file is the one named.
        puzzles.listText[1] = "Size01x02:classic:0000:100_100";
        var wrongPiece = Assert.Throws<ContentException>(() => LevelRecord.Read(puzzles, 1, solutions));
        Assert.StartsWith("classic-solutions.txt line 2: cell 1", wrongPiece.Message);
    }

    [Fact]
    public void Records_from_the_writers_read_back_cell_for_cell()
    {
        // Cell joins kind, rotation and an optional colour: 20, 3, 1 gives 2031. The cells 990 and
        // 301 carry no colour yet still parse in a colour record, unlike 511 above.
        string[] cells = [LevelRecordWriter.Cell(51, 1, 1), LevelRecordWriter.Cell(20, 3, 1), LevelRecordWriter.Cell(10, 0, 2),
            LevelRecordWriter.Cell(99, 0), LevelRecordWriter.Cell(52, 2, 2), LevelRecordWriter.Cell(30, 1)];
        var text = LevelRecordWriter.Write(2, 3, LevelRecordWriter.ModeColors, LevelRecordWriter.FlagsPlain, cells);

        Assert.Equal("Size02x03:colors:0000:5111_2031_1002_990_5222_301", text);
        var back = LevelRecord.Parse(text);
        Assert.True(back.IsMultiColor);
        Assert.Equal(cells, new[] { back.Config.gridTypes[1, 1], back.Config.gridTypes[1, 2], back.Config.gridTypes[1, 3],
            back.Config.gridTypes[2, 1], back.Config.gridTypes[2, 2], back.Config.gridTypes[2, 3] });
        // With no solution record the hints come from the record's own rotation digits, here the 3
        // in 2031.
        Assert.Equal(3, back.Config.gridHints[1, 2]);
    }

    [Fact]
    public void Four_quarters_merge_into_one_square_whose_record_reads_back()
    {
        // Quarter q holds cells of kind 10 with rotation (q + k) % 4, so neighbouring quarters
        // differ and a swapped pair would show.
        var quarters = Enumerable.Range(0, 4)
            .Select(q => LevelHelper.SplitLevel(Enumerable.Range(0, 9).Select(k => LevelRecordWriter.Cell(10, (q + k) % 4)).ToArray(), 3))
            .ToList();
        // Quarters go top left, top right, bottom left, bottom right. For merged[4, 1] the source
        // is the centre of quarter 2, k = 4, with rotation 6 % 4 = 2, so the cell is 102.
        var merged = LevelHelper.MergeLevel(quarters, 6);

        Assert.Equal(quarters[2][1, 1], merged[4, 1]);
        Assert.Equal(quarters[1][0, 2], merged[0, 5]);
        Assert.Equal(quarters[3][2, 2], merged[5, 5]);

        var fields = LevelHelper.GetNewlevel(6, merged);
        Assert.Equal(["Size06x06", "colors", "01"], fields[..3]);
        var level = LevelRecord.Parse(LevelRecordWriter.Join(fields)).Config;
        // The wall ring shifts both indexes by one, so merged[4, 1] is read back at [5, 2].
        Assert.Equal(merged[4, 1], level.gridTypes[5, 2]);
        Assert.Equal(merged[5, 5][2] - '0', level.gridHints[6, 6]);
    }
}
