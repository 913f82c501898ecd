/*
 * Drives the member arrays that InitFromAwake collects: engine callbacks are forwarded to the
 * matching array, and named events go to the listeners. The arrays stay null until that collection
 * has run, which may wait for consent, so the loops are guarded by a null check. The engine
 * callbacks also return when this hub is not s_Instance, so a replaced hub does not drive members
 * beside the live one. Activity is asked again before each call, because members can be switched
 * off after collection.
 */
using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's per-frame calls and the delivery of named events.</summary>
public sealed partial class EventController
{
    /// <summary>Delivers the event at once to every active listener, in order; dropped when no hub is live.</summary>
    public static void RaiseEvent(string gameEvent, EventParam param)
    {
        if (IsLive(s_Instance))
        {
            s_Instance!.RaiseEventLocal(gameEvent, param);
        }
    }

    /// <summary>Delivers the event after this many seconds of scaled game time, never within this call.</summary>
    public static void RaiseEventDelay(float timeDelay, string gameEvent, EventParam param)
    {
        // The routine runs on the hub, so an inactive or disabled hub drops the delayed event
        // instead of queueing it.
        if (IsLive(s_Instance) && s_Instance!.IsActiveAndEnabled)
        {
            s_Instance.StartRoutine(DelayEvent(timeDelay, gameEvent, param));
        }
    }

    private static IEnumerator DelayEvent(float timeDelay, string gameEvent, EventParam param)
    {
        if (!IsLive(s_Instance))
        {
            yield break;
        }

        yield return new WaitForSeconds(timeDelay);
        // Looks up the live hub again after the wait, so the event goes to the hub that is live by
        // then, or is dropped if there is none.
        RaiseEvent(gameEvent, param);
    }

    private void RaiseEventLocal(string gameEvent, EventParam param)
    {
        if (m_Listeners is null)
        {
            return;
        }

        // Runs synchronously, so an event raised inside a listener reaches the active listeners in
        // full before the remaining ones hear the outer event.
        for (var i = 0; i < m_Listeners.Length; i++)
        {
            if (m_Listeners[i].IsActive())
            {
                // The struct is passed by value, so each listener gets its own copy.
                m_Listeners[i].OnEventRaise(gameEvent, param);
            }
        }
    }

    protected override void Update()
    {
        if (m_UpdateEvents is null || s_Instance != this)
        {
            return;
        }

        // Read once, so the members in this pass all get the same step.
        var deltaTime = GameTime.DeltaTime;
        for (var i = 0; i < m_UpdateEvents.Length; i++)
        {
            if (m_UpdateEvents[i].IsActive())
            {
                m_UpdateEvents[i].BehaviourUpdate(deltaTime);
            }
        }
    }

    protected override void FixedUpdate()
    {
        if (m_FixedUpdateEvents is null || s_Instance != this)
        {
            return;
        }

        for (var i = 0; i < m_FixedUpdateEvents.Length; i++)
        {
            if (m_FixedUpdateEvents[i].IsActive())
            {
                m_FixedUpdateEvents[i].BehaviourFixedUpdate(GameTime.FixedDeltaTime);
            }
        }
    }

    protected override void LateUpdate()
    {
        if (m_LateUpdateEvents is null || s_Instance != this)
        {
            return;
        }

        var deltaTime = GameTime.DeltaTime;
        for (var i = 0; i < m_LateUpdateEvents.Length; i++)
        {
            if (m_LateUpdateEvents[i].IsActive())
            {
                m_LateUpdateEvents[i].BehaviourLateUpdate(deltaTime);
            }
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A pause that arrives before collection is dropped and not replayed later.
        if (m_PauseAppEvents is null || s_Instance != this)
        {
            return;
        }

        for (var i = 0; i < m_PauseAppEvents.Length; i++)
        {
            if (m_PauseAppEvents[i].IsActive())
            {
                m_PauseAppEvents[i].BehaviourPauseApp(paused);
            }
        }
    }

    protected override void OnApplicationQuit()
    {
        if (m_QuitAppEvents is null || s_Instance != this)
        {
            return;
        }

        for (var i = 0; i < m_QuitAppEvents.Length; i++)
        {
            if (m_QuitAppEvents[i].IsActive())
            {
                m_QuitAppEvents[i].BehaviourQuitApp();
            }
        }
    }
}
