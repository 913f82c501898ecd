using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A convex outline collider of 3 to 8 corners in its object's plane.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>The most corners one outline may have.</summary>
    public const int MaxPoints = 8;

    private EngineVector[] m_Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];

    /// <summary>Corners of a convex outline, before the object's scale and offset.</summary>
    public IReadOnlyList<EngineVector> Points
    {
        get => m_Points;
        set
        {
            if (value.Count is < 3 or > MaxPoints)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value.Count, "An outline needs 3 to 8 corners");
            }

            var points = value.ToArray();
            if (!IsConvex(points))
            {
                throw new ArgumentException("The outline must be convex, with no three corners in a line", nameof(value));
            }

            m_Points = points;
            Rebuild();
        }
    }

    private protected override Shape BuildShape(EngineVector scale, float density)
    {
        var vertices = new Vertices(m_Points.Length);
        foreach (var point in m_Points)
        {
            vertices.Add(((point * scale) + (Offset * scale)).ToAether());
        }

        return new PolygonShape(vertices, density);
    }

    /// <summary>True when every turn along the outline goes the same way.</summary>
    private static bool IsConvex(EngineVector[] points)
    {
        var sign = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            var c = points[(i + 2) % points.Length];
            var cross = ((b.X - a.X) * (c.Y - b.Y)) - ((b.Y - a.Y) * (c.X - b.X));
            var turn = MathF.Sign(cross);
            if (turn == 0 || (sign != 0 && turn != sign))
            {
                return false;
            }

            sign = turn;
        }

        return true;
    }
}
