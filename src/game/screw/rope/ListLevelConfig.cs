using Vexa.Engine;

namespace Tovik;

/// <summary>The rope levels' play order: which level of the level file each boss level plays.</summary>
public sealed class ListLevelConfig : _Tovik_Kesh.Script.BaseConfig
{
    /// <summary>One place in the play order.</summary>
    public sealed class KeshLevelConfig
    {
        /// <summary>A prefix, an underscore and the level's number.</summary>
        public string levelID = "";
        public int levelNumber;
    }

    public string docUrl = "";
    public List<KeshLevelConfig> data = new();
    public DataLevelFenk dataLevel = new();

    /// <summary>The level for the 1-based rope level number; the order repeats past its end.</summary>
    public Level? GetLevelData(int level)
    {
        if (data.Count == 0)
        {
            throw new InvalidOperationException("The rope play order is empty");
        }

        var entry = data[(level - 1) % data.Count];
        return dataLevel.levelList.FirstOrDefault(l => l.level == entry.levelNumber);
    }

    /// <summary>Sets every entry's number from the digits after the first underscore of its identifier.</summary>
    public void RefactorData()
    {
        Log.Info("BEGIN RefactorData");
        foreach (var entry in data)
        {
            var cut = entry.levelID.IndexOf('_', StringComparison.Ordinal);
            if (cut >= 0 && int.TryParse(entry.levelID[(cut + 1)..], out var number))
            {
                entry.levelNumber = number;
            }
        }

        SetDirtyAndSave();
        Log.Info("END RefactorData");
    }

    /// <summary>In the editor, replaces the play order with the rows of the spreadsheet at <see cref="docUrl"/> and saves it.</summary>
    public void LoadFromGoogleDoc(Action<bool>? onLoadComplete = null) =>
        GoogleSheetUtility.ParseGoogleDocToScriptableObject(docUrl, this, onLoadComplete, null);

    /// <summary>Reads the order table from <paramref name="path"/> and checks it against the loaded levels.</summary>
    /// <exception cref="ContentException">The table cannot be read, is empty or names a level the level file lacks.</exception>
    public void Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read: {e.Message}", e);
        }

        List<KeshLevelConfig?>? entries;
        try
        {
            entries = new _TovikModules.JsonDotNetModule().FromJson<List<KeshLevelConfig?>>(text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            throw new ContentException($"{path}: {e.Message}", e);
        }

        if (entries is null || entries.Any(e => e is null))
        {
            throw new ContentException($"{path}: the order table is not a list of levels");
        }

        data = entries!;
        Check(path);
        RecordSources.Remember(this, new RecordSource(path, "", nameof(data)));
    }

    /// <summary>Every entry must name a level of the level file, and there must be one at least.</summary>
    /// <exception cref="ContentException">The message names the order table's file and the level file.</exception>
    public void Check(string source)
    {
        if (data.Count == 0)
        {
            throw new ContentException($"{source}: the order table is empty");
        }

        foreach (var entry in data)
        {
            if (!dataLevel.levelList.Any(l => l.level == entry.levelNumber))
            {
                throw new ContentException(
                    $"{source}: \"{entry.levelID}\" names level {entry.levelNumber}, which {dataLevel.jsonFile} lacks");
            }
        }
    }
}
