namespace Tovik;

/// <summary>The screw level's own event channel: a static map from event name to the chain of listeners of the pieces on screen.</summary>
public static class EventDispatcher
{
    public static readonly Dictionary<string, Action<object?>> EventDictionary = new(StringComparer.Ordinal);

    public static void RegisterListener(object? registerer, string eventName, Action<object?> listener) =>
        RegisterListener(eventName, listener);

    public static void RegisterListener(string eventName, Action<object?> listener) =>
        EventDictionary[eventName] = EventDictionary.TryGetValue(eventName, out var chain) ? chain + listener : listener;

    public static void UnregisterListener(object? unRegisterer, string eventName, Action<object?> listener) =>
        UnregisterListener(eventName, listener);

    /// <summary>Removes the last registration of the listener; an emptied chain loses its entry.</summary>
    public static void UnregisterListener(string eventName, Action<object?> listener)
    {
        if (!EventDictionary.TryGetValue(eventName, out var chain))
        {
            return;
        }

        var rest = chain - listener;
        if (rest is null)
        {
            EventDictionary.Remove(eventName);
        }
        else
        {
            EventDictionary[eventName] = rest;
        }
    }

    public static void RaiseEvent(object? raiser, string eventName, object? eventData) => RaiseEvent(eventName, eventData);

    /// <summary>Calls the name's listeners at once, in registration order; a name nobody hears does nothing.</summary>
    public static void RaiseEvent(string eventName, object? eventData)
    {
        if (EventDictionary.TryGetValue(eventName, out var chain))
        {
            chain(eventData);
        }
    }

    internal static void ResetForTests() => EventDictionary.Clear();
}
