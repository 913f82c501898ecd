using Vexa.Engine;

namespace Tovik;

/// <summary>The program-wide map from a type to its shared object: records made on first use, groups and configuration.</summary>
public static class Pool
{
    private const string NullMessage = "Cannot set null object to Pool";

    private static readonly Dictionary<Type, object?> m_Dict = new();
    private static readonly Dictionary<Type, Func<object>> m_DictCreate = new();

    /// <summary>The object stored under T; a new T is made and stored when there is no entry.</summary>
    public static T? Get<T>() where T : class, new()
    {
        if (m_Dict.TryGetValue(typeof(T), out var obj))
        {
            return obj as T;
        }

        var created = new T();
        m_Dict[typeof(T)] = created;
        return created;
    }

    /// <summary>The object stored under T, or none; nothing is made, so a scene part can be asked after before it has located itself.</summary>
    public static T? Peek<T>() where T : class => m_Dict.TryGetValue(typeof(T), out var obj) ? obj as T : null;

    /// <summary>A fresh object on every call: from the registered factory, else from T's constructor; never stored.</summary>
    public static T? GetCreate<T>() where T : class, new() =>
        m_DictCreate.TryGetValue(typeof(T), out var factory) ? factory() as T : new T();

    public static void Set<T>(T? obj) where T : class
    {
        if (obj is null)
        {
            Log.Error(NullMessage);
            return;
        }

        m_Dict[typeof(T)] = obj;
    }

    /// <summary>Stores an object under a type known only at run time (screens register this way).</summary>
    public static void Set(Type? type, object? obj)
    {
        if (type is null)
        {
            Log.Error(NullMessage);
            return;
        }

        m_Dict[type] = obj;
    }

    public static void SetCreate<T>(Func<object> factory) => m_DictCreate[typeof(T)] = factory;

    public static void ClearAll()
    {
        ClearAllSingle();
        ClearAllCreate();
    }

    public static void ClearAllSingle() => m_Dict.Clear();

    public static void ClearAllCreate() => m_DictCreate.Clear();

    internal static void ResetForTests() => ClearAll();
}
