using System.Numerics;

namespace Vexa.Engine;

/// <summary>A 3D shape that rays and the pointer can hit; it takes part while its object is active and it is enabled.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Centre of the shape in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The box around the shape in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>The first point where the ray meets the shape within the distance, if any.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RaycastHit hit);

    protected internal override void OnEnable() => WorldRegistry.Of(SceneObject.Runtime).Colliders.Add(this);

    protected internal override void OnDisable() => WorldRegistry.Of(SceneObject.Runtime).Colliders.Remove(this);
}
