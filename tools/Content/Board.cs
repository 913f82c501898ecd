using Tovik;

namespace Vexa.Tools.Content;

/// <summary>A made board: its interior pieces row by row from the top, and on a loop board the wall pipes that join opposite borders.</summary>
public sealed class Board
{
    /// <summary>The mode word of a loop board; the game looks for "Loop" in it.</summary>
    public const string ModeLoop = LevelRecordWriter.ModeClassic + "Loop";

    private const string Opening = "0";

    public Board(int rows, int cols, bool isMultiColor = false, bool isLoop = false)
    {
        Rows = rows;
        Cols = cols;
        IsMultiColor = isMultiColor;
        IsLoop = isLoop;
        Cells = Enumerable.Repeat(Piece.Empty, rows * cols).ToArray();
        ColumnPipes = new bool[cols];
        RowPipes = new bool[rows];
    }

    public int Rows { get; }

    public int Cols { get; }

    public bool IsMultiColor { get; }

    public bool IsLoop { get; }

    public Piece[] Cells { get; }

    /// <summary>Column c has pipes in the top and bottom walls, joining its first and last rows.</summary>
    public bool[] ColumnPipes { get; }

    /// <summary>Row r has pipes in the left and right walls, joining its first and last columns.</summary>
    public bool[] RowPipes { get; }

    public string Mode => IsMultiColor ? LevelRecordWriter.ModeColors : IsLoop ? ModeLoop : LevelRecordWriter.ModeClassic;

    public Piece this[int row, int col]
    {
        get => Cells[row * Cols + col];
        set => Cells[row * Cols + col] = value;
    }

    /// <summary>The same board with other pieces, as when only the start steps differ.</summary>
    public Board With(IEnumerable<Piece> pieces)
    {
        var copy = new Board(Rows, Cols, IsMultiColor, IsLoop);
        var k = 0;
        foreach (var piece in pieces)
        {
            copy.Cells[k++] = piece;
        }

        Array.Copy(ColumnPipes, copy.ColumnPipes, Cols);
        Array.Copy(RowPipes, copy.RowPipes, Rows);
        return copy;
    }

    /// <summary>The record the player starts from.</summary>
    public string Puzzle() => Write(solved: false);

    /// <summary>The record of the solved board, line for line with the puzzle.</summary>
    public string Solution() => Write(solved: true);

    private string Write(bool solved)
    {
        var cells = new List<string>(Cells.Length);
        for (var k = 0; k < Cells.Length; k++)
        {
            var p = Cells[k];
            var step = solved ? p.Solved : p.Start;
            var text = p.Color > 0 ? LevelRecordWriter.Cell(p.Code, step, p.Color) : LevelRecordWriter.Cell(p.Code, step);
            cells.Add(IsLoop ? text + LoopGroup(k / Cols, k % Cols) : text);
        }

        return LevelRecordWriter.Write(Rows, Cols, Mode, LevelRecordWriter.FlagsPlain, cells);
    }

    private string LoopGroup(int row, int col)
    {
        string Side(bool open) => open ? Opening : LevelHelper.NoOpening;
        var top = Side(row == 0 && ColumnPipes[col]);
        var left = Side(col == 0 && RowPipes[row]);
        var bottom = Side(row == Rows - 1 && ColumnPipes[col]);
        var right = Side(col == Cols - 1 && RowPipes[row]);
        return $"({top},{left},{bottom},{right})";
    }
}
