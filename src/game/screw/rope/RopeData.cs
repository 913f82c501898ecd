using Newtonsoft.Json;

namespace Tovik;

/// <summary>One stored rope: its two end positions and its colour.</summary>
public sealed class RopeData
{
    [JsonProperty(Required = Required.Always)]
    public GridPoint startPos;

    [JsonProperty(Required = Required.Always)]
    public GridPoint endPos;

    public RopeColor ropeColor;
}
