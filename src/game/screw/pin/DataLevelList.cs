using Vexa.Engine;

namespace Tovik;

/// <summary>The pin levels in play order; past the end the list repeats from a later entry.</summary>
public sealed partial class DataLevelList : _Tovik_Kesh.Script.BaseConfig
{
    private const int DefaultLeveStartLoop = 5;

    public List<DataLevel> ListLevels = new();
    private readonly int leveStartLoop = DefaultLeveStartLoop;

    /// <summary>The address of the table that lists the level numbers.</summary>
    public string url = "";

    /// <summary>Entries before this one are played once; after the end the list repeats from the next.</summary>
    public int LeveStartLoop => leveStartLoop;

    /// <summary>The level for a 1-based level number.</summary>
    /// <exception cref="InvalidOperationException">The list does not hold more levels than its loop start.</exception>
    public DataLevel GetLevel(int level) => ListLevels[IndexOf(level)];

    /// <summary>The list index that a 1-based level number plays.</summary>
    public int IndexOf(int level)
    {
        var count = ListLevels.Count;
        if (count <= leveStartLoop)
        {
            throw new InvalidOperationException($"The pin level list holds {count} levels; it needs more than {leveStartLoop}");
        }

        if (level <= count)
        {
            return Math.Max(level, 1) - 1;
        }

        return leveStartLoop + ((level - leveStartLoop - 1) % (count - leveStartLoop));
    }
}
