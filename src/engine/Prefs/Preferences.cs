/*
 * Passes each static call straight to the store held in Storage and keeps no values itself, so
 * assigning another store leaves earlier values behind in the old one.
 */
namespace Vexa.Engine;

/// <summary>The program's key-value preference storage; the window run puts a file-backed store here.</summary>
public static class Preferences
{
    /// <summary>
    /// Until another store is assigned, Save only raises a counter and nothing reaches the disk.
    /// </summary>
    public static IPreferenceStorage Storage { get; set; } = new MemoryPreferenceStorage();

    public static bool HasKey(string key) => Storage.HasKey(key);

    /// <summary>
    /// With a PreferenceValues store the default also covers a type mismatch: after SetFloat("a",
    /// 1f), GetInt("a") gives 0.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Storage.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Storage.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Storage.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Storage.SetInt(key, value);

    public static void SetFloat(string key, float value) => Storage.SetFloat(key, value);

    public static void SetString(string key, string value) => Storage.SetString(key, value);

    public static void DeleteKey(string key) => Storage.DeleteKey(key);

    public static void DeleteAll() => Storage.DeleteAll();

    public static void Save() => Storage.Save();

    /// <inheritdoc cref="IPreferenceStorage.Wipe"/>
    public static void Wipe() => Storage.Wipe();
}
