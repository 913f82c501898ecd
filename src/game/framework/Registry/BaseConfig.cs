namespace Tovik;

/// <summary>Base of the designer-made configuration records, with a cache of objects made from them on demand.</summary>
public abstract class BaseConfig
{
    [Newtonsoft.Json.JsonIgnore]
    public readonly Dictionary<string, object?> CreateIfNotExistDictionary = new();

    public T? SingleCreateIfNotExist<T>(Func<T> createFunc, string? customName = null) where T : class =>
        NamedCache.GetOrCreate(CreateIfNotExistDictionary, createFunc, customName);

    public T? SingleCreateIfNotExist<T>(string? customName, Func<T> createFunc) where T : class =>
        NamedCache.GetOrCreate(CreateIfNotExistDictionary, createFunc, customName);

    public void SetSingleCreateIfNotExist<T>(T obj, string? customName = null) =>
        CreateIfNotExistDictionary[NamedCache.Key<T>(customName)] = obj;

    public void SingleClear<T>() => CreateIfNotExistDictionary.Remove(NamedCache.Key<T>(null));

    public void SingleClear(string customName) => CreateIfNotExistDictionary.Remove(customName);

    /// <summary>In the editor, writes the record back to the content file it was read from; on a device it does nothing.</summary>
    public void SetDirtyAndSave() => EngineEditorHelper.SetDirtyAndSave(this);
}
