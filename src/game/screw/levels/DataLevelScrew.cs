namespace Tovik;

/// <summary>An ordered list of screw levels, read from one folder of level files.</summary>
public sealed class DataLevelScrew
{
    /// <summary>Levels past the list's end draw from this index on, up to two before its end.</summary>
    private const int FirstRepeatedIndex = 2;

    /// <summary>The fewest levels a list may hold, so that levels past its end have templates to repeat.</summary>
    public const int MinLevels = 3;

    public List<ScrewLevelData> ListLevels = new();

    /// <summary>The level to play for a 1-based level number; past the end, a fixed seeded choice among the middle ones.</summary>
    public ScrewLevelData curLevel(int level)
    {
        var count = ListLevels.Count;
        var index = level <= count ? level - 1 : RandomHelper.RangeWithSeed(level, FirstRepeatedIndex, count - 1);
        return ListLevels[index];
    }

    /// <summary>Every *.json of the folder in the order of its file names.</summary>
    /// <exception cref="ContentException">The folder is missing, holds too few levels, or a file is malformed.</exception>
    public static DataLevelScrew Load(string folder, int minLevels = MinLevels)
    {
        if (!Directory.Exists(folder))
        {
            throw new ContentException($"{folder}: the folder of screw levels is missing");
        }

        var data = new DataLevelScrew();
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            data.ListLevels.Add(ScrewLevelReader.Load(path));
        }

        if (data.ListLevels.Count < minLevels)
        {
            throw new ContentException($"{folder}: {data.ListLevels.Count} screw levels, at least {minLevels} are needed");
        }

        return data;
    }
}
