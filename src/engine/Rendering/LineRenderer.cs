using System.Numerics;

namespace Vexa.Engine;

/// <summary>Draws a flat band of a given width through a list of points, in world space or its object's own.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> m_Points = new();

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Points are world positions when true, else positions in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    public IReadOnlyList<Vector3> Points => m_Points;

    /// <summary>Rises whenever the points change.</summary>
    public int Version { get; private set; }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        m_Points.Clear();
        foreach (var p in points)
        {
            m_Points.Add(p);
        }

        Version++;
    }

    public void SetPoint(int index, Vector3 point)
    {
        m_Points[index] = point;
        Version++;
    }

    /// <summary>A point in world space.</summary>
    public Vector3 WorldPoint(int index) => UseWorldSpace ? m_Points[index] : Transform.TransformPoint(m_Points[index]);

    public override Bounds WorldBounds
    {
        get
        {
            if (m_Points.Count == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            var bounds = new Bounds(WorldPoint(0), Vector3.Zero);
            for (var i = 1; i < m_Points.Count; i++)
            {
                bounds = bounds.Encapsulate(WorldPoint(i));
            }

            return bounds;
        }
    }
}
