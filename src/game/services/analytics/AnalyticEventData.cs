namespace Tovik;

/// <summary>One held-back event; the parameter map is the caller's own object, not a copy.</summary>
public sealed class AnalyticEventData(string eventName, float value, Dictionary<string, object?>? param)
{
    public string eventName = eventName;
    public float value = value;
    public Dictionary<string, object?>? param = param;
}
