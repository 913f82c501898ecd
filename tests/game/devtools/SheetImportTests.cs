/*
 * Checks how GoogleSheetUtility.ParseCSVToScriptableObject fills a list of a record from rows of
 * cells, using the small Board and Row types in place of game records. Headers pick the fields,
 * each row that isn't blank becomes one element, and the new list takes effect only if every cell
 * reads. The completion callback runs on success only. CalculateChange, which counts the
 * differences between two lists, is tested on its own.
 */
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Devtools;

public class SheetImportTests : GameFixture
{
    private readonly Board m_Board = new();
    private readonly List<bool> m_Completions = [];

    public enum Shape
    {
        Square,
        Ring,
    }

    /// <summary>A record as a designer keeps one: a sheet address, the table a sheet fills, and another list.</summary>
    public sealed class Board
    {
        public string docUrl = "";
        /// <summary>
        /// Declared before spare, which makes it the list filled when none is named. Its two
        /// starting elements show whether an import replaced or kept them.
        /// </summary>
        public List<Row> rows = [new Row { levelId = 1 }, new Row { levelId = 2 }];
        public List<Row> spare = [];
    }

    public sealed class Row
    {
        public int levelId;
        public float speed;
        public bool hard;
        public Shape shape;
        public string note = "";
        public List<int> counts = [];
    }

    [Fact]
    public void A_sheet_fills_the_first_list_one_element_per_row_by_header()
    {
        // Headers match without regard to case, spaces or a bracketed note. Both Counts columns
        // add to the same list, so "3" and "" give 3,0. The second data row has text only under an
        // unknown header and counts as blank. The third is short: its missing cells read as empty,
        // so shape stays Square.
        var sheet = Sheet(
            ["Level Id (note)", "Speed", "HARD", "sha pe", "Counts", "Counts", "Unknown"],
            ["7", "1.5", "FALSE", "ring", "3", "", "x"],
            ["", "", "", " ", "", "", "ignored"],
            ["8", "", "yes"],
            [""]);

        Import(sheet);

        Assert.Equal([true], m_Completions);
        // Five rows went in and four are left: the import takes one off the caller's own list.
        Assert.Equal(4, sheet.Count);
        Assert.Equal(
            ["7 1.5 False Ring  3,0", "8 0 True Square  0,0"],
            m_Board.rows.Select(r => FormattableString.Invariant($"{r.levelId} {r.speed} {r.hard} {r.shape} {r.note} {string.Join(",", r.counts)}")));
        Assert.Contains("Board Change Count: 2", Logged);
        Assert.Empty(m_Board.spare);
    }

    [Fact]
    public void A_list_that_is_named_is_the_one_filled()
    {
        // Passing m_Board.spare overrides the default choice of the first list, so rows keeps its
        // two elements.
        GoogleSheetUtility.ParseCSVToScriptableObject(Sheet(["note"], ["a b"]), m_Board, m_Completions.Add, m_Board.spare);

        Assert.Equal(["a b"], m_Board.spare.Select(r => r.note));
        Assert.Equal(2, m_Board.rows.Count);
    }

    [Theory]
    [InlineData("1.5", "", "row 3: The cell \"1.5\" does not read as Int32")]
    [InlineData("4", "oval", "row 3: The cell \"oval\" does not read as Shape")]
    public void A_cell_that_does_not_read_abandons_the_import_and_keeps_the_old_list(string level, string shape, string error)
    {
        var old = m_Board.rows;

        // The first data row is valid and the second is not, so this also shows that no partial
        // result is stored. Rows are counted with the header as row 1, which makes the bad one row
        // 3.
        Import(Sheet(["levelId", "shape"], ["5", "ring"], [level, shape]));

        Assert.Same(old, m_Board.rows);
        Assert.Empty(m_Completions);
        Assert.Contains(Logged, m => m.StartsWith("Board: " + error, StringComparison.Ordinal));
    }

    [Fact]
    public void A_sheet_without_rows_or_a_record_without_a_list_changes_nothing()
    {
        var old = m_Board.rows;

        Import([]);
        // DailyChalengeData has no list to fill, so the import ends without calling back.
        GoogleSheetUtility.ParseCSVToScriptableObject(Sheet(["day"], ["1"]), new DailyChalengeData(), m_Completions.Add, null);

        Assert.Same(old, m_Board.rows);
        Assert.Empty(m_Completions);
        Assert.Contains("Board: " + GoogleSheetUtility.EmptySheetError, Logged);
    }

    /// <summary>
    /// From [1, 2, 3, 4] to [5, 2] the length differs by two and the first place changed, which
    /// makes 3. A null list counts as an empty one.
    /// </summary>
    public static TheoryData<int[]?, int[]?, int> Changes => new()
    {
        { [1, 2, 3], [1, 2, 3], 0 },
        { [1, 2, 3], [1, 2, 3, 4, 5], 2 },
        { [1, 2, 3], [1, 9, 3], 1 },
        { [1, 2, 3, 4], [5, 2], 3 },
        { null, [1, 2, 3, 4], 4 },
        { [1, 2], null, 2 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_change_count_is_the_growth_plus_the_changed_places(int[]? before, int[]? after, int changes) =>
        Assert.Equal(changes, GoogleSheetUtility.CalculateChange(Rows(before), Rows(after)));

    private static List<Row>? Rows(int[]? levels) => levels?.Select(l => new Row { levelId = l }).ToList();

    /// <summary>
    /// Builds real lists rather than arrays, because the import removes a row from what it is
    /// given.
    /// </summary>
    private static List<List<string>> Sheet(params string[][] rows) => rows.Select(static r => r.ToList()).ToList();

    private void Import(List<List<string>> sheet) => GoogleSheetUtility.ParseCSVToScriptableObject(sheet, m_Board, m_Completions.Add, null);
}
