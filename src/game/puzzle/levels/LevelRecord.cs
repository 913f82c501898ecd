namespace Tovik;

/// <summary>A level record read into its parsed form, with its mode word; a malformed record is refused with the reason.</summary>
public readonly record struct LevelRecord(LevelConfig Config, string Mode)
{
    private const int MinFields = 4;
    private const int SizeField = 0;
    private const int ModeField = 1;
    private const int CellsField = 3;

    public bool IsMultiColor => LevelHelper.IsMultiColor(Mode);

    public bool IsLoop => LevelHelper.IsLoopLevel(Mode);

    /// <summary>Reads a puzzle record and its solution (the puzzle itself when there is none).</summary>
    /// <exception cref="FormatException">The record, or its solution, does not follow the level format.</exception>
    public static LevelRecord Parse(string puzzle, string? solution = null)
    {
        var fields = SplitFields(puzzle);
        var (rows, cols) = LevelRecordCheck.ReadSize(fields[SizeField]);
        var mode = fields[ModeField];
        var isLoop = LevelHelper.IsLoopLevel(mode);
        var isMultiColor = LevelHelper.IsMultiColor(mode);
        var cells = LevelRecordCheck.ReadCells(fields[CellsField], rows, cols, isLoop, isMultiColor);
        var gridTypes = LevelHelper.GetGridValue(cells, rows + 2, cols + 2, isLoop);

        var gridHints = gridTypes;
        if (solution is not null)
        {
            var solved = SplitFields(solution);
            if (LevelRecordCheck.ReadSize(solved[SizeField]) != (rows, cols))
            {
                throw new FormatException($"the solution's size {solved[SizeField]} differs from the puzzle's {fields[SizeField]}");
            }

            var solvedCells = LevelRecordCheck.ReadCells(solved[CellsField], rows, cols, isLoop, isMultiColor);
            LevelRecordCheck.SamePieces(cells, solvedCells, cols);
            gridHints = LevelHelper.GetGridValue(solvedCells, rows + 2, cols + 2, isLoop);
        }

        return new LevelRecord(new LevelConfig(rows + 2, cols + 2, gridTypes, gridHints), mode);
    }

    /// <summary>Reads line <paramref name="index"/> of a puzzle list with the same line of its solution list.</summary>
    /// <exception cref="ContentException">Either line is malformed; the message names its file and line.</exception>
    public static LevelRecord Read(DataTextConfig puzzles, int index, DataTextConfig? solutions = null)
    {
        var puzzle = puzzles.listText[index];
        try
        {
            Parse(puzzle);
        }
        catch (FormatException e)
        {
            throw new ContentException($"{puzzles.Where(index)}: {e.Message}", e);
        }

        if (solutions is null)
        {
            return Parse(puzzle);
        }

        if (index >= solutions.totalItem)
        {
            throw new ContentException($"{solutions.source}: no line {index + 1} for {puzzles.Where(index)}");
        }

        try
        {
            return Parse(puzzle, solutions.listText[index]);
        }
        catch (FormatException e)
        {
            throw new ContentException($"{solutions.Where(index)}: {e.Message}", e);
        }
    }

    private static string[] SplitFields(string record)
    {
        var fields = record.Trim().Split(LevelHelper.FieldSeparator);
        if (fields.Length < MinFields)
        {
            throw new FormatException($"a level record has four fields separated by \":\" (size, mode, flags, cells), this one has {fields.Length}");
        }

        return fields;
    }
}
