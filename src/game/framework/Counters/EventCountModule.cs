/*
 * Keeps each count as an integer in the data service and holds no tally in memory, so a name never
 * counted reads as 0.
 */
using Tovik;

namespace _TovikModules;

/// <summary>Counts named occurrences in the plain store.</summary>
public sealed class EventCountModule(IDataService data)
{
    /// <summary>
    /// Part of the stored key: changing it would leave counts already saved unread.
    /// </summary>
    public const string COUNT_PREFIX = "EventCount.";

    private readonly IDataService m_Data = data;

    public static string GetSaveKey(string name) => COUNT_PREFIX + name;

    public int GetCount(string name) => m_Data.GetInt(GetSaveKey(name), 0);

    public int IncreaseCount(string name)
    {
        var count = GetCount(name) + 1;
        m_Data.SetInt(GetSaveKey(name), count);
        return count;
    }

    public void ResetCount(string name) => m_Data.SetInt(GetSaveKey(name), 0);
}
