using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's events: those that SDKs raise while the game is still starting wait for its first frame, and the three it answers.</summary>
public sealed partial class ServicesController
{
    private readonly List<string> m_InitEvents = [];
    private bool m_IsInitializing = true;

    public void BehaviourStart()
    {
        if (!m_IsInitializing)
        {
            ReplayLocationAnswer();
            return;
        }

        m_IsInitializing = false;
        var queued = m_InitEvents.ToArray();
        m_InitEvents.Clear();
        foreach (var name in queued)
        {
            EventController.RaiseEvent(name, new EventParam(this));
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.Service.FACEBOOK_LOADED:
                PushCachedEvents();
                break;
            case EventList.Service.FIREBASE_LOADED:
                PushCachedEvents();
                m_DataRemote?.Load(() =>
                {
                    RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
                    ApplyRemoteSwitch();
                });
                break;
            case EventList.Service.INIT_AD_DONE:
                OnInitAdDone();
                break;
        }
    }

    /// <summary>Raises an event now, or on the hub's first frame while the game is still starting, in raise order.</summary>
    internal void RaiseInitEvent(string name)
    {
        if (m_IsInitializing)
        {
            m_InitEvents.Add(name);
            return;
        }

        EventController.RaiseEvent(name, new EventParam(this));
    }

    /// <summary>The remote store's word on whether the analytics sink runs.</summary>
    private void ApplyRemoteSwitch()
    {
        if (config.remoteCustomEventFirebase is { } remote && m_FirebaseAnalytic is { } sink)
        {
            sink.IsDisable = !m_DataRemote!.GetBool(remote.keyName, true);
        }
    }
}
