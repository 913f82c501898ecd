using System.Numerics;

namespace Vexa.Engine;

/// <summary>Gathers triangles from simple shapes into one mesh; art code reads as the list of its shapes.</summary>
/// <remarks>Triangles are turned to face along their vertex normals, so shapes only need outward normals.</remarks>
public sealed partial class MeshBuilder
{
    private const float DegenerateArea = 1e-14f;

    private readonly List<MeshVertex> m_Vertices = new();
    private readonly List<int> m_Indices = new();
    private readonly Dictionary<MeshVertex, int> m_Shared = new();

    /// <summary>Applied to every vertex added from now on; identity by default.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public int VertexCount => m_Vertices.Count;

    public int TriangleCount => m_Indices.Count / 3;

    public void Triangle(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        a = Place(a);
        b = Place(b);
        c = Place(c);
        var cross = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (cross.LengthSquared() < DegenerateArea)
        {
            return;
        }

        if (Vector3.Dot(cross, a.Normal + b.Normal + c.Normal) < 0f)
        {
            (b, c) = (c, b);
        }

        m_Indices.Add(Index(a));
        m_Indices.Add(Index(b));
        m_Indices.Add(Index(c));
    }

    /// <summary>Two triangles over four corners in order around the edge.</summary>
    public void Quad(MeshVertex a, MeshVertex b, MeshVertex c, MeshVertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of columns by rows quads whose corners come from a function of (column, row).</summary>
    public void Grid(int columns, int rows, Func<int, int, MeshVertex> corner)
    {
        var g = new MeshVertex[columns + 1, rows + 1];
        for (var i = 0; i <= columns; i++)
        {
            for (var j = 0; j <= rows; j++)
            {
                g[i, j] = corner(i, j);
            }
        }

        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j < rows; j++)
            {
                Quad(g[i, j], g[i + 1, j], g[i + 1, j + 1], g[i, j + 1]);
            }
        }
    }

    /// <summary>Adds another builder's triangles, placed by this builder's transform.</summary>
    public void Append(MeshBuilder other)
    {
        for (var i = 0; i < other.m_Indices.Count; i += 3)
        {
            Triangle(other.m_Vertices[other.m_Indices[i]], other.m_Vertices[other.m_Indices[i + 1]], other.m_Vertices[other.m_Indices[i + 2]]);
        }
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        BuildInto(mesh);
        return mesh;
    }

    /// <summary>Replaces an existing mesh's data, raising its version.</summary>
    public void BuildInto(Mesh mesh)
    {
        var n = m_Vertices.Count;
        var positions = new Vector3[n];
        var normals = new Vector3[n];
        var colors = new Color[n];
        var uvs = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var v = m_Vertices[i];
            positions[i] = v.Position;
            normals[i] = v.Normal;
            colors[i] = v.Color;
            uvs[i] = v.Uv;
        }

        mesh.SetData(positions, m_Indices.ToArray(), normals, colors, uvs);
    }

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
        m_Shared.Clear();
        Transform = Matrix4x4.Identity;
    }

    private MeshVertex Place(MeshVertex v)
    {
        if (Transform.IsIdentity)
        {
            return v;
        }

        var normal = Vector3.TransformNormal(v.Normal, Transform);
        return v with
        {
            Position = Vector3.Transform(v.Position, Transform),
            Normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal),
        };
    }

    private int Index(MeshVertex v)
    {
        if (!m_Shared.TryGetValue(v, out var index))
        {
            index = m_Vertices.Count;
            m_Vertices.Add(v);
            m_Shared[v] = index;
        }

        return index;
    }
}
