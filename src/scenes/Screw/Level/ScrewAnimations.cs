using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The moving looks of the pieces: a bolt's head spins up out of its hole, showing its thread, and back down, a bar greys or blinks while a helper is chosen.</summary>
public static class ScrewAnimations
{
    /// <summary>The path from a bolt to its head.</summary>
    public const string HeadPath = "Graphic/Head";

    /// <summary>The path from a bolt to the shank and glow that show only while it is lifted.</summary>
    public const string ThreadPath = "Graphic/Thread";

    public const float BoltSeconds = 0.22f;

    /// <summary>How far the head turns, rises toward the viewer and swells as it comes out.</summary>
    public const float BoltTurnDegrees = 270f;
    public const float BoltRise = 0.12f;
    public const float BoltSwell = 1.18f;

    /// <summary>A bar's look while a helper makes it a poor choice, and the blink of a bar the bomb can take.</summary>
    public const float DimAlpha = 0.45f;
    public const float BlinkSeconds = 0.8f;

    public static void AddBoltStates(Animator animator)
    {
        animator.AddState(Bolt.StateUnScrew, Turn(Bolt.StateUnScrew, 0f, 1f));
        animator.AddState(Bolt.StateScrew, Turn(Bolt.StateScrew, 1f, 0f));
    }

    public static void AddBarStates(Animator animator)
    {
        animator.AddState(Bar.StateIdle, new AnimationClip(Bar.StateIdle).Add(AnimatedProperty.Alpha, AnimationCurve.Constant(1f), "Graphic"));
        animator.AddState(Bar.StateDisableIdle, new AnimationClip(Bar.StateDisableIdle).Add(AnimatedProperty.Alpha, AnimationCurve.Constant(DimAlpha), "Graphic"));
        var blink = new AnimationCurve(
            CurveInterpolation.Smooth,
            new Keyframe(0f, 1f),
            new Keyframe(BlinkSeconds * 0.5f, DimAlpha),
            new Keyframe(BlinkSeconds, 1f));
        animator.AddState(Bar.StateBlink, new AnimationClip(Bar.StateBlink, loop: true).Add(AnimatedProperty.Alpha, blink, "Graphic"));
    }

    /// <summary>The head from out (1) to in (0) or back: it turns, rises and swells together, easing at both ends.</summary>
    private static AnimationClip Turn(string name, float from, float to)
    {
        AnimationCurve Curve(float rest, float lifted) => new(
            CurveInterpolation.Smooth,
            new Keyframe(0f, rest + ((lifted - rest) * from)),
            new Keyframe(BoltSeconds, rest + ((lifted - rest) * to)));
        return new AnimationClip(name)
            .Add(AnimatedProperty.RotationZ, Curve(0f, -BoltTurnDegrees), HeadPath)
            .Add(AnimatedProperty.PositionY, Curve(0f, BoltRise), HeadPath)
            .Add(AnimatedProperty.ScaleX, Curve(1f, BoltSwell), HeadPath)
            .Add(AnimatedProperty.ScaleY, Curve(1f, BoltSwell), HeadPath)
            .Add(AnimatedProperty.Alpha, Curve(0f, 1f), ThreadPath);
    }
}
