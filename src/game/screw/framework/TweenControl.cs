using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's tween front: moves, turns and delayed calls listed by the transform they belong to.</summary>
public sealed class TweenControl : Behaviour
{
    public const string ObjectName = "Tween Control";

    private static TweenControl? _instance;

    /// <summary>Moves and turns started here, by transform; the lists only grow.</summary>
    public static Dictionary<Transform, List<Tween>> tweenerDic = new();

    /// <summary>Delayed calls started here, by transform; only <see cref="KillTween"/> removes an entry.</summary>
    public static Dictionary<Transform, List<Tween>> tweenDic = new();

    /// <summary>The eases the mode names.</summary>
    public enum EaseType
    {
        Linear,
        OutBack,
        InBack,
        InOutBack,
        InOutQuad,
        InQuad,
        OutQuad,
    }

    /// <summary>The one instance of this run, made with its own object on first use.</summary>
    public static TweenControl GetInstance()
    {
        if (_instance is { IsDestroyed: false } && _instance.SceneObject.Runtime == Runtime.Current)
        {
            return _instance;
        }

        var obj = new SceneObject(ObjectName);
        SceneObject.DontDestroyOnLoad(obj);
        _instance = obj.AddComponent<TweenControl>();
        tweenerDic = new();
        tweenDic = new();
        return _instance;
    }

    public static Ease ToEase(EaseType easeType) => easeType switch
    {
        EaseType.OutBack => Ease.OutBack,
        EaseType.InBack => Ease.InBack,
        EaseType.InOutBack => Ease.InOutBack,
        EaseType.InOutQuad => Ease.InOutQuad,
        EaseType.InQuad => Ease.InQuad,
        EaseType.OutQuad => Ease.OutQuad,
        _ => Ease.Linear,
    };

    public Tween Move(Transform trans, Vector3 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0f) =>
        Listed(tweenerDic, trans, Finish(trans.MoveTo(targetPoi, time), onComplete, ToEase(easeType), delay));

    public Tween MoveLocal(Transform trans, Vector3 targetPoi, float time, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0f) =>
        Listed(tweenerDic, trans, Finish(trans.LocalMoveTo(targetPoi, time), onComplete, ToEase(easeType), delay));

    /// <summary>Turns to the Euler angles along the shortest way.</summary>
    public Tween LocalRotateFast(Transform trans, Vector3 angle, float duration, Action? onComplete = null, EaseType easeType = EaseType.Linear, float delay = 0f) =>
        Listed(tweenerDic, trans, Finish(trans.LocalRotateTo(angle, duration), onComplete, ToEase(easeType), delay));

    /// <summary>Turns on by <paramref name="cycle"/> times <paramref name="dir"/> degrees about y; the ease is the library's by number.</summary>
    public Tween LocalRotateY(Transform trans, float cycle, float duration, int dir, Action? onComplete = null, int easeType = 0, float delay = 0f)
    {
        var e = trans.LocalEulerAngles;
        var by = new Vector3(e.X, e.Y + (cycle * dir), e.Z);
        var ease = Enum.IsDefined(typeof(Ease), easeType) ? (Ease)easeType : Ease.Linear;
        return Listed(tweenerDic, trans, Finish(trans.LocalRotateBy(by, duration), onComplete, ease, delay));
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds (real ones when <paramref name="ignoreTimeScale"/>), then <paramref name="onComplete"/>.</summary>
    public Tween DelayCall(Transform trans, float delay, Action action, Action? onComplete = null, bool ignoreTimeScale = false)
    {
        var call = Tweens.Current.DelayedCall(delay, () =>
        {
            action();
            onComplete?.Invoke();
        }, ignoreTimeScale).SetTarget(trans);
        return Listed(tweenDic, trans, call);
    }

    /// <summary>Stops what was started on a transform that has delayed calls; one with only moves and turns is left alone.</summary>
    public void KillTween(Transform trans, bool complete = false)
    {
        if (!tweenDic.Remove(trans, out var calls))
        {
            return;
        }

        foreach (var call in calls)
        {
            call.Kill(complete);
        }

        Tweens.Current.KillTarget(trans, complete);
    }

    private static Tween Finish(Tween tween, Action? onComplete, Ease ease, float delay)
    {
        tween.SetEase(ease).SetDelay(delay);
        if (onComplete is not null)
        {
            tween.OnComplete(onComplete);
        }

        return tween;
    }

    private static Tween Listed(Dictionary<Transform, List<Tween>> map, Transform trans, Tween tween)
    {
        if (!map.TryGetValue(trans, out var list))
        {
            list = new();
            map[trans] = list;
        }

        list.Add(tween);
        return tween;
    }

    internal static void ResetForTests()
    {
        _instance = null;
        tweenerDic = new();
        tweenDic = new();
    }
}
