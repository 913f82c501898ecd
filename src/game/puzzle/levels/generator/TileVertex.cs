using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One board cell of the generator's grid graph: its neighbours, its place on the searched path and its solved piece.</summary>
public sealed partial class TileVertex : BaseBehaviour
{
    private const int NoNumber = -1;
    private const int DisplayStraight = 0;
    private const int DisplayCurve = 1;
    private const int DisplayThreeWay = 2;
    private const int DisplayEnd = 3;
    private const int DisplayPlain = 4;

    /// <summary>(row, column).</summary>
    public (int x, int y) gridPos;

    /// <summary>Grid neighbours in the generator's direction order until they are shuffled.</summary>
    public readonly List<TileVertex> listNeighbor = new();

    /// <summary>The same neighbours by (row offset, column offset).</summary>
    public readonly Dictionary<(int x, int y), TileVertex> dictNeighbor = new();

    // The editor display's colours for a plain vertex, a path's source, its target and a path vertex.
    public static readonly Color COLOR_NORMAL = Color.White;
    public static readonly Color COLOR_SOURCE = Color.FromHex("#00FF00");
    public static readonly Color COLOR_TARGET = Color.FromHex("#0000FF");
    public static readonly Color COLOR_PATH = Color.FromHex("#808080");

    /// <summary>Number label of the editor display; set by the scene, absent on a device.</summary>
    internal Text? textMesh;

    /// <summary>Editor display of the cell kinds: straight, curve, three-way, end, plain; set by the scene.</summary>
    internal readonly List<SceneObject> listType = new();

    public bool isVisit;
    public bool isCheckConnect;
    public TileVertex? beforePathTile;
    public TileVertex? afterPathTile;
    public TileVertex? tileNeighbor;

    /// <summary>Vertices from this one to the end of its path, itself included; -1 while not counted.</summary>
    public int countTilePathAfter = NoNumber;

    /// <summary>Cell code: 0 none, 10 straight, 20 curve, 51 source end, 52 target end.</summary>
    public int cellType;

    /// <summary>Solved rotation step 0-3.</summary>
    public int rot;

    /// <summary>Path number: 0 for a single path, 1.. for cut paths, -1 none.</summary>
    public int pathIndex = NoNumber;

    /// <summary>Position in the generator's vertex list, so that the search can keep its scratch in arrays.</summary>
    internal int index;

    /// <summary>The checkerboard colour of the cell; every grid step changes it.</summary>
    internal int Parity => (gridPos.x + gridPos.y) & 1;

    public Vector2 curPos => new(Transform.Position.X, Transform.Position.Y);

    public void ResetAll()
    {
        listNeighbor.Clear();
        dictNeighbor.Clear();
        SetNormal();
    }

    public void SetNormal()
    {
        SetNumber(NoNumber, NoNumber);
        isVisit = false;
        isCheckConnect = false;
        beforePathTile = null;
        afterPathTile = null;
        tileNeighbor = null;
        countTilePathAfter = NoNumber;
        cellType = 0;
        ShowDisplay(DisplayPlain);
    }

    public void SetNumber(int number, int path)
    {
        pathIndex = path;
        if (AppInfo.IsEditor && textMesh is not null)
        {
            textMesh.Value = StringHelper.GetNumber(path);
            textMesh.SceneObject.SetActive(number > 0);
        }
    }

    public void SetType(int type)
    {
        cellType = type;
        ShowDisplay(type switch
        {
            CellCode.Straight => DisplayStraight,
            CellCode.Curve => DisplayCurve,
            CellCode.ThreeWay => DisplayThreeWay,
            CellCode.Source => DisplayEnd,
            _ => DisplayPlain,
        });
    }

    public int CountVisitConnect()
    {
        var count = 0;
        foreach (var neighbor in listNeighbor)
        {
            if (neighbor.isVisit)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The cell's record text: code, rotation and path number in decimal, with no separator.</summary>
    public string TileData() =>
        StringHelper.GetNumber(cellType) + StringHelper.GetNumber(rot) + StringHelper.GetNumber(pathIndex);

    /// <summary>Debug aid with no caller: names every neighbour that <see cref="SetRot"/> would accept.</summary>
    public void TestGetNeighbor()
    {
        foreach (var neighbor in listNeighbor)
        {
            if (IsPathNeighbor(neighbor))
            {
                Log.Error("Tile Name: " + SceneObject.Name + "|Path: " + StringHelper.GetNumber(neighbor.pathIndex));
            }
        }
    }

    private void ShowDisplay(int display)
    {
        for (var i = 0; i < listType.Count; i++)
        {
            listType[i].SetActive(i == display);
        }
    }
}
