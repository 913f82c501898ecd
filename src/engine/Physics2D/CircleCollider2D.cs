/*
 * Builds a circle shape from a radius for the base collider, and replaces a live fixture through
 * Rebuild when the radius is set.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>A round collider; its radius follows the larger of the object's scales in the plane.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float m_Radius = 0.5f;

    public float Radius
    {
        get => m_Radius;
        set
        {
            // NaN fails the comparison, so it is refused too.
            if (!(value > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A circle needs a radius above 0");
            }

            m_Radius = value;
            Rebuild();
        }
    }

    /// <summary>
    /// Radius 0.5 at scale (2, 3) becomes 1.5, while the offset scales on each axis.
    /// </summary>
    private protected override Shape BuildShape(EngineVector scale, float density) =>
        new CircleShape(m_Radius * MathF.Max(scale.X, scale.Y), density) { Position = (Offset * scale).ToAether() };
}
