using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A popup: a screen with a close button and a dimming panel whose body scales in and out.</summary>
public class BasePopup : ScreenUI
{
    public Button? btnClose;
    public SceneObject? blackPanel;
    public SceneObject? mainPanel;
    public bool isHaveAnim = true;
    public bool isShowBlackPanel = true;

    private const float TWEEN_TIME = 0.5f;

    public string TweenID => "Anim" + InstanceIds.Of(SceneObject);

    protected override void Awake() => OnCreated();

    /// <summary>The close button closes the popup.</summary>
    protected virtual void OnCreated() => SetEvent(btnClose, OnHideClick);

    public virtual void OnHideClick() => Hide();

    /// <summary>Always runs: on an open popup the scale-in starts again from nothing.</summary>
    public override void Show()
    {
        var tweens = Tweens.Current;
        tweens.KillId(TweenID);
        IsShow = true;
        IsFocus = true;
        SceneObject.SetActive(true);
        blackPanel?.SetActive(isShowBlackPanel);
        if (mainPanel is { } panel)
        {
            panel.Transform.LocalScale = Vector3.One;
            panel.GetComponent<AspectRatioScaler>()?.UpdateRect();
        }

        if (isHaveAnim && mainPanel is { } body)
        {
            var target = body.Transform.LocalScale;
            body.Transform.LocalScale = Vector3.Zero;
            body.Transform.ScaleTo(target, TWEEN_TIME).SetEase(Ease.OutBack).SetId(TweenID).OnComplete(onShowDone.Invoke);
        }
        else
        {
            onShowDone.Invoke();
        }

        onShow.Invoke();
        onHaveFocus.Invoke(true);
    }

    /// <summary>Always runs: a scale-in under way stops where it is and the body scales out from there.</summary>
    public override void Hide()
    {
        var tweens = Tweens.Current;
        tweens.KillId(TweenID);
        IsShow = false;
        IsFocus = false;
        if (isHaveAnim && mainPanel is { } body)
        {
            body.Transform.ScaleTo(Vector3.Zero, TWEEN_TIME).SetEase(Ease.InBack).SetId(TweenID).OnComplete(() =>
            {
                SceneObject.SetActive(false);
                onHideDone.Invoke();
            });
        }
        else
        {
            SceneObject.SetActive(false);
            onHideDone.Invoke();
        }

        onHide.Invoke();
        onLostFocus.Invoke(true);
    }

    protected override void OnDestroy() => Tweens.Current.KillId(TweenID);
}
