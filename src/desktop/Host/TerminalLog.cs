using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>Shows errors on the terminal, one line each; everything else goes to the log files only.</summary>
internal sealed class TerminalLog : IDisposable
{
    private readonly Action<LogEntry> m_Sink = Write;

    public TerminalLog() => Log.AddSink(m_Sink);

    public void Dispose() => Log.RemoveSink(m_Sink);

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Console.Error.WriteLine(entry.Message);
        }
    }
}
