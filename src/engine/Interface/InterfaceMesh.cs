using System.Numerics;

namespace Vexa.Engine;

/// <summary>Triangles of an interface graphic: positions in its own space and texture coordinates (0,0 bottom left).</summary>
public sealed class InterfaceMesh
{
    public List<Vector2> Positions { get; } = new();

    public List<Vector2> Uvs { get; } = new();

    /// <summary>Three indices per triangle.</summary>
    public List<int> Indices { get; } = new();

    public int TriangleCount => Indices.Count / 3;

    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Indices.Clear();
    }

    public int AddVertex(Vector2 position, Vector2 uv)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    /// <summary>A quad from its lower and upper corners and their texture coordinates.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var a = AddVertex(min, uvMin);
        var b = AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        var c = AddVertex(max, uvMax);
        var d = AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
        Indices.AddRange([a, b, c, a, c, d]);
    }

    /// <summary>The total area of the triangles, for tests of fills.</summary>
    public float Area()
    {
        var sum = 0f;
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var p = Positions[Indices[i]];
            var q = Positions[Indices[i + 1]];
            var r = Positions[Indices[i + 2]];
            sum += MathF.Abs((q.X - p.X) * (r.Y - p.Y) - (r.X - p.X) * (q.Y - p.Y)) * 0.5f;
        }

        return sum;
    }
}
