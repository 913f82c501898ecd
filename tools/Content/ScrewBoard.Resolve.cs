/*
 * Repeatedly scans the bars and compares each one's mode with the bolts still in place, until a
 * full pass changes nothing. Resolve sends a bar left on one bolt to StartSwing and a bar left on
 * none to Fall, both of which edit the shared ScrewState. StartSwing may call Blast, which removes
 * bolts and so gives the next pass more to settle. A false result can leave the state half
 * changed, so callers must drop it, as Move does by returning null.
 */
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Settling a level after a change: bars held by fewer bolts swing or fall, bombs go off, until nothing changes.</summary>
public sealed partial class ScrewBoard
{
    /// <summary>Settles the state in place; false when the physics could end it in more than one way.</summary>
    private bool Resolve(ScrewState state, List<int> fallen)
    {
        var changed = true;
        // Another pass is needed because a blast may free a bar the scan has already gone by. The
        // loop ends because bars only move on, from Static to Hinged or Gone, and from Hinged to
        // Gone.
        while (changed)
        {
            changed = false;
            for (var i = 0; i < Bars.Count; i++)
            {
                if (state.Bars[i] == BarMode.Static)
                {
                    var holders = Bars[i].OwnHoles.Where(h => state.Bolts.Contains(h)).ToList();
                    if (holders.Count == 1)
                    {
                        if (!StartSwing(state, i, holders[0]))
                        {
                            return false;
                        }

                        changed = true;
                    }
                    else if (holders.Count == 0)
                    {
                        if (!Fall(state, i, fallen))
                        {
                            return false;
                        }

                        changed = true;
                    }
                }
                else if (state.Bars[i] == BarMode.Hinged && !state.Bolts.Contains(state.Pivots[i]))
                {
                    if (!Fall(state, i, fallen))
                    {
                        return false;
                    }

                    changed = true;
                }
            }
        }

        return true;
    }

