using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A straight rope between two nodes, or a loose one from a node to the pointer while it is dragged: its line and the edge the pointer finds.</summary>
public sealed class Rope : Behaviour
{
    /// <summary>A two-point line in world space; the scene sets it.</summary>
    internal LineRenderer line = null!;

    /// <summary>The edge that the pointer's queries find; the scene sets it.</summary>
    internal EdgeCollider2D hitbox = null!;

    /// <summary>Its start and end, or empty for a rope that follows the pointer.</summary>
    public readonly List<Node> nodes = new();

    private readonly Vector3[] m_Ends = new Vector3[2];

    /// <summary>The rope was taken off the board; its object goes at the frame's end.</summary>
    public bool IsGone { get; private set; }

    public bool IsEnable() => line.Enabled;

    public void Show(bool on)
    {
        line.Enabled = on;
        hitbox.Enabled = on;
    }

    /// <summary>Ties the rope between two nodes, both of which then show their pins.</summary>
    public void InitRope(Node a, Node b)
    {
        a.AddConnectedNode(b);
        b.AddConnectedNode(a);
        nodes.Clear();
        nodes.Add(a);
        nodes.Add(b);
    }

    /// <summary>Lays the line from node to node and its edge along it.</summary>
    public void DoStart()
    {
        line.UseWorldSpace = true;
        hitbox.Enabled = true;
        line.Enabled = true;
        m_Ends[0] = nodes[0].Transform.Position;
        m_Ends[1] = nodes[1].Transform.Position;
        line.SetPoints(m_Ends);
        UpdateCollider();
    }

    /// <summary>The edge runs along the line, in the rope's own plane.</summary>
    public void UpdateCollider()
    {
        var at = Transform.Position;
        var a = line.Points[0];
        var b = line.Points[1];
        hitbox.Points = [new Vector2(a.X - at.X, a.Y - at.Y), new Vector2(b.X - at.X, b.Y - at.Y)];
    }

    /// <summary>A loose rope from a point to the pointer, which the pointer's queries do not find.</summary>
    public void TempSetup(Vector2 start, Vector2 touch)
    {
        nodes.Clear();
        line.UseWorldSpace = true;
        hitbox.Enabled = false;
        m_Ends[0] = new Vector3(start, 0f);
        m_Ends[1] = new Vector3(touch, 0f);
        line.SetPoints(m_Ends);
    }

    public void Drag(Vector2 p) => line.SetPoint(1, new Vector3(p, 0f));

    /// <summary>Unties the rope from its two nodes; its object goes at the frame's end.</summary>
    public void DestroyRope()
    {
        if (nodes.Count == 2)
        {
            nodes[0].RemoveConnectedNode(nodes[1]);
            nodes[1].RemoveConnectedNode(nodes[0]);
        }

        IsGone = true;

        // Until the frame ends it is still on the board; hidden, no query or test of crossings finds it.
        Show(false);
        SceneObject.Destroy(SceneObject);
    }
}
