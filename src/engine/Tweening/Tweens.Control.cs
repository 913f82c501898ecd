/*
 * Finds tweens by text id, by object id or by target, then kills, completes, pauses, resumes or
 * counts them. The public methods that select by id or target funnel into Apply, which walks the
 * shared active list and hands kills to Stop. Killed tweens stay in that list until Sweep recycles
 * them, and Sweep does nothing while Tick is running, so a kill made from a tween's callback is
 * cleaned up when Tick ends.
 */
namespace Vexa.Engine;

/// <summary>Stopping, finishing and pausing tweens by text id, object id or target.</summary>
public sealed partial class Tweens
{
    /// <summary>Kills every tween with this text id; completing runs their completion callbacks and sets their end values first.</summary>
    public int KillId(string id, bool complete = false) => Apply(id, null, Op.Kill, complete);

    /// <summary>Kills every tween whose target or object id is this object.</summary>
    public int KillTarget(object target, bool complete = false) => Apply(null, target, Op.Kill, complete);

    public int CompleteId(string id) => Apply(id, null, Op.Kill, complete: true);

    public int PauseId(string id) => Apply(id, null, Op.Pause, false);

    public int PlayId(string id) => Apply(id, null, Op.Play, false);

    public bool IsTweening(string id) => Apply(id, null, Op.Count, false) > 0;

    public bool IsTweening(object target) => Apply(null, target, Op.Count, false) > 0;

    public void KillAll(bool complete = false)
    {
        // The count is fixed before the loop, so tweens that completion callbacks start are
        // appended beyond it and survive.
        var count = m_Active.Count;
        for (var i = 0; i < count; i++)
        {
            Stop(m_Active[i], complete);
        }

        Sweep();
    }

    private int Apply(string? id, object? target, Op action, bool complete)
    {
        var matched = 0;
        var count = m_Active.Count;
        for (var i = 0; i < count; i++)
        {
            var t = m_Active[i];
            // A tween with a parent is played by its sequence, so it is neither matched nor
            // counted here; a killed one may still be waiting for Sweep.
            if (t.Killed || t.Parent is not null)
            {
                continue;
            }

            var hit = id is not null
                ? string.Equals(t.Id, id, StringComparison.Ordinal)
                : t.Target == target || t.IdObject == target;
            if (!hit)
            {
                continue;
            }

            // Op.Count has no case below: counting the match is its whole effect, which is what
            // IsTweening relies on.
            matched++;
            switch (action)
            {
                case Op.Kill:
                    Stop(t, complete);
                    break;
                case Op.Pause:
                    t.Paused = true;
                    break;
                case Op.Play:
                    t.Paused = false;
                    break;
            }
        }

        if (action == Op.Kill)
        {
            Sweep();
        }

        return matched;
    }

    internal static void Stop(TweenCore t, bool complete)
    {
        if (t.Killed || t.Parent is not null)
        {
            return;
        }

        // An exception while completing is logged, and the tween is killed again without
        // completion or callbacks, so one failing tween does not stop the caller's loop over the
        // rest.
        try
        {
            t.Kill(complete, callbacks: true);
        }
        catch (Exception e)
        {
            Log.Exception(e, "a tween");
            t.Kill(complete: false, callbacks: false);
        }
    }

    private enum Op
    {
        Kill,
        Pause,
        Play,
        Count,
    }
}
