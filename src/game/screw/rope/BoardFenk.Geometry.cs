namespace Tovik;

/// <summary>The board's straight-line tests: pin refusal and rope crossings, in integer arithmetic where it matters.</summary>
public sealed partial class BoardFenk
{
    /// <summary>The tolerance on cosines.</summary>
    private const double errorRange = 0.006;

    /// <summary>A meeting point this close (squared) to a segment's end counts as touching, not crossing.</summary>
    private const double TouchDistanceSquared = 1e-10;

    /// <summary>Whether pinning the rope from <paramref name="start"/> to <paramref name="middle"/> at <paramref name="end"/> is refused.</summary>
    public bool IsRopeOverlap(Node start, Node middle, Node end) =>
        IsRopeOverlap(start.coordinate, middle.coordinate, end.coordinate, StandingRopes());

    /// <summary>The same test among the given standing ropes: a pin on the rope's own ends or on its line beyond them, or one whose new pieces would cut a standing rope, is refused.</summary>
    public static bool IsRopeOverlap(GridPoint start, GridPoint middle, GridPoint end, IReadOnlyList<(GridPoint A, GridPoint B)> standing)
    {
        if (end == start || end == middle)
        {
            return true;
        }

        var cos = GetCosine(end - start, end - middle);
        if (IsNear(cos, -1))
        {
            // The node lies on the rope between its ends: the rope is only bent in place.
            return false;
        }

        if (IsNear(cos, 1))
        {
            return true;
        }

        return standing.Any(r => Is2LineCross(end, start, r.A, r.B))
            || standing.Any(r => Is2LineCross(end, middle, r.A, r.B));
    }

    /// <summary>The ropes that a pin may not cross: tied between two nodes and showing.</summary>
    public List<(GridPoint A, GridPoint B)> StandingRopes() =>
        Ropes.Where(r => r.nodes.Count >= 2 && r.IsEnable()).Select(r => (r.nodes[0].coordinate, r.nodes[1].coordinate)).ToList();

    public static double GetCosine(GridPoint r, GridPoint w) => GetCosine(r.x, r.y, w.x, w.y);

    private static double GetCosine(double rx, double ry, double wx, double wy) =>
        (rx * wx + ry * wy) / (Math.Sqrt(rx * rx + ry * ry) * Math.Sqrt(wx * wx + wy * wy));

    private static bool IsNear(double cos, double to) => cos >= to - errorRange && cos <= to + errorRange;

    /// <summary>Whether segment AB crosses segment GH: touching at an end point does not count, lying along one another does.</summary>
    public static bool Is2LineCross(GridPoint A, GridPoint B, GridPoint G, GridPoint H)
    {
        long den = (long)(G.x - H.x) * (B.y - A.y) - (long)(H.y - G.y) * (A.x - B.x);
        long m = (long)H.y * G.x - (long)G.y * H.x;
        long k = (long)B.y * A.x - (long)A.y * B.x;
        long s = (G.x - H.x) * k - m * (A.x - B.x);
        long t = m * (B.y - A.y) - (H.y - G.y) * k;
        if (den != 0)
        {
            var px = (double)s / den;
            var py = (double)t / den;
            if (IsTouching(px, py, G) || IsTouching(px, py, H) || IsTouching(px, py, A) || IsTouching(px, py, B))
            {
                return false;
            }

            return IsNear(GetCosine(px - G.x, py - G.y, px - H.x, py - H.y), -1)
                && IsNear(GetCosine(px - A.x, py - A.y, px - B.x, py - B.y), -1);
        }

        if (s != 0 || t != 0)
        {
            return false;
        }

        return IsCollinearCross(A, B, G, H);
    }

    private static bool IsTouching(double px, double py, GridPoint q)
    {
        var dx = px - q.x;
        var dy = py - q.y;
        return dx * dx + dy * dy < TouchDistanceSquared;
    }

    private static bool IsCollinearCross(GridPoint A, GridPoint B, GridPoint G, GridPoint H)
    {
        if ((A == H && B == G) || (A == G && B == H))
        {
            return true;
        }

        Func<GridPoint, int> along = A.x == H.x ? p => p.y : p => p.x;
        int a = along(A), b = along(B), g = along(G), h = along(H);
        if ((a > g && a > h && b > g && b > h) || (a < g && a < h && b < g && b < h))
        {
            return false;
        }

        GridPoint[] points = [A, B, G, H];
        foreach (var shared in points)
        {
            if (points.Count(p => p == shared) != 2)
            {
                continue;
            }

            var others = points.Where(p => p != shared).ToArray();
            var toQ = shared - others[0];
            var toR = shared - others[1];
            // Two segments that share only an end and run away from it meet there without crossing.
            return !(GridPoint.IsParallel(toQ, toR) && GridPoint.Dot(toQ, toR) < 0);
        }

        return true;
    }
}
