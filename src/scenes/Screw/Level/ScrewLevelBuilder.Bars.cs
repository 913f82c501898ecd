using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Bars as bodies: solid rounded strips with their holes marked, a picture with the holes cut, and the cut a saw makes.</summary>
public static partial class ScrewLevelBuilder
{
    public const float BarDensity = 1f;
    public const float BarFriction = 0.2f;
    public const float BarLinearDamping = 0.1f;

    /// <summary>A bar of the record, its body's origin at the middle of its strips.</summary>
    private static Bar Bar(Transform root, ScrewBarData data, int index)
    {
        var (min, max) = BarStrips.Extent(data.parts);
        var centre = (min + max) * 0.5f;
        var obj = new SceneObject($"Bar {index}", root) { Layer = ScrewLayers.OfBar(data.layer) };
        obj.Transform.LocalPosition = new Vector3(centre, -data.layer * LayerStep);
        return Body(obj, data, centre);
    }

    /// <summary>Fills a bar object: its picture first, then its body, strips and hole markers around its own origin.</summary>
    private static Bar Body(SceneObject obj, ScrewBarData data, Vector2 centre)
    {
        // The picture is drawn about the level's origin, so it sits back by the bar's own offset.
        var graphic = new SceneObject("Graphic", obj.Transform);
        graphic.Transform.LocalPosition = new Vector3(-centre, 0f);
        var sprite = graphic.AddComponent<SpriteRenderer>();
        sprite.Sprite = ScrewArt.Bar(data, data.layer - 1);
        sprite.SortingOrder = ScrewDrawOrder.Bars + data.layer;

        var body = obj.AddComponent<Rigidbody2D>();
        body.LinearDamping = BarLinearDamping;
        body.AngularDamping = Tovik.Bar.LooseAngularDamping;
        body.ContinuousCollision = true;
        foreach (var part in data.parts)
        {
            BarStrips.Add(obj, part, centre, BarDensity, BarFriction);
        }

        for (var i = 0; i < data.holes.Count; i++)
        {
            var marker = new SceneObject($"Hole {i}", obj.Transform);
            marker.Transform.LocalPosition = new Vector3(data.holes[i] - centre, 0f);
            marker.AddComponent<BarHole>();
        }

        ScrewAnimations.AddBarStates(obj.AddComponent<Animator>());
        var bar = obj.AddComponent<Tovik.Bar>();
        bar.rigid2D = body;
        bar.col2D = obj.GetComponent<Collider2D>();
        return bar;
    }

    /// <summary>Cuts a bar in two where it stands: parts before the split and from it on, each with the holes nearest its own parts.</summary>
    internal static void Cut(Tovik.Bar bar, ScrewBarData data, int split, KeshLevelController controller)
    {
        if (!bar.SceneObject.ActiveInHierarchy || split <= 0 || split >= data.parts.Count)
        {
            return;
        }

        var first = new ScrewBarData { layer = data.layer, parts = data.parts.Take(split).ToList() };
        var second = new ScrewBarData { layer = data.layer, parts = data.parts.Skip(split).ToList() };
        foreach (var hole in data.holes)
        {
            var near = first.parts.Min(p => p.DistanceTo(hole)) <= second.parts.Min(p => p.DistanceTo(hole)) ? first : second;
            near.holes.Add(hole);
        }

        // The halves keep the level's frame of the whole bar, so they stand where its parts stood.
        var (min, max) = BarStrips.Extent(data.parts);
        var centre = (min + max) * 0.5f;
        var place = bar.Transform;
        var velocity = bar.rigid2D?.Velocity ?? Vector2.Zero;
        bar.isActive = false;
        bar.SceneObject.SetActive(false);
        using (bar.SceneObject.Runtime.Lifecycle.Batch())
        {
            foreach (var half in new[] { first, second })
            {
                var obj = new SceneObject(bar.SceneObject.Name + (half == first ? " a" : " b"), place.Parent) { Layer = bar.SceneObject.Layer };
                obj.Transform.Position = place.Position;
                obj.Transform.Rotation = place.Rotation;
                var piece = Body(obj, half, centre);
                piece.rigid2D!.Velocity = velocity;
                controller.AddBar(piece);
            }
        }
    }
}
