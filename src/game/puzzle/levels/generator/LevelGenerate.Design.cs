/*
 * Runs the depth-first search on a graph that MakeGridGraph has already built, then types and
 * shows the path found or logs a failure. MakeRandomPath first resets the cells, so it can start
 * anywhere. MakeNextRandomPath keeps the visited flags and so fills what earlier paths left free.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>Design-time tools that draw extra paths on the shown graph; game code never calls them.</summary>
public sealed partial class LevelGenerate
{
    private const int DesignPathIndex = 3;

    /// <summary>A path between two random cells, drawn from the unseeded generator.</summary>
    public void MakeRandomPath()
    {
        Log.Error("MakeRandomPath");
        if (!HasGraph())
        {
            return;
        }

        var started = WallClock.UtcNow;
        foreach (var vertex in listTileVertex)
        {
            vertex.SetNormal();
        }

        var start = listTileVertex[GlobalRandom.Range(0, listTileVertex.Count)];
        var others = listTileVertex.Where(v => v != start).ToList();
        // In a one-cell graph the goal is the start, so the search stops at once with a path of
        // one cell.
        var goal = others.Count > 0 ? others[GlobalRandom.Range(0, others.Count)] : start;
        curSourceTile = start;
        ShuffleNeighbor();
        var path = new List<TileVertex>();
        ShowDesignPath(TryMoveFirst(start, path, t => t == goal), path);
        LogTime(started);
    }

    /// <summary>A path over exactly the cells that no path holds yet.</summary>
    public void MakeNextRandomPath()
    {
        Log.Error("MakeNextRandomPath");
        if (!HasGraph())
        {
            return;
        }

        var started = WallClock.UtcNow;
        // Counted before the search, which marks cells as it places them; at zero no start is left
        // and the search fails.
        var unvisited = listTileVertex.Count(v => !v.isVisit);
        ShuffleNeighbor();
        var path = new List<TileVertex>();
        ShowDesignPath(Search(path, _ => path.Count == unvisited, coversAll: true), path);
        LogTime(started);
    }

    private bool TryMoveFirst(TileVertex start, List<TileVertex> path, Func<TileVertex, bool> stop)
    {
        searchSteps = 0;
        // This path may end with cells still unvisited, so the full-cover pruning must be off or
        // it would cut valid branches.
        m_CoversAll = false;
        return TryMoveTile(start, path, stop);
    }

    private void ShowDesignPath(bool found, List<TileVertex> path)
    {
        if (found)
        {
            CreatePath(path, DesignPathIndex - 1).Show();
        }
        else
        {
            Log.Error(FailMessage);
        }
    }

    /// <summary>
    /// ClearGraph empties the vertex list but keeps randomPro, so both are tested.
    /// </summary>
    private bool HasGraph() => randomPro is not null && listTileVertex.Count > 0;

    private static void LogTime(DateTime started) =>
        Log.Error("End. Time(s) : " + (WallClock.UtcNow - started).TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
