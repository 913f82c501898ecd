namespace Vexa.Engine;

/// <summary>Preferences held as a map of typed values; what saving means is left to the kind of store.</summary>
public abstract class PreferenceValues : IPreferenceStorage
{
    private readonly Dictionary<string, object> m_Values;

    protected PreferenceValues(Dictionary<string, object> values) => m_Values = values;

    /// <summary>Every key with its int, float or string value.</summary>
    public IReadOnlyDictionary<string, object> Values => m_Values;

    public bool HasKey(string key) => m_Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) => m_Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue) => m_Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue) => m_Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => m_Values[key] = value;

    public void SetFloat(string key, float value) => m_Values[key] = value;

    public void SetString(string key, string value) => m_Values[key] = value;

    public void DeleteKey(string key) => m_Values.Remove(key);

    public void DeleteAll() => m_Values.Clear();

    public abstract void Save();

    /// <inheritdoc/>
    public virtual void Wipe()
    {
        DeleteAll();
        Save();
    }
}
