using System.Numerics;

namespace Tovik;

/// <summary>A straight rope between two nodes, or a loose one from a node to the pointer while it is dragged.</summary>
public sealed class Rope
{
    /// <summary>Its start and end, or empty for a rope that follows the pointer.</summary>
    public readonly List<Node> nodes = new();

    /// <summary>Where a loose rope starts and where the pointer holds it.</summary>
    public Vector2 tempStart;
    public Vector2 tempEnd;

    private bool m_Shown = true;

    public bool IsEnable() => m_Shown;

    public void Show(bool on) => m_Shown = on;

    /// <summary>Ties the rope between two nodes, both of which then show their pins.</summary>
    public void InitRope(Node a, Node b)
    {
        a.AddConnectedNode(b);
        b.AddConnectedNode(a);
        nodes.Clear();
        nodes.Add(a);
        nodes.Add(b);
    }

    /// <summary>A loose rope from a point to the pointer.</summary>
    public void TempSetup(Vector2 start, Vector2 touch)
    {
        nodes.Clear();
        tempStart = start;
        tempEnd = touch;
    }

    public void Drag(Vector2 p) => tempEnd = p;

    /// <summary>Unties the rope from its two nodes.</summary>
    public void DestroyRope()
    {
        if (nodes.Count == 2)
        {
            nodes[0].RemoveConnectedNode(nodes[1]);
            nodes[1].RemoveConnectedNode(nodes[0]);
        }
    }
}
