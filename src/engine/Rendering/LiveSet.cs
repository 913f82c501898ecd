namespace Vexa.Engine;

/// <summary>An unordered set of switched-on components that joins and leaves in constant time, for walks that must not allocate.</summary>
public sealed class LiveSet<T> where T : class
{
    private readonly List<T> m_Items = new();
    private readonly Dictionary<T, int> m_Index = new(ReferenceEqualityComparer.Instance);

    public int Count => m_Items.Count;

    public T this[int index] => m_Items[index];

    public void Add(T item)
    {
        if (m_Index.TryAdd(item, m_Items.Count))
        {
            m_Items.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (!m_Index.Remove(item, out var index))
        {
            return;
        }

        var last = m_Items.Count - 1;
        if (index != last)
        {
            var moved = m_Items[last];
            m_Items[index] = moved;
            m_Index[moved] = index;
        }

        m_Items.RemoveAt(last);
    }

    public bool Contains(T item) => m_Index.ContainsKey(item);
}
