using System.Numerics;
using Raylib_cs;
using EngineMesh = Vexa.Engine.Mesh;

namespace Vexa.Desktop.World;

/// <summary>The uploaded copy of each mesh, uploaded again only when its version changes and let go when it is no longer drawn.</summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its upload is freed.</summary>
    private const int FramesToKeepUnused = 600;

    private readonly Dictionary<EngineMesh, Entry> m_Entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> m_Stale = new();
    private long m_Frame;

    /// <summary>One uploaded mesh, the version it was uploaded at and the frame it was last drawn.</summary>
    private sealed class Entry
    {
        public Mesh Gpu;
        public int Version;
        public long LastUsed;
    }

    public int Count => m_Entries.Count;

    /// <summary>The uploaded mesh, or false for an empty one.</summary>
    public bool TryGet(EngineMesh mesh, out Mesh gpu)
    {
        gpu = default;
        if (mesh.TriangleCount == 0)
        {
            return false;
        }

        if (!m_Entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry { Version = mesh.Version - 1 };
            m_Entries[mesh] = entry;
        }

        if (entry.Version != mesh.Version)
        {
            if (entry.Gpu.VaoId != 0)
            {
                Raylib.UnloadMesh(entry.Gpu);
            }

            entry.Gpu = Upload(mesh);
            entry.Version = mesh.Version;
        }

        entry.LastUsed = m_Frame;
        gpu = entry.Gpu;
        return true;
    }

    /// <summary>Ends a frame; now and then frees uploads that nothing drew for a while.</summary>
    public void EndFrame()
    {
        m_Frame++;
        if (m_Frame % FramesToKeepUnused != 0)
        {
            return;
        }

        m_Stale.Clear();
        foreach (var (mesh, entry) in m_Entries)
        {
            if (m_Frame - entry.LastUsed > FramesToKeepUnused)
            {
                m_Stale.Add(mesh);
            }
        }

        foreach (var mesh in m_Stale)
        {
            Raylib.UnloadMesh(m_Entries[mesh].Gpu);
            m_Entries.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var entry in m_Entries.Values)
        {
            if (entry.Gpu.VaoId != 0)
            {
                Raylib.UnloadMesh(entry.Gpu);
            }
        }

        m_Entries.Clear();
    }

    private static Mesh Upload(EngineMesh source)
    {
        if (source.VertexCount > ushort.MaxValue)
        {
            throw new InvalidOperationException($"{source} has more vertices than one draw can index");
        }

        var gpu = new Mesh(source.VertexCount, source.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        var positions = source.Positions;
        var normals = source.Normals;
        var colors = source.Colors;
        var uvs = source.Uvs;
        for (var i = 0; i < source.VertexCount; i++)
        {
            ((Vector3*)gpu.Vertices)[i] = positions[i];
            ((Vector3*)gpu.Normals)[i] = normals.Length > 0 ? normals[i] : Vector3.UnitY;
            ((Vector2*)gpu.TexCoords)[i] = uvs.Length > 0 ? uvs[i] : Vector2.Zero;
            ((Color*)gpu.Colors)[i] = colors.Length > 0 ? WorldSpace.ToByteColor(colors[i]) : Color.White;
        }

        var indices = source.Indices;
        for (var i = 0; i < indices.Length; i++)
        {
            gpu.Indices[i] = (ushort)indices[i];
        }

        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }
}
