using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The living cells: fountains, trees and the effects around them.</summary>
internal static partial class CellTemplates
{
    private const float TreeLift = 0.08f;
    private const float FountainScale = 1.08f;
    private const int TreeKinds = 10;

    private static SceneObject Source(Transform? parent)
    {
        var source = Tile<GridSourceComponent>(parent, "Source");
        Ground(source);
        Styled(source);
        var scale = Child(source.Transform, "Fountain").Transform;
        scale.LocalScale = Vector3.One * FountainScale;
        Mesh(scale, "Fountain", FountainMeshes.Fountain(), BoardMaterials.Lit, casts: true);
        var water = Mesh(scale, "Pool", FountainMeshes.Pool(), BoardMaterials.FountainWater(BoardPalette.ClassicWater));
        Mesh(water.Transform, "Ripples", FountainMeshes.Ripples(), BoardMaterials.FountainWater(BoardPalette.ClassicWater));
        source.m_TranScale = scale;
        source.m_TransWater = water.Transform;
        return source.SceneObject;
    }

    private static SceneObject Target(Transform? parent)
    {
        var target = Tile<GridTargetComponent>(parent, "Target");
        Ground(target);
        Styled(target);
        target.m_GroundMesh = Mesh(target.Transform, "Bed", GroundMeshes.Bed(false), BoardMaterials.Lit);
        var tree = Child(target.Transform, "Tree").Transform;
        tree.LocalPosition = Vector3.UnitY * TreeLift;
        target.m_TransTree = tree;
        target.m_TreeType = Enumerable.Range(0, TreeKinds)
            .Select(kind => Mesh(tree, "Tree " + kind, TreeMeshes.Tree(kind, true), BoardMaterials.Lit, casts: true).SceneObject)
            .ToArray<SceneObject?>();
        target.m_TransEffect = Child(target.Transform, "Effect").Transform;
        return target.SceneObject;
    }

    private static SceneObject Leaves(Transform? parent)
    {
        var obj = Child(parent, "Leaves");
        obj.AddComponent<ParticleEmitter>().PlayOnAwake = false;
        return obj;
    }
}
