using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The rope level's board: 25 nodes, the ropes between them, the drag that re-pins a rope and the target figure.</summary>
public sealed partial class BoardFenk : _KeshBaseBehaviour
{
    /// <summary>The nodes along one side of the board.</summary>
    public const int Size = DataLevelFenk.DefaultLevelSize;

    /// <summary>Where the drag marker waits while nothing is dragged.</summary>
    public static readonly Vector3 ParkedPin = new(70, 0, 0);

    /// <summary>One grid node and one rope; the scene sets them.</summary>
    internal Template nodePrefab = null!;
    internal Template ropePrefab = null!;

    /// <summary>Parents of the nodes and of the ropes; the scene sets them.</summary>
    internal Transform grid = null!;
    internal Transform links = null!;

    /// <summary>The designer's level time, copied into the play group's level timer.</summary>
    public float coolDown;

    /// <summary>The target figure of the level.</summary>
    public List<RopeData> endData = new();

    /// <summary>The marker at the pointer while a rope is dragged; the scene sets it.</summary>
    internal Transform? dragPin;

    private readonly Dictionary<GridPoint, Node> m_grid = new();
    private readonly List<Rope> m_Ropes = new();
    private Rope? dragRope1;
    private Rope? dragRope2;

    /// <summary>The ropes under the board's rope parent, loose drag ropes among them, in the order they were made.</summary>
    public IReadOnlyList<Rope> Ropes
    {
        get
        {
            m_Ropes.Clear();
            foreach (var child in links.Children)
            {
                if (child.SceneObject.GetComponent<Rope>() is { IsGone: false } rope)
                {
                    m_Ropes.Add(rope);
                }
            }

            return m_Ropes;
        }
    }

    public IEnumerable<Node> Nodes => m_grid.Values;

    public Node this[int x, int y] => m_grid[new GridPoint(x, y)];

    /// <summary>Makes the 25 nodes, column by column, each at its coordinate in the grid's plane.</summary>
    public void Init()
    {
        // A second start-up makes the grid afresh rather than a second grid over the first.
        foreach (var old in m_grid.Values)
        {
            old.SceneObject.SetActive(false);
            SceneObject.Destroy(old.SceneObject);
        }

        m_grid.Clear();
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var obj = nodePrefab.Build(grid);
                obj.Name = $"({x},{y})";
                obj.Transform.LocalPosition = new Vector3(x, y, 0);
                var node = obj.GetComponent<Node>() ?? throw new InvalidOperationException($"The node template {nodePrefab} carries no node");
                node.coordinate = new GridPoint(x, y);
                m_grid[node.coordinate] = node;
            }
        }
    }

    /// <summary>Starts the level that the play order gives for the 1-based rope level number.</summary>
    public void InitLevel(int level)
    {
        var config = Config?.listLevelConfig ?? throw new InvalidOperationException("The rope board has no play order");
        var data = config.GetLevelData(level)
            ?? throw new InvalidOperationException($"The play order names no rope level for level {level}");
        InitLevel(data);
    }

    /// <summary>Lays out a level's starting ropes and takes its target figure.</summary>
    public void InitLevel(Level data)
    {
        foreach (var node in m_grid.Values)
        {
            node.ClearConnections();
        }

        foreach (var rope in Ropes.ToList())
        {
            rope.nodes.Clear();
            rope.DestroyRope();
        }

        dragRope1 = dragRope2 = null;
        Park();
        foreach (var rope in data.startRope)
        {
            DrawRope(m_grid[rope.startPos], m_grid[rope.endPos]);
        }

        endData = data.endRope;
        coolDown = data.coolDown;
    }

    public Rope DrawRope(Node a, Node b)
    {
        var rope = NewRope();
        rope.InitRope(a, b);
        rope.DoStart();
        return rope;
    }

    private Rope NewRope()
    {
        var obj = ropePrefab.Build(links);
        return obj.GetComponent<Rope>() ?? throw new InvalidOperationException($"The rope template {ropePrefab} carries no rope");
    }

    private static Vector2 Position(Node node)
    {
        var at = node.Transform.Position;
        return new Vector2(at.X, at.Y);
    }
}
