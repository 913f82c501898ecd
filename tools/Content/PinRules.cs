using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The pin level's rules on bare records, for searching an order of taps; the real pins replay what it finds.</summary>
/// <remarks>A pull frees the pins it blocked; a pin that hung on it alone and blocks none falls; the last pin left falls.</remarks>
public sealed class PinRules
{
    private readonly List<PinData> m_Pins;
    private readonly int[] m_Link1;
    private readonly int[] m_Link2;

    public PinRules(DataLevel level)
    {
        m_Pins = level.listPin;
        var n = m_Pins.Count;
        m_Link1 = new int[n];
        m_Link2 = new int[n];
        for (var i = 0; i < n; i++)
        {
            var points = m_Pins[i].listConnectPoints;
            m_Link1[i] = points.Count > 0 ? m_Pins.FindIndex(p => p.id == points[0].pinIDBar) : -1;
            var first = m_Link1[i];
            m_Link2[i] = points.Count == 2 ? Enumerable.Range(0, n).FirstOrDefault(j => j != first && m_Pins[j].id == points[1].pinIDBar, -1) : -1;
            if (m_Link1[i] == m_Link2[i])
            {
                m_Link2[i] = -1;
            }
        }
    }

    /// <summary>An order of taps (indices into the level's pins) that leaves no pin, or none when there is no such order.</summary>
    public List<int>? Solve()
    {
        var failed = new HashSet<long>();
        var taps = new List<int>();
        var state = new State(m_Pins.Count, (int[])m_Link1.Clone(), (int[])m_Link2.Clone());
        return Search(state, taps, failed) ? taps : null;
    }

    private bool Search(State state, List<int> taps, HashSet<long> failed)
    {
        if (state.Left == 0)
        {
            return true;
        }

        if (failed.Contains(state.Mask))
        {
            return false;
        }

        for (var i = 0; i < m_Pins.Count; i++)
        {
            if (!state.Present(i) || !IsFree(state, i))
            {
                continue;
            }

            var next = state.Copy();
            Pull(next, i);
            taps.Add(i);
            if (Search(next, taps, failed))
            {
                return true;
            }

            taps.RemoveAt(taps.Count - 1);
        }

        failed.Add(state.Mask);
        return false;
    }

    /// <summary>Whether a tap on the pin pulls it out.</summary>
    private bool IsFree(State s, int i) => m_Pins[i].totalPullData == TotalPullData.One && s.Link1[i] == -1 && s.Link2[i] == -1;

    private void Pull(State s, int pulled)
    {
        s.Remove(pulled);
        var falling = new List<int>();
        for (var q = 0; q < m_Pins.Count; q++)
        {
            if (!s.Present(q))
            {
                continue;
            }

            var alone = (s.Link1[q] == pulled && s.Link2[q] == -1) || (s.Link2[q] == pulled && s.Link1[q] == -1);
            if (alone && !BlocksAny(s, q))
            {
                falling.Add(q);
            }

            if (s.Link1[q] == pulled)
            {
                s.Link1[q] = -1;
            }
            else if (s.Link2[q] == pulled)
            {
                s.Link2[q] = -1;
            }
        }

        // Falling pins still count while they fall: the last-pin rule sees them.
        var left = s.Left;
        foreach (var f in falling)
        {
            s.Remove(f);
        }

        if (left == 1)
        {
            for (var q = 0; q < m_Pins.Count; q++)
            {
                if (s.Present(q))
                {
                    s.Remove(q);
                }
            }
        }
    }

    private bool BlocksAny(State s, int q)
    {
        for (var j = 0; j < m_Pins.Count; j++)
        {
            if (s.Present(j) && (s.Link1[j] == q || s.Link2[j] == q))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class State(int count, int[] link1, int[] link2)
    {
        public long Mask { get; private set; } = (1L << count) - 1;

        public int[] Link1 { get; } = link1;

        public int[] Link2 { get; } = link2;

        public int Left => System.Numerics.BitOperations.PopCount((ulong)Mask);

        public bool Present(int i) => (Mask & (1L << i)) != 0;

        public void Remove(int i) => Mask &= ~(1L << i);

        public State Copy() => new(0, (int[])Link1.Clone(), (int[])Link2.Clone()) { Mask = Mask };
    }
}
