/// <summary>An id-keyed map of recyclable records, with the ids cached as an array and a list.</summary>
public sealed class ComponentMap<T> : IComponentMap where T : new()
{
    /// <summary>
    /// The one source of truth; the array and list below are only caches of its keys.
    /// </summary>
    private readonly Dictionary<int, T> m_Map = new();
    private readonly List<int> m_ListObjID = new();
    private readonly ComponentPool<T> m_Pool = new();
    private int[] m_ArrayObjID = [];
    private bool m_IsArrayChanged = true;
    private bool m_IsListChanged = true;

    public void Add(int objID, T component)
    {
        // Throws on an id already present, before the caches are marked stale, so a failed add
        // changes nothing here.
        m_Map.Add(objID, component);
        MarkChanged();
    }

    /// <summary>Adds a recycled (or new) record under the id and returns it.</summary>
    public T AddNew(int objID)
    {
        // A recycled record still holds the values it had when freed; nothing here resets it.
        var component = m_Pool.Get();
        Add(objID, component);
        return component;
    }

    /// <summary>
    /// Throws when the id is missing; check IsContain first if that can happen.
    /// </summary>
    public T Get(int objID) => m_Map[objID];

    public bool IsContain(int objID) => m_Map.ContainsKey(objID);

    public void Remove(int objID)
    {
        if (m_Map.Remove(objID, out var component))
        {
            m_Pool.Free(component);
            MarkChanged();
        }
    }

    public void RemoveAll()
    {
        foreach (var component in m_Map.Values)
        {
            m_Pool.Free(component);
        }

        m_Map.Clear();
        MarkChanged();
    }

    public int[] GetArrayObjID()
    {
        if (m_IsArrayChanged)
        {
            // Each rebuild makes a new array, so one fetched earlier keeps its ids while entries
            // are removed.
            m_ArrayObjID = m_Map.Keys.ToArray();
            m_IsArrayChanged = false;
        }

        return m_ArrayObjID;
    }

    public List<int> GetListObjID()
    {
        if (m_IsListChanged)
        {
            // Refills the same list, so a reference fetched earlier changes too.
            m_ListObjID.Clear();
            m_ListObjID.AddRange(m_Map.Keys);
            m_IsListChanged = false;
        }

        return m_ListObjID;
    }

    private void MarkChanged() => m_IsArrayChanged = m_IsListChanged = true;
}
