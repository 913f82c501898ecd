using System.Numerics;

namespace Vexa.Engine;

/// <summary>A ball in the object's own space; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public override Bounds WorldBounds => new(WorldCenter, new Vector3(WorldRadius));

    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var center = WorldCenter;
        var radius = WorldRadius;
        var toCenter = center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var missSquared = toCenter.LengthSquared() - along * along;
        if (missSquared > radius * radius)
        {
            return false;
        }

        var half = MathF.Sqrt(radius * radius - missSquared);
        var distance = along - half;
        if (distance < 0f)
        {
            // The ray starts inside: it meets the surface on the way out.
            distance = along + half;
            if (distance < 0f)
            {
                return false;
            }
        }

        if (distance > maxDistance)
        {
            return false;
        }

        var point = ray.GetPoint(distance);
        hit = new RaycastHit(this, distance, point, Vector3.Normalize(point - center));
        return true;
    }
}
