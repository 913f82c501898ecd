namespace Tovik;

/// <summary>One day of the daily-challenge table and the challenge level it plays.</summary>
public sealed class DailyChalengeData
{
    public int day;
    public int level;
}
