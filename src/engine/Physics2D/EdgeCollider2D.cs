using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A straight edge between two points of its object's plane, thickened by a radius so that a point query can land on it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>Until set otherwise the edge is a hair's breadth thick.</summary>
    public const float DefaultEdgeRadius = 0.01f;

    /// <summary>An edge shorter than this is only its round end.</summary>
    private const float MinLength = 1e-4f;

    private EngineVector[] m_Points = [new(-0.5f, 0f), new(0.5f, 0f)];
    private float m_EdgeRadius = DefaultEdgeRadius;

    /// <summary>The edge's two ends, before the object's scale and offset.</summary>
    public IReadOnlyList<EngineVector> Points
    {
        get => m_Points;
        set
        {
            if (value.Count != 2)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value.Count, "An edge has two ends");
            }

            if (!value.All(p => float.IsFinite(p.X) && float.IsFinite(p.Y)))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "An edge's ends must be finite");
            }

            m_Points = value.ToArray();
            Rebuild();
        }
    }

    /// <summary>How far the shape reaches on each side of the edge and beyond its ends.</summary>
    public float EdgeRadius
    {
        get => m_EdgeRadius;
        set
        {
            if (!(value > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "An edge needs a radius above 0");
            }

            m_EdgeRadius = value;
            Rebuild();
        }
    }

    private protected override Shape BuildShape(EngineVector scale, float density)
    {
        var a = (m_Points[0] + Offset) * scale;
        var b = (m_Points[1] + Offset) * scale;
        var r = m_EdgeRadius * MathF.Max(scale.X, scale.Y);
        var along = b - a;
        var length = along.Length();
        if (length < MinLength)
        {
            return new CircleShape(r, density) { Position = ((a + b) * 0.5f).ToAether() };
        }

        // A hexagon around the edge: square sides along it, a point beyond each end.
        var d = along / length * r;
        var n = new EngineVector(-d.Y, d.X);
        var vertices = new Vertices(6)
        {
            (a - n).ToAether(),
            (b - n).ToAether(),
            (b + d).ToAether(),
            (b + n).ToAether(),
            (a + n).ToAether(),
            (a - d).ToAether(),
        };
        return new PolygonShape(vertices, density);
    }
}
