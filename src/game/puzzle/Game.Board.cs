namespace Tovik;

/// <summary>The run record's board look-ups, undo stack and the reset at every level spawn.</summary>
public sealed partial class Game
{
    private const int ResetUndoRemains = 2;
    private const int ResetHintRemains = 1;

    public void SetGameState(GameState state) => GameState = state;

    /// <summary>Ends the current level's board: every cell goes back and the per-level counters start afresh.</summary>
    public void OnResetAll()
    {
        foreach (var cell in listGrids)
        {
            cell.OnDestroyMe();
        }

        listGrids.Clear();
        listSource.Clear();
        listTarget.Clear();
        listHints.Clear();

        GameState = GameState.Init;
        isWaitAfterRV = false;
        isMultiColor = false;
        isTutorial = false;
        isAllowHint = true;
        totalMove = 0;
        moveRemains = 0;

        listUndo.Clear();
        listGridSpecial.Clear();
        listGridSwap.Clear();
        listTile.Clear();

        isTimerBossLevel = false;
        moveCount = 0;
        isSpecialLevel = false;
        undoRemains = ResetUndoRemains;
        hintRemains = ResetHintRemains;
    }

    /// <summary>The cell at [row, col]; none off the board or where the cell is empty.</summary>
    public BaseComponent? GetGrid(int row, int col)
    {
        if (grids is null || row < 0 || col < 0 || row >= rowSize || col >= colSize)
        {
            return null;
        }

        return row < grids.GetLength(0) && col < grids.GetLength(1) ? grids[row, col] : null;
    }

    /// <summary>The cell at [row, col] when it would take water of this colour.</summary>
    public BaseComponent? GetGrid(int row, int col, int color)
    {
        var cell = GetGrid(row, col);
        return cell is not null && cell.IsAllowConnect(color) ? cell : null;
    }

    public void AddUndoData(int row, int col) => listUndo.Push(new RotConfig(row, col));

    /// <summary>Takes the newest turn off the stack; callers check that there is one.</summary>
    public RotConfig GetLastUndo() => listUndo.Pop();

    /// <summary>No cell of the level is turning.</summary>
    public bool IsAllowUndo()
    {
        foreach (var cell in listGrids)
        {
            if (!cell.IsAllowRotation)
            {
                return false;
            }
        }

        return true;
    }
}
