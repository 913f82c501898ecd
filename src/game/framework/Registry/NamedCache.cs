namespace Tovik;

/// <summary>The name-keyed cache shared by <see cref="BaseBehaviour"/> and <see cref="BaseConfig"/>.</summary>
internal static class NamedCache
{
    /// <summary>An empty or missing name stands for the type's full name.</summary>
    public static string Key<T>(string? customName) => string.IsNullOrEmpty(customName) ? typeof(T).FullName ?? typeof(T).Name : customName;

    public static T? GetOrCreate<T>(Dictionary<string, object?> cache, Func<T> createFunc, string? customName) where T : class
    {
        var key = Key<T>(customName);
        if (!cache.TryGetValue(key, out var obj))
        {
            obj = createFunc();
            cache[key] = obj;
        }

        return obj as T;
    }
}
