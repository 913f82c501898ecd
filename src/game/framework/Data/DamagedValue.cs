using Vexa.Engine;

namespace Tovik;

/// <summary>What a store does with a value it cannot read: log it and keep a copy before the next save overwrites it.</summary>
internal static class DamagedValue
{
    /// <summary>Suffix of the side key under which the unreadable text is kept, in the same store.</summary>
    public const string Suffix = ".damaged";

    public static string KeyOf(string key) => key + Suffix;

    public static bool IsJsonFailure(Exception e) => e is Newtonsoft.Json.JsonException or System.Text.Json.JsonException or NotSupportedException;

    /// <summary>The record stored as JSON under the key, or the default when it is missing or damaged.</summary>
    public static T ReadObject<T>(IDataService store, IJsonService json, string key, T defaultValue)
    {
        var text = store.GetString(key, "");
        if (text.Length == 0)
        {
            return defaultValue;
        }

        try
        {
            return json.FromJson<T>(text) ?? defaultValue;
        }
        catch (Exception e) when (IsJsonFailure(e))
        {
            Report(key, e.Message);
            store.SetString(KeyOf(key), text);
            return defaultValue;
        }
    }

    public static void Report(string key, string reason) => Log.Error($"The stored value of {key} is damaged ({reason}); a copy is kept under {KeyOf(key)}");
}
