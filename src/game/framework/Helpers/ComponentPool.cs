/// <summary>Recyclable records: the most recently freed one is handed out first.</summary>
public sealed class ComponentPool<T> where T : new()
{
    private readonly Stack<T> m_Pool = new();

    public T Get() => m_Pool.Count > 0 ? m_Pool.Pop() : new T();

    public void Free(T component) => m_Pool.Push(component);
}
