namespace Vexa.Engine;

/// <summary>Where the key-value preferences live: integers, reals and texts under text keys.</summary>
public interface IPreferenceStorage
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Asks for the values to reach the disk; may finish after it returns.</summary>
    void Save();

    /// <summary>Deletes every key for good: saved at once, with no backup left from which the old values could return.</summary>
    void Wipe();
}
