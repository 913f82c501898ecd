namespace Tovik;

/// <summary>Events held back for a back-end that is not ready: the newest are kept, in arrival order.</summary>
public sealed class CachedEvents
{
    /// <summary>The most events held back; older ones give way, so a back-end that never starts cannot eat the memory.</summary>
    public const int MaxCount = 2000;

    private readonly Queue<AnalyticEventData> m_Events = new();

    public int Count => m_Events.Count;

    public void Add(AnalyticEventData data)
    {
        if (m_Events.Count == MaxCount)
        {
            m_Events.Dequeue();
        }

        m_Events.Enqueue(data);
    }

    /// <summary>Empties the list first and returns what it held, so that a send may hold an event back again.</summary>
    public List<AnalyticEventData> TakeAll()
    {
        var taken = m_Events.ToList();
        m_Events.Clear();
        return taken;
    }
}
