using System.Numerics;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>What a level's geometry says once for all: which bar covers which board hole, how a bar swings on each of its holes, where it falls.</summary>
public sealed partial class ScrewBoard
{
    /// <summary>A bolt this close to a bar's hole holds the bar.</summary>
    public const float HoldDistance = 0.15f;

    /// <summary>Room kept between outlines that must not touch, for the swing and the solver's rounding.</summary>
    private const float Margin = 0.12f;

    /// <summary>A centre of mass nearer its pivot than this leaves the bar balanced, and where it rests is a matter of chance.</summary>
    private const float BalancedDistance = 0.3f;

    /// <summary>A bar hanging upright within this of straight above its pivot may stay there or fall either way.</summary>
    private const float UprightRadians = 8f * MathF.PI / 180f;

    /// <summary>How far past its resting angle a swinging bar may go, as a share of its swing.</summary>
    private const float Overshoot = 0.2f;

    /// <summary>Steps between the poses tested along a swing.</summary>
    private const float SwingStep = 2.5f * MathF.PI / 180f;

    /// <summary>A bomb's reach around its centre.</summary>
    public const float BombRadius = 0.5f;

    private readonly ScrewLevelData m_Level;

    public ScrewBoard(ScrewLevelData level)
    {
        if (level.holes.Count > 64 || level.bolts.Count > 64)
        {
            throw new InvalidOperationException($"{level.source}: the maker handles at most 64 holes");
        }

        m_Level = level;
        Holes = level.holes;
        foreach (var bar in level.bars)
        {
            Bars.Add(Facts(bar.parts.ToArray(), bar.holes, bar.layer, -1));
        }

        foreach (var saw in level.saws)
        {
            var cut = level.bars[saw.cut];
            var first = cut.parts.Take(saw.split).ToArray();
            var second = cut.parts.Skip(saw.split).ToArray();
            static float Near(ScrewBarPart[] parts, Vector2 p) => parts.Min(part => part.DistanceTo(p));
            Bars.Add(Facts(first, cut.holes.Where(h => Near(first, h) <= Near(second, h)).ToList(), cut.layer, saw.cut));
            Bars.Add(Facts(second, cut.holes.Where(h => Near(first, h) > Near(second, h)).ToList(), cut.layer, saw.cut));
        }
    }

    public List<Vector2> Holes { get; }
    public List<BarFacts> Bars { get; } = new();
    public ScrewLevelData Level => m_Level;

    /// <summary>One bar's shape and what follows from it.</summary>
    public sealed class BarFacts
    {
        public required ScrewBarPart[] Parts { get; init; }
        public required int Layer { get; init; }

        /// <summary>The bar this piece is cut from, or -1 for a bar of the level.</summary>
        public required int CutFrom { get; init; }

        /// <summary>The board holes under the bar's own holes.</summary>
        public required List<int> OwnHoles { get; init; }

        /// <summary>The board holes it covers where it lies at the start.</summary>
        public ulong Covers { get; set; }

        /// <summary>For each own hole, how the bar swings on it; none where the swing cannot be foreseen.</summary>
        public Dictionary<int, Swing?> Swings { get; } = new();
    }

    /// <summary>A swing on one hole: the poses passed, the holes they cover, and the strip a fall from any of them crosses.</summary>
    public sealed record Swing(List<ScrewBarPart[]> Poses, ulong Covers)
    {
        /// <summary>Board holes that one of the bar's other holes may come to stand over: a bolt there would fix the bar at the next move.</summary>
        public ulong Passes { get; init; }
    }

    private BarFacts Facts(ScrewBarPart[] parts, List<Vector2> barHoles, int layer, int cutFrom)
    {
        var own = new List<int>();
        foreach (var hole in barHoles)
        {
            var index = Holes.FindIndex(h => Vector2.Distance(h, hole) <= HoldDistance);
            if (index >= 0)
            {
                own.Add(index);
            }
        }

        var facts = new BarFacts { Parts = parts, Layer = layer, CutFrom = cutFrom, OwnHoles = own };
        facts.Covers = CoveredBy([parts], own);
        foreach (var pivot in own)
        {
            facts.Swings[pivot] = SwingOn(parts, barHoles, Holes[pivot]);
        }

        return facts;
    }

