using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

public sealed partial class KeshGameConfig
{
    /// <summary>The challenge boards and the normal boards, in play order.</summary>
    [JsonIgnore]
    public KeshLevelConfig listLevelV1 = new();

    [JsonIgnore]
    public KeshLevelConfig listLevelV2 = new();

    /// <summary>The strip of extra holes the level path puts above a board.</summary>
    [JsonIgnore]
    public Template? hintAddHoleBoard;
}
