using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Makes a level without designer data: a path through every cell, cut into water paths and typed into solved pieces.</summary>
public sealed partial class LevelGenerate : _BaseBehaviour, IGroup, ILevelGenerator
{
    private const int ShuffleCopies = 20;
    private const string FailMessage = "Fail to make path";

    /// <summary>x = rows, y = columns of the current graph.</summary>
    public (int x, int y) gridNumbers;

    /// <summary>Grow a branching path instead of a single line (a scene setting).</summary>
    public bool isSplitPath;

    /// <summary>Water paths to cut the full path into (1-3).</summary>
    public int numberFullPath = 1;

    public readonly List<TileVertex> listTileVertex = new();
    public readonly Dictionary<(int x, int y), TileVertex> dictTileVertex = new();

    /// <summary>Neighbour offsets (row, column): next column, previous column, previous row, next row.</summary>
    public readonly List<(int x, int y)> listDirection = new() { (0, 1), (0, -1), (-1, 0), (1, 0) };

    public TileVertex? curSourceTile;
    public readonly List<List<TileVertex>> listShuffle = new();
    public RandomPro? randomPro;
    public readonly List<TileVertex> listCheckConnect = new();

    /// <summary>Vertex template; the scene sets it from the component configuration, else a bare vertex is made.</summary>
    internal Template? tileObj;

    /// <summary>Path template; the scene sets it from the component configuration, else a bare path is made.</summary>
    internal Template? pathObj;

    private static readonly Template s_BareTile = new("Tile", static parent => Bare<TileVertex>("Tile", parent));
    private static readonly Template s_BarePath = new("Path", static parent => Bare<VexaPath>("Path", parent));

    public int VertexCount => gridNumbers.x * gridNumbers.y;

    public void LocateGroup() => Pool.Set(this);

    /// <summary>The level record of a generated level; the only operation that game code calls.</summary>
    public string MakeRandomFullPath(int level, int rowSize, int colSize, int source)
    {
        gridNumbers = (rowSize, colSize);
        numberFullPath = source;
        MakeGridGraph(level);
        ShuffleNeighbor();
        var path = new List<TileVertex>();
        var total = VertexCount;
        if (Search(path, _ => path.Count == total, coversAll: true))
        {
            var fullPath = CreatePath(path, -1);
            if (numberFullPath > 1)
            {
                foreach (var part in CreateMultiFromFullPath(fullPath, numberFullPath))
                {
                    part.Show();
                }

                SceneObject.Destroy(fullPath.SceneObject);
            }
            else
            {
                fullPath.Show();
            }
        }
        else
        {
            Log.Error(FailMessage);
        }

        return GetLevelData();
    }

    /// <summary>Builds the grid graph and the seeded stream of one generation.</summary>
    public void MakeGridGraph(int level)
    {
        ClearGraph();
        var (rows, columns) = gridNumbers;
        for (var r = 0; r < rows; r++)
        {
            for (var k = 0; k < columns; k++)
            {
                var obj = (tileObj ?? s_BareTile).Build(Transform);
                obj.Name = "Tile (" + StringHelper.GetNumber(r) + ", " + StringHelper.GetNumber(k) + ")";
                obj.Transform.LocalPosition = new Vector3(k - (columns - 1) * 0.5f, 0f, (rows - 1) * 0.5f - r);
                var vertex = obj.GetComponent<TileVertex>()!;
                vertex.gridPos = (r, k);
                vertex.index = listTileVertex.Count;
                vertex.ResetAll();
                listTileVertex.Add(vertex);
                dictTileVertex[(r, k)] = vertex;
            }
        }

        foreach (var vertex in listTileVertex)
        {
            foreach (var offset in listDirection)
            {
                if (dictTileVertex.TryGetValue((vertex.gridPos.x + offset.x, vertex.gridPos.y + offset.y), out var neighbor))
                {
                    vertex.dictNeighbor[offset] = neighbor;
                    vertex.listNeighbor.Add(neighbor);
                }
            }
        }

        randomPro = new RandomPro(level);
        for (var i = 0; i < ShuffleCopies; i++)
        {
            var copy = new List<TileVertex>(listTileVertex);
            randomPro.Shuffle(copy);
            listShuffle.Add(copy);
        }
    }

    public void ClearGraph()
    {
        foreach (var vertex in listTileVertex)
        {
            vertex.ResetAll();
        }

        ClearAllPath();
        foreach (var vertex in listTileVertex)
        {
            SceneObject.Destroy(vertex.SceneObject);
        }

        listTileVertex.Clear();
        dictTileVertex.Clear();
        listShuffle.Clear();
    }

    public void ClearAllPath()
    {
        foreach (var path in SceneObject.Runtime.Scenes.FindAll<VexaPath>(includeInactive: true))
        {
            SceneObject.Destroy(path.SceneObject);
        }
    }

    /// <summary>The level record of the typed vertices.</summary>
    public string GetLevelData()
    {
        var cells = new List<string>(listTileVertex.Count);
        for (var r = 0; r < gridNumbers.x; r++)
        {
            for (var k = 0; k < gridNumbers.y; k++)
            {
                cells.Add(dictTileVertex[(r, k)].TileData());
            }
        }

        var mode = numberFullPath > 1 ? LevelRecordWriter.ModeColors : LevelRecordWriter.ModeClassic;
        return LevelRecordWriter.Write(gridNumbers.x, gridNumbers.y, mode, LevelRecordWriter.FlagsPlain, cells);
    }

    private void ShuffleNeighbor()
    {
        foreach (var vertex in listTileVertex)
        {
            randomPro!.Shuffle(vertex.listNeighbor);
        }
    }

    private static SceneObject Bare<T>(string name, Transform? parent) where T : Component, new()
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<T>();
        return obj;
    }
}
