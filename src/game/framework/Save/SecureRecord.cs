using Vexa.Engine;

namespace Tovik;

/// <summary>A save record under a secure key, shared by both modes' data controllers: read into the pool, written once per frame that asked.</summary>
public sealed class SecureRecord<T>(string key) where T : class, new()
{
    public string Key { get; } = key;

    /// <summary>A save was asked for in this frame.</summary>
    public bool IsNeedSave { get; private set; }

    public void AskSave() => IsNeedSave = true;

    /// <summary>Writes the pooled record when a save was asked for; any number of asks in a frame give one write.</summary>
    public void SaveIfAsked()
    {
        if (IsNeedSave)
        {
            Save();
        }
    }

    /// <summary>Writes the pooled record to the secure store and flushes it, unless a developer reset is under way.</summary>
    public void Save()
    {
        IsNeedSave = false;
        if (Pool.Get<Game>()!.isDebugReset || Pool.Get<T>() is not { } record)
        {
            return;
        }

        var store = Store();
        store.SetObject(Key, record);
        store.Save();
    }

    /// <summary>Reads the stored record (a fresh one when none is stored) and places it in the pool.</summary>
    public T Load()
    {
        var stored = Store().GetObject(Key, Pool.Get<T>()!);
        Pool.Set(stored);
        return stored;
    }

    private static IDataService Store() =>
        (Controllers.Get<ServicesController>() ?? throw new InvalidOperationException("The services controller must stand under the hub")).DataSecure();
}
