using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>What a ray from a camera meets among the 2D shapes, each standing in the plane of its object's depth.</summary>
public sealed partial class PhysicsWorld2D
{
    /// <summary>The live collider on the given layers nearest along the ray where it crosses that collider's plane, or null.</summary>
    public Collider2D? Raycast(Ray ray, float maxDistance, int layerMask, out float distance)
    {
        Collider2D? best = null;
        distance = float.PositiveInfinity;
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
        {
            return null;
        }

        for (var i = 0; i < m_Colliders.Count; i++)
        {
            var collider = m_Colliders[i];
            if (!collider.IsActiveAndEnabled || !LayerMask.Contains(layerMask, collider.SceneObject.Layer))
            {
                continue;
            }

            var along = (collider.Transform.Position.Z - ray.Origin.Z) / ray.Direction.Z;
            if (along < 0f || along > maxDistance || along >= distance)
            {
                continue;
            }

            var at = ray.GetPoint(along);
            if (collider.OverlapPoint(new EngineVector(at.X, at.Y)))
            {
                best = collider;
                distance = along;
            }
        }

        return best;
    }
}
