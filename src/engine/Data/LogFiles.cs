namespace Vexa.Engine;

/// <summary>Writes the log into the data folder: everything to <c>game.log</c>, warnings and errors to <c>player.log</c>.</summary>
public sealed class LogFiles : IDisposable
{
    public const string FullLogName = "game.log";
    public const string PlayerLogName = "player.log";

    /// <summary>A log file beyond this size is moved to NAME.1 (replacing the older one) and started afresh.</summary>
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly BoundedLogFile m_Full;
    private readonly BoundedLogFile m_Player;
    private readonly Action<LogEntry> m_Sink;

    public LogFiles(string folder, long maxBytes = MaxBytes)
    {
        m_Full = new BoundedLogFile(Path.Combine(folder, FullLogName), maxBytes);
        m_Player = new BoundedLogFile(Path.Combine(folder, PlayerLogName), maxBytes);
        m_Sink = Write;
        Log.AddSink(m_Sink);
    }

    public void Dispose()
    {
        Log.RemoveSink(m_Sink);
        m_Full.Dispose();
        m_Player.Dispose();
    }

    /// <summary>One line per message, the stack trace indented under it.</summary>
    public static string Format(LogEntry entry)
    {
        var line = $"{entry.Time:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-9} {entry.Message}";
        return entry.StackTrace is null ? line : line + Environment.NewLine + entry.StackTrace;
    }

    private void Write(LogEntry entry)
    {
        var text = Format(entry);
        m_Full.WriteLine(text);
        if (entry.Level >= LogLevel.Warning)
        {
            m_Player.WriteLine(text);
        }
    }
}
