using System.Numerics;
using Vexa.Engine;

namespace Vexa.Desktop.World;

/// <summary>Every renderer of one frame that shares a mesh and a material and has no values of its own, drawn in one call.</summary>
internal sealed class MeshBatch
{
    public MeshBatch(Mesh mesh, Engine.Material material, bool receiveShadows)
    {
        Mesh = mesh;
        Material = material;
        ReceiveShadows = receiveShadows;
    }

    public Mesh Mesh { get; }

    public Engine.Material Material { get; }

    public bool ReceiveShadows { get; }

    /// <summary>Model matrices in the library's form, one per instance.</summary>
    public List<Matrix4x4> Models { get; } = new();

    /// <summary>The frame this batch last had anything in it.</summary>
    public long LastUsed { get; set; }
}
