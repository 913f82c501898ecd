/*
 * Checks the event counter, the retention counter and the clock texts. The two counters keep their
 * numbers in a plain preferences store, so a module created later over the same store carries on
 * from what an earlier one wrote. Retention takes its dates from FixedTime, which lets a test move
 * the calendar at will. TimeModule needs neither, as it only splits a number of seconds into
 * parts.
 */
using _TovikModules;
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class CounterTests : GameFixture
{
    private readonly PlayerPrefsModule m_Plain = new(new JsonDotNetModule());

    /// <summary>A time source that says what the test sets.</summary>
    private sealed class FixedTime : ITimeServer
    {
        public DateTime Now { get; set; } = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Local);

        public DateTime GetTimeNow() => Now.ToUniversalTime();

        public DateTime GetTimeNowToLocal() => Now;
    }

    [Fact]
    public void Counting_a_new_name_three_times_gives_one_two_three()
    {
        var counts = new EventCountModule(m_Plain);
        // The array elements are evaluated from left to right, so the three calls happen in the
        // order of the expected numbers.
        Assert.Equal(new[] { 1, 2, 3 }, new[] { counts.IncreaseCount("ad"), counts.IncreaseCount("ad"), counts.IncreaseCount("ad") });
        Assert.Equal(3, Prefs.GetInt("EventCount.ad", 0));
        counts.ResetCount("ad");
        Assert.Equal(0, counts.GetCount("ad"));
    }

    [Fact]
    public void Retention_counts_distinct_dates_and_days_since_the_first_opening()
    {
        var time = new FixedTime();
        var start = time.Now;
        var retention = new RetentionModule(m_Plain, time);
        retention.UpdateTimeNow();
        Assert.Equal((1, 1), (retention.GetCountDate(), retention.GetCountDay()));

        // Still the first date, so this opening must not add to the date count. Each new module
        // over the same store plays the part of another run of the game.
        time.Now = start.AddHours(3);
        new RetentionModule(m_Plain, time).UpdateTimeNow();
        time.Now = start.AddDays(4);
        new RetentionModule(m_Plain, time).UpdateTimeNow();
        time.Now = start.AddDays(10).AddHours(2);
        retention = new RetentionModule(m_Plain, time);
        retention.UpdateTimeNow();

        Assert.Equal(3, retention.GetCountDate());
        // Ten whole days have passed and the first day counts as day one, which gives 11, while
        // only 1, 5 and 11 March were opened, which gives 3.
        Assert.Equal(11, retention.GetCountDay());
        Assert.Equal(start.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString("Retention.FirstTime", ""));
    }

    /// <summary>
    /// Leading parts that are zero are dropped: 65 has no hours and reads 01:05, while 90061 is
    /// 86400 + 3600 + 60 + 1 and needs all four parts.
    /// </summary>
    [Theory]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(65, false, "01:05")]
    [InlineData(5, false, "05")]
    [InlineData(90061, false, "01:01:01:01")]
    [InlineData(65, true, "01 : 05")]
    public void Seconds_become_a_clock_text_of_the_parts_that_matter(int seconds, bool withSpace, string expected)
    {
        var time = new TimeModule();
        time.SetTotalSeconds(seconds);
        Assert.Equal(expected, time.GetTimeString(withSpace));
    }

    [Fact]
    public void The_three_part_clock_always_shows_hours_below_a_day()
    {
        var time = new TimeModule();
        time.SetTotalSeconds(65);
        Assert.Equal("00 : 01 : 05", time.GetTimeStringMin3(true));
        time.SetTotalSeconds(90061);
        Assert.Equal((1, 1, 1, 1), (time.days, time.GetHours(), time.GetMinutes(), time.GetSeconds()));
    }
}
