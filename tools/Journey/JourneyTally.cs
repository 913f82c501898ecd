namespace Vexa.Tools.Journey;

/// <summary>Counts of what the player met and did on the road, the given kinds first, each shown even when never met.</summary>
public sealed class JourneyTally(IEnumerable<string> kinds)
{
    private readonly List<KeyValuePair<string, int>> m_Counts = kinds.Select(static k => new KeyValuePair<string, int>(k, 0)).ToList();

    /// <summary>The count of a kind, nought when never met.</summary>
    public int this[string kind] => m_Counts.Find(c => c.Key == kind).Value;

    public void Add(string kind, int by = 1)
    {
        var at = m_Counts.FindIndex(c => c.Key == kind);
        if (at < 0)
        {
            m_Counts.Add(new(kind, by));
        }
        else
        {
            m_Counts[at] = new(kind, m_Counts[at].Value + by);
        }
    }

    /// <summary>"3 adverts, 1 hint, ...": every kind met, counted.</summary>
    public override string ToString() => string.Join(", ", m_Counts.Select(static c => $"{c.Value} {(c.Value == 1 ? c.Key.TrimEnd('s') : c.Key)}"));
}
