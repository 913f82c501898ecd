namespace Vexa.Engine;

/// <summary>Building a sequence: tweens and callbacks placed one after another, together, or at set times.</summary>
public readonly partial struct Tween
{
    /// <summary>Places the tween after everything already in the sequence.</summary>
    public Tween Append(Tween tween) => Place(tween, s => s.Duration);

    /// <summary>Places the tween at the same start as the last one placed.</summary>
    public Tween Join(Tween tween) => Place(tween, s => s.LastStart);

    /// <summary>Places the tween at a time from the start of the sequence.</summary>
    public Tween Insert(float time, Tween tween) => Place(tween, _ => time);

    public Tween AppendInterval(float seconds)
    {
        Sequence.Stretch(MathF.Max(0f, seconds));
        return this;
    }

    public Tween AppendCallback(Action action)
    {
        var s = Sequence;
        s.Add(s.Owner!.Callback(action), s.Duration);
        return this;
    }

    public Tween InsertCallback(float time, Action action)
    {
        var s = Sequence;
        s.Add(s.Owner!.Callback(action), time);
        return this;
    }

    private SequenceCore Sequence => Live as SequenceCore ?? throw new InvalidOperationException("Only a live sequence can take tweens");

    private Tween Place(Tween tween, Func<SequenceCore, float> start)
    {
        var s = Sequence;
        var child = tween.Live ?? throw new InvalidOperationException("A tween that has ended cannot join a sequence");
        s.Add(child, start(s));
        return this;
    }
}