    private bool StartSwing(ScrewState state, int bar, int pivot)
    {
        // The entry is null when the bar is balanced on this hole or hangs nearly upright above
        // it, so its resting place is unknown.
        if (Bars[bar].Swings[pivot] is not { } swing)
        {
            return false;
        }

        foreach (var hole in state.Bolts)
        {
            // A blown bolt is -1 and must be skipped, since shifting by -1 would test bit 63.
            if (hole >= 0 && (swing.Passes & (1UL << hole)) != 0)
            {
                return false;
            }
        }

        state.Bars[bar] = BarMode.Hinged;
        state.Pivots[bar] = pivot;
        for (var j = 0; j < Bars.Count; j++)
        {
            if (j != bar && !Siblings(j, bar) && Bars[j].Layer == Bars[bar].Layer && state.Bars[j] is BarMode.Static or BarMode.Hinged &&
                Touch(swing.Poses, PosesOf(j, state)))
            {
                return false;
            }
        }

        // Move empties these strips before resolving; After adds those of bars that just fell,
        // then tries out a saw's cut.
        foreach (var (layer, strip) in state.GhostStrips)
        {
            if (layer == Bars[bar].Layer && swing.Poses.Any(pose => pose.Any(part => InStrip(strip, part))))
            {
                return false;
            }
        }

        // A saw resting on a swinging bar stays if the bar never leaves it and sets off if the bar clearly swings away;
        // anything between is a matter of timing.
        for (var s = 0; s < m_Level.saws.Count; s++)
        {
            var saw = m_Level.saws[s];
            if (saw.bar != bar || state.Saws[s] != 0 || swing.Poses.All(pose => GapToCircle(pose, saw.at, 0f) < -Margin))
            {
                continue;
            }

            // The poses run past rest by the overshoot, so this picks the one near rest. A 90
            // degree swing ends at 108 in 44 steps; 44 / 1.2 gives index 36, about 88 degrees.
            var settled = swing.Poses[(int)((swing.Poses.Count - 1) / (1f + Overshoot))];
            if (GapToCircle(settled, saw.at, 0f) < Margin || GapToCircle(swing.Poses[^1], saw.at, 0f) < Margin)
            {
                return false;
            }

            state.Saws[s] = 1;
        }

        for (var b = 0; b < m_Level.bombs.Count; b++)
        {
            if ((state.BombsAlive & (1UL << b)) == 0)
            {
                continue;
            }

            // BombPosition gives the level's fixed spot, which does not follow a bomb carried by a
            // swinging bar.
            if (m_Level.bombs[b].bar == bar)
            {
                return false;
            }

            if (!Blast(state, b, bar, swing.Poses))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A swinging bar that meets a bomb sets it off; every bolt it then overlaps is blown away.</summary>
    private bool Blast(ScrewState state, int bomb, int bar, List<ScrewBarPart[]> poses)
    {
        var at = BombPosition(bomb);
        var gaps = poses.Select(pose => GapToCircle(pose, at, BombRadius)).ToList();
        if (gaps.Min() >= Margin)
        {
            return true;
        }

        // With gaps 0.3, -0.05 and -0.2 the blast happens at index 1, the first overlap. A
        // smallest gap of 0.05 or -0.05 is too close to call.
        var first = gaps.FindIndex(g => g < 0f);
        if (gaps.Min() > -Margin || first < 0)
        {
            return false;
        }

        state.BombsAlive &= ~(1UL << bomb);
        for (var b = 0; b < state.Bolts.Length; b++)
        {
            if (state.Bolts[b] < 0)
            {
                continue;
            }

            var gap = GapToCircle(poses[first], Holes[state.Bolts[b]], ScrewLevelReader.BoltRadius);
            if (MathF.Abs(gap) < Margin)
            {
                return false;
            }

            if (gap < 0f)
            {
                // The swinging bar's own pivot bolt can go too; Resolve then finds the pivot empty
                // and drops the bar.
                state.Bolts[b] = -1;
            }
        }

        return true;
    }

    /// <summary>The two pieces of one cut part at the cut and move apart, so they are not tested against each other.</summary>
    private bool Siblings(int a, int b) => Bars[a].CutFrom >= 0 && Bars[a].CutFrom == Bars[b].CutFrom;

    private System.Numerics.Vector2 BombPosition(int bomb) => m_Level.bombs[bomb].at;

    private bool Fall(ScrewState state, int bar, List<int> fallen)
    {
        var poses = PosesBeforeFall(bar, state);
        var strip = Strip(poses);
        // The bar must be gone before the carried bomb's check below, which does not leave it out.
        // Its pivot stays set, so After can still find its poses.
        state.Bars[bar] = BarMode.Gone;
        fallen.Add(bar);
        for (var j = 0; j < Bars.Count; j++)
        {
            if (j != bar && !Siblings(j, bar) && Bars[j].Layer == Bars[bar].Layer && state.Bars[j] is BarMode.Static or BarMode.Hinged &&
                PosesOf(j, state).Any(pose => pose.Any(part => InStrip(strip, part))))
            {
                return false;
            }
        }

        for (var b = 0; b < m_Level.bombs.Count; b++)
        {
            if ((state.BombsAlive & (1UL << b)) == 0)
            {
                continue;
            }

            var bomb = m_Level.bombs[b];
            if (bomb.bar == bar)
            {
                // The bomb falls with its bar; it must meet no other bar on the way down.
                var drop = (bomb.at.X - BombRadius - Margin, bomb.at.X + BombRadius + Margin, bomb.at.Y + BombRadius);
                // Unlike the bar's own fall, this looks at bars of every layer. A bomb at x = 2
                // needs 1.38 to 2.62 clear below its top.
                for (var j = 0; j < Bars.Count; j++)
                {
                    if (state.Bars[j] is BarMode.Static or BarMode.Hinged && PosesOf(j, state).Any(pose => pose.Any(part => InStrip(drop, part))))
                    {
                        return false;
                    }
                }

                state.BombsAlive &= ~(1UL << b);
            }
            else if (bomb.at.X + BombRadius > strip.Left && bomb.at.X - BombRadius < strip.Right && bomb.at.Y - BombRadius < strip.Top)
            {
                return false;
            }
        }

        return true;
    }
}
