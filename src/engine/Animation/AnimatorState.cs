namespace Vexa.Engine;

/// <summary>A named state of an animator: the clip it plays and how fast.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter of the animator that multiplies the speed, or null.</summary>
    public string? SpeedParameter { get; set; }
}

/// <summary>A switch between states taken by itself when its condition holds: a bool parameter's value, or the end of a clip that does not loop.</summary>
public sealed record AnimatorTransition(string? From, string To, float FadeSeconds = 0f)
{
    /// <summary>The bool parameter that must hold <see cref="Value"/>; null waits for the end of the clip instead.</summary>
    public string? Parameter { get; init; }

    public bool Value { get; init; } = true;
}
