namespace Vexa.Engine;

/// <summary>One curve of a clip and what it drives; the path names a descendant of the animated object, "" for the object itself.</summary>
public sealed record AnimationTrack(AnimatedProperty Property, AnimationCurve Curve, string Path = "", Action<float>? Setter = null, Func<float>? Getter = null);

/// <summary>A mark at a time in a clip that calls the event receivers with its parameter each time a pass reaches it.</summary>
public readonly record struct AnimationEventMark(float Time, int Parameter);

/// <summary>Keyframed curves over transforms, opacity and numbers, with event marks, played by an <see cref="Animator"/> state.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> m_Tracks = new();
    private readonly List<AnimationEventMark> m_Events = new();
    private float m_Length;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Plays again from the start at the end; otherwise holds the last frame.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds of one pass: the longest curve or event mark, unless set longer.</summary>
    public float Length
    {
        get => m_Length;
        set => m_Length = MathF.Max(m_Length, value);
    }

    public IReadOnlyList<AnimationTrack> Tracks => m_Tracks;

    /// <summary>The event marks in time order.</summary>
    public IReadOnlyList<AnimationEventMark> Events => m_Events;

    public AnimationClip Add(AnimatedProperty property, AnimationCurve curve, string path = "")
    {
        if (property == AnimatedProperty.Custom)
        {
            throw new ArgumentException("A custom track needs a setter; use AddNumber", nameof(property));
        }

        return Add(new AnimationTrack(property, curve, path));
    }

    /// <summary>A number handed to the setter; with a getter, a crossfade blends from the number's current value.</summary>
    public AnimationClip AddNumber(Action<float> setter, AnimationCurve curve, Func<float>? getter = null) =>
        Add(new AnimationTrack(AnimatedProperty.Custom, curve, "", setter, getter));

    public AnimationClip AddEvent(float time, int parameter)
    {
        var index = m_Events.Count;
        while (index > 0 && m_Events[index - 1].Time > time)
        {
            index--;
        }

        m_Events.Insert(index, new AnimationEventMark(MathF.Max(0f, time), parameter));
        Length = time;
        return this;
    }

    private AnimationClip Add(AnimationTrack track)
    {
        m_Tracks.Add(track);
        Length = track.Curve.Length;
        return this;
    }
}
