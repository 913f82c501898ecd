using Tovik;

namespace _TovikModules;

/// <summary>The editor's secure store: the same operations, kept apart from a device's values by a key prefix.</summary>
public sealed class SecurePlayerPrefsUtilModule(IJsonService jsonService) : IDataService
{
    /// <summary>Keeps an editor run's records from ever mixing with a device run's in one data folder.</summary>
    private const string KeyPrefix = "Editor.";

    private readonly SecurePlayerPrefsModule m_Inner = new(jsonService);

    public void SetInt(string key, int value) => m_Inner.SetInt(KeyPrefix + key, value);

    public void SetBool(string key, bool value) => m_Inner.SetBool(KeyPrefix + key, value);

    public void SetFloat(string key, float value) => m_Inner.SetFloat(KeyPrefix + key, value);

    public void SetString(string key, string value) => m_Inner.SetString(KeyPrefix + key, value);

    public void SetObject(string key, object value) => m_Inner.SetObject(KeyPrefix + key, value);

    public int GetInt(string key, int defaultValue) => m_Inner.GetInt(KeyPrefix + key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => m_Inner.GetBool(KeyPrefix + key, defaultValue);

    public float GetFloat(string key, float defaultValue) => m_Inner.GetFloat(KeyPrefix + key, defaultValue);

    public string GetString(string key, string defaultValue) => m_Inner.GetString(KeyPrefix + key, defaultValue);

    public T GetObject<T>(string key, T defaultValue) => m_Inner.GetObject(KeyPrefix + key, defaultValue);

    public void Save() => m_Inner.Save();

    public void Load(Action callback)
    {
    }

    public bool HasKey(string key) => m_Inner.HasKey(KeyPrefix + key);
}
