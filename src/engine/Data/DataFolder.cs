namespace Vexa.Engine;

/// <summary>The folder a game keeps its save, logs and stand-in files in, held by one running game at a time.</summary>
/// <remarks>The hold is an exclusive operating-system lock on an open file, so it ends with the process however it ends.</remarks>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "vexa.lock";

    /// <summary>The editor's own save, inside the chosen folder, so that playing in the editor never touches a player's.</summary>
    public const string EditorSubfolder = "editor";

    private const string ProbeFileName = ".write-test";

    private readonly FileStream m_Lock;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        m_Lock = lockFile;
    }

    public string Path { get; }

    /// <summary>The folder to use: the one asked for, else <c>Vexa</c> in the user's application data.</summary>
    public static string Resolve(string? requested, bool editor)
    {
        var root = string.IsNullOrWhiteSpace(requested)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), AppInfo.ProductName)
            : requested;
        root = System.IO.Path.GetFullPath(root);
        return editor ? System.IO.Path.Combine(root, EditorSubfolder) : root;
    }

    /// <summary>Creates the folder if need be, checks that it can be written, and takes its lock.</summary>
    public static DataFolder Open(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var probe = System.IO.Path.Combine(path, ProbeFileName);
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {e.Message.TrimEnd('.')}", e);
        }

        try
        {
            var lockFile = new FileStream(System.IO.Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(path, lockFile);
        }
        catch (IOException e)
        {
            throw new DataFolderException($"Vexa is already running with the data folder {path}", e);
        }
    }

    public void Dispose() => m_Lock.Dispose();
}
