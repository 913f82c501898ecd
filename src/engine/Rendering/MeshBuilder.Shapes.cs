using System.Numerics;

namespace Vexa.Engine;

/// <summary>Boxes, slabs, turned shapes, spheres and flat pieces.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>How far along the bevel its middle ring sits, and how much that ring tilts (radians) from straight up.</summary>
    private const float BevelMiddle = 0.3f;
    private const float BevelMiddleTilt = 0.7f;

    /// <summary>Tilt of the ring where the bevel meets the side; the side itself stands at a right angle.</summary>
    private const float BevelFootTilt = 1.3f;

    /// <summary>How much lighter than the top the bevel's edge is drawn, catching the light.</summary>
    private const float BevelHighlight = 0.1f;

    /// <summary>How far the bevel's foot shades from the edge colour towards the side colour.</summary>
    private const float BevelFootShade = 0.7f;

    private static readonly Vector3[] s_BoxNormals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A box with flat faces around a centre.</summary>
    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var h = size * 0.5f;
        foreach (var n in s_BoxNormals)
        {
            // Two axes across the face, so that its four corners go round in order.
            var u = new Vector3(n.Y, n.Z, n.X);
            var w = Vector3.Cross(n, u);
            MeshVertex V(float a, float b) => new(center + (n + u * a + w * b) * h, n, color, new Vector2((a + 1f) * 0.5f, (b + 1f) * 0.5f));
            Quad(V(-1, -1), V(1, -1), V(1, 1), V(-1, 1));
        }
    }

    /// <summary>A slab with corners rounded in plan and a bevelled top edge: the tiles', stones' and posts' shape.</summary>
    /// <param name="center">Centre of the top face.</param>
    /// <param name="size">Width, height (downwards from the top) and depth.</param>
    public void RoundedBox(Vector3 center, Vector3 size, float cornerRadius, float bevel, Color top, Color side, int cornerSegments = 3)
    {
        float hx = size.X * 0.5f, hz = size.Z * 0.5f, bottom = -size.Y;
        var edge = Color.Lerp(top, Color.White, BevelHighlight);
        (float inset, float y, float tilt, Color color)[] profile =
        [
            (bevel, 0f, 0f, top),
            (bevel * BevelMiddle, -bevel * BevelMiddle, BevelMiddleTilt, edge),
            (0f, -bevel, BevelFootTilt, Color.Lerp(edge, side, BevelFootShade)),
            (0f, bottom, MathF.PI / 2f, side),
        ];
        var around = 4 * (cornerSegments + 1);
        MeshVertex Ring(int i, int j)
        {
            i %= around;
            var quarter = i / (cornerSegments + 1);
            var angle = (quarter + i % (cornerSegments + 1) / (float)cornerSegments) * MathF.PI / 2f;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var corner = new Vector3((quarter is 0 or 3 ? 1 : -1) * (hx - cornerRadius), 0f, (quarter < 2 ? 1 : -1) * (hz - cornerRadius));
            var p = profile[j];
            var normal = dir * MathF.Sin(p.tilt) + Vector3.UnitY * MathF.Cos(p.tilt);
            return new MeshVertex(center + corner + dir * (cornerRadius - p.inset) + Vector3.UnitY * p.y, normal, p.color);
        }

        Grid(around, profile.Length - 1, Ring);
        var topCenter = new MeshVertex(center, Vector3.UnitY, top);
        var bottomCenter = new MeshVertex(center + Vector3.UnitY * bottom, -Vector3.UnitY, side);
        for (var i = 0; i < around; i++)
        {
            Triangle(topCenter, Ring(i, 0), Ring(i + 1, 0));
            Triangle(bottomCenter, Ring(i, 3) with { Normal = -Vector3.UnitY }, Ring(i + 1, 3) with { Normal = -Vector3.UnitY });
        }
    }

    /// <summary>A shape turned about the vertical axis through a base point, from rings listed from the top down the outside.</summary>
    /// <remarks>Walking the rings in order, the outside lies to the right: a cap runs from the axis outwards, a wall downwards.</remarks>
    public void Lathe(Vector3 center, int segments, params ReadOnlySpan<LatheStep> rings)
    {
        var steps = rings.ToArray();
        Grid(segments, steps.Length - 1, (i, j) =>
        {
            var angle = i % segments * 2f * MathF.PI / segments;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            var before = steps[Math.Max(j - 1, 0)];
            var after = steps[Math.Min(j + 1, steps.Length - 1)];
            var slope = Vector2.Normalize(new Vector2(after.Radius - before.Radius, after.Height - before.Height));
            var outward = Vector3.Normalize(Vector3.UnitY * slope.X - dir * slope.Y);
            var s = steps[j];
            return new MeshVertex(center + dir * s.Radius + Vector3.UnitY * s.Height, outward, s.Color, new Vector2(i / (float)segments, j / (float)(steps.Length - 1)));
        });
    }

    /// <summary>An upright cylinder standing on a base point, closed at both ends when asked.</summary>
    public void Cylinder(Vector3 baseCenter, float radius, float height, Color color, int segments = 16, bool capped = true)
    {
        Lathe(baseCenter, segments, new LatheStep(radius, height, color), new LatheStep(radius, 0f, color));
        if (capped)
        {
            Disc(baseCenter + Vector3.UnitY * height, radius, color, segments);
            Disc(baseCenter, radius, color, segments, facingUp: false);
        }
    }

    /// <summary>A flat round piece in the horizontal plane.</summary>
    public void Disc(Vector3 center, float radius, Color color, int segments = 16, bool facingUp = true)
    {
        var n = facingUp ? Vector3.UnitY : -Vector3.UnitY;
        var middle = new MeshVertex(center, n, color, new Vector2(0.5f, 0.5f));
        for (var i = 0; i < segments; i++)
        {
            Triangle(middle, DiscPoint(center, radius, n, color, i, segments), DiscPoint(center, radius, n, color, i + 1, segments));
        }
    }

    /// <summary>A sphere of latitude rings; colour may shade from bottom to top.</summary>
    public void Sphere(Vector3 center, float radius, Color bottom, Color top, int rings = 8, int segments = 12)
    {
        Grid(segments, rings, (i, j) =>
        {
            var polar = MathF.PI * j / rings;
            var angle = 2f * MathF.PI * (i % segments) / segments;
            var n = new Vector3(MathF.Sin(polar) * MathF.Cos(angle), -MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(angle));
            return new MeshVertex(center + n * radius, n, Color.Lerp(bottom, top, j / (float)rings), new Vector2(i / (float)segments, j / (float)rings));
        });
    }

    public void Sphere(Vector3 center, float radius, Color color, int rings = 8, int segments = 12) =>
        Sphere(center, radius, color, color, rings, segments);

    /// <summary>A flat rectangle in the horizontal plane, facing up, cut into cells.</summary>
    public void Plane(Vector3 center, Vector2 size, Color color, int cells = 1)
    {
        Grid(cells, cells, (i, j) =>
        {
            var u = i / (float)cells;
            var v = j / (float)cells;
            return new MeshVertex(center + new Vector3((u - 0.5f) * size.X, 0f, (v - 0.5f) * size.Y), Vector3.UnitY, color, new Vector2(u, v));
        });
    }

    private static MeshVertex DiscPoint(Vector3 center, float radius, Vector3 normal, Color color, int i, int segments)
    {
        var angle = i % segments * 2f * MathF.PI / segments;
        var (sin, cos) = MathF.SinCos(angle);
        return new MeshVertex(center + new Vector3(cos, 0f, sin) * radius, normal, color, new Vector2(cos * 0.5f + 0.5f, sin * 0.5f + 0.5f));
    }
}
