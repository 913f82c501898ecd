namespace Vexa.Engine;

/// <summary>A handle to a running tween or sequence; once the tween has ended the handle is stale and its settings and controls do nothing.</summary>
/// <remarks>The default handle stands for no tween, so a field can be killed or completed without a null test.</remarks>
public readonly partial struct Tween : IEquatable<Tween>
{
    private readonly TweenCore? m_Core;
    private readonly int m_Version;

    internal Tween(TweenCore core)
    {
        m_Core = core;
        m_Version = core.Version;
    }

    /// <summary>True from creation until the tween completes or is killed.</summary>
    public bool IsActive => Live is not null;

    /// <summary>Active, not paused, and past its delay.</summary>
    public bool IsPlaying => Live is { Paused: false, Started: true };

    public bool IsPaused => Live is { Paused: true };

    public string? Id => Live?.Id;

    /// <summary>Length of one pass in seconds, without the delay.</summary>
    public float Duration => Live?.Duration ?? 0f;

    /// <summary>Seconds played so far, delay included.</summary>
    public float Elapsed => Live?.Time ?? 0f;

    internal TweenCore? Live => m_Core is not null && m_Core.Version == m_Version && !m_Core.Killed ? m_Core : null;

    // Only the outermost tween is controlled by its handle; one inside a sequence follows the sequence.
    private TweenCore? Root => Live is { Parent: null } core ? core : null;

    public Tween SetEase(Ease ease) => Set(static (c, v) => c.Ease = v, ease);

    public Tween SetDelay(float seconds) => Set(static (c, v) => c.Delay = MathF.Max(0f, v), seconds);

    /// <summary>Plays the tween this many times; -1 loops without end. A sequence treats incremental loops as restarts.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Live is { } core)
        {
            core.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            core.LoopType = type;
        }

        return this;
    }

    public Tween SetId(string id) => Set(static (c, v) => c.Id = v, id);

    /// <summary>An object id: <see cref="Tweens.KillTarget"/> with this object stops the tween.</summary>
    public Tween SetId(object id) => Set(static (c, v) => c.IdObject = v, id);

    /// <summary>Ties the tween to a component or scene object: it is killed, silently, when that is destroyed.</summary>
    public Tween SetTarget(object target) => Set(static (c, v) => c.Target = v, target);

    /// <summary>Plays on real time, which runs on while the game's time scale is 0.</summary>
    public Tween SetRealTime(bool realTime = true) => Set(static (c, v) => c.RealTime = v, realTime);

    /// <summary>Treats the end value as a change added to the start value.</summary>
    public Tween SetRelative(bool relative = true)
    {
        switch (Live)
        {
            case ValueTween<float, FloatMath> f:
                f.Relative = relative;
                break;
            case ValueTween<System.Numerics.Vector2, Vector2Math> v2:
                v2.Relative = relative;
                break;
            case ValueTween<System.Numerics.Vector3, Vector3Math> v3:
                v3.Relative = relative;
                break;
            case ValueTween<Color, ColorMath> c:
                c.Relative = relative;
                break;
        }

        return this;
    }

    public Tween OnStart(Action action) => Set(static (c, v) => c.OnStart = v, action);

    public Tween OnUpdate(Action action) => Set(static (c, v) => c.OnUpdate = v, action);

    public Tween OnComplete(Action action) => Set(static (c, v) => c.OnComplete = v, action);

    /// <summary>Called when the tween ends in any way but the destruction of its target: completed or killed.</summary>
    public Tween OnKill(Action action) => Set(static (c, v) => c.OnKill = v, action);

    public void Pause()
    {
        if (Root is { } core)
        {
            core.Paused = true;
        }
    }

    public void Play()
    {
        if (Root is { } core)
        {
            core.Paused = false;
        }
    }

    /// <summary>Stops the tween; completing first sets its end value and runs its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (Root is { } core)
        {
            Tweens.Stop(core, complete);
        }
    }

    /// <summary>Jumps to the end, runs the completion callback and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    public bool Equals(Tween other) => m_Core == other.m_Core && m_Version == other.m_Version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(m_Core, m_Version);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);

    private Tween Set<T>(Action<TweenCore, T> set, T value)
    {
        if (Live is { } core)
        {
            set(core, value);
        }

        return this;
    }
}
