using System.Numerics;

namespace Tovik;

/// <summary>The rope level's board: 25 nodes, the ropes between them, the drag that re-pins a rope and the target figure.</summary>
public sealed partial class BoardFenk
{
    /// <summary>The nodes along one side of the board.</summary>
    public const int Size = DataLevelFenk.DefaultLevelSize;

    /// <summary>Where the drag marker waits while nothing is dragged.</summary>
    public static readonly Vector2 ParkedPin = new(70, 0);

    /// <summary>The designer's level time, copied into the play group's level timer.</summary>
    public float coolDown;

    /// <summary>The play order and level file that <see cref="InitLevel(int)"/> reads.</summary>
    public ListLevelConfig? listLevelConfig;

    /// <summary>The target figure of the level.</summary>
    public List<RopeData> endData = new();

    private readonly Dictionary<GridPoint, Node> m_grid = new();

    /// <summary>The ropes on the board, the loose drag ropes among them, in the order they were made.</summary>
    private readonly List<Rope> m_Ropes = new();

    private Rope? dragRope1;
    private Rope? dragRope2;
    private Vector2 dragPin = ParkedPin;

    public IReadOnlyList<Rope> Ropes => m_Ropes;

    public IEnumerable<Node> Nodes => m_grid.Values;

    public Vector2 DragPin => dragPin;

    public Node this[int x, int y] => m_grid[new GridPoint(x, y)];

    /// <summary>Makes the 25 nodes, column by column.</summary>
    public void Init()
    {
        m_grid.Clear();
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var at = new GridPoint(x, y);
                m_grid[at] = new Node(at);
            }
        }
    }

    /// <summary>Starts the level that the play order gives for the 1-based rope level number.</summary>
    public void InitLevel(int level)
    {
        var config = listLevelConfig ?? throw new InvalidOperationException("The rope board has no play order");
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

        m_Ropes.Clear();
        dragRope1 = dragRope2 = null;
        dragPin = ParkedPin;
        foreach (var rope in data.startRope)
        {
            DrawRope(m_grid[rope.startPos], m_grid[rope.endPos]);
        }

        endData = data.endRope;
        coolDown = data.coolDown;
    }

    public Rope DrawRope(Node a, Node b)
    {
        var rope = new Rope();
        rope.InitRope(a, b);
        m_Ropes.Add(rope);
        return rope;
    }

    /// <summary>Unties a rope and takes it off the board.</summary>
    public void DestroyRope(Rope rope)
    {
        rope.DestroyRope();
        m_Ropes.Remove(rope);
    }

    /// <summary>Lifts a rope by its middle: two loose ropes run from its ends to the pointer while it hides.</summary>
    public void TouchRope(Rope rope, Vector2 touchPos)
    {
        dragRope1 = LooseRope(Position(rope.nodes[0]), touchPos);
        dragRope2 = LooseRope(Position(rope.nodes[1]), touchPos);
        rope.Show(false);
        dragPin = touchPos;
    }

    public void DragRope(Vector2 p)
    {
        dragRope1?.Drag(p);
        dragRope2?.Drag(p);
        dragPin = p;
    }

    /// <summary>Lets go of a lifted rope without pinning it: it returns to its place.</summary>
    public void ResetRope(Rope rope)
    {
        DropDragRopes();
        rope.Show(true);
        dragPin = ParkedPin;
    }

    /// <summary>Replaces a lifted rope by two that meet at <paramref name="node"/>; true when the win check is due.</summary>
    public bool PinRope(Rope rope, Node node)
    {
        // The old rope is still on the board while the new ones are tied, as it goes only at the frame's end.
        var onBoard = m_Ropes.Count;
        DropDragRopes();
        var first = rope.nodes[0];
        var second = rope.nodes[1];
        DestroyRope(rope);
        DrawRope(first, node);
        DrawRope(node, second);
        dragPin = ParkedPin;
        return onBoard >= endData.Count;
    }

    private Rope LooseRope(Vector2 start, Vector2 touch)
    {
        var rope = new Rope();
        rope.TempSetup(start, touch);
        rope.Show(true);
        m_Ropes.Add(rope);
        return rope;
    }

    private void DropDragRopes()
    {
        if (dragRope1 is not null)
        {
            m_Ropes.Remove(dragRope1);
        }

        if (dragRope2 is not null)
        {
            m_Ropes.Remove(dragRope2);
        }

        dragRope1 = dragRope2 = null;
    }

    private static Vector2 Position(Node node) => new(node.coordinate.x, node.coordinate.y);
}
