/*
 * Steps coroutines from a flat list. Start runs a routine to its first wait and lists it only if
 * it has more to do; Tick and TickFixed then pick the routines whose wait belongs to their moment
 * and pass them to Resume, which checks owner and waits before Step advances them. Stopping only
 * sets a flag, and Tick sweeps out the finished ones.
 */
using System.Collections;

namespace Vexa.Engine;

/// <summary>Runs routines once per frame after the updates, and those waiting for the end of the frame after drawing.</summary>
public sealed class RoutineScheduler
{
    private readonly FrameClock m_Clock;
    private readonly List<Routine> m_Routines = new(64);
    private int m_Walking;

    internal RoutineScheduler(FrameClock clock) => m_Clock = clock;

    public int Count => m_Routines.Count;

    /// <summary>Starts a routine and runs it to its first wait now.</summary>
    public Routine Start(Behaviour? owner, IEnumerator steps)
    {
        // LastFrame is set before the first step, so the Tick of this same frame does not step the
        // routine again.
        var routine = new Routine(owner, steps) { LastFrame = m_Clock.FrameCount };
        if (owner is not null && !owner.IsActiveAndEnabled)
        {
            Log.Warning($"A routine cannot start on {owner}: its object is switched off");
            routine.Stop();
            return routine;
        }

        if (Step(routine))
        {
            m_Routines.Add(routine);
        }

        return routine;
    }

    /// <summary>Starts a routine that no behaviour owns (web requests, delayed calls).</summary>
    public Routine StartUnowned(IEnumerator steps) => Start(null, steps);

    public void StopAll(Behaviour owner)
    {
        foreach (var r in m_Routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Tick(bool endOfFrame)
    {
        m_Walking++;
        // Routines started by a step land past this count and are left for a later pass.
        var count = m_Routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = m_Routines[i];
            // A routine started in frame 10 that yields null is skipped by that frame's
            // Tick(false) and resumes in frame 11. The end-of-frame pass ignores LastFrame, so one
            // that reaches WaitForEndOfFrame in frame 10 still resumes in frame 10.
            if (r.IsDone || (!endOfFrame && r.LastFrame == m_Clock.FrameCount) || (r.Waiting is WaitForEndOfFrame) != endOfFrame || r.Waiting is WaitForFixedUpdate)
            {
                continue;
            }

            Resume(r);
        }

        m_Walking--;
        // Only the outermost Tick removes entries, because removal would shift the indexes of a
        // walk still under way.
        if (m_Walking == 0)
        {
            m_Routines.RemoveAll(static r => r.IsDone);
        }
    }

    internal void TickFixed()
    {
        var count = m_Routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = m_Routines[i];
            if (!r.IsDone && r.Waiting is WaitForFixedUpdate)
            {
                Resume(r);
            }
        }
    }

    private void Resume(Routine r)
    {
        if (r.Owner is { } owner && !owner.IsActiveAndEnabled)
        {
            r.Stop();
            return;
        }

        if (r.WaitingOn is { } other)
        {
            // A stopped or failed routine also counts as done, so whoever waits on it goes on.
            if (!other.IsDone)
            {
                return;
            }

            r.WaitingOn = null;
        }

        if (r.Waiting is { } wait)
        {
            if (!wait.IsOver(m_Clock))
            {
                return;
            }

            r.Waiting = null;
        }

        r.LastFrame = m_Clock.FrameCount;
        Step(r);
    }

    private bool Step(Routine r)
    {
        try
        {
            return r.Advance(m_Clock);
        }
        catch (Exception e)
        {
            // An exception ends only this routine; the others still get their turn.
            Log.Exception(e, r.Owner);
            r.Stop();
            return false;
        }
    }
}
