using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The padlock of a locked tile: a large closed padlock, its sprung-open twin and a burst of stars for the opening.</summary>
internal static class PadlockTemplate
{
    /// <summary>Larger than a fixed block's mark, so that a locked tile reads as another thing at a glance.</summary>
    private const float PadlockScale = 1.45f;

    /// <summary>The tile's padlock point lies under its ground; the padlock stands on the ground.</summary>
    private const float StandLift = 0.2f;

    private const float BurstHeight = 0.35f;

    public static LockBehavior Build(Transform? parent)
    {
        var root = new SceneObject("Padlock", parent);
        var looks = new SceneObject("Looks", root.Transform);
        looks.Transform.LocalPosition = Vector3.UnitY * StandLift;
        looks.Transform.LocalScale = new Vector3(PadlockScale);
        looks.AddComponent<FacesBoardCamera>();
        var closed = Look(looks.Transform, "Closed", MarkerMeshes.Padlock());
        var open = Look(looks.Transform, "Open", MarkerMeshes.OpenPadlock());
        var burst = BoardEffects.StarRing(root.Transform);
        burst.Transform.LocalPosition = Vector3.UnitY * BurstHeight;
        burst.SceneObject.SetActive(false);
        burst.SceneObject.AddComponent(new BurstOnEnable { m_Emitter = burst });
        var padlock = new LockBehavior { lockedSprite = closed, unlockedSprite = open, unlockEff = burst.SceneObject };
        return root.AddComponent(padlock);
    }

    private static SceneObject Look(Transform parent, string name, Mesh mesh)
    {
        var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = BoardMaterials.Lit;
        renderer.CastShadows = true;
        renderer.ReceiveShadows = false;
        return renderer.SceneObject;
    }
}
