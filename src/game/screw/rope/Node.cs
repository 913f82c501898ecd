namespace Tovik;

/// <summary>One node of the rope board, with one entry per rope end that rests on it.</summary>
public sealed class Node(GridPoint coordinate)
{
    public GridPoint coordinate = coordinate;

    /// <summary>The node at the other end of each rope that ends here; a neighbour appears once per rope.</summary>
    public readonly List<Node> connectedNodes = new();

    /// <summary>The node's pin marker shows while a rope ends here.</summary>
    public bool ShowPin => connectedNodes.Count > 0;

    /// <summary>The node's name on the board: its coordinate without a space.</summary>
    public string Name => $"({coordinate.x},{coordinate.y})";

    public void ClearConnections() => connectedNodes.Clear();

    public void AddConnectedNode(Node node) => connectedNodes.Add(node);

    public void RemoveConnectedNode(Node node) => connectedNodes.Remove(node);

    /// <summary>The connected node at <paramref name="at"/>, which must be present.</summary>
    public Node GetConnectedNode(GridPoint at) => connectedNodes.First(n => n.coordinate == at);
}
