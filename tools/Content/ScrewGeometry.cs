using System.Numerics;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Distances and turns of the bars' rounded strips, for the maker's reasoning about which bar covers what.</summary>
public static class ScrewGeometry
{
    public static Vector2 Rotate(Vector2 point, Vector2 pivot, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var d = point - pivot;
        return pivot + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos));
    }

    public static ScrewBarPart Rotate(ScrewBarPart part, Vector2 pivot, float radians) =>
        part with { from = Rotate(part.from, pivot, radians), to = Rotate(part.to, pivot, radians) };

    /// <summary>The shortest distance between two segments.</summary>
    public static float SegmentDistance(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Crosses(a0, a1, b0, b1))
        {
            return 0f;
        }

        return MathF.Min(
            MathF.Min(new ScrewBarPart(b0, b1, 0).DistanceTo(a0), new ScrewBarPart(b0, b1, 0).DistanceTo(a1)),
            MathF.Min(new ScrewBarPart(a0, a1, 0).DistanceTo(b0), new ScrewBarPart(a0, a1, 0).DistanceTo(b1)));
    }

    /// <summary>How far apart the outlines of two strips are; below zero they overlap.</summary>
    public static float Gap(ScrewBarPart a, ScrewBarPart b) =>
        SegmentDistance(a.from, a.to, b.from, b.to) - a.halfWidth - b.halfWidth;

    /// <summary>How far a circle's edge is from a strip's outline; below zero they overlap.</summary>
    public static float Gap(ScrewBarPart part, Vector2 centre, float radius) => part.DistanceTo(centre) - part.halfWidth - radius;

    /// <summary>The centre of mass of a bar's strips, each weighed by its area.</summary>
    public static Vector2 CentreOfMass(IEnumerable<ScrewBarPart> parts)
    {
        var sum = Vector2.Zero;
        var total = 0f;
        foreach (var part in parts)
        {
            var area = (2f * part.halfWidth * Vector2.Distance(part.from, part.to)) + (MathF.PI * part.halfWidth * part.halfWidth);
            sum += area * (part.from + part.to) / 2f;
            total += area;
        }

        return sum / total;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static bool Crosses(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        var d1 = Cross(a1 - a0, b0 - a0);
        var d2 = Cross(a1 - a0, b1 - a0);
        var d3 = Cross(b1 - b0, a0 - b0);
        var d4 = Cross(b1 - b0, a1 - b0);
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }
}
