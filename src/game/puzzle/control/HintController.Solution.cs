/*
 * Builds the ordered list of tiles that hints work through, then spends it a few tiles at a time.
 * CheckSoulution must run first on the solved board, because it fills game.listHints, which
 * TurnRight and SwapHome read from the front on each hint. The tiles a hint touches gather in
 * m_ListTempHint, which travels with the delayed GAME_AFTER_HINT event to OnEventRaise.
 */
namespace Tovik;

/// <summary>The solution walk of a new board and the application of one hint.</summary>
public sealed partial class HintController
{
    /// <summary>Walks the water paths of the solved board from every source and lists its tiles in flood order.</summary>
    public void CheckSoulution()
    {
        var game = Game;
        foreach (var cell in game.listGrids)
        {
            cell.PrepareCheckConnect();
        }

        var limit = game.rowSize * game.colSize;
        foreach (var source in game.listSource)
        {
            m_ListGridSolution.Clear();
            m_ListGridSolution.Add(source);
            // A walk that reaches the limit adds none of its tiles to the hints, though the cells
            // it met keep their SetConnect marks.
            if (!WalkSolution(source.WaterColorIndex, limit))
            {
                continue;
            }

            foreach (var cell in m_ListGridSolution)
            {
                if (cell.GridType != GridType.WALL && !cell.isAb20231208Lock)
                {
                    game.listHints.Add(cell);
                }
            }
        }
    }

    /// <summary>Applies one hint while playing and no other hint is under way; the flood follows 0.3 s later.</summary>
    public void StartHint()
    {
        var game = Game;
        if (!game.isPlaying || !game.isAllowHint)
        {
            return;
        }

        if (game.isHaveBigSquare)
        {
            foreach (var square in game.listBigSquare)
            {
                square.OnHint();
            }
        }

        m_ListTempHint.Clear();
        // Stays false until OnEventRaise handles GAME_AFTER_HINT, even when no tile qualified for
        // this hint.
        game.isAllowHint = false;
        // With MaxSize 8 the side is 6, so n is 6, or 4 when reduced (4.2 rounded).
        var n = HintCount(game);
        if (TileHost.Current.isSwapModeBossLevel)
        {
            SwapHome(n);
        }
        else
        {
            TurnRight(n);
        }

        EventController.RaiseEventDelay(AfterHintDelay, EventList.GamePlay.GAME_AFTER_HINT, new EventParam(this, m_ListTempHint));
    }

    /// <summary>The walk of one source over the solved board; false when it met the cell limit before it ended.</summary>
    private bool WalkSolution(int color, int limit)
    {
        var walked = m_ListGridSolution;
        var visited = 0;
        while (walked.Count < limit)
        {
            var generationEnd = walked.Count;
            // visited carries over between rounds, so each tile is expanded once. From a source
            // with two neighbours, generationEnd is 1, then 3, and the second round expands only
            // those two.
            for (; visited < generationEnd; visited++)
            {
                var next = walked[visited].GetGridsCanConnect(color, true);
                for (var k = 0; k < next.Count; k++)
                {
                    var cell = next[k];
                    if (!walked.Contains(cell))
                    {
                        walked.Add(cell);
                        cell.SetConnect(color, 0);
                    }
                }
            }

            // A round that added nothing has no tiles left to expand, so the flood has ended.
            if (walked.Count == generationEnd)
            {
                return true;
            }
        }

        return false;
    }

    private void TurnRight(int n)
    {
        var game = Game;
        foreach (var tile in game.listHints)
        {
            if (m_ListTempHint.Count >= n)
            {
                return;
            }

            // Skipped tiles don't count towards n. Big squares already had their own OnHint in
            // StartHint.
            if (tile.IsTrueRot() || tile.isAb20231208Lock || (game.isHaveBigSquare && tile.IsInBigSquare))
            {
                continue;
            }

            tile.OnHint();
            AddOnce(tile);
        }
    }

    private void SwapHome(int n)
    {
        var game = Game;
        var swaps = 0;
        foreach (var tile in game.listHints)
        {
            if (swaps >= n)
            {
                return;
            }

            if (tile.IsTruePos && tile.IsSwapSelect)
            {
                tile.OnReturnPos();
            }

            if (tile.IsTruePos || tile.IsRotating || tile.IsMoving)
            {
                continue;
            }

            // The tile now in this one's true cell; swapping the two brings this one home.
            var other = game.GetGrid(tile.TrueRow, tile.TrueCol);
            if (other is null || other.IsRotating || other.IsMoving || other.isAb20231208Lock)
            {
                continue;
            }

            AddOnce(tile);
            AddOnce(other);
            m_Stage.OnSwapGrid(tile, other, true);
            // Swaps are counted apart from m_ListTempHint, since one swap can list two tiles.
            swaps++;
        }
    }

    private void AddOnce(BaseComponent tile)
    {
        if (!m_ListTempHint.Contains(tile))
        {
            m_ListTempHint.Add(tile);
        }
    }
}
