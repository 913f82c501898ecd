namespace Tovik;

/// <summary>The depth-first search for a path through every cell, with its pruning.</summary>
public sealed partial class LevelGenerate
{
    private const int MaxTreeDegree = 3;

    private readonly List<TileVertex> m_ListExtension = new();
    private readonly HopelessBranchTest m_HopelessTest = new();
    private bool m_CoversAll;

    /// <summary>Whether branches that cannot cover the remaining cells are cut; off only to check that cutting them changes nothing.</summary>
    internal bool usePruning = true;

    /// <summary>Cells placed on the path by the last search, counting every retry; a measure of its cost.</summary>
    internal int searchSteps;

    /// <summary>Runs one search from an empty or started path; coversAll says the stop test is "every unvisited cell is on the path".</summary>
    private bool Search(List<TileVertex> path, Func<TileVertex, bool> stop, bool coversAll)
    {
        searchSteps = 0;
        m_CoversAll = coversAll;
        m_HopelessTest.Prepare(listTileVertex.Count);
        return TryFindPath(path, stop);
    }

    private bool TryFindPath(List<TileVertex> path, Func<TileVertex, bool> stop)
    {
        if (path.Count == 0)
        {
            foreach (var start in randomPro!.Sample(listShuffle))
            {
                if (!start.isVisit && TryMoveTile(start, path, stop))
                {
                    return true;
                }
            }

            return false;
        }

        var extension = isSplitPath ? SampleExtension(path) : path[^1];
        if (extension is null)
        {
            return false;
        }

        foreach (var next in extension.listNeighbor)
        {
            if (next.isVisit)
            {
                continue;
            }

            next.beforePathTile = extension;
            if (TryMoveTile(next, path, stop))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryMoveTile(TileVertex tile, List<TileVertex> path, Func<TileVertex, bool> stop)
    {
        searchSteps++;
        path.Add(tile);
        tile.isVisit = true;
        if (IsAllUnVisitConnected() && !IsHopeless(tile) && (stop(tile) || TryFindPath(path, stop)))
        {
            return true;
        }

        path.RemoveAt(path.Count - 1);
        tile.isVisit = false;
        tile.beforePathTile = null;
        return false;
    }

    /// <summary>Whether the unvisited cells form one connected region (always true for a branching path).</summary>
    private bool IsAllUnVisitConnected()
    {
        if (isSplitPath)
        {
            return true;
        }

        var unvisited = 0;
        TileVertex? first = null;
        foreach (var vertex in listTileVertex)
        {
            vertex.isCheckConnect = false;
            if (!vertex.isVisit)
            {
                unvisited++;
                first ??= vertex;
            }
        }

        if (first is null)
        {
            return true;
        }

        listCheckConnect.Clear();
        first.isCheckConnect = true;
        listCheckConnect.Add(first);
        for (var i = 0; i < listCheckConnect.Count; i++)
        {
            foreach (var neighbor in listCheckConnect[i].listNeighbor)
            {
                if (!neighbor.isVisit && !neighbor.isCheckConnect)
                {
                    neighbor.isCheckConnect = true;
                    listCheckConnect.Add(neighbor);
                }
            }
        }

        return listCheckConnect.Count == unvisited;
    }

    /// <summary>
    /// Cuts a branch only when no line from its head can cover the remaining cells, which the plain search would
    /// find out by exhausting it; the first path found, and so the record, stays the same. A branching path draws
    /// at every step, so cutting its branches would change the draws: it is never cut.
    /// </summary>
    private bool IsHopeless(TileVertex head) =>
        usePruning && m_CoversAll && !isSplitPath && m_HopelessTest.IsHopeless(head, listTileVertex);

    /// <summary>A path vertex with fewer than three visited neighbours to grow from; none when every vertex is full.</summary>
    private TileVertex? SampleExtension(List<TileVertex> path)
    {
        m_ListExtension.Clear();
        foreach (var vertex in path)
        {
            if (vertex.CountVisitConnect() < MaxTreeDegree)
            {
                m_ListExtension.Add(vertex);
            }
        }

        return m_ListExtension.Count == 0 ? null : randomPro!.Sample(m_ListExtension);
    }
}
