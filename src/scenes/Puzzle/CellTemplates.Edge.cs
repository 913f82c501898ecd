using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The board's edge: wall cells in every wall style with their pipe holes, and the corners.</summary>
internal static partial class CellTemplates
{
    private const float QuarterTurn = 90f;

    /// <summary>A wall cell reaches from the board's edge this far out; a corner is as wide both ways.</summary>
    private const float EdgeDepth = 0.36f;

    /// <summary>Every so many stone wall cells built, one wears a clump of ivy between its stones.</summary>
    private const int IvyEvery = 3;

    /// <summary>Wall cells built so far, to spread the ivy along the walls.</summary>
    private static int s_WallsBuilt;

    /// <summary>A wall cell's collider: one tile long, as deep as its stones.</summary>
    private static readonly Vector3 s_WallBox = new(1f, 0.4f, 0.36f);

    /// <summary>A wall cell: a model per wall type and, where the level opens it, a pipe hole per pipe type facing the board.</summary>
    private static SceneObject Wall(Transform? parent)
    {
        var wall = Tile<WallComponent>(parent, "Wall");
        ((BoxCollider)wall.m_Collider!).Size = s_WallBox;
        Mesh(wall.Transform, "Footing", WallMeshes.Footing(1f, EdgeDepth), BoardMaterials.Lit);
        var models = Enumerable.Range(0, WallStyles.WallTypes)
            .Select(type => Shown(Mesh(wall.Transform, "Wall " + type, WallStyles.Wall(type), BoardMaterials.Lit, casts: true), type == 0))
            .ToArray();
        if (Interlocked.Increment(ref s_WallsBuilt) % IvyEvery == 0)
        {
            Mesh(models[0].Transform, "Ivy", WallMeshes.Ivy(), BoardMaterials.Lit, casts: true);
        }

        var hole = Child(wall.Transform, "Hole").Transform;
        var pipes = Enumerable.Range(0, WallStyles.PipeTypes)
            .Select(type => Shown(Mesh(hole, "Pipe " + type, WallStyles.Pipe(type), BoardMaterials.Lit, casts: true), false))
            .ToArray();
        wall.m_WallTypeObj = models.Select(m => m.SceneObject).ToArray<SceneObject?>();
        wall.m_WallPipeTypeObj = pipes.Select(p => p.SceneObject).ToArray<SceneObject?>();
        wall.m_TransGroupHole = hole;
        wall.m_WallMesh1 = models[0];
        wall.m_HoleMesh1 = pipes[0];

        // The water runs through the wall along the hole's +Z, from the board's edge.
        var through = Child(hole, "Through").Transform;
        through.LocalEulerAngles = new Vector3(0f, QuarterTurn, 0f);
        through.LocalScale = new Vector3(EdgeDepth, 1f, 1f);
        wall.m_MaskItems = [Water(wall, PipeShape.Straight, through)];
        return wall.SceneObject;
    }

    /// <summary>A corner: a model per wall type; type 0's stone takes the theme's corner material, its leafy cap stays green.</summary>
    private static SceneObject Corner(Transform? parent)
    {
        var obj = Child(parent, "Corner");
        var corner = obj.AddComponent<CornerComponent>();
        Mesh(obj.Transform, "Footing", WallMeshes.Footing(EdgeDepth, EdgeDepth), BoardMaterials.Lit);
        var models = Enumerable.Range(0, WallStyles.WallTypes)
            .Select(type => Shown(Mesh(obj.Transform, "Corner " + type, WallStyles.Corner(type), BoardMaterials.Lit, casts: true), type == 0))
            .ToArray();
        Mesh(models[0].Transform, "Cap", WallMeshes.PostCap(), BoardMaterials.Lit, casts: true);
        corner.m_Mesh = models[0];
        corner.m_CornerTypes = models.Select(m => m.SceneObject).ToArray<SceneObject?>();
        return obj;
    }

    private static MeshRenderer Shown(MeshRenderer renderer, bool shown)
    {
        renderer.SceneObject.SetActive(shown);
        return renderer;
    }
}
