namespace Tovik;

/// <summary>The checks that a level record's size field and cell texts follow the format, each failure with its reason.</summary>
internal static class LevelRecordCheck
{
    private const string SizePrefix = "Size0";
    private const string SizeJoin = "x0";
    private const int SizeLength = 9;
    private const int RowsAt = 5;
    private const int ColsAt = 8;
    private const int MinCellLength = 3;

    // Nine digits always fit in an int, and the parser reads every cell text whole as one.
    private const int MaxCellLength = 9;
    private const int RotationAt = 2;
    private const int ColorAt = 3;
    private const int MaxRotation = 3;
    private const int MaxColor = 7;
    private const int LoopSides = 4;

    /// <summary>Rows and columns of a size field such as Size06x05: "Size0", the rows, "x0", the columns, each side 1 to 9.</summary>
    public static (int Rows, int Cols) ReadSize(string field)
    {
        var text = field.Trim();
        if (text.Length != SizeLength || !text.StartsWith(SizePrefix, StringComparison.Ordinal)
            || string.CompareOrdinal(text, RowsAt + 1, SizeJoin, 0, SizeJoin.Length) != 0 || !IsSide(text[RowsAt]) || !IsSide(text[ColsAt]))
        {
            throw new FormatException($"the size field \"{field}\" must read Size0<rows>x0<columns> with each side 1 to 9, as Size06x05");
        }

        return (text[RowsAt] - '0', text[ColsAt] - '0');
    }

    /// <summary>The interior cell texts, rows × cols of them, each checked; loop groups stay on the texts.</summary>
    public static string[] ReadCells(string field, int rows, int cols, bool isLoop, bool isMultiColor)
    {
        var cells = field.Trim().Split(LevelHelper.CellSeparator);
        if (cells.Length != rows * cols)
        {
            throw new FormatException($"a {rows} x {cols} board needs {rows * cols} cells, this record has {cells.Length}");
        }

        for (var k = 0; k < cells.Length; k++)
        {
            CheckCell(cells[k], k, cols, isLoop, isMultiColor);
        }

        return cells;
    }

    /// <summary>Each cell of the solution holds the same piece as the puzzle's cell.</summary>
    public static void SamePieces(string[] puzzle, string[] solution, int cols)
    {
        for (var k = 0; k < puzzle.Length; k++)
        {
            if (string.CompareOrdinal(puzzle[k], 0, solution[k], 0, 2) != 0)
            {
                throw new FormatException($"{Place(k, cols)}: the solution's cell \"{solution[k]}\" is not the puzzle's piece \"{puzzle[k]}\"");
            }
        }
    }

    private static void CheckCell(string cell, int k, int cols, bool isLoop, bool isMultiColor)
    {
        var text = cell;
        if (isLoop)
        {
            var open = cell.IndexOf('(', StringComparison.Ordinal);
            var close = open < 0 ? -1 : cell.IndexOf(')', open + 1);
            if (open < 0 || close < 0 || cell.Substring(open + 1, close - open - 1).Trim().Split(',').Length != LoopSides)
            {
                throw new FormatException($"{Place(k, cols)}: the loop cell \"{cell}\" needs its openings as (top,left,bottom,right)");
            }

            text = cell[..open];
        }

        text = text.Trim();
        if (text.Length is < MinCellLength or > MaxCellLength || !text.All(char.IsAsciiDigit))
        {
            throw new FormatException($"{Place(k, cols)}: the cell \"{cell}\" must be 3 to 9 digits: code, rotation, colour");
        }

        if (text[RotationAt] - '0' > MaxRotation)
        {
            throw new FormatException($"{Place(k, cols)}: the cell \"{cell}\" has rotation {text[RotationAt]}, not 0 to 3");
        }

        var code = (text[0] - '0') * 10 + (text[1] - '0');
        var isEnd = LevelHelper.IsSourceGird(code) || LevelHelper.IsTargetGrid(code);
        if (isMultiColor && isEnd && (text.Length <= ColorAt || text[ColorAt] is < '1' or > (char)('0' + MaxColor)))
        {
            throw new FormatException($"{Place(k, cols)}: the source or target \"{cell}\" of a colour level needs a colour 1 to 7");
        }
    }

    private static bool IsSide(char c) => c is >= '1' and <= '9';

    private static string Place(int k, int cols) => $"cell {k + 1} (row {k / cols + 1}, column {k % cols + 1})";
}
