using Newtonsoft.Json;

namespace Tovik;

public sealed partial class KeshGameConfig
{
    /// <summary>The rope levels' play order and their level file.</summary>
    [JsonIgnore]
    public ListLevelConfig listLevelConfig = new();
}
