using System.Numerics;

namespace Vexa.Engine;

/// <summary>Triangles in an object's own space: positions, normals, colours, texture coordinates and indices.</summary>
/// <remarks>Front faces wind clockwise when seen from outside, as left-handed worlds have it.</remarks>
public sealed class Mesh
{
    private Vector3[] m_Positions = [];
    private Vector3[] m_Normals = [];
    private Color[] m_Colors = [];
    private Vector2[] m_Uvs = [];
    private int[] m_Indices = [];

    public Mesh(string name) => Name = name;

    public string Name { get; }

    public ReadOnlySpan<Vector3> Positions => m_Positions;

    public ReadOnlySpan<Vector3> Normals => m_Normals;

    public ReadOnlySpan<Color> Colors => m_Colors;

    public ReadOnlySpan<Vector2> Uvs => m_Uvs;

    public ReadOnlySpan<int> Indices => m_Indices;

    public int VertexCount => m_Positions.Length;

    public int TriangleCount => m_Indices.Length / 3;

    /// <summary>Rises on every change, so that the renderer uploads again only then.</summary>
    public int Version { get; private set; }

    /// <summary>The box around every position, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Replaces the whole mesh; normals, colours and uvs may be empty, else one per position.</summary>
    public void SetData(Vector3[] positions, int[] indices, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh {Name}: {indices.Length} indices do not make whole triangles");
        }

        foreach (var i in indices)
        {
            if ((uint)i >= (uint)positions.Length)
            {
                throw new ArgumentException($"Mesh {Name}: index {i} is outside its {positions.Length} vertices");
            }
        }

        m_Positions = positions;
        m_Indices = indices;
        m_Normals = Check(normals, positions.Length, "normals");
        m_Colors = Check(colors, positions.Length, "colours");
        m_Uvs = Check(uvs, positions.Length, "uvs");
        RecalculateBounds();
        Version++;
    }

    /// <summary>Recolours every vertex, keeping the shape.</summary>
    public void SetColors(Color[] colors)
    {
        m_Colors = Check(colors, m_Positions.Length, "colours");
        Version++;
    }

    private void RecalculateBounds()
    {
        if (m_Positions.Length == 0)
        {
            Bounds = default;
            return;
        }

        Vector3 min = m_Positions[0], max = m_Positions[0];
        foreach (var p in m_Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        Bounds = Bounds.FromMinMax(min, max);
    }

    private T[] Check<T>(T[]? values, int count, string what)
    {
        if (values is null || values.Length == 0)
        {
            return [];
        }

        return values.Length == count ? values : throw new ArgumentException($"Mesh {Name}: {values.Length} {what} for {count} vertices");
    }

    public override string ToString() => $"Mesh {Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
