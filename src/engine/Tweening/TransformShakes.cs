using System.Numerics;

namespace Vexa.Engine;

/// <summary>Punches and shakes of a transform: swings about the local value that come back to it.</summary>
public static class TransformShakes
{
    /// <summary>Swings a punch gives over its whole length, unless asked otherwise.</summary>
    public const int DefaultPunchVibrato = 10;

    /// <summary>Direction changes a shake makes per second, unless asked otherwise.</summary>
    public const int DefaultShakeVibrato = 10;

    /// <summary>How much, in degrees from 0 to 180, each shake swing strays from the last, unless asked otherwise.</summary>
    public const float DefaultRandomness = 90f;

    private static readonly Func<object, Vector3> s_GetPosition = static o => ((Transform)o).LocalPosition;
    private static readonly Action<object, Vector3> s_SetPosition = static (o, v) => ((Transform)o).LocalPosition = v;
    private static readonly Func<object, Vector3> s_GetScale = static o => ((Transform)o).LocalScale;
    private static readonly Action<object, Vector3> s_SetScale = static (o, v) => ((Transform)o).LocalScale = v;
    private static readonly Func<object, Vector3> s_GetAngles = static o => ((Transform)o).LocalEulerAngles;
    private static readonly Action<object, Vector3> s_SetAngles = static (o, v) => ((Transform)o).LocalEulerAngles = v;

    /// <summary>Pushes the local position towards the punch and springs back; elasticity 0 to 1 scales the swings past the start.</summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = DefaultPunchVibrato, float elasticity = 1f) =>
        Punch(t, s_GetPosition, s_SetPosition, punch, duration, vibrato, elasticity);

    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = DefaultPunchVibrato, float elasticity = 1f) =>
        Punch(t, s_GetScale, s_SetScale, punch, duration, vibrato, elasticity);

    /// <summary>Punches the local Euler angles, in degrees.</summary>
    public static Tween PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = DefaultPunchVibrato, float elasticity = 1f) =>
        Punch(t, s_GetAngles, s_SetAngles, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local position within the strength on each axis, and settles where it began.</summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = DefaultShakeVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(t, s_GetPosition, s_SetPosition, duration, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = DefaultShakeVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(t, s_GetScale, s_SetScale, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local Euler angles within the strength in degrees.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = DefaultShakeVibrato, float randomness = DefaultRandomness, bool fadeOut = true) =>
        Shake(t, s_GetAngles, s_SetAngles, duration, strength, vibrato, randomness, fadeOut);

    internal static Tween Punch(object target, Func<object, Vector3> get, Action<object, Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Tweens.Current.Shake(target, get, set, new ShakeSettings(duration, punch, vibrato, Math.Clamp(elasticity, 0f, 1f), 0f, FadeOut: true, IsPunch: true));

    internal static Tween Shake(object target, Func<object, Vector3> get, Action<object, Vector3> set, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut) =>
        Tweens.Current.Shake(target, get, set, new ShakeSettings(duration, strength, vibrato, 0f, randomness, fadeOut, IsPunch: false));
}
