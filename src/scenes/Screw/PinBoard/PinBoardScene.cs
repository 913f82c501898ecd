using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The pin board's part of the screw mode: board files made into templates for the two board lists, the skins, the raised-pin marker, the ground and the extra-hole strip.</summary>
public static class PinBoardScene
{
    /// <summary>Markers made up front for the raised pin; the pool grows if ever more are needed.</summary>
    private const int MarkerCount = 2;

    /// <summary>The marker glows in front of the plates, behind a raised pin's head.</summary>
    private const float MarkerDepth = -2.2f;

    /// <summary>The strip's holes, and the space between them.</summary>
    public const int StripHoles = 3;
    public const float StripSpacing = 1.3f;
    private static readonly Vector2 s_StripSize = new(4.6f, 1.3f);

    /// <summary>Fills the configuration's pin board members and puts the marker pool and the ground under the mode's root.</summary>
    /// <exception cref="ContentException">A board file cannot be used; the message names it.</exception>
    public static void Wire(KeshGameConfig config, Transform root) =>
        Wire(config, root, Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, PinBoardFiles.Folder));

    public static void Wire(KeshGameConfig config, Transform root, string folder)
    {
        config.listLevelV2.levelGame = Templates(PinBoardFiles.Load(Path.Combine(folder, PinBoardFiles.Normal)));
        config.listLevelV1.levelGame = Templates(PinBoardFiles.Load(Path.Combine(folder, PinBoardFiles.Challenge)));
        PinBoardSkins.Plain(config);
        config.hintAddHoleBoard = new Template("Hint Add Hole Board", Strip);

        var markers = new SceneObject("Plug Markers", root).AddComponent<_BasePool>();
        markers.itemPrefab = new Template("Plug Marker", Marker);
        markers.itemNumber = MarkerCount;
        PinBoardBuilder.Markers = markers;
        new SceneObject(nameof(GroundCheck), root).AddComponent<GroundCheck>();
        if (root.SceneObject.GetComponentInChildren<KeshGamePlayGroup>() is { mainCamera: { } camera } group)
        {
            group.bgCamera ??= ThemeCamera(root, camera);
        }
    }

    /// <summary>The theme camera draws before the screw camera, as far off as the screw camera cannot see.</summary>
    private const float ThemeCameraDepthBelow = 1f;
    private const float ThemeDepth = 70f;
    private const float ThemeFarClip = 90f;

    /// <summary>The layer only the theme camera draws.</summary>
    public const int ThemeLayer = 30;

    /// <summary>The camera behind the screw camera that shows a theme's backdrop; the mode's own backdrop becomes the screw camera's first child, hidden under a theme.</summary>
    private static Camera ThemeCamera(Transform root, Camera screw)
    {
        if (root.Find("Backdrop") is { } backdrop && screw.Transform.ChildCount == 0)
        {
            backdrop.SetParent(screw.Transform);
        }

        var obj = new SceneObject("Theme Camera", root);
        obj.Transform.Position = screw.Transform.Position;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = screw.OrthographicSize;
        camera.NearClip = screw.NearClip;
        camera.FarClip = ThemeFarClip;
        camera.Depth = screw.Depth - ThemeCameraDepthBelow;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = screw.BackgroundColor;
        camera.CullingMask = LayerMask.Of(ThemeLayer);
        var theme = new SceneObject("Theme", obj.Transform) { Layer = ThemeLayer };
        theme.Transform.LocalPosition = new Vector3(0f, 0f, ThemeDepth);
        var picture = new SceneObject("Picture", theme.Transform) { Layer = ThemeLayer };
        picture.AddComponent<SpriteRenderer>().Sprite = ScrewArt.Backdrop;
        obj.SetActive(false);
        return camera;
    }

    /// <summary>One template per board, in file order.</summary>
    public static List<Template?> Templates(IEnumerable<PinBoardData> boards) =>
        boards.Select(data => (Template?)new Template(data.ObjectName, parent => PinBoardBuilder.Build(data, parent))).ToList();

    private static SceneObject Marker(Transform? parent)
    {
        var obj = new SceneObject("Plug Marker", parent);
        var glow = new SceneObject("Glow", obj.Transform);
        glow.Transform.LocalPosition = new Vector3(0f, 0f, MarkerDepth);
        var renderer = glow.AddComponent<SpriteRenderer>();
        renderer.Sprite = PinBoardArt.Marker;
        renderer.SortingOrder = ScrewDrawOrder.BoltShadows;
        return obj;
    }

    /// <summary>The strip of extra holes: its backing first, then its holes in a row, all hidden until paid for.</summary>
    private static SceneObject Strip(Transform? parent)
    {
        var obj = new SceneObject("Hint Add Hole Board", parent);
        var holes = Enumerable.Range(0, StripHoles).Select(i => new Vector2((i - ((StripHoles - 1) * 0.5f)) * StripSpacing, 0f)).ToList();
        var backing = new SceneObject("Backing", obj.Transform);
        var picture = backing.AddComponent<SpriteRenderer>();
        picture.Sprite = PinBoardArt.Strip([], s_StripSize);
        picture.SortingOrder = ScrewDrawOrder.Board;
        var strip = obj.AddComponent<HintAddHoleBoard>();
        for (var i = 0; i < holes.Count; i++)
        {
            var hole = PinBoardBuilder.BoardHole(obj.Transform, holes[i], i, locked: false);
            if (hole.GetComponent<SphereCollider>() is { } sphere)
            {
                SceneObject.Destroy(sphere);
            }

            hole.SceneObject.AddComponent<BoxCollider>().Size = new Vector3(StripSpacing, 1f, StripSpacing);
            Tovik.Board.SetupHole(hole.Transform, worldRot: false, inBG: true);
            strip.listHole.Add(hole);
        }

        return obj;
    }
}
