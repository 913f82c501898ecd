using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The board's moving pieces: plates as solid bodies with their mesh and cut holes, pins in their holders, and keys.</summary>
internal static partial class PinBoardBuilder
{
    /// <summary>A plate's picture is drawn light so that the board skin's tint colours it.</summary>
    private static readonly ScrewPalette.Tint s_PlateTint = new("#FFFFFF", "#F1F1F1", "#A9A9A9");

    private const int FrontPlateOrder = ScrewDrawOrder.Bars + 5;

    private static Rigidbody2D Plate(Transform parent, ScrewBarData data, int index)
    {
        var front = data.layer == PinBoardData.FrontLayer;
        var (min, max) = BarStrips.Extent(data.parts);
        var centre = (min + max) * 0.5f;
        var obj = new SceneObject($"Plate {index}", parent) { Layer = front ? PinBoardLayers.Front : PinBoardLayers.Hidden };
        obj.Transform.LocalPosition = new Vector3(centre, front ? FrontPlateDepth : BackPlateDepth);

        // The mesh is drawn about the board's origin, so it sits back by the plate's own offset.
        var mesh = new SceneObject("Mesh", obj.Transform);
        mesh.Transform.LocalPosition = new Vector3(-centre, 0f);
        var picture = mesh.AddComponent<SpriteRenderer>();
        picture.Sprite = ScrewBarArt.Draw(data, s_PlateTint);
        picture.SortingOrder = (front ? FrontPlateOrder : ScrewDrawOrder.Bars);
        for (var i = 0; i < data.holes.Count; i++)
        {
            PlateHole(mesh.Transform, data.holes[i], i);
        }

        var body = obj.AddComponent<Rigidbody2D>();
        body.LinearDamping = PlateLinearDamping;
        body.AngularDamping = BodyHold.LooseAngularDamping;
        body.ContinuousCollision = true;
        var paths = obj.AddComponent<PuzzlePaths>();
        var outline = new List<Vector2>();
        foreach (var part in data.parts)
        {
            BarStrips.Add(obj, part, centre, PlateDensity, PlateFriction, outline);
        }

        paths.SetPath(0, [.. outline]);
        obj.AddComponent<HingeJoint2D>().Enabled = false;
        return body;
    }

    /// <summary>A hole cut in a plate: the click-through, a hidden rim whose children are the rim ring and the coloured inside.</summary>
    private static void PlateHole(Transform mesh, Vector2 at, int index)
    {
        var obj = new SceneObject($"Hole {index}", mesh);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<HoleBlockConfig>();
        var rim = Mesh("Rim", obj.Transform, PinBoardMeshes.Disc(PlateHoleInner), PinBoardSkins.UnlitShader, Color.Black);
        Mesh("Edge", rim.Transform, PinBoardMeshes.Ring(PlateHoleEdge, PlateHoleRim), PinBoardSkins.UnlitShader, Color.FromHex(ScrewPalette.Ink));
        Mesh("Inside", rim.Transform, PinBoardMeshes.Ring(PlateHoleInner, PlateHoleEdge), PinBoardSkins.UnlitShader, Color.FromHex(ScrewPalette.HoleDeep));
    }

    /// <summary>A pin in its holder: the holder carries the circle that holds plates, the pin its press box, peg and padlock.</summary>
    internal static Plug Pin(Transform parent, Vector2 at, int index, bool locked)
    {
        var holder = new SceneObject($"Holder {index}", parent) { Layer = PinBoardLayers.Pin };
        holder.Transform.LocalPosition = new Vector3(at, HolderDepth);
        var circle = holder.AddComponent<CircleCollider2D>();
        circle.Radius = PinRadius;
        circle.IsTrigger = true;

        var pin = new SceneObject($"Pin {index}", holder.Transform) { Layer = PinBoardLayers.Pin };
        pin.Transform.LocalEulerAngles = Tovik.Board.HoleAngle;
        var peg = new SceneObject("Peg", pin.Transform);
        var renderer = peg.AddComponent<MeshRenderer>();
        renderer.Mesh = PinBoardMeshes.Peg("plain", Color.FromHex(ScrewPalette.Brass), Color.FromHex(ScrewPalette.BrassDark), Color.FromHex(ScrewPalette.SteelDark));
        renderer.Material = new Material(PinBoardSkins.LitShader, Color.White) { Name = "pin" };
        var press = pin.AddComponent<BoxCollider>();
        press.Center = s_PinPressCentre;
        press.Size = s_PinPressSize;
        var padlock = FacingPicture("Lock", pin.Transform, ScrewArt.Padlock, ScrewDrawOrder.BoltLocks, PieceScale);
        padlock.Transform.LocalPosition = new Vector3(0f, PinBoardMeshes.ShaftLength + PinBoardMeshes.HeadHeight + LockLift, 0f);
        var plug = pin.AddComponent<Plug>();
        plug.modelPlug = holder;
        plug.anim = peg.Transform;
        plug.isLock = locked;
        plug.modelLock = padlock;
        padlock.SetActive(locked);
        return plug;
    }

    /// <summary>A locked pin's padlock stands this far out from its head, clear of the head's dome and of the pin's own lift
    /// off the board; the board's camera is flat, so the distance does not change its size.</summary>
    private const float LockLift = 2.3f;

    /// <summary>A key riding on a plate, where the file puts it.</summary>
    private static void Key(Rigidbody2D plate, Vector2 at)
    {
        var obj = new SceneObject("Key", plate.Transform);
        obj.Transform.Position = new Vector3(at, plate.Transform.Position.Z - 0.6f);
        var picture = new SceneObject("Picture", obj.Transform);
        picture.Transform.LocalScale = new Vector3(PieceScale);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = ScrewArt.Key;
        renderer.SortingOrder = ScrewDrawOrder.Riders;
        var key = obj.AddComponent<KeyNew>();
        key.model = obj;
    }
}
