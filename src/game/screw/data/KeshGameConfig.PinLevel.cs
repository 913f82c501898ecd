using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

public sealed partial class KeshGameConfig
{
    /// <summary>The pin level lists; the game plays the first.</summary>
    [JsonIgnore]
    public List<DataLevelList> ListDataLevelList = new();

    /// <summary>The pin level list in play.</summary>
    [JsonIgnore]
    public DataLevelList? DataLevelList => ListDataLevelList.Count > 0 ? ListDataLevelList[0] : null;

    /// <summary>Reads the pin levels of <paramref name="folder"/> and checks that each day of the daily challenge names one.</summary>
    /// <exception cref="ContentException">A level file is bad, or a day names a missing level; the message names the file.</exception>
    public void LoadPinLevels(string folder, string origin)
    {
        var list = PinLevelFiles.Load(folder);
        if (list.ListLevels.Count <= list.LeveStartLoop)
        {
            throw new ContentException($"{folder}: {list.ListLevels.Count} pin levels, and the list needs more than {list.LeveStartLoop}");
        }

        ListDataLevelList = [list];
        foreach (var day in dailyChalengeConfig.ListLevels)
        {
            GameConfig.Require(day is not null, origin, "dailyChalengeConfig.ListLevels holds an empty day");
            GameConfig.Require(day!.level >= 1 && day.level <= list.ListLevels.Count, origin,
                $"dailyChalengeConfig: day {day.day} plays pin level {day.level}, and there are {list.ListLevels.Count} in {folder}");
        }
    }
}
