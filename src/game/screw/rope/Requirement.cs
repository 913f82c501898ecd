using Vexa.Engine;

namespace Tovik;

/// <summary>The target figure drawn small beside the board, on a node grid of its own that the scene lays out.</summary>
public sealed class Requirement : _KeshBaseBehaviour
{
    /// <summary>Parent of the target grid's nodes, whose coordinates the scene sets.</summary>
    internal Transform grid = null!;

    /// <summary>Parent of the target lines.</summary>
    internal Transform links = null!;

    /// <summary>One target line; the scene sets it.</summary>
    internal Template linePrefab = null!;

    private readonly Dictionary<GridPoint, Node> m_grid = new();
    private readonly List<LineRenderer> m_Found = new();

    /// <summary>The target lines now drawn.</summary>
    public IReadOnlyList<LineRenderer> Lines
    {
        get
        {
            m_Found.Clear();
            foreach (var child in links.Children)
            {
                if (!child.SceneObject.IsDestroyed && child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<LineRenderer>() is { } line)
                {
                    m_Found.Add(line);
                }
            }

            return m_Found;
        }
    }

    /// <summary>Names every node of the target grid by its coordinate and keeps it by that coordinate.</summary>
    public void Init()
    {
        m_grid.Clear();
        var nodes = new List<Node>();
        grid.SceneObject.GetComponentsInChildren(nodes, includeInactive: true);
        foreach (var node in nodes)
        {
            node.SceneObject.Name = node.coordinate.ToString();
            m_grid[node.coordinate] = node;
        }
    }

    /// <summary>Draws the board's target figure on the target grid, in place of the last one.</summary>
    public void DrawLevelRequirement()
    {
        DestroyRequirement();
        var board = KeshGamePlay?.board ?? throw new InvalidOperationException("The play group has no rope board");
        foreach (var target in board.endData)
        {
            var line = linePrefab.Build(links).GetComponent<LineRenderer>()
                ?? throw new InvalidOperationException($"The target line template {linePrefab} carries no line");
            line.UseWorldSpace = true;
            line.SetPoints([m_grid[target.startPos].Transform.Position, m_grid[target.endPos].Transform.Position]);
        }
    }

    public void DestroyRequirement()
    {
        foreach (var child in links.Children)
        {
            // Hidden at once, so that a figure drawn in the same frame stands alone.
            child.SceneObject.SetActive(false);
            SceneObject.Destroy(child.SceneObject);
        }
    }
}
