using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The in-memory log that the support log file writes out: the newest messages, oldest first.</summary>
public static class SaveLog
{
    /// <summary>Older entries are dropped past this many, so that a long session cannot grow the log without end.</summary>
    public const int MaxEntries = 2000;

    private static readonly object s_Lock = new();
    private static readonly List<Logs> s_ListLogs = [];
    private static readonly Action<LogEntry> s_Sink = OnLogMessage;
    private static bool s_IsHooked;
    private static long s_Version;

    /// <summary>The entries, oldest first. The live list: read it on the main thread while nothing logs from another.</summary>
    public static List<Logs> listLogs => s_ListLogs;

    /// <summary>Grows by one with every entry added, so that a reader can tell cheaply whether to take a new snapshot.</summary>
    public static long Version
    {
        get
        {
            lock (s_Lock)
            {
                return s_Version;
            }
        }
    }

    /// <summary>Appends a copy of the record, dropping the oldest entry when the log is full.</summary>
    public static void AddLog(Logs log)
    {
        lock (s_Lock)
        {
            if (s_ListLogs.Count >= MaxEntries)
            {
                s_ListLogs.RemoveRange(0, s_ListLogs.Count - MaxEntries + 1);
            }

            s_ListLogs.Add(log.Copy());
            s_Version++;
        }
    }

    public static List<Logs> GetLog() => s_ListLogs;

    /// <summary>A copy of the entries taken under the lock, safe to write out while other threads log.</summary>
    public static List<Logs> Snapshot()
    {
        lock (s_Lock)
        {
            return [.. s_ListLogs];
        }
    }

    /// <summary>Hears every message that the log lets through from now on; a second call changes nothing.</summary>
    public static void Hook()
    {
        lock (s_Lock)
        {
            if (s_IsHooked)
            {
                return;
            }

            s_IsHooked = true;
        }

        Log.AddSink(s_Sink);
    }

    /// <summary>Unhooks and forgets every entry, as at program start.</summary>
    public static void ResetForTests()
    {
        Log.RemoveSink(s_Sink);
        lock (s_Lock)
        {
            s_IsHooked = false;
            s_ListLogs.Clear();
            s_Version = 0;
        }
    }

    public static int TypeOf(LogLevel level) => level switch
    {
        LogLevel.Error => Logs.Error,
        LogLevel.Warning => Logs.Warning,
        LogLevel.Exception => Logs.Exception,
        _ => Logs.Log,
    };

    private static void OnLogMessage(LogEntry entry) => AddLog(new Logs
    {
        condition = entry.Message,
        stackTrace = entry.StackTrace ?? "",
        type = TypeOf(entry.Level),
        dateTime = WallClock.Now.ToString(CultureInfo.CurrentCulture),
    });
}
