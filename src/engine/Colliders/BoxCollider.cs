/*
 * Tests rays against a box that may be turned and scaled, by moving the ray into the box's space
 * and the hit back into the world. Size is the full edge length, so half of it is passed as the
 * extents.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>A box in the object's own space that turns and scales with it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds WorldBounds => new Bounds(Center, Size * 0.5f).Transformed(Transform.LocalToWorld);

    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var toWorld = Transform.LocalToWorld;
        // A scale of 0 on an axis leaves no inverse, and such a box is never hit.
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return false;
        }

        // Test in the box's own space, where it is axis aligned; distances are measured back in the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (direction == Vector3.Zero)
        {
            return false;
        }

        var local = new Ray(origin, direction);
        var box = new Bounds(Center, Size * 0.5f);
        if (box.IntersectRay(local) is not { } t)
        {
            return false;
        }

        var localPoint = local.GetPoint(t);
        var point = Vector3.Transform(localPoint, toWorld);
        // The local t is not a world length once the object is scaled, so the distance is measured
        // again along the ray; this needs a unit direction.
        var distance = Vector3.Dot(point - ray.Origin, ray.Direction);
        if (distance > maxDistance)
        {
            return false;
        }

        var normal = Vector3.Normalize(Vector3.TransformNormal(FaceNormal(localPoint - Center, box.Extents), toWorld));
        hit = new RaycastHit(this, distance, point, normal);
        return true;
    }

    /// <summary>
    /// Picks the face whose axis has the largest offset relative to its extent. Offset (0.5, 2, 0)
    /// with extents (1, 2, 1) gives (0.5, 1, 0), so the normal is +Y. A flat axis counts as 0 to
    /// avoid dividing by zero.
    /// </summary>
    private static Vector3 FaceNormal(Vector3 offset, Vector3 extents)
    {
        var q = new Vector3(
            extents.X > 0 ? offset.X / extents.X : 0f,
            extents.Y > 0 ? offset.Y / extents.Y : 0f,
            extents.Z > 0 ? offset.Z / extents.Z : 0f);
        var a = Vector3.Abs(q);
        if (a.X >= a.Y && a.X >= a.Z)
        {
            return new Vector3(MathF.Sign(q.X), 0f, 0f);
        }

        return a.Y >= a.Z ? new Vector3(0f, MathF.Sign(q.Y), 0f) : new Vector3(0f, 0f, MathF.Sign(q.Z));
    }
}
