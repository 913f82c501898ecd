using System.Globalization;
using Newtonsoft.Json;

namespace Tovik;

/// <summary>A designer text list: level records or a per-level table, one item per line of its file.</summary>
public sealed class DataTextConfig
{
    private const char ItemSeparator = ' ';

    /// <summary>The items in order; in a per-level table item i belongs to level i + 1.</summary>
    public List<string> listText = new();

    /// <summary>Pasted source text, turned into items by <see cref="SetData"/> at design time.</summary>
    public string txtData = "";

    /// <summary>Where the items came from, for messages.</summary>
    [JsonIgnore]
    public string source = "";

    public int totalItem => listText.Count;

    /// <summary>Appends the pasted text's items; every single blank separates two items, so two blanks give an empty one.</summary>
    public void SetData() => listText.AddRange(txtData.Trim().Split(ItemSeparator));

    /// <summary>The list of a file with one item per line; the line break after the last item is optional.</summary>
    public static DataTextConfig Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read: {e.Message}", e);
        }

        return FromText(path, text);
    }

    /// <summary>The list of a text with one item per line, reported under the given source name.</summary>
    public static DataTextConfig FromText(string source, string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n').ToList();
        if (lines.Count > 0 && lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        return new DataTextConfig { listText = lines, source = source };
    }

    /// <summary>The place of item i in its file: the source and the 1-based line.</summary>
    public string Where(int index) => $"{source} line {index + 1}";

    /// <summary>Item i of a per-level table as a decimal integer; anything else is reported with its line.</summary>
    public int GetInt(int index)
    {
        var text = listText[index].Trim();
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            throw new ContentException($"{Where(index)}: \"{listText[index]}\" is not a whole number");
        }

        return value;
    }

    /// <summary>Checks that every item is a decimal integer.</summary>
    public void CheckIntegers()
    {
        for (var i = 0; i < listText.Count; i++)
        {
            GetInt(i);
        }
    }
}
