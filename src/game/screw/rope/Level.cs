using Newtonsoft.Json;

namespace Tovik;

/// <summary>One rope level: the ropes at the start, the figure to reach and the level timer's length.</summary>
public sealed class Level
{
    [JsonProperty(Required = Required.Always)]
    public int level;

    [JsonProperty(Required = Required.Always)]
    public List<RopeData> startRope = new();

    [JsonProperty(Required = Required.Always)]
    public List<RopeData> endRope = new();

    public float coolDown;
}
