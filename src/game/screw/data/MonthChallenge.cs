namespace Tovik;

/// <summary>One month of daily challenges: day of the month to its state.</summary>
public sealed class MonthChallenge
{
    public const int Open = 0;
    public const int Completed = 2;

    public Dictionary<int, int> dayChallenge = new();
}
