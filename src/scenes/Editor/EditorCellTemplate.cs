using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Editor;

/// <summary>The level editor's cell: a board tile with one object per kind, built from the board's art kit, whose water shows the cell's colour.</summary>
internal static class EditorCellTemplate
{
    public const string Name = "Editor Cell";

    /// <summary>The cell's collider: one tile wide and deep, so a click anywhere on it chooses it.</summary>
    private static readonly Vector3 s_Box = new(1f, 0.3f, 1f);

    private const float FountainScale = 0.9f;
    private const float TreeScale = 0.8f;
    private const float TreeLift = 0.08f;
    private const float WaterLift = 0.004f;

    private const string GroundLook = "ground.meadow.light";
    private const string BlankLook = "ground.meadow.dark";
    private const string LineLook = "line.clay.straight";

    /// <summary>What each kind shows, in the order of <see cref="GridTypeEdtior"/>: its pipe's shape and what stands on it.</summary>
    private static readonly (PipeShape Shape, Stand Stand)[] s_Kinds =
    [
        (PipeShape.Straight, Stand.Pipe), (PipeShape.Curve, Stand.Pipe), (PipeShape.Tee, Stand.Pipe),
        (PipeShape.End, Stand.Tree), (PipeShape.Straight, Stand.Tree), (PipeShape.Curve, Stand.Tree), (PipeShape.Tee, Stand.Tree),
        (PipeShape.End, Stand.Fountain), (PipeShape.Straight, Stand.Fountain), (PipeShape.Curve, Stand.Fountain), (PipeShape.Tee, Stand.Fountain),
        (PipeShape.End, Stand.Blank),
    ];

    private enum Stand
    {
        Pipe,
        Tree,
        Fountain,
        Blank,
    }

    /// <summary>The template with one material per colour, taken from the colours the water of those levels has.</summary>
    public static Template Make(IReadOnlyList<Color> colours, Action<GridEditor> chosen) =>
        new(Name, parent => Build(parent, colours, chosen));

    private static SceneObject Build(Transform? parent, IReadOnlyList<Color> colours, Action<GridEditor> chosen)
    {
        var obj = new SceneObject(Name, parent);
        obj.AddComponent<BoxCollider>().Size = s_Box;
        var cell = obj.AddComponent<GridEditor>();
        obj.AddComponent<EditorCellClick>().m_Chosen = chosen;
        cell.listMat = [.. Enumerable.Range(0, Enum.GetValues<GridTypeEdtiorColor>().Length).Select(i => BoardMaterials.FountainWater(colours[i]))];
        foreach (var (shape, stand) in s_Kinds)
        {
            cell.listTypeObj.Add(Kind(obj.Transform, cell, shape, stand));
        }

        return obj;
    }

    private static SceneObject Kind(Transform parent, GridEditor cell, PipeShape shape, Stand stand)
    {
        var kind = new SceneObject(stand + " " + shape, parent);
        var at = kind.Transform;
        if (stand == Stand.Blank)
        {
            Mesh(at, "Slab", GroundMeshes.Slab(), Look(BlankLook));
            return kind;
        }

        Mesh(at, "Slab", GroundMeshes.Slab(), Look(GroundLook));
        Mesh(at, "Channel", PipeMeshes.Channel(shape), Look(LineLook));
        if (stand == Stand.Pipe)
        {
            return kind;
        }

        // The water of an end cell carries the colour, so the designer sees which ends pair up.
        var water = Mesh(at, "Water", PipeMeshes.Water(shape), cell.listMat[0]);
        water.Transform.LocalPosition = Vector3.UnitY * WaterLift;
        cell.listMesh.Add(water);
        if (stand == Stand.Fountain)
        {
            var fountain = new SceneObject("Fountain", at).Transform;
            fountain.LocalScale = Vector3.One * FountainScale;
            Mesh(fountain, "Stone", FountainMeshes.Fountain(), BoardMaterials.Lit, casts: true);
            var pool = Mesh(fountain, "Pool", FountainMeshes.Pool(), cell.listMat[0]);
            cell.listMesh.Add(pool);
        }
        else
        {
            Mesh(at, "Bed", GroundMeshes.Bed(true), BoardMaterials.Lit);
            var tree = new SceneObject("Tree", at).Transform;
            tree.LocalPosition = Vector3.UnitY * TreeLift;
            tree.LocalScale = Vector3.One * TreeScale;
            Mesh(tree, "Tree", TreeMeshes.Tree(0, true), LivingMaterials.Find("tree.classic") ?? BoardMaterials.Lit, casts: true);
        }

        return kind;
    }

    private static Material Look(string name) => BoardLooks.Find(name) ?? BoardMaterials.Lit;

    private static MeshRenderer Mesh(Transform parent, string name, Mesh mesh, Material material, bool casts = false)
    {
        var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastShadows = casts;
        renderer.ReceiveShadows = !casts;
        return renderer;
    }
}
