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

    /// <summary>What a tree wears until the target gives it its colour.</summary>
    private static readonly Material s_SaplingMaterial = LivingMaterials.Find("tree.classic")!;

    private static SceneObject Source(Transform? parent)
    {
        var source = Tile<GridSourceComponent>(parent, "Source");
        Ground(source);
        Styled(source);
        var scale = Child(source.Transform, "Fountain").Transform;
        scale.LocalScale = Vector3.One * FountainScale;
        var pools = new List<MeshRenderer>();
        var spinning = new List<Transform>();
        source.m_FountainTypeObj = Enumerable.Range(0, FountainMeshes.KindCount).Select(kind =>
        {
            var model = Child(scale, "Fountain " + kind);
            foreach (var part in FountainMeshes.Model(kind))
            {
                var piece = part.Kind switch
                {
                    FountainPartKind.Stone => Mesh(model.Transform, "Stone", part.Mesh, BoardMaterials.Lit, casts: true),
                    FountainPartKind.Pool => Mesh(model.Transform, "Pool", part.Mesh, BoardMaterials.Water),
                    _ => Mesh(model.Transform, "Ripples", part.Mesh, BoardMaterials.Lit),
                };
                piece.Transform.LocalPosition = part.At;
                // The fountain would shade its own pool into a murky colour.
                piece.ReceiveShadows = false;
                if (part.Kind == FountainPartKind.Pool)
                {
                    pools.Add(piece);
                }
                else if (part.Kind == FountainPartKind.Ripples)
                {
                    // Ripples turn about their own forward axis, so they are stood up to face the sky.
                    piece.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
                    spinning.Add(piece.Transform);
                }
            }

            return model;
        }).ToArray<SceneObject?>();
        var look = scale.SceneObject.AddComponent<FountainLook>();
        look.m_Source = source;
        look.m_Pools = pools.ToArray();
        source.m_ListRot = spinning;
        source.m_TranScale = scale;
        source.m_TransWater = pools[0].Transform;
        source.m_TransCircle1 = spinning[0];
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
        target.m_TreeType = Enumerable.Range(0, TreeMeshes.KindCount)
            .Select(kind => kind < TreeMeshes.StaticKinds ? StaticTree(tree, kind) : AnimatedTree(tree, kind))
            .ToArray<SceneObject?>();
        var effect = Child(target.Transform, "Effect").Transform;
        target.m_TransEffect = effect;
        target.m_PsWins = [BoardEffects.Splash(effect), BoardEffects.StarRing(effect)];
        return target.SceneObject;
    }

    /// <summary>A tree that the target grows by scaling its one part: the model, its shape, and the part.</summary>
    private static SceneObject StaticTree(Transform parent, int kind)
    {
        var model = Child(parent, "Tree " + kind);
        var shape = Child(model.Transform, "Shape");
        Mesh(shape.Transform, "Tree", TreeMeshes.Tree(kind, true), s_SaplingMaterial, casts: true);
        return model;
    }

    /// <summary>A tree that grows by its animation: the model, its shape, the carrier of the animator, and under the holder the trunk and the crown that sways.</summary>
    private static SceneObject AnimatedTree(Transform parent, int kind)
    {
        var model = Child(parent, "Tree " + kind);
        var shape = Child(model.Transform, "Shape");
        var carrier = Child(shape.Transform, "Carrier");
        var holder = Child(carrier.Transform, TreeGrowth.Holder).Transform;
        holder.LocalScale = new Vector3(GridTargetComponent.SMALL_SCALE);
        Mesh(holder, "Trunk", TreeMeshes.Trunk(), s_SaplingMaterial, casts: true);
        Mesh(holder, TreeGrowth.Crown, TreeMeshes.Crown(kind, true), s_SaplingMaterial, casts: true);
        TreeGrowth.Attach(carrier);
        return model;
    }

    private static SceneObject Leaves(Transform? parent)
    {
        var obj = Child(parent, "Leaves");
        BoardEffects.Leaves(obj.Transform);
        return obj;
    }

    /// <summary>The glow a hint lays on a tile: three emitters that the tile starts in its water's colour, switched off while no hint shows.</summary>
    private static void HintAura(BaseComponent tile)
    {
        var obj = Child(tile.Transform, "Aura");
        var aura = obj.AddComponent<EffectGridAura>();
        aura.m_PsEffect = BoardEffects.Aura(obj.Transform);
        var power = obj.AddComponent<AuraSwitch>();
        power.m_Aura = aura;
        tile.m_HintEffect = power;
        obj.SetActive(false);
    }
}
