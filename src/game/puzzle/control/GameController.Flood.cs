namespace Tovik;

/// <summary>The flood: water runs from every source over the board after each turn, then the win is decided.</summary>
public sealed partial class GameController
{
    /// <summary>Floods the board from each source in turn, lets every cell take its new water, and ends the level once it is won.</summary>
    public void CheckConnect()
    {
        Flood();
        if (IsWin())
        {
            GameOver(true);
        }
    }

    /// <summary>The flood without the win decision: every cell's water is brought up to date with the board as it stands.</summary>
    public void Flood()
    {
        var game = Game;
        var cells = game.listGrids;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].PrepareCheckConnect();
        }

        m_Stage.UpdateProgressRewardValue();
        var limit = game.rowSize * game.colSize;
        var sources = game.listSource;
        var count = sources.Count;
        for (var s = 0; s < count; s++)
        {
            var source = sources[s];
            m_ListGridHaveWater.Clear();
            m_ListGridHaveWater.Add(source);
            FloodFrom(source.WaterColorIndex, limit);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].AfterCheckConnect();
        }
    }

    /// <summary>Every target holds its own colour, or on a picture level every piece stands right.</summary>
    public bool IsWin()
    {
        var game = Game;
        if (TileHost.Current.isPictureMode)
        {
            return AllTrueRot(game.listTile);
        }

        foreach (var target in game.listTarget)
        {
            if (!target.IsDone)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Won, and every tree has finished growing.</summary>
    public bool IsCompleteAll()
    {
        var game = Game;
        if (TileHost.Current.isPictureMode && !AllTrueRot(game.listTile))
        {
            return false;
        }

        foreach (var target in game.listTarget)
        {
            if (!target.IsComplete)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One generation at a time: the cells reached so far hand the water on until none is added or the limit is met.</summary>
    private void FloodFrom(int color, int limit)
    {
        var reached = m_ListGridHaveWater;
        var visited = 0;
        while (reached.Count < limit)
        {
            var generationEnd = reached.Count;
            for (; visited < generationEnd; visited++)
            {
                var from = reached[visited];
                var delay = from.DelayStart;

                // The neighbour list is shared by every query, so it is read whole before the next one.
                var next = from.GetGridsCanConnect(color, false);
                for (var k = 0; k < next.Count; k++)
                {
                    var cell = next[k];
                    if (!reached.Contains(cell))
                    {
                        reached.Add(cell);
                        cell.SetConnect(color, delay);
                    }
                }
            }

            if (reached.Count == generationEnd)
            {
                return;
            }
        }
    }

    /// <remarks>
    /// A tile that is still turning already counts its new step but has not yet let the water through; were it counted,
    /// the level would end before that water reached the trees, and never complete. Its landing floods and decides again.
    /// </remarks>
    private static bool AllTrueRot(List<BaseComponent> tiles)
    {
        foreach (var tile in tiles)
        {
            if (!tile.IsTrueRot() || tile.IsRotating)
            {
                return false;
            }
        }

        return true;
    }
}
