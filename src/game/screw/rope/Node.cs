using Vexa.Engine;

namespace Tovik;

/// <summary>One node of the rope board, with one entry per rope end that rests on it and the pin marker that shows while any does.</summary>
public sealed class Node : Behaviour
{
    public GridPoint coordinate;

    /// <summary>The node at the other end of each rope that ends here; a neighbour appears once per rope.</summary>
    public readonly List<Node> connectedNodes = new();

    /// <summary>The marker that shows while a rope ends here; the scene sets it.</summary>
    internal Transform? pin;

    private bool m_PinShown;

    /// <summary>Whether the pin marker is showing.</summary>
    public bool IsPinShown => m_PinShown;

    public void ShowPin(bool on)
    {
        m_PinShown = on;
        pin?.SceneObject.SetActive(on);
    }

    public void ClearConnections()
    {
        connectedNodes.Clear();
        ShowPin(false);
    }

    public void AddConnectedNode(Node node)
    {
        connectedNodes.Add(node);
        ShowPin(true);
    }

    public void RemoveConnectedNode(Node node)
    {
        connectedNodes.Remove(node);
        ShowPin(connectedNodes.Count > 0);
    }

    /// <summary>The connected node at <paramref name="at"/>, which must be present.</summary>
    public Node GetConnectedNode(GridPoint at) => connectedNodes.First(n => n.coordinate == at);
}
