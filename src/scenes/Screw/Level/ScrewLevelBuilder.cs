using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Turns a level record into a level on screen: the board and its holes, bars as bodies, bolts, keys, bombs, saws and the background that takes empty taps.</summary>
public static partial class ScrewLevelBuilder
{
    /// <summary>Depths toward the camera: bolts before holes before bars before the background.</summary>
    public const float BoardDepth = 0.3f;
    public const float PanelDepth = 1f;

    /// <summary>Each higher bar layer stands this much nearer, so it is drawn and tapped over the lower ones.</summary>
    public const float LayerStep = 0.01f;

    /// <summary>How far the board reaches past its outermost holes and bars.</summary>
    public const float BoardMargin = 0.9f;

    /// <summary>The board never grows past what the screw camera shows.</summary>
    public static readonly Vector2 MaxBoardSize = new(13.6f, 19f);

    /// <summary>The background that takes taps on empty space.</summary>
    public static readonly Vector2 PanelSize = new(60f, 80f);

    /// <summary>The strip below the board that a falling key meets.</summary>
    public const float CatchHeight = -12f;
    public const float CatchWidth = 60f;

    /// <summary>Pull of the screw world, in units per second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>Sets the screw world's pull and which layers meet.</summary>
    public static void PrepareWorld(Runtime runtime)
    {
        var world = PhysicsWorld2D.Of(runtime);
        world.Gravity = new Vector2(0f, -Gravity);
        ScrewLayers.Apply(world);
    }

    /// <summary>The level object of a record under a parent (none: the scene root); its pieces wake as one.</summary>
    public static SceneObject Build(ScrewLevelData data, Transform? parent)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
        PrepareWorld(runtime);
        SceneObject root;
        using (runtime.Lifecycle.Batch())
        {
            root = new SceneObject("Screw Level", parent);
            var controller = root.AddComponent<KeshLevelController>();
            var holes = Board(root.Transform, data);
            var bars = data.bars.Select((bar, i) => Bar(root.Transform, bar, i)).ToList();
            var bolts = data.bolts.Select((hole, i) => Bolt(root.Transform, data.holes[hole], i, data.lockedBolts.Contains(i))).ToList();
            foreach (var key in data.keys)
            {
                Key(bars[key.bar], key, bolts, holes);
            }

            foreach (var bomb in data.bombs)
            {
                Bomb(bars[bomb.bar], bomb.at);
            }

            foreach (var saw in data.saws)
            {
                Saw(root.Transform, saw, bars, data, controller);
            }

            if (data.tutorial is { } tutorial)
            {
                Tutorial(root.Transform, bolts[tutorial.bolt], holes[tutorial.hole], controller);
            }

            Panel(root.Transform);
            CatchStrip(root.Transform);
        }

        return root;
    }

    /// <summary>The board picture, first child of the level, with its holes, padlocks and advert markers.</summary>
    private static List<BoardHole> Board(Transform root, ScrewLevelData data)
    {
        var board = new SceneObject("Board", root);
        board.Transform.LocalPosition = new Vector3(0f, 0f, BoardDepth);
        var picture = board.AddComponent<SpriteRenderer>();
        picture.Sprite = ScrewArt.Board(data.holes, BoardSize(data));
        picture.SortingOrder = ScrewDrawOrder.Board;
        var holes = new List<BoardHole>();
        for (var i = 0; i < data.holes.Count; i++)
        {
            var obj = new SceneObject($"Hole {i}", board.Transform);
            obj.Transform.Position = new Vector3(data.holes[i], 0f);
            var ring = obj.AddComponent<CircleCollider2D>();
            ring.Radius = ScrewLevelReader.BoltRadius;
            ring.IsTrigger = true;
            var hole = obj.AddComponent<BoardHole>();
            if (data.lockedHoles.Contains(i))
            {
                hole.locked = true;
                hole.lockObj = Picture("Padlock", obj.Transform, ScrewArt.Padlock, ScrewDrawOrder.HoleMarks, -BoardHole.LiftTowardCamera);
            }

            if (data.rewardHoles.Contains(i))
            {
                hole.isReward = true;
                var marker = new SceneObject("Ads", obj.Transform);
                Picture("Graphic", marker.Transform, ScrewArt.AdsMarker, ScrewDrawOrder.HoleMarks, -BoardHole.LiftTowardCamera);
                hole.rewardObj = marker;
            }

            holes.Add(hole);
        }

        return holes;
    }

    private static Vector2 BoardSize(ScrewLevelData data)
    {
        var reach = Vector2.Zero;
        foreach (var hole in data.holes)
        {
            reach = Vector2.Max(reach, Vector2.Abs(hole));
        }

        foreach (var bar in data.bars)
        {
            foreach (var part in bar.parts)
            {
                reach = Vector2.Max(reach, Vector2.Abs(part.from) + new Vector2(part.halfWidth));
                reach = Vector2.Max(reach, Vector2.Abs(part.to) + new Vector2(part.halfWidth));
            }
        }

        return Vector2.Min(((reach + new Vector2(BoardMargin)) * 2f), MaxBoardSize);
    }

    /// <summary>The wide background behind everything that turns a tap on nothing into a tap on empty space.</summary>
    private static void Panel(Transform root)
    {
        var panel = new SceneObject("Click Panel", root);
        panel.Transform.LocalPosition = new Vector3(0f, 0f, PanelDepth);
        var box = panel.AddComponent<BoxCollider2D>();
        box.Size = PanelSize;
        box.IsTrigger = true;
        panel.AddComponent<ClickPanel>();
    }

    private static void CatchStrip(Transform root)
    {
        var strip = new SceneObject("Catch Strip", root) { Layer = ScrewLayers.Catch };
        strip.Transform.LocalPosition = new Vector3(0f, CatchHeight, PanelDepth);
        var box = strip.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(CatchWidth, 1f);
        box.IsTrigger = true;
    }

    /// <summary>A child showing a picture, a little toward the camera.</summary>
    private static SceneObject Picture(string name, Transform parent, Sprite sprite, int order, float depth = 0f)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }
}
