using System.Collections.Concurrent;

namespace Vexa.Engine;

/// <summary>Severity of a log message, from the least to the most severe.</summary>
public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Exception = 3,
}

/// <summary>One message that reached the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace, DateTime Time);

/// <summary>The program's log: messages below the filter are dropped, the rest go to every sink.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> s_Recent = new();
    private static readonly List<Action<LogEntry>> s_Sinks = new();
    private static readonly object s_Lock = new();

    /// <summary>How many recent messages the log keeps in memory.</summary>
    public const int RecentCapacity = 500;

    /// <summary>The least severe level that is logged; warnings and worse on a device by default.</summary>
    public static LogLevel Filter { get; set; } = LogLevel.Warning;

    /// <summary>Counts every error and exception logged since start-up, whatever the filter.</summary>
    public static int ErrorCount { get; private set; }

    public static IEnumerable<LogEntry> Recent => s_Recent;

    public static void AddSink(Action<LogEntry> sink)
    {
        lock (s_Lock)
        {
            s_Sinks.Add(sink);
        }
    }

    public static void RemoveSink(Action<LogEntry> sink)
    {
        lock (s_Lock)
        {
            s_Sinks.Remove(sink);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception e, object? context = null) =>
        Write(LogLevel.Exception, context is null ? $"{e.GetType().Name}: {e.Message}" : $"{e.GetType().Name} in {context}: {e.Message}", e.StackTrace);

    /// <summary>Forgets the recent messages, the error count and every sink (between tests).</summary>
    public static void Reset()
    {
        lock (s_Lock)
        {
            s_Sinks.Clear();
            s_Recent.Clear();
            ErrorCount = 0;
            Filter = LogLevel.Warning;
        }
    }

    private static void Write(LogLevel level, string message, string? stack)
    {
        if (level >= LogLevel.Error)
        {
            ErrorCount++;
        }

        if (level < Filter)
        {
            return;
        }

        var entry = new LogEntry(level, message, stack, DateTime.Now);
        s_Recent.Enqueue(entry);
        while (s_Recent.Count > RecentCapacity && s_Recent.TryDequeue(out _))
        {
        }

        Action<LogEntry>[] sinks;
        lock (s_Lock)
        {
            sinks = s_Sinks.ToArray();
        }

        foreach (var sink in sinks)
        {
            try
            {
                sink(entry);
            }
            catch (IOException)
            {
                // A full disk or a closed file must not take the game down with it.
            }
        }
    }
}
