using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>Turns a board file into the board's level object, the tree <see cref="Tovik.Board"/> reads.</summary>
/// <remarks>
/// "Board_NN" (the <see cref="Tovik.Board"/>) holds the backing "Board" (<see cref="Tovik.Board.board"/>: child 0 the backing plate, scaled to
/// the board's size, whose child 0 is the face; child 1 "Holes" with each board hole), "Plates" (each a body whose child 0 is its
/// mesh, the holes cut in it under the mesh, a key on the body) and "Pins" (each pin under its holder on layer 8).
/// </remarks>
internal static partial class PinBoardBuilder
{
    /// <summary>Depths toward the camera: the board, then back plates, then front plates; pins stand through them.</summary>
    public const float BackPlateDepth = -1f;
    public const float FrontPlateDepth = -1.3f;
    public const float HolderDepth = -0.55f;

    /// <summary>How far the board reaches past its outermost holes and plates.</summary>
    public const float BoardMargin = 0.6f;

    /// <summary>A board hole's rings: the dark inside and the rim around it.</summary>
    public const float HoleInside = 0.3f;
    public const float HoleLip = 0.37f;
    public const float PlateHoleInner = 0.3f;
    public const float PlateHoleEdge = 0.34f;
    public const float PlateHoleRim = 0.37f;

    /// <summary>The pieces the screw game draws for its own scale show at this size here.</summary>
    public const float PieceScale = 0.5f;

    public const float PlateDensity = 1f;
    public const float PlateFriction = 0.2f;
    public const float PlateLinearDamping = 0.1f;

    /// <summary>The radius of the circle that holds a pin's plates, and of the pin's press box.</summary>
    public const float PinRadius = ScrewLevelReader.BoltRadius;
    private static readonly Vector3 s_PinPressSize = new(0.9f, 1.8f, 0.9f);
    private static readonly Vector3 s_PinPressCentre = new(0f, 0.9f, 0f);

    /// <summary>The marker pool every board shares; the scene sets it.</summary>
    public static _BasePool? Markers { get; set; }

    /// <summary>The level object of a board under a parent.</summary>
    public static SceneObject Build(PinBoardData data, Transform? parent)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
        ScrewLevelBuilder.PrepareWorld(runtime);
        var level = data.level;
        SceneObject root;
        using (runtime.Lifecycle.Batch())
        {
            root = new SceneObject(data.ObjectName, parent);
            var board = root.AddComponent<Tovik.Board>();
            board.cachePlug = Markers;
            var size = BoardSize(level);
            board.board = Backing(root.Transform, level, size, board);
            var plates = new SceneObject("Plates", root.Transform);
            for (var i = 0; i < level.bars.Count; i++)
            {
                board.listPuzzle.Add(Plate(plates.Transform, level.bars[i], i));
            }

            var pins = new SceneObject("Pins", root.Transform);
            for (var i = 0; i < level.bolts.Count; i++)
            {
                board.listPlug.Add(Pin(pins.Transform, level.holes[level.bolts[i]], i, level.lockedBolts.Contains(i)));
            }

            foreach (var key in level.keys)
            {
                Key(board.listPuzzle[key.bar], key.at);
            }
        }

        return root;
    }

    /// <summary>The board's size in units: its holes and plates with a margin.</summary>
    public static Vector2 BoardSize(ScrewLevelData level)
    {
        var reach = Vector2.Zero;
        foreach (var hole in level.holes)
        {
            reach = Vector2.Max(reach, Vector2.Abs(hole) + new Vector2(PinRadius));
        }

        foreach (var part in level.bars.SelectMany(b => b.parts))
        {
            reach = Vector2.Max(reach, Vector2.Abs(part.from) + new Vector2(part.halfWidth));
            reach = Vector2.Max(reach, Vector2.Abs(part.to) + new Vector2(part.halfWidth));
        }

        return (reach + new Vector2(BoardMargin)) * 2f;
    }

    private static Transform Backing(Transform root, ScrewLevelData level, Vector2 size, Tovik.Board board)
    {
        var backing = new SceneObject("Board", root);
        var plate = new SceneObject("Plate", backing.Transform);
        plate.Transform.LocalScale = new Vector3(size, 1f);
        var face = new SceneObject("Face", plate.Transform);
        face.Transform.LocalScale = new Vector3(1f / size.X, 1f / size.Y, 1f);
        var picture = face.AddComponent<SpriteRenderer>();
        // The holes are the board holes' own, so that a board stretched by a merge keeps them round.
        picture.Sprite = ScrewArt.Board([], size);
        picture.SortingOrder = ScrewDrawOrder.Board;
        // The plain art style's outline, which the dressing switches off for the skins' own.
        var edge = new SceneObject("Edge", plate.Transform);
        edge.Transform.LocalScale = face.Transform.LocalScale;
        var outline = edge.AddComponent<SpriteRenderer>();
        outline.Sprite = picture.Sprite;
        outline.SortingOrder = ScrewDrawOrder.Board;

        var holes = new SceneObject("Holes", backing.Transform);
        for (var i = 0; i < level.holes.Count; i++)
        {
            board.listHole.Add(BoardHole(holes.Transform, level.holes[i], i, level.lockedHoles.Contains(i)));
        }

        return backing.Transform;
    }

    /// <summary>A board hole: its press sphere (the dressing swaps it for a box), a hidden rim whose child shows the inside, and its padlock.</summary>
    internal static Hole BoardHole(Transform parent, Vector2 at, int index, bool locked)
    {
        var obj = new SceneObject($"Hole {index}", parent) { Layer = PinBoardLayers.BoardHole };
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<SphereCollider>().Radius = PinRadius;
        var rim = Mesh("Rim", obj.Transform, PinBoardMeshes.Disc(HoleInside), PinBoardSkins.UnlitShader, Color.Black);
        Mesh("Inside", rim.Transform, PinBoardMeshes.Disc(HoleInside), PinBoardSkins.UnlitShader, Color.FromHex(ScrewPalette.HoleDeep));
        Mesh("Lip", rim.Transform, PinBoardMeshes.Ring(HoleInside, HoleLip), PinBoardSkins.UnlitShader, Color.FromHex(ScrewPalette.HoleRim));
        var padlock = FacingPicture("Lock", obj.Transform, ScrewArt.Padlock, ScrewDrawOrder.HoleMarks, PieceScale / 2f);
        var hole = obj.AddComponent<Hole>();
        hole.isLock = locked;
        hole.modelLock = padlock;
        padlock.SetActive(locked);
        return hole;
    }

    /// <summary>A mesh child with its own material.</summary>
    private static SceneObject Mesh(string name, Transform parent, Mesh mesh, string shader, Color color)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(shader, color) { Name = name };
        return obj;
    }

    /// <summary>A picture under a parent turned toward the camera's side of a hole or pin: it is turned back to face the camera.</summary>
    private static SceneObject FacingPicture(string name, Transform parent, Sprite sprite, int order, float scale)
    {
        var obj = new SceneObject(name, parent);
        var picture = new SceneObject("Picture", obj.Transform);
        picture.Transform.LocalEulerAngles = new Vector3(-Tovik.Board.HoleAngle.X, 0f, 0f);
        picture.Transform.LocalScale = new Vector3(scale);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }
}
