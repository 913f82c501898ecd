using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw.Pin;

/// <summary>The pin level's stage under the screw root: its perspective camera with the orbit, and the level root the pins go under.</summary>
public static class PinLevelScene
{
    /// <summary>The layer of every pin-level object: only the pin camera draws it and picks on it.</summary>
    public const int Layer = 21;

    /// <summary>The pin camera draws after the screw camera and covers it.</summary>
    private const float CameraDepth = 12f;

    private const float NearClip = 0.1f;
    private const float FarClip = 80f;


    /// <summary>The stage stands far beyond the screw camera's reach, so that it never shows in a screw level.</summary>
    private static readonly Vector3 s_StagePosition = new(0f, 0f, 300f);

    /// <summary>Builds the stage, hidden, and gives the group its level root and camera.</summary>
    public static void Build(Transform root, KeshGamePlayGroup group)
    {
        var stage = new SceneObject("Pin Level Stage", root);
        stage.Transform.Position = s_StagePosition;
        var level = new SceneObject(nameof(GameLevel), stage.Transform) { Layer = Layer };
        var gameLevel = level.AddComponent<GameLevel>();
        gameLevel.prefabPin = PinTemplate.Pin;
        PrefabHelper.SetUpPrefab(PinTemplate.Segment);

        var eye = new SceneObject("Pin Camera", stage.Transform) { Tag = Camera.MainTag };
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = false;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        camera.Depth = CameraDepth;
        camera.CullingMask = LayerMask.Of(Layer);
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = PinLooks.Backdrop;
        var orbit = eye.AddComponent<CameraTargetOrientationScript>();
        orbit.cam = camera;
        gameLevel.fitLevel = shown => PinLevelFit.Fit(shown, orbit, camera);
        eye.AddComponent<PinEye>();

        PinBackdrop.Build(stage.Transform);
        group.GameLevel = gameLevel;
        group.mainCameraZund = camera;

        // Shown only on pin levels.
        level.SetActive(false);
        eye.SetActive(false);
    }
}
