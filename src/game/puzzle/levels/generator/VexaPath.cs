namespace Tovik;

/// <summary>One water path of a generated level: its vertices in path order, its sources and its targets.</summary>
public sealed class VexaPath : BaseBehaviour
{
    private const int MinCutCount = 2;

    public readonly List<TileVertex> listTile = new();
    public readonly List<TileVertex> listSource = new();
    public readonly List<TileVertex> listTarget = new();

    /// <summary>The path number written into the record.</summary>
    public int pathIndex;

    public void Clear()
    {
        listTile.Clear();
        listSource.Clear();
        listTarget.Clear();
    }

    public void SetPath(List<TileVertex> listTile, bool isSplitPath)
    {
        if (isSplitPath)
        {
            SetSplitPath(listTile);
        }
        else
        {
            SetSinglePath(listTile);
        }
    }

    public void SetSinglePath(List<TileVertex> listTile)
    {
        if (!CopyAndCount(listTile))
        {
            return;
        }

        listSource.Add(this.listTile[0]);
        listTarget.Add(this.listTile[^1]);
    }

    /// <summary>A branching path: one source, and a target at every leaf.</summary>
    public void SetSplitPath(List<TileVertex> listTile)
    {
        if (!CopyAndCount(listTile))
        {
            return;
        }

        listSource.Add(this.listTile[0]);
        foreach (var vertex in this.listTile)
        {
            if (vertex.countTilePathAfter == 1)
            {
                listTarget.Add(vertex);
            }
        }
    }

    /// <summary>The vertex whose count is nearest to count (the first on a tie) and everything after it.</summary>
    public List<TileVertex> GetSubListTile(int count)
    {
        TileVertex? best = null;
        foreach (var vertex in listTile)
        {
            if (vertex.countTilePathAfter < MinCutCount)
            {
                continue;
            }

            if (best is null || Math.Abs(vertex.countTilePathAfter - count) < Math.Abs(best.countTilePathAfter - count))
            {
                best = vertex;
            }
        }

        var subList = new List<TileVertex>();
        best?.AddTilePathAfter(listTile, subList);
        return subList;
    }

    public void Show()
    {
        foreach (var source in listSource)
        {
            source.SetType(CellCode.Source);
        }

        foreach (var target in listTarget)
        {
            target.SetType(CellCode.Target);
        }

        for (var i = 0; i < listTile.Count; i++)
        {
            listTile[i].SetNumber(i + 1, pathIndex);
        }

        foreach (var vertex in listTile)
        {
            vertex.CheckType();
        }

        foreach (var source in listSource)
        {
            source.SetRot();
        }

        foreach (var target in listTarget)
        {
            target.SetRot();
        }
    }

    /// <summary>Copies the vertices and counts them from the first; false for an empty list.</summary>
    private bool CopyAndCount(List<TileVertex> tiles)
    {
        // The caller may hand back this path's own list, which the clearing would empty.
        tiles = tiles == listTile ? new List<TileVertex>(tiles) : tiles;
        Clear();
        if (tiles.Count == 0)
        {
            return false;
        }

        listTile.AddRange(tiles);
        foreach (var vertex in listTile)
        {
            vertex.countTilePathAfter = -1;
        }

        listTile[0].GetCountTilePathAfter(listTile);
        return true;
    }
}
