using System.Collections;

namespace Vexa.Engine;

/// <summary>A read-only view of a transform's children that a foreach walks without allocating.</summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    private readonly List<Transform> m_Children;

    internal ChildList(List<Transform> children) => m_Children = children;

    public int Count => m_Children.Count;

    public Transform this[int index] => m_Children[index];

    /// <summary>The list's own struct enumerator, so that walking the tree every frame creates no garbage.</summary>
    public List<Transform>.Enumerator GetEnumerator() => m_Children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => m_Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_Children.GetEnumerator();
}
