using System.Numerics;

namespace Tovik;

/// <summary>Path bookkeeping and the typing of a cell into its solved piece.</summary>
public sealed partial class TileVertex
{
    // Sides in the tile model's clockwise order, so that a side is also the rotation step that turns a left-facing stub toward it.
    private const int SideLeft = 0;
    private const int SideTop = 1;
    private const int SideRight = 2;
    private const int SideBottom = 3;
    private const int SideCount = 4;
    private const float DegreesPerStep = 90f;

    public int GetCountTilePathAfter(List<TileVertex> listTile)
    {
        if (countTilePathAfter >= 0)
        {
            return countTilePathAfter;
        }

        countTilePathAfter = 1;
        foreach (var vertex in listTile)
        {
            if (vertex != this && vertex.beforePathTile == this)
            {
                countTilePathAfter += vertex.GetCountTilePathAfter(listTile);
            }
        }

        return countTilePathAfter;
    }

    /// <summary>Appends this vertex and everything after it on its path.</summary>
    public void AddTilePathAfter(List<TileVertex> listTile, List<TileVertex> subList)
    {
        subList.Add(this);
        foreach (var vertex in listTile)
        {
            if (vertex != this && vertex.beforePathTile == this)
            {
                vertex.AddTilePathAfter(listTile, subList);
            }
        }
    }

    /// <summary>Types a cell inside a path as the straight or curve that joins its previous and next vertex.</summary>
    public void CheckType()
    {
        if (cellType is CellCode.Source or CellCode.Target)
        {
            return;
        }

        afterPathTile = null;
        foreach (var neighbor in listNeighbor)
        {
            if (neighbor.pathIndex == pathIndex && neighbor.countTilePathAfter == countTilePathAfter - 1)
            {
                afterPathTile = neighbor;
                break;
            }
        }

        if (afterPathTile is null || beforePathTile is null)
        {
            return;
        }

        var before = beforePathTile.gridPos;
        var after = afterPathTile.gridPos;
        if (before.x == after.x)
        {
            SetType(CellCode.Straight);
            SetRotation(0);
        }
        else if (before.y == after.y)
        {
            SetType(CellCode.Straight);
            SetRotation(1);
        }
        else
        {
            SetType(CellCode.Curve);
            SetRotation(CurveRotation(SideOf(beforePathTile), SideOf(afterPathTile)));
        }
    }

    /// <summary>Turns a source or target end toward the neighbour it joins on its path.</summary>
    public void SetRot()
    {
        tileNeighbor = null;
        foreach (var neighbor in listNeighbor)
        {
            if (IsPathNeighbor(neighbor))
            {
                tileNeighbor = neighbor;
                break;
            }
        }

        if (tileNeighbor is not null)
        {
            SetRotation(SideOf(tileNeighbor));
        }
    }

    private bool IsPathNeighbor(TileVertex neighbor) =>
        neighbor.pathIndex == pathIndex && Math.Abs(neighbor.countTilePathAfter - countTilePathAfter) == 1;

    private void SetRotation(int step)
    {
        rot = step;
        Transform.LocalEulerAngles = new Vector3(0f, step * DegreesPerStep, 0f);
    }

    /// <summary>The side of this cell on which a grid neighbour lies; the previous row is the top.</summary>
    private int SideOf(TileVertex neighbor)
    {
        if (neighbor.gridPos.x < gridPos.x)
        {
            return SideTop;
        }

        if (neighbor.gridPos.x > gridPos.x)
        {
            return SideBottom;
        }

        return neighbor.gridPos.y < gridPos.y ? SideLeft : SideRight;
    }

    /// <summary>A curve at step r joins side r and the side before it clockwise (left and bottom at step 0).</summary>
    private static int CurveRotation(int sideA, int sideB) =>
        (sideA + SideCount - 1) % SideCount == sideB ? sideA : sideB;
}
