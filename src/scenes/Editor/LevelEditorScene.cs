using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Editor;

/// <summary>The designer's board for pipe levels: the editor with its cells under a camera, the cursor of the chosen cell and the interface.</summary>
public static class LevelEditorScene
{
    public const string Name = "level-editor";

    /// <summary>The list the editor adds to when none is named: under the editor's own data folder.</summary>
    public const string DefaultFolder = "levels";
    public const string DefaultFile = "designed.txt";

    private const float NearClip = 0.5f;
    private const float FarClip = 80f;
    private const float OverPlay = 10f;
    private const float CursorGrow = 1.14f;
    private const float CursorFlat = 0.6f;
    private const float CursorDrop = 0.04f;

    private static readonly Color s_Sky = Color.FromHex("#8FD8E8");
    private static readonly Color s_Cursor = Color.FromHex("#FFE066");

    /// <summary>The list file that the editor adds to when none is named on the command line.</summary>
    public static string DefaultList(string dataFolder) => Path.Combine(dataFolder, DefaultFolder, DefaultFile);

    /// <summary>Registers the scene; its records are appended to the list file at <paramref name="listPath"/>.</summary>
    public static void Register(Runtime runtime, string listPath) =>
        runtime.Scenes.Register(Name, _ => Build(listPath));

    /// <summary>Builds the editor's objects into the scene that is open; returns its root objects: the camera, the board and the interface.</summary>
    internal static SceneObject[] Build(string listPath)
    {
        var colours = ConfigFiles.Current.Get<GameConfig>(GameConfig.ConfigName).colorConfig.waterColor;
        var camera = Camera();
        var root = new SceneObject("Level Editor");
        var editor = root.AddComponent<LevelEditor>();
        editor.m_LevelData = OpenList(listPath);
        var cursor = Cursor(root.Transform);
        LevelEditorPanel? panel = null;
        editor.gridObjPrefab = EditorCellTemplate.Make(colours, cell => panel?.Choose(cell));
        panel = LevelEditorView.Build(editor, cursor, camera);
        return [camera.SceneObject, root, panel.SceneObject];
    }

    /// <summary>The list as it stands in its file, or a new one that the first record will create.</summary>
    private static DataTextConfig OpenList(string path) =>
        File.Exists(path) ? DataTextConfig.Load(path) : new DataTextConfig { source = path };

    private static EditorCamera Camera()
    {
        var obj = new SceneObject("Editor Camera") { Tag = Vexa.Engine.Camera.MainTag };
        var camera = obj.AddComponent<Camera>();

        // Drawn after any camera already in the scene, so that the board stands alone when it opens over play.
        camera.Depth = OverPlay;
        camera.Orthographic = false;
        camera.FieldOfView = EditorCamera.FieldOfView;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = s_Sky;
        var fit = obj.AddComponent<EditorCamera>();
        fit.Fit(3, 3);
        return fit;
    }

    /// <summary>A bright plate a little wider than a cell, under the chosen one.</summary>
    private static Transform Cursor(Transform parent)
    {
        var obj = new SceneObject("Cursor", parent);
        var plate = new SceneObject("Plate", obj.Transform);
        plate.Transform.LocalScale = new Vector3(CursorGrow, CursorFlat, CursorGrow);
        plate.Transform.LocalPosition = new Vector3(0f, -CursorDrop, 0f);
        var renderer = plate.AddComponent<MeshRenderer>();
        renderer.Mesh = GroundMeshes.Slab();
        renderer.Material = BoardMaterials.FountainWater(s_Cursor);
        return obj.Transform;
    }
}
