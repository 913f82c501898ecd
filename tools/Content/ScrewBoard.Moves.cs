using Tovik;

namespace Vexa.Tools.Content;

/// <summary>The moves of a level and what follows them, refusing any move whose outcome the physics could decide either way.</summary>
public sealed partial class ScrewBoard
{
    public ScrewState Start()
    {
        var state = new ScrewState
        {
            Bolts = m_Level.bolts.ToArray(),
            Bars = Bars.Select(b => b.CutFrom < 0 ? BarMode.Static : BarMode.Dormant).ToArray(),
            Pivots = Enumerable.Repeat(-1, Bars.Count).ToArray(),
            Saws = new byte[m_Level.saws.Count],
            BombsAlive = (1UL << m_Level.bombs.Count) - 1,
        };
        var fallen = new List<int>();
        if (!Resolve(state, fallen) || fallen.Count > 0 || state.Bars.Contains(BarMode.Hinged) && !DiscsOnly(state))
        {
            throw new InvalidOperationException($"{m_Level.source}: a bar is not held still at the start");
        }

        return state;
    }

    private bool DiscsOnly(ScrewState state) =>
        Enumerable.Range(0, Bars.Count).All(i => state.Bars[i] != BarMode.Hinged || Bars[i].Swings[state.Pivots[i]]!.Poses.Count == 1);

    /// <summary>Whether a bolt holds a bar; a bolt that holds nothing moves only to wait for a key or a saw.</summary>
    public bool HoldsAny(ScrewState state, int bolt) => Enumerable.Range(0, Bars.Count).Any(i =>
        (state.Bars[i] == BarMode.Static && Bars[i].OwnHoles.Contains(state.Bolts[bolt])) ||
        (state.Bars[i] == BarMode.Hinged && state.Pivots[i] == state.Bolts[bolt]));

    public static bool IsUnderWay(ScrewState state) => (state.PendingBolts | state.PendingHoles) != 0 || state.Saws.Contains((byte)1);

    /// <summary>Bolts that hold a bar still standing.</summary>
    public int Holders(ScrewState state) => Enumerable.Range(0, state.Bolts.Length).Count(b => state.Bolts[b] >= 0 && HoldsAny(state, b));

    public static bool IsWon(ScrewState state) => state.ActiveBars == 0;

    /// <summary>Whether a board hole may take a bolt now.</summary>
    public bool IsFree(ScrewState state, int hole)
    {
        var bit = 1UL << hole;
        if (state.Bolts.Contains(hole) || m_Level.rewardHoles.Contains(hole) ||
            (m_Level.lockedHoles.Contains(hole) && (state.OpenHoles & bit) == 0) ||
            ((state.Ghost | state.AfterCut) & bit) != 0)
        {
            return false;
        }

        for (var i = 0; i < Bars.Count; i++)
        {
            var covers = state.Bars[i] switch
            {
                BarMode.Static => Bars[i].Covers,
                BarMode.Hinged => Bars[i].Swings[state.Pivots[i]]!.Covers,
                _ => 0UL,
            };
            if ((covers & bit) != 0)
            {
                return false;
            }
        }

        return true;
    }

    public bool CanLift(ScrewState state, int bolt) =>
        state.Bolts[bolt] >= 0 && (state.Frozen & (1UL << bolt)) == 0 &&
        (!m_Level.lockedBolts.Contains(bolt) || (state.OpenBolts & (1UL << bolt)) != 0);

    /// <summary>The state after moving a bolt into a hole, or none when the move is refused or its outcome uncertain.</summary>
    public ScrewState? Move(ScrewState state, int bolt, int hole)
    {
        if (!CanLift(state, bolt) || !IsFree(state, hole))
        {
            return null;
        }

        var next = state.Clone();
        next.Bolts[bolt] = hole;
        next.Ghost = 0;
        next.GhostStrips = new();
        next.Frozen = 0;
        next.AfterCut = 0;
        next.PendingBolts = 0;
        next.PendingHoles = 0;
        var fallen = new List<int>();
        if (!Resolve(next, fallen))
        {
            return null;
        }

        // What was under way at the last move has surely arrived by now.
        next.OpenBolts |= state.PendingBolts;
        next.OpenHoles |= state.PendingHoles;
        for (var s = 0; s < next.Saws.Length; s++)
        {
            if (state.Saws[s] == 1 && !Cut(next, s, fallen))
            {
                return null;
            }
        }

        return After(next, fallen) ? next : null;
    }

    /// <summary>Records what the bars that fell set going: ghosts in their strips, flying keys, saws let loose.</summary>
    private bool After(ScrewState next, List<int> fallen)
    {
        foreach (var bar in fallen)
        {
            var strip = Strip(PosesBeforeFall(bar, next));
            next.Ghost |= HolesInStrip(strip);
            next.GhostStrips.Add((Bars[bar].Layer, strip));
            foreach (var key in m_Level.keys.Where(k => k.bar == bar))
            {
                if (key.bolt is { } b)
                {
                    next.PendingBolts |= 1UL << b;
                }
                else if (key.hole is { } h)
                {
                    next.PendingHoles |= 1UL << h;
                }
            }

            for (var s = 0; s < m_Level.saws.Count; s++)
            {
                if (m_Level.saws[s].bar == bar && next.Saws[s] == 0)
                {
                    next.Saws[s] = 1;
                }
            }
        }

        for (var s = 0; s < m_Level.saws.Count; s++)
        {
            if (next.Saws[s] != 1)
            {
                continue;
            }

            var cut = m_Level.saws[s].cut;
            for (var b = 0; b < next.Bolts.Length; b++)
            {
                if (next.Bolts[b] >= 0 && Bars[cut].OwnHoles.Contains(next.Bolts[b]))
                {
                    next.Frozen |= 1UL << b;
                }
            }

            var trial = next.Clone();
            var pieces = new List<int>();
            if (!Cut(trial, s, pieces))
            {
                return false;
            }

            foreach (var piece in pieces)
            {
                trial.Ghost |= HolesBelow(Strip(PosesBeforeFall(piece, trial)));
            }

            next.AfterCut |= trial.Ghost;
            for (var i = 0; i < Bars.Count; i++)
            {
                if (trial.Bars[i] == BarMode.Hinged && Bars[i].CutFrom >= 0)
                {
                    next.AfterCut |= Bars[i].Swings[trial.Pivots[i]]!.Covers;
                }
            }
        }

        return true;
    }

    /// <summary>The saw cuts its bar: the two pieces take its place and settle on the bolts through their holes.</summary>
    private bool Cut(ScrewState state, int saw, List<int> fallen)
    {
        state.Saws[saw] = 2;
        var cut = m_Level.saws[saw].cut;
        if (state.Bars[cut] == BarMode.Gone)
        {
            return true;
        }

        if (state.Bars[cut] != BarMode.Static)
        {
            return false;
        }

        state.Bars[cut] = BarMode.Gone;
        for (var i = 0; i < Bars.Count; i++)
        {
            if (Bars[i].CutFrom == cut)
            {
                state.Bars[i] = BarMode.Static;
            }
        }

        return Resolve(state, fallen);
    }

    /// <summary>Where a fallen bar may have been when it let go; the mode still says how it stood.</summary>
    private List<ScrewBarPart[]> PosesBeforeFall(int bar, ScrewState state) =>
        state.Pivots[bar] >= 0 ? Bars[bar].Swings[state.Pivots[bar]]!.Poses : [Bars[bar].Parts];
}
