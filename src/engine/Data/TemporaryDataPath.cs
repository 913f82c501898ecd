namespace Vexa.Engine;

/// <summary>A fresh, empty data folder for one test or one workshop run, given to <see cref="AppInfo.DataPath"/> and removed with what was written there.</summary>
public sealed class TemporaryDataPath : IDisposable
{
    private readonly string m_Before = AppInfo.DataPath;
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("vexa-");

    public TemporaryDataPath() => AppInfo.DataPath = m_Folder.FullName;

    public string Path => m_Folder.FullName;

    public void Dispose()
    {
        AppInfo.DataPath = m_Before;
        try
        {
            m_Folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A file still held open by a writer of this run; the system's temporary folder is cleared in time.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
