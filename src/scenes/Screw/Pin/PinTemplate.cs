using System.Numerics;
using Tovik;
using Vexa.Engine;
using PinBody = _Tovik_Kesh.Script.GamePlay.Bar;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>The pin template: a head ring, a body of pooled segments and either a second ring or a plain cap, each taking taps.</summary>
/// <remarks>Tree: "Pin" (the <see cref="Tovik.Pin"/>) holds "Pull1" at the head, "Body" (its segments below it), "Pull2" and "Tail" at the far end.</remarks>
internal static class PinTemplate
{
    /// <summary>The colliders are a little larger than the shapes, so that a thin pin is easy to hit.</summary>
    private const float HitMargin = 1.6f;

    public static Template Segment { get; } = new("Pin Segment", parent =>
    {
        var obj = new SceneObject("Segment", parent) { Layer = PinLevelScene.Layer };
        obj.AddComponent<MeshRenderer>().Mesh = PinMeshes.Segment;
        return obj;
    });

    public static Template Pin { get; } = new("Pin", Build);

    private static SceneObject Build(Transform? parent)
    {
        var obj = new SceneObject("Pin", parent) { Layer = PinLevelScene.Layer };
        var pin = obj.AddComponent<Tovik.Pin>();
        var pull1 = Handle("Pull1", obj.Transform);
        var body = new SceneObject("Body", obj.Transform) { Layer = PinLevelScene.Layer };
        var bar = body.AddComponent<PinBody>();
        bar.prefabBodyPart = Segment;
        bar.hitBox = body.AddComponent<BoxCollider>();
        bar.hitBox.Size = new Vector3(PinMeshes.BodyRadius * 2f * HitMargin, PinMeshes.BodyRadius * 2f * HitMargin, 1f);
        var pull2 = Handle("Pull2", obj.Transform);
        var tail = new SceneObject("Tail", obj.Transform) { Layer = PinLevelScene.Layer };
        tail.AddComponent<MeshRenderer>().Mesh = PinMeshes.Cap;
        tail.AddComponent<Tail>();
        var tailBox = tail.AddComponent<BoxCollider>();
        tailBox.Size = new Vector3(PinMeshes.BodyRadius * 2f * HitMargin, PinMeshes.BodyRadius * 2f * HitMargin, 0.5f);
        tailBox.Center = new Vector3(0f, 0f, -0.25f);
        pin.bar = bar;
        pin.pull1 = pull1;
        pin.pull2 = pull2;
        pin.tail = tail;
        pin.materials = PinLooks.PinMaterials;
        return obj;
    }

    private static SceneObject Handle(string name, Transform parent)
    {
        var obj = new SceneObject(name, parent) { Layer = PinLevelScene.Layer };
        obj.AddComponent<MeshRenderer>().Mesh = PinMeshes.Ring;
        obj.AddComponent<Pull>();
        var box = obj.AddComponent<BoxCollider>();
        var across = (PinMeshes.RingRadius + PinMeshes.RingTube) * 2f;
        box.Size = new Vector3(across, PinMeshes.RingTube * 2f * HitMargin, across);
        return obj;
    }
}
