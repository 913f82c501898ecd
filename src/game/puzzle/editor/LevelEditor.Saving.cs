using Vexa.Engine;

namespace Tovik;

/// <summary>The level editor's saving: a changed list is written back to its file in the editor, and left alone on a device.</summary>
public sealed partial class LevelEditor
{
    private const string PartialSuffix = ".part";

    /// <summary>Why the last save failed, or null when it succeeded or none was made.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Where the list is written, or an empty text when it has no file.</summary>
    public string ListPath => m_LevelData.source;

    /// <summary>Marks a list as changed: in the editor it is written to its file, one item a line; on a device nothing happens.</summary>
    public void SetDirty(DataTextConfig record)
    {
        if (!AppInfo.IsEditor || record.source.Length == 0)
        {
            return;
        }

        try
        {
            Write(record);
            SaveProblem = null;
            Log.Info($"The level list {record.source} holds {record.totalItem} records");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SaveProblem = $"{record.source} cannot be written: {e.Message}";
            Log.Error(SaveProblem);
        }
    }

    /// <summary>Writes beside the file and then puts it in place, so that a failed write never leaves half a list.</summary>
    private static void Write(DataTextConfig record)
    {
        var path = Path.GetFullPath(record.source);
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        var partial = path + PartialSuffix;
        File.WriteAllLines(partial, record.listText);
        File.Move(partial, path, overwrite: true);
    }
}
