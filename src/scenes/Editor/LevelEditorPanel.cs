using System.Collections;
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Editor;

/// <summary>The level editor's interface at work: the size and mode it asks for, the chosen cell and what the buttons do to it.</summary>
internal sealed partial class LevelEditorPanel : Behaviour
{
    internal LevelEditor m_Editor = null!;
    internal Transform m_Cursor = null!;
    internal EditorCamera m_Camera = null!;
    internal Text m_Rows = null!;
    internal Text m_Cols = null!;
    internal SceneObject m_ClassicMark = null!;
    internal Text m_Cell = null!;
    internal Text m_Status = null!;

    /// <summary>The check marks of the kind buttons, in the order of <see cref="GridTypeEdtior"/>.</summary>
    internal SceneObject[] m_KindMarks = [];

    /// <summary>The check marks of the colour buttons, in the order of <see cref="GridTypeEdtiorColor"/>.</summary>
    internal SceneObject[] m_ColorMarks = [];

    private Routine? m_Building;

    /// <summary>The cell the kind, colour and turn buttons act on, or null.</summary>
    public GridEditor? Selected { get; private set; }

    protected override void Start()
    {
        m_Cursor.SceneObject.SetActive(false);
        ShowSize();
        ShowCell();
        m_Status.Value = $"Records are added to {Path.GetFileName(m_Editor.ListPath)}";
        Build();
    }

    public void StepRows(int by)
    {
        m_Editor.row = Math.Clamp(m_Editor.row + by, LevelEditor.MinSide, LevelEditor.MaxSide);
        ShowSize();
    }

    public void StepCols(int by)
    {
        m_Editor.col = Math.Clamp(m_Editor.col + by, LevelEditor.MinSide, LevelEditor.MaxSide);
        ShowSize();
    }

    public void ToggleMulticolor()
    {
        m_Editor.isMulticolor = !m_Editor.isMulticolor;
        ShowSize();
        ShowCell();
    }

    /// <summary>Builds a board of the chosen size and chooses its first cell once it stands.</summary>
    public void Build()
    {
        StopRoutine(m_Building);
        Choose(null);
        m_Editor.SpawnBoard();
        m_Building = StartRoutine(ChooseFirstWhenBuilt());
    }

    private IEnumerator ChooseFirstWhenBuilt()
    {
        yield return null;
        while (m_Editor.IsSpawning)
        {
            yield return null;
        }

        if (m_Editor.grids is { } grids)
        {
            m_Camera.Fit(grids.GetLength(0), grids.GetLength(1));
            Choose(grids[0, 0]);
        }
    }

    /// <summary>Makes a cell the chosen one and moves the cursor under it.</summary>
    public void Choose(GridEditor? cell)
    {
        Selected = cell;
        m_Cursor.SceneObject.SetActive(cell is not null);
        if (cell is not null)
        {
            m_Cursor.LocalPosition = cell.Transform.LocalPosition;
        }

        ShowCell();
    }

    public void SetKind(GridTypeEdtior kind)
    {
        if (Selected is { } cell)
        {
            cell.gridType = kind;
            cell.SetGridType();
        }

        ShowCell();
    }

    public void SetColour(GridTypeEdtiorColor colour)
    {
        if (Selected is { } cell)
        {
            cell.color = colour;
            cell.SetColor();
        }

        ShowCell();
    }

    public void Rotate()
    {
        Selected?.Rotate();
        ShowCell();
    }

    /// <summary>Applies every cell's choices, as the board's own check does.</summary>
    public void Apply()
    {
        m_Editor.CheckFinish();
        m_Status.Value = m_Editor.IsInitBoard ? "Applied: " + Shorten(m_Editor.GetLevelData()) : "Build a board first";
    }

    /// <summary>Appends the board's record to the list and says where it went.</summary>
    public void Save()
    {
        if (!m_Editor.IsInitBoard)
        {
            m_Status.Value = "Build a board first";
            return;
        }

        m_Editor.CheckFinish();
        m_Editor.CreateNewLevel();
        var count = m_Editor.LevelData.totalItem;
        m_Status.Value = m_Editor.SaveProblem is { } problem
            ? "Not saved: " + problem
            : $"Saved as record {count} of {Path.GetFileName(m_Editor.ListPath)}";
    }
}
