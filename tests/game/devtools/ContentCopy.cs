using Vexa.Engine;

namespace Vexa.Tests.Game.Devtools;

/// <summary>A throw-away copy of the configuration files and the rope level files, for stories that write content.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("vexa-content-");

    public ContentCopy()
    {
        Copy("config", "*.json");
        Copy(Path.Combine("levels", "rope"), "*.json");
        Directory.CreateDirectory(PathOf("backend", "sheets"));
    }

    public string Folder => m_Folder.FullName;

    public string PathOf(params string[] parts) => Path.Combine([Folder, .. parts]);

    /// <summary>Every file's name and bytes, to compare before and after.</summary>
    public List<(string File, string Bytes)> Snapshot() =>
        Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => (Path.GetRelativePath(Folder, f), Convert.ToBase64String(File.ReadAllBytes(f)))).ToList();

    public void Dispose() => m_Folder.Delete(recursive: true);

    private void Copy(string folder, string pattern)
    {
        Directory.CreateDirectory(PathOf(folder));
        foreach (var file in Directory.GetFiles(Path.Combine(AppInfo.ContentPath, folder), pattern))
        {
            File.Copy(file, PathOf(folder, Path.GetFileName(file)));
        }
    }
}
