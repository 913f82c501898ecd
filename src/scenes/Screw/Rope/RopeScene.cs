using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The rope level in the screw mode's root: its camera, the board of 25 pegs on a wooden plate, and the card of the target figure above it.</summary>
public static class RopeScene
{
    public const string RootName = "FenkGameplay";

    /// <summary>The rope level stands far to the side of the other levels, out of their cameras' sight.</summary>
    public static readonly Vector3 WorldPlace = new(200f, 0f, 0f);

    /// <summary>The board's middle, below the view's middle to leave room for the card, and clear of the tray at the foot.</summary>
    private static readonly Vector3 BoardPlace = new(0f, -1.9f, 0f);

    /// <summary>World units between two nodes of the board and of the card.</summary>
    private const float NodeSpacing = 1.35f;
    private const float CardSpacing = 0.45f;
    private const float BoardMargin = 0.7f;
    private const float CardMargin = 0.42f;

    /// <summary>The card's middle, under the first rope level's caption.</summary>
    private static readonly Vector3 CardPlace = new(0f, 3f, 0f);

    /// <summary>The camera stands this far in front of the level and looks this far below its middle, so that the card clears the top bar and the lowest pegs the tray.</summary>
    private const float CameraDistance = 10f;
    private const float CameraDrop = 0.7f;
    private const float CameraDepth = 11f;
    private const float NearClip = 0.3f;
    private const float FarClip = 50f;
    private const float WallDepth = 5f;

    /// <summary>Reads the rope levels, builds the level's objects hidden and gives the group its camera, root, board, target drawing and undo stack.</summary>
    /// <exception cref="ContentException">A rope level file or the play order is bad; the message names the file.</exception>
    public static void Build(Transform root, KeshGamePlayGroup group, KeshGameConfig config)
    {
        config.LoadRopeLevels(KeshGameConfig.RopeLevelsFolder);
        Build(root, group);
    }

    /// <summary>The same, with rope levels that the configuration already holds.</summary>
    public static void Build(Transform root, KeshGamePlayGroup group)
    {
        var fenk = new SceneObject(RootName, root);
        fenk.Transform.Position = WorldPlace;
        var wall = RopeTemplates.Picture(fenk.Transform, "Wall", RopeArt.Wall, RopeTemplates.PlateOrder - 1);
        wall.Transform.LocalPosition = new Vector3(0f, 0f, WallDepth);

        var boardObj = new SceneObject("Board", fenk.Transform);
        boardObj.Transform.LocalPosition = BoardPlace;
        var span = (BoardFenk.Size - 1) * NodeSpacing;
        RopeTemplates.Picture(boardObj.Transform, "Plate", RopeArt.BoardPlate(new Vector2(span + 2 * BoardMargin)), RopeTemplates.PlateOrder);
        var grid = new SceneObject("Grid", boardObj.Transform).Transform;
        grid.LocalPosition = new Vector3(-span / 2f, -span / 2f, 0f);
        grid.LocalScale = new Vector3(NodeSpacing, NodeSpacing, 1f);
        // Ropes take their ends' world places, so their parent keeps the world's scale.
        var links = new SceneObject("Links", boardObj.Transform).Transform;
        var drag = RopeTemplates.Picture(fenk.Transform, "DragPin", RopeArt.Drag, RopeTemplates.DragOrder).Transform;
        drag.Position = BoardFenk.ParkedPin;
        var board = boardObj.AddComponent(new BoardFenk
        {
            nodePrefab = RopeTemplates.Node,
            ropePrefab = RopeTemplates.Rope,
            grid = grid,
            links = links,
            dragPin = drag,
        });
        var history = boardObj.AddComponent<History>();

        group.mainCameraFenk = RopeCamera(root);
        group.FenkGameplay = fenk.Transform;
        group.board = board;
        group.history = history;
        group.requirement = Card(fenk.Transform);
        group.ropeLayerMask = RopeLayers.Ropes;
        group.nodeLayerMask = RopeLayers.Nodes;
        fenk.SetActive(false);
    }

    /// <summary>The target figure's card: a paper plate with a small grid of dots on which the targets are drawn.</summary>
    private static Requirement Card(Transform parent)
    {
        var card = new SceneObject("Requirement", parent);
        card.Transform.LocalPosition = CardPlace;
        var span = (BoardFenk.Size - 1) * CardSpacing;
        RopeTemplates.Picture(card.Transform, "Card", RopeArt.TargetCard(new Vector2(span + 2 * CardMargin)), RopeTemplates.PlateOrder);
        var grid = new SceneObject("Grid", card.Transform).Transform;
        grid.LocalPosition = new Vector3(-span / 2f, -span / 2f, 0f);
        for (var x = 0; x < BoardFenk.Size; x++)
        {
            for (var y = 0; y < BoardFenk.Size; y++)
            {
                var dot = RopeTemplates.Picture(grid, "Dot", RopeArt.Dot, RopeTemplates.PegOrder);
                dot.Transform.LocalPosition = new Vector3(x * CardSpacing, y * CardSpacing, 0f);
                dot.AddComponent(new Node { coordinate = new GridPoint(x, y) });
            }
        }

        var links = new SceneObject("Links", card.Transform).Transform;
        return card.AddComponent(new Requirement { grid = grid, links = links, linePrefab = RopeTemplates.TargetLine });
    }

    private static Camera RopeCamera(Transform root)
    {
        var obj = new SceneObject("Rope Camera", root);
        obj.Transform.Position = WorldPlace + new Vector3(0f, -CameraDrop, -CameraDistance);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = KeshGamePlayGroup.RopeViewWidth / 2f * Screen.Height / Screen.Width;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        camera.Depth = CameraDepth;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = RopeArt.Backdrop;
        obj.SetActive(false);
        return camera;
    }
}
