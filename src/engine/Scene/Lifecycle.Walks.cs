/*
 * Runs the per-frame calls over the lists that Refresh fills. RunStarts empties the start queue,
 * and Walk then calls only behaviours it has marked as started, while Broadcast also reaches those
 * not yet started. Walk and Broadcast share m_Walking, which keeps slots of the live list in place
 * until the outermost walk ends.
 */
namespace Vexa.Engine;

/// <summary>The frame's walks over the live behaviours: first-frame starts, updates and broadcasts.</summary>
public sealed partial class Lifecycle
{
    internal void RunStarts()
    {
        var count = m_StartQueue.Count;
        for (var i = 0; i < count; i++)
        {
            var b = m_StartQueue[i];
            if (b is null)
            {
                continue;
            }

            // A behaviour switched off and on again before its Start is queued twice; the second
            // entry finds m_Started set and is dropped.
            if (b.IsDestroyed || b.m_Started)
            {
                m_StartQueue[i] = null;
            }
            else if (b.IsActiveAndEnabled)
            {
                b.m_Started = true;
                m_StartQueue[i] = null;
                Call(b, static x => x.Start());
            }
        }

        m_StartQueue.RemoveAll(static b => b is null);
    }

    internal void Walk(Phase phase)
    {
        m_Walking++;
        // Behaviours switched on during the walk are appended past this count and get their first
        // call in a later walk.
        var count = m_Live.Count;
        for (var i = 0; i < count; i++)
        {
            var b = m_Live[i];
            // A null slot is a behaviour switched off during a walk.
            if (b is null || !b.m_Started || !b.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (phase)
                {
                    case Phase.Update: b.Update(); break;
                    case Phase.FixedUpdate: b.FixedUpdate(); break;
                    case Phase.LateUpdate: b.LateUpdate(); break;
                    case Phase.Gui: b.OnGUI(); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, b);
            }
        }

        if (--m_Walking == 0)
        {
            Compact();
        }
    }

    internal void Broadcast(Action<Behaviour> call)
    {
        m_Walking++;
        var count = m_Live.Count;
        for (var i = 0; i < count; i++)
        {
            if (m_Live[i] is { IsActiveAndEnabled: true } b)
            {
                Call(b, call);
            }
        }

        if (--m_Walking == 0)
        {
            Compact();
        }
    }
}
