using System.Globalization;

namespace Vexa.Tools.Play;

/// <summary>A run of level numbers, first to last, as written on a command line: "12" or "12-40".</summary>
public readonly record struct LevelRange(int First, int Last)
{
    public int Count => Last - First + 1;

    public IEnumerable<int> Levels => Enumerable.Range(First, Count);

    /// <summary>Reads "A" or "A-B"; the problem is a sentence naming the text when it is not a range of levels from 1 up.</summary>
    public static bool TryParse(string text, out LevelRange range, out string problem)
    {
        range = default;
        problem = "";
        var parts = text.Split('-');
        if (parts.Length is < 1 or > 2 || !parts.All(static p => int.TryParse(p, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
        {
            problem = $"\"{text}\" is not a level or a range of levels such as 12 or 12-40";
            return false;
        }

        var first = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var last = parts.Length == 2 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : first;
        if (first < 1 || last < first)
        {
            problem = $"\"{text}\" is not a range of levels: levels count from 1 and the last may not come before the first";
            return false;
        }

        range = new LevelRange(first, last);
        return true;
    }

    public override string ToString() => First == Last ? First.ToString(CultureInfo.InvariantCulture) : $"{First}-{Last}";
}
