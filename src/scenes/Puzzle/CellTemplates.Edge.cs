using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The board's edge: wall cells with their culverts, and the corner posts.</summary>
internal static partial class CellTemplates
{
    private const int CornerKinds = 1;
    private const float StoneLength = 0.5f;
    private const float HalfTurn = 180f;

    /// <summary>A wall cell's collider: one tile long, as deep as its stones.</summary>
    private static readonly Vector3 s_WallBox = new(1f, 0.4f, 0.36f);

    /// <summary>A wall cell: a pair of stones along its side of the board and, where the level opens it, a culvert facing the board.</summary>
    private static SceneObject Wall(Transform? parent)
    {
        var wall = Tile<WallComponent>(parent, "Wall");
        ((BoxCollider)wall.m_Collider!).Size = s_WallBox;
        var stones = Child(wall.Transform, "Stones").Transform;
        var first = Stone(stones, 0, -StoneLength / 2f);
        Stone(stones, 1, StoneLength / 2f);
        var hole = Child(wall.Transform, "Hole").Transform;
        var pipe = Mesh(hole, "Pipe", WallMeshes.Pipe(), BoardMaterials.Lit, casts: true);
        // The hole group's +Z points into the board; the culvert's mesh opens along its -Z.
        pipe.Transform.LocalEulerAngles = new Vector3(0f, HalfTurn, 0f);
        wall.m_WallTypeObj = [stones.SceneObject];
        wall.m_WallPipeTypeObj = [pipe.SceneObject];
        wall.m_TransGroupHole = hole;
        wall.m_WallMesh1 = first;
        wall.m_HoleMesh1 = pipe;
        wall.m_MaskItems = [Water(wall, PipeShape.Straight, hole)];
        return wall.SceneObject;
    }

    private static MeshRenderer Stone(Transform parent, int kind, float along)
    {
        var stone = Mesh(parent, "Stone " + kind, WallMeshes.Stone(kind), BoardMaterials.Lit, casts: true);
        stone.Transform.LocalPosition = new Vector3(along, 0f, 0f);
        return stone;
    }

    private static SceneObject Corner(Transform? parent)
    {
        var obj = Child(parent, "Corner");
        var corner = obj.AddComponent<CornerComponent>();
        var post = Mesh(obj.Transform, "Post", WallMeshes.Post(), BoardMaterials.Lit, casts: true);
        corner.m_Mesh = post;
        corner.m_CornerTypes = Enumerable.Repeat<SceneObject?>(post.SceneObject, CornerKinds).ToArray();
        return obj;
    }
}
