using System.Numerics;

namespace Vexa.Engine;

/// <summary>Runs every tween of one runtime once per frame, after the updates and routines; tweens are pooled and reached by handles.</summary>
public sealed partial class Tweens : IFrameSystem
{
    /// <summary>The ease a tween gets when none is set; sequences play linearly.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<TweenCore> m_Active = new(64);
    private readonly List<TweenCore> m_Dead = new(16);
    private readonly Dictionary<Type, Stack<TweenCore>> m_Free = new();
    private bool m_Ticking;

    /// <summary>The tweens of the current runtime, registered on first use.</summary>
    public static Tweens Current
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
            var tweens = runtime.GetService<Tweens>();
            if (tweens is null)
            {
                tweens = new Tweens();
                runtime.SetService(tweens);
                runtime.AddSystem(FrameStage.Tweens, tweens);
            }

            return tweens;
        }
    }

    /// <summary>Tweens and sequences playing or waiting on their delay, not counting those inside sequences.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in m_Active)
            {
                if (!t.Killed && t.Parent is null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    public Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value<float, FloatMath>(getter, setter, end, duration);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value<Vector2, Vector2Math>(getter, setter, end, duration);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value<Vector3, Vector3Math>(getter, setter, end, duration);

    public Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value<Color, ColorMath>(getter, setter, end, duration);

    /// <summary>A rotation along the shortest arc.</summary>
    public Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Value<Quaternion, RotationMath>(getter, setter, end, duration);

    /// <summary>A number running from one value to another, handed to the callback at every frame.</summary>
    public Tween Run(float from, float to, float duration, Action<float> onValue)
    {
        var current = from;
        return To(() => current, v => { current = v; onValue(v); }, to, duration);
    }

    /// <summary>An empty sequence to fill with append, join and insert before it first plays.</summary>
    public Tween Sequence()
    {
        var s = Take<SequenceCore>();
        s.Ease = Ease.Linear;
        return new Tween(s);
    }

    /// <summary>Calls the action once after the given seconds, of real time or of scaled game time.</summary>
    public Tween DelayedCall(float seconds, Action action, bool realTime = false)
    {
        var t = Take<CallbackTween>();
        t.Delay = MathF.Max(0f, seconds);
        t.RealTime = realTime;
        t.OnComplete = action;
        return new Tween(t);
    }

    public void Tick(Runtime runtime)
    {
        var scaled = runtime.Time.DeltaTime;
        var unscaled = runtime.Time.UnscaledDeltaTime;
        m_Ticking = true;
        var count = m_Active.Count;
        for (var i = 0; i < count; i++)
        {
            var t = m_Active[i];
            if (t.Killed || t.Parent is not null)
            {
                continue;
            }

            if (t.TargetGone)
            {
                t.Kill(complete: false, callbacks: false);
                continue;
            }

            if (t.Paused)
            {
                continue;
            }

            try
            {
                t.Goto(t.Time + (t.RealTime ? unscaled : scaled));
                if (t.Completed)
                {
                    t.Kill(complete: false, callbacks: true);
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "a tween");
                t.Kill(complete: false, callbacks: false);
            }
        }

        m_Ticking = false;
        Sweep();
    }

    internal void Recycle(TweenCore t)
    {
        t.Version++;
        var type = t.GetType();
        t.Reset();
        if (!m_Free.TryGetValue(type, out var free))
        {
            free = new Stack<TweenCore>();
            m_Free[type] = free;
        }

        free.Push(t);
    }

    private T Take<T>() where T : TweenCore, new()
    {
        var t = m_Free.TryGetValue(typeof(T), out var free) && free.Count > 0 ? (T)free.Pop() : new T();
        t.Owner = this;
        t.Ease = DefaultEase;
        m_Active.Add(t);
        return t;
    }

    // Drops killed tweens and those now played by a sequence, keeping the order of the rest. The dead are recycled
    // only afterwards: recycling a sequence frees its children, which must not then pass for live roots of this list.
    private void Sweep()
    {
        if (m_Ticking)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < m_Active.Count; i++)
        {
            var t = m_Active[i];
            if (t.Parent is not null)
            {
                continue;
            }

            if (t.Killed)
            {
                m_Dead.Add(t);
            }
            else
            {
                m_Active[kept++] = t;
            }
        }

        m_Active.RemoveRange(kept, m_Active.Count - kept);
        foreach (var t in m_Dead)
        {
            Recycle(t);
        }

        m_Dead.Clear();
    }
}
