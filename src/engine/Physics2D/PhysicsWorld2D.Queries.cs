using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using EngineVector = System.Numerics.Vector2;

namespace Vexa.Engine;

/// <summary>Questions about what lies where: colliders under a point or touching a circle or another collider.</summary>
public sealed partial class PhysicsWorld2D
{
    /// <summary>Colliders on the given layers that hold the point, into a list the caller keeps; how many were found.</summary>
    public int OverlapPoint(EngineVector point, List<Collider2D> results, int layerMask = LayerMask.Everything, bool includeTriggers = true)
    {
        var at = point.ToAether();
        var box = new AABB(at, at);
        results.Clear();
        m_World.QueryAABB(
            fixture =>
            {
                if (Accepts(fixture, layerMask, includeTriggers, out var collider) && fixture.TestPoint(ref at))
                {
                    results.Add(collider);
                }

                return true;
            },
            ref box);
        return results.Count;
    }

    /// <summary>Colliders on the given layers that touch the circle, into a list the caller keeps; how many were found.</summary>
    public int OverlapCircle(EngineVector center, float radius, List<Collider2D> results, int layerMask = LayerMask.Everything, bool includeTriggers = true)
    {
        var probe = new CircleShape(radius, 0f);
        var place = new AetherTransform(center.ToAether(), 0f);
        return Overlap(probe, place, null, results, layerMask, includeTriggers);
    }

    /// <summary>Colliders on the given layers that touch this collider's shape, itself left out; how many were found.</summary>
    public int OverlapCollider(Collider2D collider, List<Collider2D> results, int layerMask = LayerMask.Everything, bool includeTriggers = true)
    {
        if (collider.Fixture is not { } fixture)
        {
            return 0;
        }

        fixture.Body.GetTransform(out var place);
        return Overlap(fixture.Shape, place, collider, results, layerMask, includeTriggers);
    }

    private int Overlap(Shape probe, AetherTransform place, Collider2D? self, List<Collider2D> results, int layerMask, bool includeTriggers)
    {
        probe.ComputeAABB(out var box, ref place, 0);
        results.Clear();
        m_World.QueryAABB(
            fixture =>
            {
                if (Accepts(fixture, layerMask, includeTriggers, out var collider) && collider != self)
                {
                    fixture.Body.GetTransform(out var other);
                    if (Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref place, ref other))
                    {
                        results.Add(collider);
                    }
                }

                return true;
            },
            ref box);
        return results.Count;
    }

    private static bool Accepts(Fixture fixture, int layerMask, bool includeTriggers, out Collider2D collider)
    {
        collider = (fixture.Tag as Collider2D)!;
        return collider is not null
            && (includeTriggers || !fixture.IsSensor)
            && LayerMask.Contains(layerMask, collider.SceneObject.Layer);
    }
}
