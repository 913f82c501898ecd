/*
 * Turns typed values into text and hands them to SecurityPlayerPrefs, which enciphers on write and
 * checks the digest on read. A missing or damaged value comes back from there as empty text, which
 * the getters turn into the caller's default. Numbers are written and parsed in the invariant
 * culture, so a change of device language does not spoil stored values.
 */
using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The secure store: hashed keys, and values enciphered with a digest so that edits read as absent.</summary>
public sealed class SecurePlayerPrefsModule(IJsonService jsonService) : IDataService
{
    private const int Absent = -1;

    private readonly IJsonService jsonService = jsonService;

    public void SetInt(string key, int value) => SecurityPlayerPrefs.SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The R format writes enough digits for the same float to be parsed back.
    /// </summary>
    public void SetFloat(string key, float value) => SecurityPlayerPrefs.SetSecurityValue(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => SecurityPlayerPrefs.SetSecurityValue(key, value);

    public void SetObject(string key, object value) => SetString(key, jsonService.ToJson(value));

    public int GetInt(string key, int defaultValue)
    {
        var text = SecurityPlayerPrefs.GetSecurityValue(key);
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public bool GetBool(string key, bool defaultValue)
    {
        // A missing, damaged or non-numeric value yields -1 here, which SetBool does not write,
        // and so leads to the default.
        var stored = GetInt(key, Absent);
        return stored == Absent ? defaultValue : stored != 0;
    }

    public float GetFloat(string key, float defaultValue)
    {
        var text = SecurityPlayerPrefs.GetSecurityValue(key);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        var text = SecurityPlayerPrefs.GetSecurityValue(key);
        return text.Length == 0 ? defaultValue : text;
    }

    public T GetObject<T>(string key, T defaultValue) => DamagedValue.ReadObject(this, jsonService, key, defaultValue);

    public void Save() => Preferences.Save();

    public void Load(Action callback)
    {
    }

    /// <summary>
    /// Deciphers the value to answer, so a damaged value or a stored empty text counts as absent.
    /// </summary>
    public bool HasKey(string key) => SecurityPlayerPrefs.GetSecurityValue(key).Length > 0;
}
