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

    /// <summary>The looks a part wears until the theme and the pipe style give it theirs.</summary>
    private const string FirstGround = "ground.meadow.light";
    private const string FirstIsland = "island.rock.light";
    private const string FirstLine = "line.clay.straight";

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

    /// <summary>
    /// The ground under a tile, greened by the water through its own mask, with the lock, plugs and arrows that blocks
    /// show; on a flying island its slab gives way to a floating tile, and the markers stay.
    /// </summary>
    private static TerrainComponent Ground(BaseComponent tile)
    {
        var ground = Child(tile.Transform, "Ground").AddComponent<TerrainComponent>();
        var slab = Mesh(ground.Transform, "Slab", GroundMeshes.Slab(), Look(FirstGround));
        ground.m_MainRenderer = slab;
        var island = Mesh(ground.Transform, "Island", GroundMeshes.FloatingTile(), Look(FirstIsland), casts: true);
        island.SceneObject.SetActive(false);
        ground.m_MeshIsLand = island;
        var padlock = Mesh(ground.Transform, "Lock", MarkerMeshes.Padlock(), BoardMaterials.Lit, casts: true);
        padlock.SceneObject.AddComponent<FacesBoardCamera>();
        ground.m_LockObj = padlock.SceneObject;
        ground.m_LockRenderer = padlock;
        ground.plugsObj = Mesh(ground.Transform, "Plugs", MarkerMeshes.FixedBolts(), BoardMaterials.Lit).SceneObject;
        ground.m_TransArrows = Enumerable.Range(0, ArrowCount).Select(i =>
        {
            var arrow = Mesh(ground.Transform, "Arrow " + i, MarkerMeshes.OneWayArrow(), BoardMaterials.Lit).Transform;
            arrow.LocalPosition = new Vector3(0f, ArrowLift, (i - 1) * ArrowSpacing);
            return arrow;
        }).ToArray();
        ground.m_SprPicture = Scenery.PicturePiece(ground.Transform);
        tile.m_Terrain = ground;
        return ground;
    }

    /// <summary>A pipe's line: the channel in its pipe style, which on a blank level shows only where water has come.</summary>
    private static WaterLineComponent Line(Transform parent, PipeShape shape)
    {
        // A channel casts no shadow, for a hidden one would still give its shape away.
        var channel = Mesh(parent, "Channel", PipeMeshes.Channel(shape), Look(FirstLine));
        var line = channel.SceneObject.AddComponent<WaterLineComponent>();
        line.m_MainRenderer = channel;
        return line;
    }

    /// <summary>A channel's water, whose fill and colour the tile drives through its mask.</summary>
    private static BaseMaskItem Water(BaseComponent tile, PipeShape shape, Transform? under = null)
    {
        var renderer = Mesh(under ?? tile.m_PathObj!.Transform, "Water", PipeMeshes.Water(shape), BoardMaterials.Water);
        var item = renderer.SceneObject.AddComponent<WaterComponent>();
        item.m_MainRenderer = renderer;
        return item;
    }

    /// <summary>
    /// A source's or target's four line styles, each a channel with its water; the tile shows the one its style names.
    /// The water of each style comes first, as the tile picks it by style; the lines and the ground follow.
    /// </summary>
    private static void Styled(BaseComponent tile)
    {
        var lines = new SceneObject?[s_Styles.Length];
        var waters = new BaseMaskItem[s_Styles.Length];
        var channels = new BaseMaskItem[s_Styles.Length];
        for (var style = 0; style < s_Styles.Length; style++)
        {
            var line = Line(PathOf(tile), s_Styles[style]);
            lines[style] = line.SceneObject;
            channels[style] = line;
            waters[style] = Water(tile, s_Styles[style], line.Transform);
        }

        tile.m_LineStyleObjs = lines;
        tile.m_MaskItems = [.. waters, .. channels, .. Wetted(tile)];
        if (tile is GridTargetComponent target)
        {
            target.m_LineAroundMesh = Mesh(tile.Transform, "Roots", PipeMeshes.RootRing(), Look(FirstLine));
        }
    }

    /// <summary>The parent of a tile's pipe: a padlock or a finished picture hides it, and the ground stays.</summary>
    private static Transform PathOf(BaseComponent tile) => (tile.m_PathObj ?? tile.SceneObject).Transform;

    /// <summary>The ground as a mask item, so that it greens as the tile's water spreads.</summary>
    private static BaseMaskItem[] Wetted(BaseComponent tile) => tile.m_Terrain is { } ground ? [ground] : [];

    private static SceneObject BigSquare(Transform? parent)
    {
        var obj = Child(parent, "Big Square");
        var square = obj.AddComponent<BigSquareComponent>();
        var box = obj.AddComponent<BoxCollider>();
        box.Size = s_TileBox;
        square.m_BoxCollider = box;
        var ground = Child(obj.Transform, "Ground").AddComponent<TerrainComponent>();
        ground.m_MainRenderer = Mesh(ground.Transform, "Slab", GroundMeshes.Slab(), Look(FirstGround));
        square.m_Terrain = ground;
        return obj;
    }

    private static Material Look(string name) => BoardLooks.Find(name) ?? BoardMaterials.Lit;

    private static SceneObject Child(Transform? parent, string name) => new(name, parent);

    private static MeshRenderer Mesh(Transform? parent, string name, Mesh mesh, Material material, bool casts = false)
    {
        var renderer = Child(parent, name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastShadows = casts;
        // What casts a shadow would only darken itself in the top-down mask.
        renderer.ReceiveShadows = !casts;
        return renderer;
    }
}
