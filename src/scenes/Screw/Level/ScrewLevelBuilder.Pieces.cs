using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Screw;

/// <summary>The small pieces: bolts with their padlocks, keys and bombs riding on bars, saws, and the first level's hand.</summary>
public static partial class ScrewLevelBuilder
{
    /// <summary>The bolt's shadow falls a little below and right of its head.</summary>
    private static readonly Vector3 s_ShadowShift = new(0.04f, -0.08f, 0.05f);

    private static Bolt Bolt(Transform root, Vector2 at, int index, bool locked)
    {
        var obj = new SceneObject($"Bolt {index}", root) { Layer = ScrewLayers.Adverty };
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        var body = obj.AddComponent<CircleCollider2D>();
        body.Radius = ScrewLevelReader.BoltRadius;
        var graphic = new SceneObject("Graphic", obj.Transform);
        var shadow = Picture("Shadow", graphic.Transform, ScrewArt.BoltShadow, ScrewDrawOrder.BoltShadows);
        shadow.Transform.LocalPosition = s_ShadowShift;
        var thread = Picture("Thread", graphic.Transform, ScrewArt.BoltThread, ScrewDrawOrder.BoltShadows);
        thread.GetComponent<SpriteRenderer>()!.Alpha = 0f;
        var head = Picture("Head", graphic.Transform, ScrewArt.Bolt, ScrewDrawOrder.Bolts);
        ScrewAnimations.AddBoltStates(obj.AddComponent<Animator>());
        var bolt = obj.AddComponent<Bolt>();
        bolt.graphicTF = graphic.Transform;
        bolt.meshTF = head.Transform;
        bolt.col2D = body;
        if (locked)
        {
            bolt.locked = true;
            bolt.lockObj = Picture("Padlock", obj.Transform, ScrewArt.Padlock, ScrewDrawOrder.BoltLocks, -LayerStep);
        }

        return bolt;
    }

    private static void Key(Bar bar, ScrewKeyData data, List<Bolt> bolts, List<BoardHole> holes)
    {
        var obj = Picture("Key", bar.Transform, ScrewArt.Key, ScrewDrawOrder.Riders, -LayerStep);
        obj.Transform.Position = new Vector3(data.at, bar.Transform.Position.Z - LayerStep);
        var key = obj.AddComponent<Tovik.Key>();
        key.bolt = data.bolt is { } bolt ? bolts[bolt] : null;
        key.boardHole = data.hole is { } hole ? holes[hole] : null;
    }

    private static void Bomb(Bar bar, Vector2 at)
    {
        var obj = BombObject(bar.Transform);
        obj.Transform.Position = new Vector3(at, bar.Transform.Position.Z - LayerStep);
        obj.GetComponent<Tovik.Bomb>()!.objConnected = bar.SceneObject;
    }

    private static SceneObject BombObject(Transform? parent)
    {
        var obj = new SceneObject("Bomb", parent);
        Picture("Graphic", obj.Transform, ScrewArt.Bomb, ScrewDrawOrder.Riders);
        obj.AddComponent<Tovik.Bomb>();
        return obj;
    }

    /// <summary>The bomb a player drops with the bomb helper; the scene hands it to the mode's configuration.</summary>
    public static readonly Template BombTemplate = new("Screw Bomb", BombObject);

    private static void Saw(Transform root, ScrewSawData data, List<Bar> bars, ScrewLevelData level, KeshLevelController controller)
    {
        var obj = new SceneObject("Saw", root);
        obj.Transform.LocalPosition = new Vector3(data.at, -ScrewLevelReader.MaxLayer * LayerStep - LayerStep);
        var graphic = Picture("Graphic", obj.Transform, ScrewArt.Saw, ScrewDrawOrder.Saws).GetComponent<SpriteRenderer>();
        var saw = obj.AddComponent<Saw>();
        var z = obj.Transform.LocalPosition.Z;
        saw.targetStartPos = new Vector3(data.from, z);
        saw.targetEndPos = new Vector3(data.to, z);
        saw.graphic = graphic;
        saw.m_RestsOn = bars[data.bar];
        var cut = bars[data.cut];
        var cutData = level.bars[data.cut];
        saw.evt = () => Cut(cut, cutData, data.split, controller);
    }

    /// <summary>Where the fingertip rests from the middle of the piece it points at: on its lower edge, leaving the piece in sight.</summary>
    private static readonly Vector2 HandTouch = new(0.12f, -0.22f);

    private static void Tutorial(Transform root, Bolt bolt, BoardHole hole, KeshLevelController controller)
    {
        var obj = new SceneObject("Tutorial", root);
        var tutorial = obj.AddComponent<TutorialLevel1>();
        // The hand object stands where it points; its picture hangs below so the fingertip, not the palm, meets the piece.
        var hand = new SceneObject("Hand", obj.Transform);
        var picture = Picture("Picture", hand.Transform, ScrewArt.Hand, ScrewDrawOrder.Hand, -1f);
        var fingertip = EffectArt.Fingertip / ScrewArt.Hand.PixelsPerUnit;
        picture.Transform.LocalPosition = new Vector3(HandTouch - fingertip, -1f);
        tutorial.hand = hand;
        tutorial.startPos = bolt.Transform;
        tutorial.endPos = hole.Transform;
        tutorial.target = hole;
        tutorial.levelcontroller = controller;
    }
}
