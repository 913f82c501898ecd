using Vexa.Engine;

namespace Vexa.Tools.Killtest;

/// <summary>Watches the preferences file from outside: every content it holds was a finished flush, since it is only ever renamed into place.</summary>
internal sealed class FlushWatch : IDisposable
{
    /// <summary>How often the file is looked at; a flush that is replaced sooner is simply not seen.</summary>
    private static readonly TimeSpan s_Period = TimeSpan.FromMilliseconds(2);

    private readonly string m_Path;
    private readonly object m_Lock = new();
    private readonly HashSet<string> m_Seen = new(StringComparer.Ordinal);
    private readonly List<string> m_Problems = new();
    private readonly Thread m_Thread;
    private volatile bool m_Stopping;
    private volatile bool m_Paused;
    private string? m_Last;
    private long m_LastStamp;
    private int m_Flushes;
    private long m_Floor;

    public FlushWatch(string path)
    {
        m_Path = path;
        m_Thread = new Thread(Watch) { IsBackground = true, Name = "flush watch" };
        m_Thread.Start();
    }

    /// <summary>The newest content seen: the last finished flush as far as anyone outside can know.</summary>
    public string? Last
    {
        get
        {
            lock (m_Lock)
            {
                return m_Last;
            }
        }
    }

    /// <summary>Finished flushes seen so far: each rename brings a file with a new modification time, whatever it holds.</summary>
    public int Flushes
    {
        get
        {
            lock (m_Lock)
            {
                return m_Flushes;
            }
        }
    }

    /// <summary>The modification time of the newest flush seen, in ticks.</summary>
    public long LastStamp
    {
        get
        {
            lock (m_Lock)
            {
                return m_LastStamp;
            }
        }
    }

    /// <summary>Waits until more than <paramref name="count"/> distinct flushes have been seen; false on timeout.</summary>
    public bool WaitForFlushesBeyond(int count, TimeSpan limit)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Flushes <= count && clock.Elapsed < limit)
        {
            Thread.Sleep(s_Period);
        }

        return Flushes > count;
    }

    /// <summary>Stops looking while the game is dead, so that the check after a kill reads the file on its own.</summary>
    public bool Paused
    {
        set
        {
            m_Paused = value;
            if (value)
            {
                // One more look, so that nothing the game flushed before it died is missed.
                Look();
            }
        }
    }

    /// <summary>Hands over the problems found since the last call.</summary>
    public List<string> TakeProblems()
    {
        lock (m_Lock)
        {
            var problems = m_Problems.ToList();
            m_Problems.Clear();
            return problems;
        }
    }

    /// <summary>True when the content was seen before the newest one: a state older than the last finished flush.</summary>
    public bool IsOlder(string content)
    {
        lock (m_Lock)
        {
            return content != m_Last && m_Seen.Contains(content);
        }
    }

    /// <summary>The game's counts of analytics events only ever grow, so their sum orders saves in time.</summary>
    public static long Progress(IReadOnlyDictionary<string, object> values) =>
        values.Where(p => p.Key.StartsWith("EventCount.", StringComparison.Ordinal) && p.Value is int).Sum(p => (long)(int)p.Value);

    public long Floor
    {
        get
        {
            lock (m_Lock)
            {
                return m_Floor;
            }
        }
    }

    public void Dispose()
    {
        m_Stopping = true;
        m_Thread.Join();
    }

    private void Watch()
    {
        while (!m_Stopping)
        {
            if (!m_Paused)
            {
                Look();
            }

            Thread.Sleep(s_Period);
        }
    }

    private void Look()
    {
        string content;
        long stamp;
        try
        {
            stamp = File.GetLastWriteTimeUtc(m_Path).Ticks;
            if (stamp == Volatile.Read(ref m_LastStamp))
            {
                return;
            }

            content = File.ReadAllText(m_Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        lock (m_Lock)
        {
            if (stamp <= m_LastStamp)
            {
                return;
            }

            m_LastStamp = stamp;
            m_Flushes++;
            Dictionary<string, object> values;
            try
            {
                values = PrefsFile.Read(content);
            }
            catch (FormatException e)
            {
                m_Problems.Add($"{PrefsFolder.FileName} was unreadable while the game ran ({e.Message})");
                return;
            }

            var progress = Progress(values);
            if (progress < m_Floor)
            {
                m_Problems.Add($"the game saved a state older than one it had already flushed (event counts {progress} after {m_Floor})");
            }

            m_Floor = Math.Max(m_Floor, progress);
            m_Seen.Add(content);
            m_Last = content;
        }
    }
}
