using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The states of an animated tree: a sapling that nods, a bouncing growth that tells the target it is done, a tree that sways, and its wilting back.</summary>
/// <remarks>The animator sits on the carrier; the tree's parts are under its child <see cref="Holder"/>, the crown under that as <see cref="Crown"/>; both must exist before it is attached.</remarks>
public static class TreeGrowth
{
    public const string Holder = "Holder";
    public const string Crown = "Crown";
    public const string Sapling = "Sapling";
    public const string Grown = "Grown";
    public const string Wilt = "Wilt";

    /// <summary>The growth: seconds, and how far past its full size it bounces first.</summary>
    private const float GrowSeconds = 0.9f;
    private const float Overshoot = 1.18f;
    private const float WiltSeconds = 0.45f;
    private const float FadeSeconds = 0.12f;

    /// <summary>A sapling nods this many degrees over this many seconds; a grown crown sways less and slower.</summary>
    private const float NodDegrees = 6f;
    private const float NodSeconds = 1.6f;
    private const float SwayDegrees = 3.5f;
    private const float SwaySeconds = 2.6f;

    /// <summary>A grown crown breathes in and out by this share of its size.</summary>
    private const float Breath = 0.035f;

    private static readonly string s_CrownPath = Holder + "/" + Crown;

    /// <summary>Adds the animator with its states and the relay of its events to the carrier.</summary>
    public static Animator Attach(SceneObject carrier)
    {
        var animator = carrier.AddComponent<Animator>();
        carrier.AddComponent<AnimationEvent>();
        float small = GridTargetComponent.SMALL_SCALE, large = GridTargetComponent.LARGE_SCALE;
        animator.AddState(Sapling, Sway(new AnimationClip(Sapling, loop: true), small, NodDegrees, NodSeconds, 0f));
        var grow = Scale(new AnimationClip(GridTargetComponent.ANIM_SCALE_UP), new AnimationCurve(CurveInterpolation.Smooth,
            new Keyframe(0f, small), new Keyframe(GrowSeconds * 0.6f, large * Overshoot), new Keyframe(GrowSeconds * 0.8f, large * 0.96f), new Keyframe(GrowSeconds, large)));
        grow.AddEvent(GrowSeconds, GridTargetComponent.GrowDoneEvent);
        animator.AddState(GridTargetComponent.ANIM_SCALE_UP, grow);
        animator.AddState(Grown, Sway(new AnimationClip(Grown, loop: true), large, SwayDegrees, SwaySeconds, Breath));
        animator.AddState(Wilt, Scale(new AnimationClip(Wilt), new AnimationCurve(CurveInterpolation.Smooth, new Keyframe(0f, large), new Keyframe(WiltSeconds, small))));
        animator.DefaultState = Sapling;

        var up = GridTargetComponent.ANIM_SCALE_UP;
        animator.AddTransition(new AnimatorTransition(Sapling, up) { Parameter = up, Value = true });
        animator.AddTransition(new AnimatorTransition(Wilt, up) { Parameter = up, Value = true });
        animator.AddTransition(new AnimatorTransition(up, Wilt, FadeSeconds) { Parameter = up, Value = false });
        animator.AddTransition(new AnimatorTransition(Grown, Wilt, FadeSeconds) { Parameter = up, Value = false });
        animator.AddTransition(new AnimatorTransition(up, Grown, FadeSeconds));
        animator.AddTransition(new AnimatorTransition(Wilt, Sapling, FadeSeconds));
        animator.Play(Sapling);
        return animator;
    }

    private static AnimationClip Scale(AnimationClip clip, AnimationCurve curve) =>
        clip.Add(AnimatedProperty.ScaleX, curve, Holder).Add(AnimatedProperty.ScaleY, curve, Holder).Add(AnimatedProperty.ScaleZ, curve, Holder);

    /// <summary>The crown swinging to and fro about the trunk's top, the whole tree breathing a little at the given size.</summary>
    private static AnimationClip Sway(AnimationClip clip, float size, float degrees, float seconds, float breath)
    {
        var swing = new AnimationCurve(CurveInterpolation.Smooth,
            new Keyframe(0f, -degrees), new Keyframe(seconds * 0.5f, degrees), new Keyframe(seconds, -degrees));
        var lean = new AnimationCurve(CurveInterpolation.Smooth,
            new Keyframe(0f, degrees * 0.5f), new Keyframe(seconds * 0.25f, -degrees * 0.5f), new Keyframe(seconds * 0.75f, degrees * 0.5f), new Keyframe(seconds, degrees * 0.5f));
        var width = new AnimationCurve(CurveInterpolation.Smooth,
            new Keyframe(0f, size), new Keyframe(seconds * 0.5f, size * (1f + breath)), new Keyframe(seconds, size));
        var height = new AnimationCurve(CurveInterpolation.Smooth,
            new Keyframe(0f, size), new Keyframe(seconds * 0.5f, size * (1f - breath)), new Keyframe(seconds, size));
        return clip.Add(AnimatedProperty.RotationZ, swing, s_CrownPath).Add(AnimatedProperty.RotationX, lean, s_CrownPath)
            .Add(AnimatedProperty.ScaleX, width, Holder).Add(AnimatedProperty.ScaleY, height, Holder).Add(AnimatedProperty.ScaleZ, width, Holder);
    }
}
