using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The scene parts of the pin board path: the board group, the tutorial hand over the board and the rising sparks of an upside-down board.</summary>
internal static class ScrewModePath
{
    /// <summary>The hand stands in front of the board and its pins.</summary>
    private const float HandDepth = -3f;

    /// <summary>Where the fingertip rests from the hand object: just under the pin it points at.</summary>
    private static readonly Vector2 s_HandTouch = new(0.12f, -0.22f);

    /// <summary>The hand is drawn over the board's pieces.</summary>
    private const int HandOrder = 60;

    private static readonly Color s_Spark = Color.FromHex("#BFE8FF");

    /// <summary>The sparks rise from a strip this wide below the board and this far down.</summary>
    private const float SparkStripWidth = 9f;
    private const float SparkStripY = -7f;

    /// <summary>The screw camera stands this far in front of a pin board and this high, so that the board and the strip over it sit between the top bar and the tray.</summary>
    private static readonly Vector3 s_BoardCameraPlace = new(0f, -0.4f, -10f);

    /// <summary>Sets the rope and pin cameras' depths once their levels are built (their levels place them); each shows alone, so it need only draw over the screw camera.</summary>
    public static void PlaceCameras(KeshGamePlayGroup group, Camera screw)
    {
        if (group.mainCameraFenk is { } rope)
        {
            rope.Depth = MathF.Max(rope.Depth, screw.Depth + 1f);
        }

        if (group.mainCameraZund is { } pin)
        {
            pin.Depth = MathF.Max(pin.Depth, screw.Depth + 1f);
        }
    }

    /// <summary>The shares of the screen's height under the display's top bar and its tray.</summary>
    private const float TopBarShare = 230f / 1920f;
    private const float TrayShare = 360f / 1920f;

    /// <summary>Adds the board group, the hand and the sparks to the mode's group.</summary>
    public static void Build(Transform root, KeshGamePlayGroup group)
    {
        var boards = new SceneObject("Group Board", root).Transform;
        boards.LocalPosition = KeshGameController.BoardGroupPosition;
        group.groupBoard = boards;
        group.boardCameraPlace = s_BoardCameraPlace;
        (group.boardViewTop, group.boardViewBottom) = (TopBarShare, TrayShare);
        group.transTut = Hand(root);
        group.reverseGravityEffect = RisingSparks(root);
    }

    private static Transform Hand(Transform root)
    {
        var hand = new SceneObject("Tutorial Hand", root);
        hand.Transform.Position = new Vector3(0f, 0f, HandDepth);
        var picture = new SceneObject("Picture", hand.Transform);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = ScrewArt.Hand;
        renderer.SortingOrder = HandOrder;
        var fingertip = Interface.Effects.EffectArt.Fingertip / ScrewArt.Hand.PixelsPerUnit;
        picture.Transform.LocalPosition = new Vector3(s_HandTouch - fingertip, 0f);
        hand.SetActive(false);
        return hand.Transform;
    }

    /// <summary>Sparks drifting upwards, against the fall, while the board hangs upside down.</summary>
    private static ParticleEmitter RisingSparks(Transform root)
    {
        var obj = new SceneObject("Reverse Gravity Effect", root);
        obj.Transform.LocalPosition = new Vector3(0f, SparkStripY, 1f);
        var e = obj.AddComponent<ParticleEmitter>();
        e.Sprite = ScrewEffectArt.Spark;
        e.Looping = true;
        e.Duration = 2f;
        e.RateOverTime = 14f;
        e.MaxParticles = 60;
        e.StartLifetime = new FloatRange(3f, 4.5f);
        e.StartSpeed = new FloatRange(1.5f, 3f);
        e.StartSize = new FloatRange(0.12f, 0.28f);
        e.StartColor = new ColorRange(s_Spark, Color.White);
        e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        e.SimulationSpace = SimulationSpace.World;
        e.Shape = new EmitterShape { Kind = EmitterShapeKind.Box, BoxSize = new Vector3(SparkStripWidth, 0.2f, 0.1f) };
        obj.SetActive(false);
        return e;
    }
}
