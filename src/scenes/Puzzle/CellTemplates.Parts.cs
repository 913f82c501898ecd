using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The parts the cell templates share: the tile root, its ground, channel, water and markers, and the board's edge pieces.</summary>
internal static partial class CellTemplates
{
    private const float ArrowLift = 0.015f;
    private const float ArrowSpacing = 0.3f;
    private const int ArrowCount = 3;


    /// <summary>A tile root with its behaviour and a tile-sized collider.</summary>
    private static T Tile<T>(Transform? parent, string name) where T : BaseComponent, new()
    {
        var obj = Child(parent, name);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = s_TileBox;
        var tile = obj.AddComponent<T>();
        tile.m_Collider = box;
        tile.m_PathObj = Child(obj.Transform, "Path");
        HintAura(tile);
        return tile;
    }

    /// <summary>The ground under a tile, greened by the water through its own mask, with the lock, bolts and arrows that blocks show.</summary>
    private static void Ground(BaseComponent tile)
    {
        var renderer = Mesh(tile.Transform, "Ground", GroundMeshes.Tile(0), BoardMaterials.Ground);
        var ground = renderer.SceneObject.AddComponent<TerrainComponent>();
        ground.m_MainRenderer = renderer;
        var padlock = Mesh(renderer.Transform, "Lock", MarkerMeshes.Padlock(), BoardMaterials.Lit, casts: true);
        ground.m_LockObj = padlock.SceneObject;
        ground.m_LockRenderer = padlock;
        ground.plugsObj = Mesh(renderer.Transform, "Bolts", MarkerMeshes.FixedBolts(), BoardMaterials.Lit).SceneObject;
        ground.m_TransArrows = Enumerable.Range(0, ArrowCount).Select(i =>
        {
            var arrow = Mesh(renderer.Transform, "Arrow " + i, MarkerMeshes.OneWayArrow(), BoardMaterials.Lit).Transform;
            arrow.LocalPosition = new Vector3(0f, ArrowLift, (i - 1) * ArrowSpacing);
            return arrow;
        }).ToArray();
        tile.m_Terrain = ground;
    }

    private static MeshRenderer Channel(BaseComponent tile, PipeShape shape) =>
        Mesh(tile.Transform, "Channel", PipeMeshes.Channel(shape), BoardMaterials.Lit, casts: true);

    /// <summary>A channel's water, whose fill and colour the tile drives through its mask.</summary>
    private static BaseMaskItem Water(BaseComponent tile, PipeShape shape, Transform? under = null)
    {
        var renderer = Mesh(under ?? tile.Transform, "Water", PipeMeshes.Water(shape), BoardMaterials.Water);
        var item = renderer.SceneObject.AddComponent<WaterComponent>();
        item.m_MainRenderer = renderer;
        return item;
    }

    /// <summary>A source's or target's four line styles, each a channel with its water; the tile shows the one its style names.</summary>
    private static void Styled(BaseComponent tile)
    {
        var lines = new SceneObject?[s_Styles.Length];
        var masks = new BaseMaskItem[s_Styles.Length];
        for (var style = 0; style < s_Styles.Length; style++)
        {
            var channel = Channel(tile, s_Styles[style]);
            lines[style] = channel.SceneObject;
            masks[style] = Water(tile, s_Styles[style], channel.Transform);
        }

        tile.m_LineStyleObjs = lines;
        tile.m_MaskItems = masks;
    }

    private static SceneObject BigSquare(Transform? parent)
    {
        var obj = Child(parent, "Big Square");
        var square = obj.AddComponent<BigSquareComponent>();
        var box = obj.AddComponent<BoxCollider>();
        box.Size = s_TileBox;
        square.m_BoxCollider = box;
        var renderer = Mesh(obj.Transform, "Ground", GroundMeshes.Tile(1), BoardMaterials.Ground);
        var ground = renderer.SceneObject.AddComponent<TerrainComponent>();
        ground.m_MainRenderer = renderer;
        square.m_Terrain = ground;
        return obj;
    }

    private static SceneObject Child(Transform? parent, string name) => new(name, parent);

    private static MeshRenderer Mesh(Transform? parent, string name, Mesh mesh, Material material, bool casts = false)
    {
        var renderer = Child(parent, name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastShadows = casts;
        return renderer;
    }
}
