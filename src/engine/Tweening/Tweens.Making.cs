/*
 * Builds each kind of tween by taking an instance from the pool through Take and filling in its
 * fields. Take has already put the tween in the active list and given it the default ease, so it
 * needs no separate start call and a maker only overrides what differs. All but Callback wrap the
 * result in a Tween handle; Callback returns the core object itself.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>The makers behind the public shortcuts: each takes a pooled tween and fills it in.</summary>
public sealed partial class Tweens
{
    internal Tween Value<T, TMath>(Func<T> getter, Action<T> setter, T end, float duration)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        var t = Take<ValueTween<T, TMath>>();
        t.Getter = getter;
        t.Setter = setter;
        t.End = end;
        // A negative duration becomes 0, so -1 gives a tween of no length.
        t.Duration = MathF.Max(0f, duration);
        return new Tween(t);
    }

    /// <summary>A tween that drives a target through static accessors, so that making it captures nothing.</summary>
    internal Tween Value<T, TMath>(object target, Func<object, T> getter, Action<object, T> setter, T end, float duration)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        var t = Take<ValueTween<T, TMath>>();
        // Keeping the target lets KillTarget find this tween and lets the accessors receive it as
        // an argument instead of capturing it.
        t.Target = target;
        t.TargetGetter = getter;
        t.TargetSetter = setter;
        t.End = end;
        t.Duration = MathF.Max(0f, duration);
        return new Tween(t);
    }

    internal Tween Shake(object target, Func<object, Vector3> getter, Action<object, Vector3> setter, ShakeSettings settings)
    {
        var t = Take<ShakeTween>();
        t.Target = target;
        t.Getter = getter;
        t.Setter = setter;
        t.Duration = MathF.Max(0f, settings.Duration);
        t.Strength = settings.Strength;
        t.Vibrato = settings.Vibrato;
        t.Elasticity = settings.Elasticity;
        t.Randomness = settings.Randomness;
        t.FadeOut = settings.FadeOut;
        t.IsPunch = settings.IsPunch;
        t.Seed = (uint)GlobalRandom.Range(0, int.MaxValue);
        // Replaces the OutQuad ease that Take sets.
        t.Ease = Ease.Linear;
        return new Tween(t);
    }

    internal Tween Path(Transform target, ReadOnlySpan<Vector3> points, float duration, PathKind kind, bool local, float lookAhead)
    {
        var t = Take<PathTween>();
        t.Target = target;
        // The points are copied because a span cannot be kept in a field of the tween.
        foreach (var p in points)
        {
            t.Points.Add(p);
        }

        t.Duration = MathF.Max(0f, duration);
        t.Kind = kind;
        t.Local = local;
        t.LookAhead = lookAhead;
        return new Tween(t);
    }

    internal CallbackTween Callback(Action action)
    {
        // The action is stored as the completion callback, so it runs when the tween completes; no
        // delay or duration is set here.
        var t = Take<CallbackTween>();
        t.OnComplete = action;
        return t;
    }
}
