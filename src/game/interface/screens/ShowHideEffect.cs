using Vexa.Engine;

namespace Tovik;

/// <summary>One show or hide transition of an interface object: at once, a fade of its canvas group, or a slide from right to left.</summary>
/// <remarks>Each mode has its own component type, so that an object's search finds only its own mode's effects.</remarks>
public abstract class ShowHideEffect<TSelf> : Behaviour where TSelf : ShowHideEffect<TSelf>
{
    /// <summary>Which transition a component plays.</summary>
    public enum ActionType
    {
        SHOW = 0,
        HIDE = 1,
    }

    /// <summary>How the transition moves.</summary>
    public enum EffectType
    {
        INSTANTLY = 0,
        GROUP_CANVAS_FADE = 1,
        SLIDE_RIGHT_LEFT = 2,
    }

    public ActionType action = ActionType.SHOW;
    public EffectType effect = EffectType.INSTANTLY;
    public Ease ease = Ease.InQuad;
    public float time = 0.3f;
    public Action<bool>? onDone;

    private static readonly List<TSelf> s_Found = new();

    /// <summary>The show and hide components of one object never share an id.</summary>
    public string EffectID => "EffectUI_" + action + InstanceIds.Of(SceneObject);

    /// <summary>Plays the object's last component of the wanted kind; without one the object is switched at once.</summary>
    public static void DoShowHide(SceneObject obj, bool isShow, Action<bool>? onDone)
    {
        var wanted = isShow ? ActionType.SHOW : ActionType.HIDE;
        TSelf? last = null;
        s_Found.Clear();
        obj.GetComponents(s_Found);
        foreach (var found in s_Found)
        {
            if (found.action == wanted)
            {
                last = found;
            }
        }

        s_Found.Clear();
        if (last is null)
        {
            obj.SetActive(isShow);
            onDone?.Invoke(isShow);
            return;
        }

        last.onDone = onDone;
        last.DoShowHide(isShow);
    }

    public void DoShowHide(bool isShow)
    {
        if (effect == EffectType.INSTANTLY)
        {
            SceneObject.SetActive(isShow);
            onDone?.Invoke(isShow);
            return;
        }

        var tweens = Tweens.Current;
        tweens.KillId(EffectID);
        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
        }

        var sequence = tweens.Sequence().SetId(EffectID);
        sequence.Join(effect == EffectType.SLIDE_RIGHT_LEFT
            ? SlideRightToLeft(isShow, time, ease)
            : GroupCanvasFade(isShow ? 0f : 1f, isShow ? 1f : 0f, time, ease));
        sequence.OnComplete(() =>
        {
            if (!isShow)
            {
                SceneObject.SetActive(false);
            }

            onDone?.Invoke(isShow);
        });
    }

    public Tween GroupCanvasFade(float from, float to, float seconds, Ease curve)
    {
        var group = GetComponent<CanvasGroup>() ?? throw new InvalidOperationException(SceneObject.Name + " fades without a canvas group");
        OnFadeBuilt(group, from);
        var sequence = Tweens.Current.Sequence();
        sequence.Append(group.FadeTo(from, 0f));
        sequence.Append(group.FadeTo(to, seconds).SetEase(curve));
        return sequence;
    }

    /// <summary>A show comes in from the right and a hide leaves to the left, one width each.</summary>
    public Tween SlideRightToLeft(bool isShow, float seconds, Ease curve)
    {
        var rect = (RectTransform)Transform;
        var size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        var width = rect.Size.X;
        var sequence = Tweens.Current.Sequence();
        sequence.Append(rect.AnchorMoveXTo(isShow ? width : 0f, 0f));
        sequence.Append(rect.AnchorMoveXTo(isShow ? 0f : -width, seconds).SetEase(curve));
        return sequence;
    }

    /// <summary>Called as a fade is built, before its sequence runs.</summary>
    protected virtual void OnFadeBuilt(CanvasGroup group, float from)
    {
    }

    public void TestEffect() => DoShowHide(SceneObject, action == ActionType.SHOW, null);

    protected override void OnDestroy() => Tweens.Current.KillId(EffectID);
}
