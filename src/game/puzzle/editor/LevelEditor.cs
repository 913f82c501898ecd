using System.Collections;
using System.Numerics;
using System.Text;
using Vexa.Engine;

namespace Tovik;

/// <summary>The designer's board: a grid of editable cells that it writes as a level record and appends to a text list.</summary>
public sealed partial class LevelEditor : Behaviour
{
    /// <summary>The sides a record can carry: its size field holds one digit each.</summary>
    public const int MinSide = 1;
    public const int MaxSide = 9;

    private const float HalfCell = 0.5f;

    /// <summary>The cells of the built board by [row, col], or null before a board is built.</summary>
    public GridEditor[,]? grids;

    /// <summary>Interior rows of the board to build, 1 to 9.</summary>
    public int row = 3;

    /// <summary>Interior columns of the board to build, 1 to 9.</summary>
    public int col = 3;

    /// <summary>Whether the record is a "colors" record whose cells carry their colour.</summary>
    public bool isMulticolor;

    /// <summary>The cells in the order they were made.</summary>
    public readonly List<GridEditor> listGrids = new();

    /// <summary>The template of one editor cell; set in the scene.</summary>
    internal Template? gridObjPrefab;

    /// <summary>Whether a board has been built.</summary>
    private bool m_IsInitBoard;

    /// <summary>The list that new records are appended to; set in the scene.</summary>
    internal DataTextConfig m_LevelData = new();

    private Routine? m_Spawn;

    /// <summary>The list that new records are appended to.</summary>
    public DataTextConfig LevelData => m_LevelData;

    /// <summary>Whether a board has been built.</summary>
    public bool IsInitBoard => m_IsInitBoard;

    /// <summary>Whether a board is being built now.</summary>
    public bool IsSpawning => m_Spawn is { IsDone: false };

    /// <summary>Builds a fresh board of the chosen size, one frame after the old one is cleared.</summary>
    public void SpawnBoard()
    {
        StopRoutine(m_Spawn);
        m_Spawn = StartRoutine(IESpawnBoard());
    }

    private IEnumerator IESpawnBoard()
    {
        OnResetAll();
        yield return null;

        var template = gridObjPrefab ?? throw new InvalidOperationException("The level editor has no cell template");
        if (row is < MinSide or > MaxSide || col is < MinSide or > MaxSide)
        {
            // A record of a larger side could not be read back, so no board of one is made.
            Log.Warning($"The level editor builds boards of {MinSide} to {MaxSide} rows and columns, not {row} x {col}");
            yield break;
        }

        grids = new GridEditor[row, col];
        for (var r = 0; r < row; r++)
        {
            for (var k = 0; k < col; k++)
            {
                var obj = template.Build(Transform);
                obj.Name = $"Tile ({r}, {k})";
                obj.Transform.LocalPosition = new Vector3(k - (col - 1) * HalfCell, 0f, (row - 1) * HalfCell - r);
                var cell = obj.GetComponent<GridEditor>() ?? throw new InvalidOperationException("The level editor's cell template makes no editor cell");
                cell.OnInit(r, k);
                listGrids.Add(cell);
                grids[r, k] = cell;
            }
        }

        m_IsInitBoard = true;
    }

    /// <summary>Applies every cell's chosen kind and colour to its code and display.</summary>
    public void CheckFinish()
    {
        foreach (var cell in listGrids)
        {
            cell.SetGridType();
        }

        foreach (var cell in listGrids)
        {
            cell.SetColor();
        }
    }

    /// <summary>Appends the board's record to the list and marks the list for saving; without a board it adds nothing.</summary>
    public void CreateNewLevel()
    {
        if (!m_IsInitBoard || grids is null)
        {
            return;
        }

        m_LevelData.listText.Add(GetLevelData());
        SetDirty(m_LevelData);
    }

    /// <summary>The board as one level record, its cells row by row.</summary>
    /// <remarks>The size comes from the board as built, so that a size chosen since but not built never mislabels its cells.</remarks>
    public string GetLevelData()
    {
        var board = grids ?? new GridEditor[0, 0];
        var rows = board.GetLength(0);
        var cols = board.GetLength(1);
        var text = new StringBuilder();
        text.Append(LevelRecordWriter.SizeField(rows, cols)).Append(LevelHelper.FieldSeparator)
            .Append(isMulticolor ? LevelRecordWriter.ModeColors : LevelRecordWriter.ModeClassic).Append(LevelHelper.FieldSeparator)
            .Append(LevelRecordWriter.FlagsPlain).Append(LevelHelper.FieldSeparator);
        for (var r = 0; r < rows; r++)
        {
            for (var k = 0; k < cols; k++)
            {
                text.Append(board[r, k].GridData(isMulticolor)).Append(LevelHelper.CellSeparator);
            }
        }

        return text.ToString(0, text.Length - 1);
    }

    /// <summary>Clears the board: every cell destroyed and forgotten.</summary>
    public void OnResetAll()
    {
        grids = null;
        foreach (var cell in listGrids)
        {
            cell.OnDestroyMe();
        }

        listGrids.Clear();
        m_IsInitBoard = false;
    }
}
