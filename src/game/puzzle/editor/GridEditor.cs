using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One cell of the level editor's board: its kind, rotation and colour, shown by its kind objects and coloured meshes.</summary>
public sealed class GridEditor : Behaviour
{
    /// <summary>How long a quarter turn of the cell takes on screen.</summary>
    public const float TurnSeconds = 0.1f;

    private const int Steps = 4;
    private const float QuarterTurn = 90f;

    /// <summary>The record code of each kind, in the order of <see cref="GridTypeEdtior"/>.</summary>
    private static readonly int[] s_Codes = [10, 20, 30, 52, 12, 22, 32, 51, 11, 21, 31, 99];

    /// <summary>The renderers that show the cell's colour; set by the template.</summary>
    public List<MeshRenderer> listMesh = new();

    /// <summary>One material per colour value; set by the template.</summary>
    public List<Material> listMat = new();

    /// <summary>One object per kind, in the order of <see cref="GridTypeEdtior"/>; set by the template.</summary>
    public List<SceneObject> listTypeObj = new();

    public int row;
    public int col;

    /// <summary>The record code of the cell's kind.</summary>
    public int type;

    /// <summary>The rotation step, 0 to 3 clockwise quarter turns.</summary>
    public int rot;

    public GridTypeEdtior gridType;
    public GridTypeEdtiorColor color;

    private Tween? m_Turn;

    /// <summary>The record code a kind writes.</summary>
    public static int CodeOf(GridTypeEdtior kind) => s_Codes[(int)kind];

    /// <summary>A fresh straight cell at rotation 0 and the first colour, at its place on the board.</summary>
    public void OnInit(int row, int col)
    {
        OnReset();
        this.row = row;
        this.col = col;
    }

    /// <summary>Back to a straight cell at rotation 0 and the first colour.</summary>
    public void OnReset()
    {
        type = 0;
        rot = 0;
        gridType = GridTypeEdtior.STRAIGHT;
        color = GridTypeEdtiorColor.Color_0;
        m_Turn?.Kill();
        Transform.LocalEulerAngles = Vector3.Zero;
        SetGridType();
        SetColor();
    }

    /// <summary>Takes the code of the chosen kind and shows that kind's object alone.</summary>
    public void SetGridType()
    {
        type = CodeOf(gridType);
        for (var i = 0; i < listTypeObj.Count; i++)
        {
            listTypeObj[i].SetActive(i == (int)gridType);
        }
    }

    /// <summary>Gives every coloured renderer the material of the chosen colour.</summary>
    public void SetColor()
    {
        var material = listMat[(int)color];
        foreach (var mesh in listMesh)
        {
            mesh.Material = material;
        }
    }

    /// <summary>One more clockwise quarter turn, shown as a short turn about the vertical axis.</summary>
    public void Rotate()
    {
        rot = (rot + 1) % Steps;

        // A turn still under way ends at its own quarter first, so quick clicks never leave the cell askew.
        m_Turn?.Complete();
        m_Turn = Transform.LocalRotateBy(new Vector3(0f, QuarterTurn, 0f), TurnSeconds);
    }

    /// <summary>Whether the cell is still turning on screen.</summary>
    public bool IsTurning => m_Turn is { IsActive: true };

    public void OnDestroyMe() => SceneObject.Destroy(SceneObject);

    /// <summary>The cell's text in a record: code, rotation and, on a multi-colour board, the colour counted from 1.</summary>
    public string GridData(bool isMultiColor) => isMultiColor
        ? LevelRecordWriter.Cell(type, rot, (int)color + 1)
        : LevelRecordWriter.Cell(type, rot);
}
