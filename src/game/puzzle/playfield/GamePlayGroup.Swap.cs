using Vexa.Engine;

namespace Tovik;

/// <summary>Swap boss levels: the two-tap pick, the exchange of two tiles and the seeded shuffle.</summary>
public sealed partial class GamePlayGroup
{
    /// <summary>The flood waits for the two 0.2 s moves of a swap to end.</summary>
    public const float SwapCheckDelay = 0.3f;

    /// <summary>A swap-mode pick: the first lifts the tile, the same again lowers it, another swaps the two.</summary>
    public void GridSelected(BaseComponent gridSelected)
    {
        if (gridSelecting is null)
        {
            gridSelecting = gridSelected;
            gridSelected.OnSelected();
            return;
        }

        if (gridSelecting.ID == gridSelected.ID)
        {
            gridSelected.OnReturnPos();
            gridSelecting = null;
            return;
        }

        OnSwapGrid(gridSelecting, gridSelected, true);
        EventController.RaiseEventDelay(SwapCheckDelay, EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
    }

    /// <summary>Exchanges two tiles' cells, on the board record too.</summary>
    public void OnSwapGrid(BaseComponent grid1, BaseComponent grid2, bool isHaveTween)
    {
        var p1 = gridPos[grid1.Row, grid1.Col];
        var p2 = gridPos[grid2.Row, grid2.Col];
        var (row1, col1) = (grid1.Row, grid1.Col);
        var (row2, col2) = (grid2.Row, grid2.Col);
        grid1.MoveToPos(row2, col2, p2, isHaveTween);
        grid2.MoveToPos(row1, col1, p1, isHaveTween);
        if (Game.grids is { } grids)
        {
            grids[row1, col1] = grid2;
            grids[row2, col2] = grid1;
        }

        gridSelecting = null;
    }

    /// <summary>Shuffles the unlocked swap tiles from the level number, so a level always starts from the same arrangement.</summary>
    /// <remarks>Needs at least two unlocked tiles: with one there is no second index to draw.</remarks>
    public void ShuffleLevel(int level, Action callback)
    {
        listTilesSwap.Clear();
        foreach (var tile in Game.listGridSwap)
        {
            if (!tile.IsLock)
            {
                listTilesSwap.Add(tile);
            }
        }

        var n = listTilesSwap.Count;
        for (var k = 0; k < n; k++)
        {
            m_ListValueUsed.Clear();
            var i = RandomHelper.RangeWithSeed(level, 0, n);
            m_ListValueUsed.Add(i);
            var j = MathHelper.GetRandomIndexByList(m_ListValueUsed, n, level + 1);
            OnSwapGrid(listTilesSwap[i], listTilesSwap[j], false);
            level += 2;
        }

        callback();
    }
}
