using System.Numerics;

namespace Vexa.Engine;

/// <summary>Draws a mesh at its object's transform with a shared material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Four numbers the shader receives for this instance even when it is drawn in one batch with many others.</summary>
    /// <remarks>Used only when the shader does not take named values per instance of its own.</remarks>
    public Vector4 InstanceData { get; set; }

    public override Bounds WorldBounds => Mesh is null ? new Bounds(Transform.Position, Vector3.Zero) : Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
