using System.Collections;

namespace Vexa.Engine;

/// <summary>A read-only view of an object's own list (its children, its components) that walks without creating garbage.</summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> m_Items;

    internal ListView(List<T> items) => m_Items = items;

    public int Count => m_Items.Count;

    public T this[int index] => m_Items[index];

    /// <summary>The list's own struct enumerator, so that walking the tree every frame creates no garbage.</summary>
    public List<T>.Enumerator GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_Items.GetEnumerator();
}
