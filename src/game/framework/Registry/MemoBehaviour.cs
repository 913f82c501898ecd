/*
 * Remembers the results of searches and factories by type or name, so that repeated look-ups skip
 * the work. The scene-search cache is static, hence one per TMode and shared by its behaviours,
 * while the other three belong to each object. The look-ups that fill a cache test for the key and
 * not the value, so a null result also counts as an answer until its entry is removed or replaced.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>A behaviour with memo caches: scene searches, own components, child components and named objects.</summary>
/// <remarks>Each mode derives its own base with itself as <typeparamref name="TMode"/>, so the modes' scene searches never mix.</remarks>
public abstract class MemoBehaviour<TMode> : Behaviour where TMode : MemoBehaviour<TMode>
{
    public static readonly Dictionary<Type, object?> FindDictionary = new();

    public readonly Dictionary<Type, object?> GetDictionary = new();
    public readonly Dictionary<Type, object?> GetChildDictionary = new();
    public readonly Dictionary<string, object?> CreateIfNotExistDictionary = new();

    /// <summary>One scene-wide search per type for the whole run; an empty result is remembered too.</summary>
    public static T? SingleFind<T>() where T : class
    {
        if (!FindDictionary.TryGetValue(typeof(T), out var found))
        {
            // With no runtime running the result is null, and that null is stored like a found
            // object.
            found = Runtime.Current?.Scenes.FindFirst<T>();
            FindDictionary[typeof(T)] = found;
        }

        return found as T;
    }

    public T? SingleGet<T>() where T : class
    {
        if (!GetDictionary.TryGetValue(typeof(T), out var found))
        {
            found = GetComponent<T>();
            GetDictionary[typeof(T)] = found;
        }

        return found as T;
    }

    public T? SingleGetChild<T>(bool includeInactive) where T : class
    {
        // The key is the type alone, so includeInactive matters only in the call that fills the
        // entry.
        if (!GetChildDictionary.TryGetValue(typeof(T), out var found))
        {
            found = GetComponentInChildren<T>(includeInactive);
            GetChildDictionary[typeof(T)] = found;
        }

        return found as T;
    }

    /// <summary>
    /// The factory runs only when the key has no entry. A name that already holds an object of
    /// another type gives null, without running it.
    /// </summary>
    public T? SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) where T : class =>
        NamedCache.GetOrCreate(CreateIfNotExistDictionary, createFunc, customName);

    public T? SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) where T : class =>
        NamedCache.GetOrCreate(CreateIfNotExistDictionary, createFunc, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) =>
        CreateIfNotExistDictionary[NamedCache.Key<T>(customName)] = obj;

    public T? GetSingleCreate<T>(string? customName = null) where T : class =>
        CreateIfNotExistDictionary.TryGetValue(NamedCache.Key<T>(customName), out var obj) ? obj as T : null;

    /// <summary>
    /// Drops the object stored under T's own name and, for the whole mode, the scene search for T.
    /// Objects under custom names and the two component caches stay.
    /// </summary>
    public void SingleClear<T>()
    {
        CreateIfNotExistDictionary.Remove(NamedCache.Key<T>(null));
        FindDictionary.Remove(typeof(T));
    }

    public void SingleClear(string customName) => CreateIfNotExistDictionary.Remove(customName);

    public void SingleClearCreateIfNotExist() => CreateIfNotExistDictionary.Clear();

    public static void SingleClearFind() => FindDictionary.Clear();
}
