namespace Tovik;

/// <summary>
/// Proves that no line starting at the head can go on through every unvisited cell, by the grid's checkerboard
/// colours and by the cells whose removal splits the rest (cut vertices).
/// </summary>
/// <remarks>
/// On a checkerboard a line alternates colours, so along a line from the head the head's colour leads by none or one.
/// A line that passes a cut vertex v enters the part cut off beyond v and can never leave it, so it ends there:
/// v may cut off only one part, the parts cut off by all cut vertices must lie inside one another, each of them is
/// itself covered by a line from a neighbour of v, and the rest is covered by a line from the head to v.
/// </remarks>
internal sealed class HopelessBranchTest
{
    private const int Unseen = -1;

    private int[] m_Order = [];
    private int[] m_Low = [];
    private int[] m_Last = [];
    private int[] m_Size = [];
    private int[] m_HeadColour = [];
    private readonly List<(TileVertex cut, TileVertex part)> m_Cuts = new();
    private TileVertex? m_Head;
    private int m_Clock;
    private bool m_Split;

    /// <summary>Sizes the scratch arrays for a graph of this many vertices.</summary>
    public void Prepare(int vertexCount)
    {
        if (m_Order.Length == vertexCount)
        {
            return;
        }

        m_Order = new int[vertexCount];
        m_Low = new int[vertexCount];
        m_Last = new int[vertexCount];
        m_Size = new int[vertexCount];
        m_HeadColour = new int[vertexCount];
    }

    /// <summary>True when the head cannot start a line through all unvisited vertices; false when it may.</summary>
    public bool IsHopeless(TileVertex head, List<TileVertex> vertices)
    {
        var unvisited = 0;
        foreach (var vertex in vertices)
        {
            if (!vertex.isVisit)
            {
                unvisited++;
            }
        }

        if (unvisited == 0)
        {
            return false;
        }

        Array.Fill(m_Order, Unseen);
        m_Cuts.Clear();
        m_Head = head;
        m_Clock = 0;
        m_Split = false;
        var reached = Walk(head, null);
        if (m_Split)
        {
            return true;
        }

        // From the head the colours alternate: the head's colour leads by 0 or 1.
        var lead = Lead(m_Size[head.index], m_HeadColour[head.index]);
        if (reached != unvisited + 1 || lead is not (0 or 1))
        {
            return true;
        }

        return !CutsPossible(head);
    }

    private bool InGraph(TileVertex vertex) => !vertex.isVisit || vertex == m_Head;

    /// <summary>Depth-first numbering with low links; returns the size of the vertex's subtree.</summary>
    private int Walk(TileVertex vertex, TileVertex? parent)
    {
        var i = vertex.index;
        m_Order[i] = m_Clock;
        m_Low[i] = m_Clock;
        m_Clock++;
        m_Size[i] = 1;
        m_HeadColour[i] = vertex.Parity == m_Head!.Parity ? 1 : 0;
        var children = 0;
        var cutOff = 0;
        foreach (var next in vertex.listNeighbor)
        {
            if (!InGraph(next) || next == parent)
            {
                continue;
            }

            var j = next.index;
            if (m_Order[j] != Unseen)
            {
                m_Low[i] = Math.Min(m_Low[i], m_Order[j]);
                continue;
            }

            children++;
            Walk(next, vertex);
            if (m_Split)
            {
                return 0;
            }

            m_Low[i] = Math.Min(m_Low[i], m_Low[j]);
            m_Size[i] += m_Size[j];
            m_HeadColour[i] += m_HeadColour[j];
            if (parent is not null && m_Low[j] >= m_Order[i])
            {
                cutOff++;
                m_Cuts.Add((vertex, next));
            }
        }

        m_Last[i] = m_Clock - 1;

        // The head starts the line, so a second branch from it or a second part cut off by one vertex is never covered.
        m_Split = parent is null ? children != 1 : cutOff > 1;
        return m_Size[i];
    }

    private bool CutsPossible(TileVertex head)
    {
        // Parts of a depth-first tree either nest or are apart; they all nest exactly when each holds the deepest start.
        var deepest = 0;
        foreach (var (_, part) in m_Cuts)
        {
            deepest = Math.Max(deepest, m_Order[part.index]);
        }

        var total = m_Size[head.index];
        var totalHeadColour = m_HeadColour[head.index];
        foreach (var (cut, part) in m_Cuts)
        {
            var p = part.index;
            if (deepest < m_Order[p] || deepest > m_Last[p])
            {
                return false;
            }

            // Beyond the cut the line starts on the cut's other colour; before it, it runs from the head to the cut.
            var partLead = Lead(m_Size[p], m_HeadColour[p]);
            var restLead = Lead(total - m_Size[p], totalHeadColour - m_HeadColour[p]);
            var sameColour = cut.Parity == head.Parity;
            var partFits = sameColour ? partLead is 0 or -1 : partLead is 0 or 1;
            var restFits = restLead == (sameColour ? 1 : 0);
            if (!partFits || !restFits)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How many more cells of the head's colour than of the other colour a set holds.</summary>
    private static int Lead(int size, int headColour) => headColour - (size - headColour);
}
