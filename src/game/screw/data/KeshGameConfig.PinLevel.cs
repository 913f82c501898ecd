using Newtonsoft.Json;

namespace Tovik;

public sealed partial class KeshGameConfig
{
    /// <summary>The pin level lists; the first is the one played.</summary>
    [JsonIgnore]
    public List<DataLevelList> ListDataLevelList = new();

    public DataLevelList DataLevelList => ListDataLevelList.Count > 0 ? ListDataLevelList[0] : s_NoPinLevels;

    private static readonly DataLevelList s_NoPinLevels = new();
}
