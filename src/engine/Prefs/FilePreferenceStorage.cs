namespace Vexa.Engine;

/// <summary>Preferences kept in <c>prefs.json</c> of the data folder, saved off the main thread.</summary>
public sealed class FilePreferenceStorage : IPreferenceStorage, IDisposable
{
    /// <summary>How long quitting waits for the last save before giving up on it.</summary>
    public static readonly TimeSpan LastSaveWait = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, object> m_Values;
    private readonly PrefsWriter m_Writer;

    public FilePreferenceStorage(string dataFolder)
    {
        Files = new PrefsFolder(dataFolder);
        m_Values = Files.Load();
        m_Writer = new PrefsWriter(Files);
    }

    public PrefsFolder Files { get; }

    /// <summary>Saves that reached the disk.</summary>
    public int Written => m_Writer.Written;

    public bool HasKey(string key) => m_Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue) => m_Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue) => m_Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue) => m_Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => m_Values[key] = value;

    public void SetFloat(string key, float value) => m_Values[key] = value;

    public void SetString(string key, string value) => m_Values[key] = value;

    public void DeleteKey(string key) => m_Values.Remove(key);

    public void DeleteAll() => m_Values.Clear();

    /// <summary>Takes a snapshot now and hands it to the background writer.</summary>
    public void Save() => m_Writer.Submit(PrefsFile.Write(m_Values));

    /// <summary>Waits for the saves asked for so far; false if they did not finish in time.</summary>
    public bool WaitForSaves(TimeSpan timeout) => m_Writer.WaitIdle(timeout);

    public void Dispose() => WaitForSaves(LastSaveWait);
}
