namespace Tovik;

/// <summary>One analytics sink: it forwards every event of the hub to one back-end.</summary>
public interface IAnalyticEvent
{
    void Init();

    /// <summary>Sends what was held back while the back-end was not ready.</summary>
    void PushCachedEvents();

    void PushEvent(string eventName, float value, Dictionary<string, object?>? param);

    void SetUserProperty(string name, string property);

    /// <summary>A disabled sink drops everything.</summary>
    bool IsDisable { get; set; }
}
