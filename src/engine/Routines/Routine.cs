using System.Collections;

namespace Vexa.Engine;

/// <summary>A running sequence of steps on the frame loop, owned by a behaviour; yield a <see cref="Wait"/>, another routine or null (next frame).</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> m_Stack = new(2);

    internal Routine(Behaviour? owner, IEnumerator steps)
    {
        Owner = owner;
        m_Stack.Push(steps);
    }

    public Behaviour? Owner { get; }

    public bool IsDone { get; private set; }

    internal Wait? Waiting { get; set; }

    internal Routine? WaitingOn { get; set; }

    internal long LastFrame { get; set; } = -1;

    public void Stop() => IsDone = true;

    /// <summary>Runs steps until the next wait; false when the routine has ended.</summary>
    internal bool Advance(FrameClock clock)
    {
        while (!IsDone && m_Stack.Count > 0)
        {
            var top = m_Stack.Peek();
            if (!top.MoveNext())
            {
                m_Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return true;
                case Wait wait:
                    wait.Begin(clock);
                    Waiting = wait;
                    return true;
                case Routine other:
                    WaitingOn = other;
                    return true;
                case IEnumerator nested:
                    m_Stack.Push(nested);
                    continue;
                default:
                    return true;
            }
        }

        IsDone = true;
        return false;
    }
}
