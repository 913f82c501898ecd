/*
 * Checks the code that CheatCode.GetPassword derives from a UTC time and an addend: six digits,
 * equal for all times tried within one day, different across midnight and for another addend.
 */
using _TovikModules;

namespace Vexa.Tests.Game.Devtools;

public sealed class DayCodeTests
{
    private const int Addend = 7331;

    private static DateTime Utc(int day, int hour, int minute = 0, int second = 0) =>
        new(2026, 12, day, hour, minute, second, DateTimeKind.Utc);

    [Fact]
    public void The_code_is_six_digits_that_hold_all_day_and_change_at_midnight_utc()
    {
        var morning = CheatCode.GetPassword(Utc(30, 0), Addend);
        Assert.Matches("^[0-9]{6}$", morning);
        Assert.Equal(morning, CheatCode.GetPassword(Utc(30, 13, 37), Addend));
        Assert.Equal(morning, CheatCode.GetPassword(Utc(30, 23, 59, 59), Addend));
        Assert.NotEqual(morning, CheatCode.GetPassword(Utc(31, 0), Addend));
        Assert.NotEqual(morning, CheatCode.GetPassword(Utc(29, 23, 59, 59), Addend));
    }

    [Fact]
    public void Another_addend_gives_another_code_and_each_day_has_its_own()
    {
        Assert.NotEqual(CheatCode.GetPassword(Utc(30, 9), Addend), CheatCode.GetPassword(Utc(30, 9), Addend + 1));
        var month = Enumerable.Range(1, 31).Select(d => CheatCode.GetPassword(Utc(d, 12), Addend)).ToHashSet();
        // Thirty distinct codes out of 31 days are enough: six digits can collide by chance, so
        // one repeat is tolerated.
        Assert.True(month.Count >= 30, "codes repeat within a month");
    }
}
