using Vexa.Engine;

namespace Tovik;

/// <summary>The calendar of daily challenges, rebuilt once a year.</summary>
public sealed partial class KeshPlayerSecret
{
    private const int MonthsInYear = 12;

    /// <summary>For a new local year, every month gets a fresh calendar of open days.</summary>
    public void SetupNewMonthChallenge()
    {
        var year = WallClock.Now.Year;
        if (currentYear == year)
        {
            return;
        }

        currentYear = year;
        monthChallenge ??= new Dictionary<int, MonthChallenge>();
        for (var month = 1; month <= MonthsInYear; month++)
        {
            var days = new MonthChallenge();
            for (var day = 1; day <= DateTime.DaysInMonth(year, month); day++)
            {
                days.dayChallenge[day] = MonthChallenge.Open;
            }

            monthChallenge[month] = days;
        }
    }

    public int GetCountCompletedOfMonth(int month) =>
        monthChallenge is not null && monthChallenge.TryGetValue(month, out var days)
            ? days.dayChallenge.Values.Count(static state => state == MonthChallenge.Completed)
            : 0;
}
