namespace Vexa.Engine;

/// <summary>A timeline of tweens and callbacks, each placed at a start time, played as one tween.</summary>
internal sealed class SequenceCore : TweenCore
{
    private readonly List<TweenCore> m_Children = new(8);
    private float m_LastStart;
    private float m_Position;

    internal int ChildCount => m_Children.Count;

    internal TweenCore Child(int index) => m_Children[index];

    /// <summary>Places a child at a time on the timeline and stretches the sequence to hold it.</summary>
    internal void Add(TweenCore child, float start)
    {
        if (Started)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started playing");
        }

        if (child.Parent is not null || child.Started || child.Killed)
        {
            throw new InvalidOperationException("Only a fresh tween that belongs to no sequence can join one");
        }

        if (child.IsInfinite)
        {
            throw new InvalidOperationException("A tween that loops without end cannot join a sequence");
        }

        child.Parent = this;
        child.StartInParent = start;
        m_LastStart = start;

        // Kept in start order (stable), so that callbacks fire and values chain in time order.
        var index = m_Children.Count;
        while (index > 0 && m_Children[index - 1].StartInParent > start)
        {
            index--;
        }

        m_Children.Insert(index, child);
        Duration = MathF.Max(Duration, start + child.FullDuration);
    }

    internal float LastStart => m_LastStart;

    internal void Stretch(float seconds) => Duration += seconds;

    internal override void Rewind()
    {
        base.Rewind();
        m_Position = 0f;
        foreach (var child in m_Children)
        {
            child.Rewind();
        }
    }

    internal override void Reset()
    {
        base.Reset();
        foreach (var child in m_Children)
        {
            child.Owner?.Recycle(child);
        }

        m_Children.Clear();
        m_LastStart = 0f;
        m_Position = 0f;
    }

    protected override void Begin()
    {
    }

    protected override void Render(float fraction, int loop, bool forward)
    {
        if (loop > LoopIndex && LoopType != LoopType.Yoyo)
        {
            // Close the pass that just ended, so its last callbacks and end values are not skipped.
            Play(Duration, forward: true);
            foreach (var child in m_Children)
            {
                child.Rewind();
            }

            m_Position = 0f;
        }

        var position = Easing.Evaluate(Ease, fraction) * Duration;
        Play(position, position >= m_Position);
    }

    private void Play(float position, bool forward)
    {
        m_Position = position;
        var count = m_Children.Count;
        for (var n = 0; n < count; n++)
        {
            var child = m_Children[forward ? n : count - 1 - n];
            if (child.TargetGone)
            {
                continue;
            }

            // At the sequence's end each child stands at its own end, however the start and length summed in floats rounded.
            var local = position >= Duration ? child.FullDuration : position - child.StartInParent;
            if (local < 0f)
            {
                if (child.Started && child.Time > 0f)
                {
                    child.Goto(0f);
                }

                continue;
            }

            var end = child.FullDuration;
            if (child.Completed && local >= end && child.Time >= end)
            {
                continue;
            }

            child.Goto(MathF.Min(local, end));
        }
    }
}
