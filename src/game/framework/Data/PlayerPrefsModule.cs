/*
 * Passes typed values to the engine's preferences and converts the two kinds that need another
 * form: booleans become the integers 0 and 1, and records become JSON text through the injected
 * service.
 */
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The plain store: keys and values go to the preference storage as they are.</summary>
public sealed class PlayerPrefsModule(IJsonService jsonService) : IDataService
{
    private const int Absent = -1;

    private readonly IJsonService jsonService = jsonService;

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public void SetString(string key, string value) => Preferences.SetString(key, value);

    public void SetObject(string key, object value) => SetString(key, jsonService.ToJson(value));

    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public bool GetBool(string key, bool defaultValue)
    {
        // SetBool writes 0 or 1, so -1 is free to mean a missing key; any other nonzero integer
        // reads as true.
        var stored = Preferences.GetInt(key, Absent);
        return stored == Absent ? defaultValue : stored != 0;
    }

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    /// <summary>
    /// Text that fails to parse is logged and copied through this same store under the key with
    /// .damaged added, and the default is returned.
    /// </summary>
    public T GetObject<T>(string key, T defaultValue) => DamagedValue.ReadObject(this, jsonService, key, defaultValue);

    public void Save() => Preferences.Save();

    public void Load(Action callback)
    {
    }

    public bool HasKey(string key) => Preferences.HasKey(key);
}
