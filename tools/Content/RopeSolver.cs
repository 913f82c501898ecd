using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Finds the fewest pins that turn a rope level's start into its target figure, by the board's own refusal and win rules.</summary>
public static class RopeSolver
{
    /// <summary>One pin: the rope from <paramref name="Start"/> to <paramref name="End"/> pinned at <paramref name="Node"/>.</summary>
    public readonly record struct Pin(GridPoint Start, GridPoint End, GridPoint Node);

    /// <summary>The most positions one search looks at before it gives up.</summary>
    public const int MaxStates = 2_000_000;

    /// <summary>The shortest list of pins that wins, or null when none within <paramref name="maxPins"/> does.</summary>
    public static List<Pin>? Solve(Level level, int maxPins)
    {
        var start = level.startRope.Select(r => (r.startPos, r.endPos)).ToList();
        if (IsWin(start, level.endRope))
        {
            // The board checks its figure only after a pin, so a level that starts won cannot be won.
            return null;
        }

        // Every rope end stays an end for good, so a pin can only help on a point of the target figure.
        var useful = level.endRope.SelectMany(t => PointsOn(t.startPos, t.endPos)).Distinct().ToList();
        var seen = new HashSet<string> { Key(start) };
        var frontier = new List<(List<(GridPoint, GridPoint)> Ropes, List<Pin> Pins)> { (start, new List<Pin>()) };
        for (var depth = 0; depth < maxPins && frontier.Count > 0; depth++)
        {
            var next = new List<(List<(GridPoint, GridPoint)>, List<Pin>)>();
            foreach (var (ropes, pins) in frontier)
            {
                foreach (var (pin, after) in Moves(ropes, useful))
                {
                    var path = new List<Pin>(pins) { pin };
                    if (IsWin(after, level.endRope))
                    {
                        return path;
                    }

                    if (seen.Add(Key(after)) && seen.Count < MaxStates)
                    {
                        next.Add((after, path));
                    }
                }
            }

            frontier = next;
        }

        return null;
    }

    /// <summary>Every pin the board allows among the given nodes, with the ropes it leaves.</summary>
    public static IEnumerable<(Pin Pin, List<(GridPoint A, GridPoint B)> After)> Moves(List<(GridPoint A, GridPoint B)> ropes, IReadOnlyList<GridPoint> nodes)
    {
        for (var i = 0; i < ropes.Count; i++)
        {
            var (a, b) = ropes[i];
            // While a rope is lifted it is hidden, so only the others can block its pin.
            var others = ropes.Where((_, j) => j != i).ToList();
            foreach (var node in nodes)
            {
                if (BoardFenk.IsRopeOverlap(a, b, node, others))
                {
                    continue;
                }

                var after = new List<(GridPoint, GridPoint)>(others) { (a, node), (node, b) };
                yield return (new Pin(a, b, node), after);
            }
        }
    }

    /// <summary>Pins refused at the start only because they would cross another rope.</summary>
    public static int CrossingRefusals(Level level)
    {
        var ropes = level.startRope.Select(r => (r.startPos, r.endPos)).ToList();
        var useful = level.endRope.SelectMany(t => PointsOn(t.startPos, t.endPos)).Distinct().ToList();
        var count = 0;
        for (var i = 0; i < ropes.Count; i++)
        {
            var (a, b) = ropes[i];
            var others = ropes.Where((_, j) => j != i).ToList();
            count += useful.Count(n => BoardFenk.IsRopeOverlap(a, b, n, others) && !BoardFenk.IsRopeOverlap(a, b, n, []));
        }

        return count;
    }

    public static bool IsWin(List<(GridPoint A, GridPoint B)> ropes, List<RopeData> targets) =>
        BoardFenk.IsWin(ropes.Select(r => new List<GridPoint> { r.A, r.B }).ToList(), targets, out _);

    /// <summary>The grid points on a straight piece, its ends included.</summary>
    public static IEnumerable<GridPoint> PointsOn(GridPoint a, GridPoint b)
    {
        var d = b - a;
        var steps = Gcd(Math.Abs(d.x), Math.Abs(d.y));
        for (var k = 0; k <= steps; k++)
        {
            yield return new GridPoint(a.x + d.x / steps * k, a.y + d.y / steps * k);
        }
    }

    private static int Gcd(int a, int b) => b == 0 ? Math.Max(a, 1) : Gcd(b, a % b);

    private static string Key(List<(GridPoint A, GridPoint B)> ropes) =>
        string.Join(";", ropes.Select(r => $"{r.A.x}{r.A.y}{r.B.x}{r.B.y}").Order(StringComparer.Ordinal));
}
