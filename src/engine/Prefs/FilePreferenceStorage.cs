namespace Vexa.Engine;

/// <summary>Preferences kept in <c>prefs.json</c> of the data folder, saved off the main thread.</summary>
public sealed class FilePreferenceStorage : PreferenceValues, IDisposable
{
    /// <summary>How long quitting waits for the last save before giving up on it.</summary>
    public static readonly TimeSpan LastSaveWait = TimeSpan.FromSeconds(5);

    private readonly PrefsWriter m_Writer;

    public FilePreferenceStorage(string dataFolder)
        : this(new PrefsFolder(dataFolder))
    {
    }

    private FilePreferenceStorage(PrefsFolder files)
        : base(files.Load())
    {
        Files = files;
        m_Writer = new PrefsWriter(files);
    }

    public PrefsFolder Files { get; }

    /// <summary>Saves that reached the disk.</summary>
    public int Written => m_Writer.Written;

    /// <summary>Takes a snapshot now and hands it to the background writer.</summary>
    public override void Save() => m_Writer.Submit(PrefsFile.Write(Values));

    /// <summary>Clears every key, lets the saves under way finish, then writes the empty file and deletes the backup.</summary>
    public override void Wipe()
    {
        DeleteAll();
        WaitForSaves(LastSaveWait);
        Files.Erase(PrefsFile.Write(Values));
    }

    /// <summary>Waits for the saves asked for so far; false if they did not finish in time.</summary>
    public bool WaitForSaves(TimeSpan timeout) => m_Writer.WaitIdle(timeout);

    public void Dispose() => WaitForSaves(LastSaveWait);
}
