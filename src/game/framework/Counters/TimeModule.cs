/*
 * Holds one time span as a total and its parts, and turns the parts into clock text.
 * SetTotalSeconds has to run first, because the getters and both text methods read the fields it
 * fills and show zeros until then. The text methods choose which parts to show, and Join pads and
 * separates them.
 */
using System.Globalization;
using Tovik;

namespace _TovikModules;

/// <summary>Splits a number of seconds into days, hours, minutes and seconds and writes them as a clock text.</summary>
public sealed class TimeModule : ITimeService
{
    private const int SecondsPerDay = 86400;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;
    private const int HoursPerDay = 24;

    public long totalSeconds;
    public int days;
    public int hours;
    public int minutes;
    public int seconds;
    public string format = "00";
    public string split = ":";
    public string split2 = " : ";

    public void SetTotalSeconds(int seconds)
    {
        totalSeconds = seconds;
        days = seconds / SecondsPerDay;
        // The division counts whole hours over the entire span, so the hours already held by days
        // are taken off: 93784 seconds give 26 less 24, so 2 hours, beside 1 day, 3 minutes and 4
        // seconds.
        hours = seconds / SecondsPerHour - days * HoursPerDay;
        minutes = seconds % SecondsPerHour / SecondsPerMinute;
        this.seconds = seconds % SecondsPerMinute;
    }

    public int GetSeconds() => seconds;

    public int GetMinutes() => minutes;

    public int GetHours() => hours;

    /// <summary>
    /// Leading zero parts are dropped: 59 seconds give 59, 3600 give 01:00:00 and 0 gives 00.
    /// </summary>
    public string GetTimeString(bool withSpace)
    {
        if (days >= 1)
        {
            return Join(withSpace, days, hours, minutes, seconds);
        }

        if (hours >= 1)
        {
            return Join(withSpace, hours, minutes, seconds);
        }

        return minutes >= 1 ? Join(withSpace, minutes, seconds) : Join(withSpace, seconds);
    }

    /// <summary>As <see cref="GetTimeString"/>, but below one day always hours, minutes and seconds.</summary>
    public string GetTimeStringMin3(bool withSpace) =>
        days >= 1 ? Join(withSpace, days, hours, minutes, seconds) : Join(withSpace, hours, minutes, seconds);

    private string Join(bool withSpace, params int[] parts) =>
        string.Join(withSpace ? split2 : split, parts.Select(p => p.ToString(format, CultureInfo.InvariantCulture)));
}
