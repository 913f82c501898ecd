/*
 * Turns a width and height into a polygon shape for the base collider, which owns the fixture;
 * setting a new size replaces a live fixture through Rebuild.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A rectangle collider, upright in its object's plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private EngineVector m_Size = EngineVector.One;

    /// <summary>Full width and height before the object's scale.</summary>
    public EngineVector Size
    {
        get => m_Size;
        set
        {
            // Negated so that NaN, which fails both comparisons, is refused too.
            if (!(value.X > 0f && value.Y > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box needs a width and a height above 0");
            }

            m_Size = value;
            Rebuild();
        }
    }

    private protected override Shape BuildShape(EngineVector scale, float density)
    {
        // CreateRectangle takes half extents: size (2, 1) at scale (3, 1) gives (3, 0.5).
        var half = m_Size * scale * 0.5f;
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, (Offset * scale).ToAether(), 0f), density);
    }
}
