using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The sink of the editor and of test builds: every event only goes to the log.</summary>
public sealed class AnalyticEventMock : IAnalyticEvent
{
    public bool IsDisable { get; set; }

    public void Init()
    {
    }

    public void PushCachedEvents()
    {
    }

    public void PushEvent(string eventName, float value, Dictionary<string, object?>? param)
    {
        if (!IsDisable)
        {
            Log.Info("AnalyticMockEvent " + eventName + ": " + JsonConvert.SerializeObject(param));
        }
    }

    public void SetUserProperty(string name, string property)
    {
        if (!IsDisable)
        {
            Log.Info("AnalyticMock SetUserProperty: " + name + "; " + property);
        }
    }
}
