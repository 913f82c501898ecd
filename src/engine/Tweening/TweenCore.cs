namespace Vexa.Engine;

/// <summary>The pooled state of one tween or sequence; game code reaches it through a <see cref="Tween"/> handle.</summary>
internal abstract class TweenCore
{
    internal int Version;
    internal Tweens? Owner;
    internal SequenceCore? Parent;
    internal float StartInParent;
    internal string? Id;
    internal object? IdObject;
    internal object? Target;
    internal float Delay;
    internal float Duration;
    internal Ease Ease;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal bool RealTime;
    internal bool Paused;
    internal bool Killed;
    internal bool Stopping;
    internal bool Started;
    internal bool Completed;
    internal float Time;
    internal int LoopIndex;
    internal Action? OnStart;
    internal Action? OnUpdate;
    internal Action? OnComplete;
    internal Action? OnKill;

    internal bool IsInfinite => Loops < 0;

    /// <summary>Delay plus every pass; infinite for endless loops.</summary>
    internal float FullDuration => IsInfinite ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>True once the component or scene object the tween drives has been destroyed.</summary>
    internal bool TargetGone => Target switch
    {
        Component c => c.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };

    /// <summary>Moves to a time measured from the start, delay included, and applies the value there.</summary>
    internal void Goto(float time)
    {
        var forward = time >= Time;
        Time = time;
        if (time < Delay)
        {
            if (Started && !forward)
            {
                Render(0f, 0, forward);
                LoopIndex = 0;
            }

            return;
        }

        if (!Started)
        {
            Started = true;
            Begin();
            Invoke(OnStart);
        }

        var elapsed = time - Delay;
        int loop;
        float fraction;
        var done = false;
        if (Duration <= 0f)
        {
            loop = IsInfinite ? 0 : Loops - 1;
            fraction = 1f;
            done = true;
        }
        else
        {
            loop = (int)(elapsed / Duration);
            if (!IsInfinite && loop >= Loops)
            {
                loop = Loops - 1;
                fraction = 1f;
                done = true;
            }
            else
            {
                fraction = (elapsed - loop * Duration) / Duration;
            }
        }

        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
        {
            fraction = 1f - fraction;
        }

        Render(fraction, loop, forward);
        LoopIndex = loop;
        if (forward)
        {
            Invoke(OnUpdate);
        }

        if (done && !Completed)
        {
            Completed = true;
            Invoke(OnComplete);
        }
    }

    /// <summary>Jumps to the end (of the current pass, for endless loops) and runs the completion callback once.</summary>
    internal void Finish()
    {
        if (Completed || Killed)
        {
            return;
        }

        if (IsInfinite)
        {
            Loops = LoopIndex + 1;
        }

        Goto(FullDuration);
    }

    /// <summary>Stops the tween for good; its handles go stale and the manager recycles it.</summary>
    internal void Kill(bool complete, bool callbacks)
    {
        // A callback that kills its own tween while it is being completed must not start the completion again.
        if (Killed || Stopping)
        {
            return;
        }

        Stopping = true;
        try
        {
            if (complete)
            {
                Finish();
            }
        }
        finally
        {
            Stopping = false;
        }

        Killed = true;
        Version++;
        if (callbacks)
        {
            Invoke(OnKill);
        }
    }

    /// <summary>Puts the tween back to its first frame, keeping its captured start values.</summary>
    internal virtual void Rewind()
    {
        Time = 0f;
        LoopIndex = 0;
        Completed = false;
    }

    /// <summary>Clears every setting before the tween goes back to its pool.</summary>
    internal virtual void Reset()
    {
        Owner = null;
        Parent = null;
        StartInParent = 0f;
        Id = null;
        IdObject = null;
        Target = null;
        Delay = 0f;
        Duration = 0f;
        Ease = Ease.Linear;
        Loops = 1;
        LoopType = LoopType.Restart;
        RealTime = false;
        Paused = false;
        Killed = false;
        Stopping = false;
        Started = false;
        Completed = false;
        Time = 0f;
        LoopIndex = 0;
        OnStart = null;
        OnUpdate = null;
        OnComplete = null;
        OnKill = null;
    }

    /// <summary>Reads the start values, once, when the tween first plays after its delay.</summary>
    protected abstract void Begin();

    /// <summary>Applies the value at a linear progress of 0 to 1 within the given pass.</summary>
    protected abstract void Render(float fraction, int loop, bool forward);

    protected static void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, "a tween callback");
        }
    }
}
