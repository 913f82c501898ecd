using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The scale-in and scale-out that the settings and help popups share.</summary>
internal static class PopupScale
{
    /// <summary>Seconds of the scale.</summary>
    public const float TweenTime = 0.3f;

    /// <summary>The scaled part's resting scale before the popup first opens: nothing while the popups animate, full size otherwise.</summary>
    public static void SetUp(RectTransform scaled) =>
        scaled.LocalScale = _BaseBehaviour.Game.isHaveUIAnimation ? Vector3.Zero : Vector3.One;

    /// <summary>Scales the part from nothing to full (show) or back (hide), then calls back; at once without the interface animation.</summary>
    public static void TweenActive(ref Tween tween, RectTransform scaled, bool isActive, Action? callback)
    {
        if (!_BaseBehaviour.Game.isHaveUIAnimation)
        {
            // The part may rest at nothing from a time the animation was on; shown without it, it stands at full size.
            if (isActive)
            {
                scaled.LocalScale = Vector3.One;
            }

            callback?.Invoke();
            return;
        }

        tween.Kill(complete: true);
        scaled.LocalScale = isActive ? Vector3.Zero : Vector3.One;
        tween = scaled.ScaleTo(isActive ? Vector3.One : Vector3.Zero, TweenTime);
        if (callback is not null)
        {
            tween.OnComplete(callback);
        }
    }
}