    private Swing? SwingOn(ScrewBarPart[] parts, List<Vector2> barHoles, Vector2 pivot)
    {
        var arm = ScrewGeometry.CentreOfMass(parts) - pivot;
        if (parts.All(p => p.from == p.to && Vector2.Distance(p.from, pivot) <= HoldDistance))
        {
            // A disc on its own centre only turns in place.
            var index = Holes.FindIndex(h => Vector2.Distance(h, pivot) <= HoldDistance);
            return new Swing([parts], CoveredBy([parts], [index]));
        }

        if (arm.Length() < BalancedDistance)
        {
            return null;
        }

        var rest = (-MathF.PI / 2f) - MathF.Atan2(arm.Y, arm.X);
        rest = MathF.IEEERemainder(rest, 2f * MathF.PI);
        if (MathF.PI - MathF.Abs(rest) < UprightRadians)
        {
            return null;
        }

        var end = rest * (1f + Overshoot);
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(end) / SwingStep));
        var poses = new List<ScrewBarPart[]>();
        for (var i = 0; i <= steps; i++)
        {
            var angle = end * i / steps;
            poses.Add(parts.Select(p => ScrewGeometry.Rotate(p, pivot, angle)).ToArray());
        }

        var pivotIndex = Holes.FindIndex(h => Vector2.Distance(h, pivot) <= HoldDistance);
        ulong passes = 0;
        for (var i = 0; i <= steps; i++)
        {
            foreach (var barHole in barHoles)
            {
                var turned = ScrewGeometry.Rotate(barHole, pivot, end * i / steps);
                for (var h = 0; h < Holes.Count; h++)
                {
                    if (h != pivotIndex && Vector2.Distance(turned, Holes[h]) < HoldDistance + Margin)
                    {
                        passes |= 1UL << h;
                    }
                }
            }
        }

        return new Swing(poses, CoveredBy(poses, [pivotIndex]) & ~(1UL << pivotIndex)) { Passes = passes };
    }

    /// <summary>The board holes whose bolt circle any of the poses touches, leaving out the bar's own holes.</summary>
    private ulong CoveredBy(List<ScrewBarPart[]> poses, List<int> own)
    {
        ulong covered = 0;
        for (var h = 0; h < Holes.Count; h++)
        {
            if (own.Contains(h))
            {
                continue;
            }

            if (poses.Any(pose => pose.Any(part => ScrewGeometry.Gap(part, Holes[h], ScrewLevelReader.BoltRadius) < Margin)))
            {
                covered |= 1UL << h;
            }
        }

        return covered;
    }

    /// <summary>The poses a bar may stand in: where it lies, or every pose of its swing.</summary>
    public List<ScrewBarPart[]> PosesOf(int bar, ScrewState state) =>
        state.Bars[bar] == BarMode.Hinged ? Bars[bar].Swings[state.Pivots[bar]]!.Poses : [Bars[bar].Parts];

    /// <summary>The strip a bar falls through from the poses it may stand in: its left, right and top.</summary>
    public static (float Left, float Right, float Top) Strip(List<ScrewBarPart[]> poses)
    {
        var parts = poses.SelectMany(p => p).ToList();
        return (
            parts.Min(p => MathF.Min(p.from.X, p.to.X) - p.halfWidth) - Margin,
            parts.Max(p => MathF.Max(p.from.X, p.to.X) + p.halfWidth) + Margin,
            parts.Max(p => MathF.Max(p.from.Y, p.to.Y) + p.halfWidth) + Margin);
    }

    public static bool InStrip((float Left, float Right, float Top) strip, ScrewBarPart part) =>
        MathF.Max(part.from.X, part.to.X) + part.halfWidth > strip.Left &&
        MathF.Min(part.from.X, part.to.X) - part.halfWidth < strip.Right &&
        MathF.Min(part.from.Y, part.to.Y) - part.halfWidth < strip.Top;

    /// <summary>Holes that a falling bar may still cover at the next move: it has dropped at least <see cref="FallenByNextMove"/> by then.</summary>
    public ulong HolesInStrip((float Left, float Right, float Top) strip) =>
        HolesBelow((strip.Left, strip.Right, strip.Top - FallenByNextMove));

    /// <summary>How far a freed bar has surely fallen by the next move, the shortest wait being 1.5 s.</summary>
    private const float FallenByNextMove = 8f;

    public ulong HolesBelow((float Left, float Right, float Top) strip)
    {
        ulong covered = 0;
        for (var h = 0; h < Holes.Count; h++)
        {
            var p = Holes[h];
            var r = ScrewLevelReader.BoltRadius;
            if (p.X + r > strip.Left && p.X - r < strip.Right && p.Y - r < strip.Top)
            {
                covered |= 1UL << h;
            }
        }

        return covered;
    }

    /// <summary>Whether any pose of one set touches any pose of another, with room to spare.</summary>
    public static bool Touch(List<ScrewBarPart[]> a, List<ScrewBarPart[]> b) =>
        a.Any(pa => b.Any(pb => pa.Any(x => pb.Any(y => ScrewGeometry.Gap(x, y) < Margin))));

    public static float GapToCircle(ScrewBarPart[] pose, Vector2 centre, float radius) =>
        pose.Min(part => ScrewGeometry.Gap(part, centre, radius));

    public static float MarginOfSafety => Margin;
}
