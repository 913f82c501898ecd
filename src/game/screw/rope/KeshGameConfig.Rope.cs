using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The rope levels of the configuration: the level file and the play order that the rope board reads.</summary>
public sealed partial class KeshGameConfig
{
    [JsonIgnore]
    public DataLevelFenk dataLevel = new();

    [JsonIgnore]
    public ListLevelConfig listLevelConfig = new();

    /// <summary>The folder of the game's rope levels.</summary>
    public static string RopeLevelsFolder => Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, RopeLevelFiles.Folder);

    /// <summary>Reads the rope level file and the play order of a folder and checks the one against the other.</summary>
    /// <exception cref="ContentException">A file cannot be read or is malformed, or the order names a level the file lacks; the message names the file.</exception>
    public void LoadRopeLevels(string folder)
    {
        var levels = new DataLevelFenk { jsonFile = Path.Combine(folder, RopeLevelFiles.Levels) };
        levels.Load();
        var order = new ListLevelConfig { dataLevel = levels };
        order.Load(Path.Combine(folder, RopeLevelFiles.Order));
        dataLevel = levels;
        listLevelConfig = order;
    }
}
