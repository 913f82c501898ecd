/*
 * Checks GoogleSheetToCSV.ParseCSV, which splits text into rows of cells and cuts each row to the
 * width of the first.
 */
using _TovikModules;

namespace Vexa.Tests.Game.Devtools;

public class SheetCsvTests
{
    /// <summary>
    /// Either order of \r and \n is one break, and a final break leaves a row with one empty cell.
    /// Doubled quotes become an apostrophe and backslashes vanish. Inside quotes \n is kept, but \r
    /// still ends the row. Short rows aren't padded.
    /// </summary>
    public static TheoryData<string, string[][]> Texts => new()
    {
        { "a,b\n1,2", [["a", "b"], ["1", "2"]] },
        { "a,b\r\n1,2\n\r3,4\r5,6", [["a", "b"], ["1", "2"], ["3", "4"], ["5", "6"]] },
        { "a,b\n\"x, y\nz\",2", [["a", "b"], ["x, y\nz", "2"]] },
        { "a,b,c\n\"\",2,\"\"", [["a", "b", "c"], ["", "2", ""]] },
        { "a,b\n\"say \"\"hi\"\"\",2", [["a", "b"], ["say 'hi'", "2"]] },
        { "a,b\n\"\"\"q\"\"\",\"\"", [["a", "b"], ["'q'", ""]] },
        { "a,b\n1,2,3\n4\n", [["a", "b"], ["1", "2"], ["4"], [""]] },
        { "a,b\nc\\d,e", [["a", "b"], ["cd", "e"]] },
        { "a,b\n\"r\rs\",2", [["a", "b"], ["r"], ["s", "2"]] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_csv_text_reads_as_rows_of_cells(string text, string[][] rows) =>
        Assert.Equal(rows.Select(r => r.ToList()).ToList(), GoogleSheetToCSV.ParseCSV(text, false));

    [Fact]
    public void Skipping_the_header_still_cuts_rows_to_its_width()
    {
        // The header is dropped from the result only after it has set the width of two, so the 3
        // is cut off.
        var rows = GoogleSheetToCSV.ParseCSV("a,b\n1,2,3\n", true);
        Assert.Equal([["1", "2"], [""]], rows);
    }
}
