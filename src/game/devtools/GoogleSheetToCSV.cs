using System.Text;
using System.Text.RegularExpressions;

namespace _TovikModules;

/// <summary>Reads a spreadsheet's CSV export text into rows of cells.</summary>
public sealed partial class GoogleSheetToCSV
{
    /// <summary>A comma outside quotes: one followed by an even number of double quotes to the end of the line.</summary>
    public static readonly Regex SPLIT_RE = new(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))", RegexOptions.CultureInvariant);

    /// <summary>Any of the four line breaks, the two-character forms tried first.</summary>
    public static readonly Regex LINE_SPLIT_RE = new("\r\n|\n\r|\n|\r", RegexOptions.CultureInvariant);

    public static readonly char[] TRIM_CHARS = ['"'];

    private const string LineBreakMark = "<br>";
    private const string CommaMark = "<c>";

    /// <summary>Every line of the text as a row, cut to the header line's width; the header is left out when asked.</summary>
    public static List<List<string>> ParseCSV(string text, bool skipFirstLine)
    {
        var lines = LINE_SPLIT_RE.Split(CleanReturnInCsvTexts(text));
        var width = SPLIT_RE.Split(lines[0]).Length;
        var rows = new List<List<string>>(lines.Length);
        for (var i = skipFirstLine ? 1 : 0; i < lines.Length; i++)
        {
            var cells = SPLIT_RE.Split(lines[i]);
            var row = new List<string>(Math.Min(width, cells.Length));
            for (var c = 0; c < cells.Length && c < width; c++)
            {
                row.Add(DecodeSpecialCharsFromCSV(cells[c]));
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// Drops the quotes, keeping the commas and line feeds inside quoted cells as marks so that splitting does not
    /// break them. A doubled quote inside a text becomes an apostrophe; an empty quoted cell stays empty.
    /// </summary>
    public static string CleanReturnInCsvTexts(string text)
    {
        var result = new StringBuilder(text.Length);
        var inQuotes = false;
        var atCellStart = true;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"' && i + 1 < text.Length && text[i + 1] == '"')
            {
                if (inQuotes || !atCellStart || !IsCellEnd(text, i + 2))
                {
                    result.Append('\'');
                }

                i++;
                atCellStart = false;
                continue;
            }

            if (c == '"')
            {
                inQuotes = !inQuotes;
                atCellStart = false;
                continue;
            }

            if (inQuotes)
            {
                // A carriage return is kept as it is, so it still ends the line when the text is split.
                result.Append(c switch { '\n' => LineBreakMark, ',' => CommaMark, _ => c.ToString() });
                continue;
            }

            result.Append(c);
            atCellStart = c is ',' or '\n' or '\r';
        }

        return result.ToString();
    }

    /// <summary>One cell's text: outer quotes and backslashes gone, the line feed and comma marks put back.</summary>
    public static string DecodeSpecialCharsFromCSV(string cell) =>
        cell.Trim(TRIM_CHARS).Replace("\\", "", StringComparison.Ordinal)
            .Replace(LineBreakMark, "\n", StringComparison.Ordinal)
            .Replace(CommaMark, ",", StringComparison.Ordinal);

    private static bool IsCellEnd(string text, int index) =>
        index >= text.Length || text[index] is ',' or '\n' or '\r';
}
