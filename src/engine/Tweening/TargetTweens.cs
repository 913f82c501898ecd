/*
 * Extension methods that start tweens on the current manager by handing it a target, a getter and
 * a setter. The lambdas are static and capture nothing, so each one receives the target as an
 * object and casts it back to the type its method accepted. Shakes and punches go through
 * TransformShakes, which works on three-part vectors, so the anchored position is widened on
 * reading and narrowed on writing.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Tweens of opacity, colour and interface rectangles; a target that is a component ends its tween when destroyed.</summary>
public static class TargetTweens
{
    /// <summary>
    /// Shared by ShakeAnchor and PunchAnchor. Both pass a strength with Z at 0, so the Z that the
    /// setter drops carries no movement.
    /// </summary>
    private static readonly Func<object, Vector3> s_GetAnchor = static o => new Vector3(((RectTransform)o).AnchoredPosition, 0f);
    private static readonly Action<object, Vector3> s_SetAnchor = static (o, v) => ((RectTransform)o).AnchoredPosition = new Vector2(v.X, v.Y);

    /// <summary>
    /// The value and math type arguments must pair up as they do here: Tween.SetRelative matches on
    /// these exact pairs and ignores others.
    /// </summary>
    public static Tween FadeTo(this IAlphaTarget target, float alpha, float duration) =>
        Tweens.Current.Value<float, FloatMath>(target, static o => ((IAlphaTarget)o).Alpha, static (o, v) => ((IAlphaTarget)o).Alpha = v, alpha, duration);

    public static Tween ColorTo(this IColorTarget target, Color color, float duration) =>
        Tweens.Current.Value<Color, ColorMath>(target, static o => ((IColorTarget)o).Color, static (o, v) => ((IColorTarget)o).Color = v, color, duration);

    public static Tween AnchorMoveTo(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.Current.Value<Vector2, Vector2Math>(rect, static o => ((RectTransform)o).AnchoredPosition, static (o, v) => ((RectTransform)o).AnchoredPosition = v, end, duration);

    /// <summary>
    /// Each write reads the current position and replaces X alone, so Y can be driven by another
    /// tween at the same time. AnchorMoveTo writes both axes and would overwrite such a tween.
    /// </summary>
    public static Tween AnchorMoveXTo(this RectTransform rect, float end, float duration) =>
        Tweens.Current.Value<float, FloatMath>(rect, static o => ((RectTransform)o).AnchoredPosition.X, static (o, v) => { var r = (RectTransform)o; r.AnchoredPosition = r.AnchoredPosition with { X = v }; }, end, duration);

    public static Tween AnchorMoveYTo(this RectTransform rect, float end, float duration) =>
        Tweens.Current.Value<float, FloatMath>(rect, static o => ((RectTransform)o).AnchoredPosition.Y, static (o, v) => { var r = (RectTransform)o; r.AnchoredPosition = r.AnchoredPosition with { Y = v }; }, end, duration);

    public static Tween SizeTo(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.Current.Value<Vector2, Vector2Math>(rect, static o => ((RectTransform)o).SizeDelta, static (o, v) => ((RectTransform)o).SizeDelta = v, end, duration);

    /// <summary>Shakes the anchored position by up to the strength in logical pixels, and settles where it began.</summary>
    public static Tween ShakeAnchor(this RectTransform rect, float duration, float strength, int vibrato = TransformShakes.DefaultShakeVibrato, float randomness = TransformShakes.DefaultRandomness, bool fadeOut = true) =>
        TransformShakes.Shake(rect, s_GetAnchor, s_SetAnchor, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>
    /// Vibrato counts half-waves over the whole duration, not per second as in a shake. With a
    /// punch of 100 on X and vibrato 10, the offset is 95 at 5% of the time and -85 times the
    /// elasticity at 15%. Elasticity is clamped to 0 to 1, and 0 removes the swings to the far
    /// side.
    /// </summary>
    public static Tween PunchAnchor(this RectTransform rect, Vector2 punch, float duration, int vibrato = TransformShakes.DefaultPunchVibrato, float elasticity = 1f) =>
        TransformShakes.Punch(rect, s_GetAnchor, s_SetAnchor, new Vector3(punch, 0f), duration, vibrato, elasticity);
}
