namespace Vexa.Engine;

/// <summary>One background writer that saves the newest snapshot of the preferences; older waiting ones are skipped.</summary>
internal sealed class PrefsWriter(PrefsFolder folder)
{
    private readonly object m_Lock = new();
    private string? m_Pending;
    private bool m_Running;
    private bool m_Failing;

    /// <summary>Snapshots written to disk so far.</summary>
    public int Written { get; private set; }

    public void Submit(string snapshot)
    {
        lock (m_Lock)
        {
            m_Pending = snapshot;
            if (m_Running)
            {
                return;
            }

            m_Running = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static w => w.Drain(), this, preferLocal: false);
    }

    /// <summary>Waits until every submitted snapshot has been written or has failed; false on timeout.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (m_Lock)
        {
            while (m_Running)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(m_Lock, left))
                {
                    return !m_Running;
                }
            }
        }

        return true;
    }

    private void Drain()
    {
        while (true)
        {
            string snapshot;
            lock (m_Lock)
            {
                if (m_Pending is null)
                {
                    m_Running = false;
                    Monitor.PulseAll(m_Lock);
                    return;
                }

                snapshot = m_Pending;
                m_Pending = null;
            }

            Write(snapshot);
        }
    }

    private void Write(string snapshot)
    {
        try
        {
            folder.Save(snapshot);
            Written++;
            if (m_Failing)
            {
                m_Failing = false;
                Log.Warning($"The preferences are being saved to {folder.FilePath} again");
            }
        }
        catch (Exception e)
        {
            // One report per run of failures: a full disk would otherwise fill the log on every save.
            if (!m_Failing)
            {
                m_Failing = true;
                Log.Error($"The preferences could not be saved to {folder.FilePath}: {e.Message}");
            }
        }
    }
}
