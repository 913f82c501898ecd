/*
 * Turns a path or an outline into triangles and hands each one to the builder's Triangle, directly
 * or through Quad and Grid. A tube first computes one cross-section frame per path point, then
 * sweeps a circle over those frames and fans the ends shut with the first and last frame. An
 * extrusion finds its outline's winding first, because both the outward direction of the walls and
 * the ear test in the triangulation depend on it. Corner order matters little here, since Triangle
 * swaps corners to agree with the normals; wrong normals would therefore turn faces round.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Shapes made along a path or up from an outline: pipes, rims, plates.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>A round tube along a path of at least two points, with open or closed ends.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int segments = 10, bool capped = true)
    {
        if (path.Length < 2)
        {
            throw new ArgumentException("A tube needs a path of at least two points");
        }

        // Copied to an array because the corner lambda below cannot capture a span.
        var points = path.ToArray();
        var frames = new (Vector3 side, Vector3 up)[points.Length];
        var tangent = Tangent(points, 0);
        // Crossing with an axis nearly parallel to the tangent would give a vector near zero, so a
        // steep start uses X instead of Y. A path starting along +X gets side (0, 0, -1).
        var side = Vector3.Cross(MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, tangent);
        side = Vector3.Normalize(side);
        for (var i = 0; i < points.Length; i++)
        {
            // Carry the frame along the path so that the tube does not twist at bends.
            tangent = Tangent(points, i);
            // Removing the part of the previous side that lies along the new tangent keeps the
            // frame square to the path while turning it as little as possible.
            side = Vector3.Normalize(side - tangent * Vector3.Dot(side, tangent));
            frames[i] = (side, Vector3.Cross(tangent, side));
        }

        Grid(segments, points.Length - 1, (i, j) =>
        {
            // The wrap puts column segments exactly on column 0, closing the tube without a
            // rounding gap; only the texture coordinate differs, 1 against 0.
            var (sin, cos) = MathF.SinCos(i % segments * 2f * MathF.PI / segments);
            var n = frames[j].side * cos + frames[j].up * sin;
            return new MeshVertex(points[j] + n * radius, n, color, new Vector2(i / (float)segments, j / (float)(points.Length - 1)));
        });

        if (capped)
        {
            Cap(points[0], -Tangent(points, 0), frames[0], radius, color, segments);
            Cap(points[^1], Tangent(points, points.Length - 1), frames[^1], radius, color, segments);
        }
    }

    /// <summary>A flat outline in the horizontal plane (x, z) raised from one height to another, closed top and bottom.</summary>
    /// <remarks>The outline is a simple polygon in either winding; concave ones are cut into ears.</remarks>
    public void Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top, Color topColor, Color sideColor)
    {
        if (outline.Length < 3)
        {
            throw new ArgumentException("An outline needs at least three points");
        }

        var ring = outline.ToArray();
        var counterClockwise = SignedArea(ring) > 0f;
        for (var i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Length];
            var d = b - a;
            // Walking counter-clockwise, the outside lies to the right of each edge. In the square
            // (0,0), (1,0), (1,1), (0,1) the first edge is (1,0), which gives (0, 0, -1), away
            // from the interior.
            var outward = counterClockwise ? new Vector3(d.Y, 0f, -d.X) : new Vector3(-d.Y, 0f, d.X);
            outward = Vector3.Normalize(outward);
            Quad(
                new MeshVertex(new Vector3(a.X, bottom, a.Y), outward, sideColor),
                new MeshVertex(new Vector3(b.X, bottom, b.Y), outward, sideColor),
                new MeshVertex(new Vector3(b.X, top, b.Y), outward, sideColor),
                new MeshVertex(new Vector3(a.X, top, a.Y), outward, sideColor));
        }

        // The same cut serves both faces; the opposite normals make Triangle wind them opposite
        // ways.
        foreach (var (a, b, c) in Triangulate(ring, counterClockwise))
        {
            Triangle(new(new Vector3(a.X, top, a.Y), Vector3.UnitY, topColor), new(new Vector3(b.X, top, b.Y), Vector3.UnitY, topColor), new(new Vector3(c.X, top, c.Y), Vector3.UnitY, topColor));
            Triangle(new(new Vector3(a.X, bottom, a.Y), -Vector3.UnitY, sideColor), new(new Vector3(b.X, bottom, b.Y), -Vector3.UnitY, sideColor), new(new Vector3(c.X, bottom, c.Y), -Vector3.UnitY, sideColor));
        }
    }

    private void Cap(Vector3 center, Vector3 normal, (Vector3 side, Vector3 up) frame, float radius, Color color, int segments)
    {
        var middle = new MeshVertex(center, normal, color);
        for (var i = 0; i < segments; i++)
        {
            MeshVertex P(int k)
            {
                var (sin, cos) = MathF.SinCos(k % segments * 2f * MathF.PI / segments);
                return new MeshVertex(center + (frame.side * cos + frame.up * sin) * radius, normal, color);
            }

            Triangle(middle, P(i), P(i + 1));
        }
    }

    /// <summary>
    /// Takes the direction between both neighbours, so a bend's ring sits midway between its two
    /// legs; clamping makes the ends use their single segment.
    /// </summary>
    private static Vector3 Tangent(Vector3[] points, int i)
    {
        var before = points[Math.Max(i - 1, 0)];
        var after = points[Math.Min(i + 1, points.Length - 1)];
        return Vector3.Normalize(after - before);
    }

    /// <summary>
    /// Shoelace sum: positive for counter-clockwise, negative for clockwise.
    /// </summary>
    private static float SignedArea(Vector2[] ring)
    {
        var area = 0f;
        for (var i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Length];
            area += a.X * b.Y - b.X * a.Y;
        }

        return area * 0.5f;
    }

    /// <summary>Cuts a simple polygon into triangles by clipping ears.</summary>
    private static List<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] ring, bool counterClockwise)
    {
        var result = new List<(Vector2, Vector2, Vector2)>();
        var left = new List<Vector2>(ring);
        var sign = counterClockwise ? 1f : -1f;
        // Each pass clips at most one ear, so n points need n - 3 successful passes; the n * n
        // limit ends the loop even when a pass finds none.
        var guard = left.Count * left.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            for (var i = 0; i < left.Count; i++)
            {
                var a = left[(i + left.Count - 1) % left.Count];
                var b = left[i];
                var c = left[(i + 1) % left.Count];
                // An ear must be a convex corner, with sign making that test work for either
                // winding, and hold no other point, or the cut from a to c could leave the
                // polygon.
                if (Cross(a, b, c) * sign <= 0f || AnyInside(left, a, b, c))
                {
                    continue;
                }

                result.Add((a, b, c));
                left.RemoveAt(i);
                // Removing a point changes its neighbours' corners, so the search starts over.
                break;
            }
        }

        if (left.Count == 3)
        {
            result.Add((left[0], left[1], left[2]));
        }

        return result;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool AnyInside(List<Vector2> points, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var p in points)
        {
            // Compared by position, so a repeated point equal to a corner does not block the ear.
            if (p == a || p == b || p == c)
            {
                continue;
            }

            float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
            var hasNegative = d1 < 0 || d2 < 0 || d3 < 0;
            var hasPositive = d1 > 0 || d2 > 0 || d3 > 0;
            // Without mixed signs the point is on the same side of all three edges, whatever the
            // winding. Zero counts as neither, so a point on an edge is inside: (0.5,0) in (0,0),
            // (1,0), (0,1) gives 0, 0.5, 0.5.
            if (!(hasNegative && hasPositive))
            {
                return true;
            }
        }

        return false;
    }
}
