namespace Tovik;

/// <summary>One configured test while a test is applied: its record, its date and, for the player's current test, the variant number.</summary>
public sealed class ABTestDate
{
    public required ABTestConfig config;

    /// <summary>The test's date yyyymmdd, from the text after the key's last "_".</summary>
    public int date;

    /// <summary>Set only on the current test: the number after the last "v" of the player's variant.</summary>
    public int version;

    /// <summary>Whether this test's finished setting is written, given the current test and the override date.</summary>
    public bool IsApplyResult(ABTestDate curTest, int overrideDate) =>
        (overrideDate >= 0 && overrideDate >= date) || date < curTest.date;

    /// <summary>Whether this test's update for the player's group runs; always for an override date of -1.</summary>
    public bool IsApplyUpdate(int overrideDate) => date >= overrideDate;

    /// <summary>The latest override date not earlier than this test whose condition, if any, says no; -1 and false when none.</summary>
    public bool IsOverrideResult(SortedDictionary<int, Func<int, int, bool>?> dictOverrideDate, out int overrideDate)
    {
        foreach (var (candidate, condition) in dictOverrideDate.Reverse())
        {
            if (candidate >= date && (condition is null || !condition(date, version)))
            {
                overrideDate = candidate;
                return true;
            }
        }

        overrideDate = -1;
        return false;
    }
}
