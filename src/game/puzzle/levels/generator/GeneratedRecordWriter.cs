namespace Tovik;

/// <summary>Writes a generated level as a level record: size, mode word, the fixed four-character field, and the cells row by row.</summary>
internal static class GeneratedRecordWriter
{
    private const string SizePrefix = "Size0";
    private const string SizeJoin = "x0";
    private const string FieldSeparator = ":";
    private const string CellSeparator = "_";
    private const string ModeClassic = "classic";
    private const string ModeColors = "colors";
    private const string FixedField = "0000";

    public static string Write(int rows, int columns, bool isMultiColor, IEnumerable<string> cells) =>
        SizePrefix + StringHelper.GetNumber(rows) + SizeJoin + StringHelper.GetNumber(columns)
        + FieldSeparator + (isMultiColor ? ModeColors : ModeClassic)
        + FieldSeparator + FixedField
        + FieldSeparator + string.Join(CellSeparator, cells);
}
