/*
 * Forwards each event to the app-events SDK, or holds it in a bounded queue while the SDK is not
 * initialised. Nothing here watches for the SDK to come up, so the owner must call
 * PushCachedEvents afterwards to send what was held.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The sink of the social network's app events: every event, its value as the amount to sum.</summary>
public sealed class FBAnalyticEvent(IAppEventsSdk sdk) : IAnalyticEvent
{
    private readonly CachedEvents m_ListCachedEvents = new();
    private readonly IAppEventsSdk m_Sdk = sdk;

    public bool IsDisable { get; set; }

    public void Init()
    {
    }

    public void PushEvent(string eventName, float value, Dictionary<string, object?>? param)
    {
        // An event pushed while disabled is dropped, not held.
        if (IsDisable)
        {
            return;
        }

        if (!m_Sdk.IsInitialized())
        {
            Log.Info("FB push event failed: " + eventName);
            // The parameter map is held by reference, so changes the caller makes before the
            // replay are sent too.
            m_ListCachedEvents.Add(new AnalyticEventData(eventName, value, param));
            return;
        }

        Send(eventName, value, param);
    }

    public void PushCachedEvents()
    {
        // Held events stay queued while the sink is disabled or the SDK is not up, so a later call
        // can still send them.
        if (IsDisable || !m_Sdk.IsInitialized() || m_ListCachedEvents.Count == 0)
        {
            return;
        }

        Log.Info("FB cached events: " + m_ListCachedEvents.Count);
        foreach (var data in m_ListCachedEvents.TakeAll())
        {
            Send(data.eventName, data.value, data.param);
        }
    }

    public void SetUserProperty(string name, string property)
    {
    }

    private void Send(string eventName, float value, Dictionary<string, object?>? param)
    {
        Log.Info($"FB event {eventName}: {value}");
        m_Sdk.LogAppEvent(eventName, value, param);
    }
}
