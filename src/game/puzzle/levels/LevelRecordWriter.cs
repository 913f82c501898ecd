namespace Tovik;

/// <summary>The rules every writer of level records shares: the size field, the mode words, the cell texts and the joins.</summary>
public static class LevelRecordWriter
{
    public const string ModeClassic = "classic";
    public const string ModeColors = "colors";

    /// <summary>Field 2 of generated and designed records; nothing reads it.</summary>
    public const string FlagsPlain = "0000";

    /// <summary>Field 2 of merged records.</summary>
    public const string FlagsMerged = "01";

    private const string SizePrefix = "Size0";
    private const string SizeJoin = "x0";

    /// <summary>"Size0" + rows + "x0" + columns; sides above 9 cannot be read back.</summary>
    public static string SizeField(int rows, int cols) =>
        SizePrefix + StringHelper.GetNumber(rows) + SizeJoin + StringHelper.GetNumber(cols);

    /// <summary>A cell text: the two-digit code and the rotation step.</summary>
    public static string Cell(int code, int rotation) => StringHelper.GetNumber(code) + StringHelper.GetNumber(rotation);

    /// <summary>A cell text with a third digit: the colour (1-based) or the path number.</summary>
    public static string Cell(int code, int rotation, int color) => Cell(code, rotation) + StringHelper.GetNumber(color);

    /// <summary>The four fields of a record.</summary>
    public static string[] Fields(int rows, int cols, string mode, string flags, IEnumerable<string> cells) =>
        [SizeField(rows, cols), mode, flags, string.Join(LevelHelper.CellSeparator, cells)];

    /// <summary>The record of one level as one line.</summary>
    public static string Write(int rows, int cols, string mode, string flags, IEnumerable<string> cells) =>
        Join(Fields(rows, cols, mode, flags, cells));

    public static string Join(IEnumerable<string> fields) => string.Join(LevelHelper.FieldSeparator, fields);
}
