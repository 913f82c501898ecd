using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The day's one-time code that unlocks the menu: six digits drawn from a generator seeded by the UTC date.</summary>
public sealed partial class CheatCode
{
    private const int CodeRange = 1000000;
    private const int HoursPerDay = 24;

    /// <summary>The code for the UTC day of <paramref name="utcNow"/>.</summary>
    public static string GetPassword(DateTime utcNow, int addend)
    {
        var day = utcNow.Date;
        var hours = (int)((day - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerHour);
        var draw = new SeededRandom(hours + addend).Next(CodeRange);
        return draw.ToString("D6", CultureInfo.InvariantCulture);
    }

    /// <summary>Today's code with the configured addend.</summary>
    public static string GetPassword() => GetPassword(WallClock.UtcNow, DeveloperSettings.Current.codeAddend);

    /// <summary>Whether typed text, trimmed and lower-cased, is today's code.</summary>
    private static bool IsPassword(string typed) =>
        typed.Trim().ToLowerInvariant() == GetPassword();
}
