namespace Tovik;

/// <summary>The daily-challenge table: which challenge level each day plays.</summary>
public sealed class DailyChalengeConfig
{
    public List<DailyChalengeData> ListLevels = new();
    public string docUrl = "";

    /// <summary>The zero-based challenge index of the day's first entry.</summary>
    /// <exception cref="InvalidOperationException">The table has no entry for the day.</exception>
    public int GetDailyLevel(int day) => ListLevels.First(data => data.day == day).level - 1;
}
