using System.Globalization;
using Tovik;

namespace _TovikModules;

/// <summary>Keeps the first and last moments the game was seen and derives the two retention numbers.</summary>
public sealed class RetentionModule(IDataService data, ITimeServer time)
{
    public const string FIRST_TIME_KEY = "Retention.FirstTime";
    public const string LAST_TIME_KEY = "Retention.LastTime";
    public const string COUNT_DATE_KEY = "Retention.CountDate";
    public const string COUNT_DAY_KEY = "Retention.CountDay";

    private readonly IDataService m_Data = data;
    private readonly ITimeServer m_Time = time;
    private DateTime m_FirstTime;
    private DateTime m_LastTime;
    private int m_CountDate = 1;
    private int m_CountDay = 1;

    /// <summary>Number of distinct local dates on which the game was opened.</summary>
    public int GetCountDate() => m_CountDate;

    /// <summary>Whole days since the first opening, plus one.</summary>
    public int GetCountDay() => m_CountDay;

    public void UpdateTimeNow()
    {
        var now = m_Time.GetTimeNowToLocal();
        var nowTicks = now.Ticks.ToString(CultureInfo.InvariantCulture);
        long firstTicks, lastTicks;
        if (m_Data.HasKey(FIRST_TIME_KEY))
        {
            firstTicks = long.Parse(m_Data.GetString(FIRST_TIME_KEY, nowTicks), CultureInfo.InvariantCulture);
            lastTicks = long.Parse(m_Data.GetString(LAST_TIME_KEY, nowTicks), CultureInfo.InvariantCulture);
        }
        else
        {
            firstTicks = lastTicks = now.Ticks;
            m_Data.SetString(FIRST_TIME_KEY, nowTicks);
            m_Data.SetString(LAST_TIME_KEY, nowTicks);
        }

        m_FirstTime = new DateTime(firstTicks);
        m_LastTime = new DateTime(lastTicks);
        m_CountDate = m_Data.GetInt(COUNT_DATE_KEY, 1);
        m_CountDay = m_Data.GetInt(COUNT_DAY_KEY, 1);
        if (m_LastTime.Date != now.Date)
        {
            m_CountDate++;
        }

        m_Data.SetString(LAST_TIME_KEY, nowTicks);

        // A clock set back a day or more before the first moment keeps the stored day count.
        var days = (now - m_FirstTime).Days;
        if (days >= 0)
        {
            m_CountDay = days + 1;
        }

        m_Data.SetInt(COUNT_DATE_KEY, m_CountDate);
        m_Data.SetInt(COUNT_DAY_KEY, m_CountDay);
    }
}
