using System.Collections;
using System.Numerics;
using Tovik;
using Vexa.Engine;
using KeshSoundController = _Tovik_Kesh.Script.Controller.SoundController;

namespace Vexa.Scenes.Screw;

/// <summary>The screw mode's root in the puzzle scene: its controllers under the hub, its camera, backdrop and group under the root the switcher shows.</summary>
public static class ScrewMode
{
    public const string RootName = "Kesh";

    /// <summary>The screw camera draws after the board's camera and covers it.</summary>
    private const float CameraDepth = 10f;

    /// <summary>The camera stands this far in front of the level's plane.</summary>
    private const float CameraDistance = 10f;

    /// <summary>The camera looks this far below the board's middle, so that the board sits midway between the top bar and the tray.</summary>
    private const float CameraDrop = 1f;

    private const float NearClip = 0.3f;
    private const float FarClip = 50f;
    private static readonly Color s_Backdrop = Color.FromHex("#2E3A59");

    /// <summary>Adds the mode under the hub and joins it to the switcher, so that the prompt offers a screw level; call while the scene is built.</summary>
    public static ScrewModeParts Build(Component hub, GameSwitcher switcher)
    {
        var data = SceneKit.Controller<KeshDataController>(hub);
        var config = KeshGameConfig.Load(ConfigFiles.Current);
        Templates(config);
        data.mKeshGameConfig = config;
        var controller = SceneKit.Controller<KeshGameController>(hub);
        var sound = SceneKit.Controller<KeshSoundController>(hub);
        ScrewModeSound.Wire(sound);

        // The display hears a level's start after the controller has loaded it.
        SceneKit.Controller<KeshUIController>(hub);
        SceneKit.Controller<_Tovik_Kesh.Script.Controller.TestController>(hub);

        var root = new SceneObject(RootName, hub.Transform);
        var camera = ScrewCamera(root.Transform);
        Backdrop(root.Transform);
        var group = new SceneObject(nameof(KeshGamePlayGroup), root.Transform).AddComponent<KeshGamePlayGroup>();
        group.mainCamera = camera;
        group.buildLevel = ScrewLevelBuilder.Build;
        group.blackBG = Shade(root.Transform);
        ScrewModePath.Build(root.Transform, group);
        Pin.PinLevelScene.Build(root.Transform, group);
        RopeScene.Build(root.Transform, group, config);
        ScrewModePath.PlaceCameras(group, camera);
        PinBoardScene.Wire(config, root.Transform);
        // A canvas lays itself out over the screen only at the scene's root, so the display stands there and the switcher hides it with the root.
        var display = Hud.ScrewHudView.Build();
        var confetti = new SceneObject(nameof(KeshConfettiGroup), root.Transform).AddComponent<KeshConfettiGroup>();
        confetti.mainVfx = ScrewEffects.Confetti().Build(confetti.Transform);
        confetti.mainVfx.SetActive(false);

        switcher.Kesh = root;
        switcher.KeshDisplay = display.SceneObject;
        switcher.enterScrewLevel = static () => EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null));
        return new ScrewModeParts(root, camera, group, controller, sound, confetti, display);
    }

    /// <summary>Switches to the screw game and starts a level of the kind asked for, at its level when one is given.</summary>
    public static void Open(GameSwitcher switcher, KeshGameController.GameType type, int? level)
    {
        if (level is { } n)
        {
            var record = _KeshBaseBehaviour.KeshPlayerData;
            if (type == KeshGameController.GameType.Challenge)
            {
                record.challengeLevel = n;
            }
            else
            {
                record.level = n;
            }
        }

        switcher.StartRoutine(OpenAfterStartUp(switcher, type));
    }

    /// <summary>Switches to the screw game down the pin board path and starts game <paramref name="kind"/>'s level <paramref name="number"/>; replay and continue stay on the path.</summary>
    public static void OpenLevelPath(GameSwitcher switcher, KeshGameController.PathGame kind, int number)
    {
        _KeshBaseBehaviour.KeshGameController?.OpenLevelPath(kind, number);
        switcher.StartRoutine(OpenPathAfterStartUp(switcher));
    }

    /// <summary>A board starts its pieces' routines as it is built, so the path's first level waits until the screw root shows.</summary>
    private static IEnumerator OpenPathAfterStartUp(GameSwitcher switcher)
    {
        yield return new WaitForSeconds(StartUpWait);
        switcher.StartRoutine(switcher.IEActiveKesh());
        yield return new WaitUntil(() => switcher.Kesh is { ActiveInHierarchy: true });
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null, KeshGameController.GameType.NormalLevel));
    }

    /// <summary>The switcher hides the screw root shortly after start-up; the opening waits for that first.</summary>
    private static IEnumerator OpenAfterStartUp(GameSwitcher switcher, KeshGameController.GameType type)
    {
        yield return new WaitForSeconds(StartUpWait);
        switcher.StartRoutine(switcher.IEActiveKesh());
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null, type));
    }

    /// <summary>Longer than the switcher's own hiding delay at start-up.</summary>
    private const float StartUpWait = 0.05f;

    /// <summary>The effect templates the pieces spawn.</summary>
    private static void Templates(KeshGameConfig config)
    {
        config.holeShadowObj = ScrewEffects.HoleShadow();
        config.keyEffectObj = ScrewEffects.KeyEffect();
        config.progressEffect = ScrewEffects.ProgressEffect();
        config.prefabBomb = ScrewLevelBuilder.BombTemplate;
        config.prefabClickVfx = ScrewEffects.ClickVfx();
        config.prefabBoltVfx = ScrewEffects.BoltVfx();
        config.prefabBombExplosionVfx = ScrewEffects.BombExplosionVfx();
        config.prefabCircleMask = ScrewEffects.CircleMask();
    }

    /// <summary>The dark veil over the board while a helper is chosen, in front of the board and behind the pieces.</summary>
    private static SceneObject Shade(Transform root)
    {
        var shade = new SceneObject("Black Background", root);
        shade.Transform.Position = new Vector3(0f, 0f, ShadeDepth);
        var renderer = shade.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromSvg("screw-shade", ShadeSvg, new Vector2(ShadeSize));
        shade.Transform.LocalScale = new Vector3(s_ShadeCover.X, s_ShadeCover.Y, 1f);
        renderer.Color = Color.Black.WithAlpha(ShadeAlpha);
        shade.SetActive(false);
        return shade;
    }

    private const float ShadeDepth = 0.2f;
    private const float ShadeAlpha = 0.55f;
    private const float ShadeSize = 100f;

    /// <summary>The veil's size in world units: it covers the whole view.</summary>
    private static readonly Vector2 s_ShadeCover = new(40f, 60f);
    private const string ShadeSvg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"100\" height=\"100\"><rect width=\"100\" height=\"100\" fill=\"#FFFFFF\"/></svg>";

    /// <summary>The workshop wall behind every level.</summary>
    private static void Backdrop(Transform root)
    {
        var wall = new SceneObject("Backdrop", root);
        wall.Transform.Position = new Vector3(0f, -CameraDrop, BackdropDepth);
        var picture = wall.AddComponent<SpriteRenderer>();
        picture.Sprite = ScrewArt.Backdrop;

        // First of all, so that nothing in front of it is hidden when it stands nearer the camera's eye than a far corner of a wide view.
        picture.SortingOrder = WallOrder;
    }

    private const int WallOrder = -1000;

    /// <summary>The wall stands behind the level's plane.</summary>
    private const float BackdropDepth = 5f;

    private static Camera ScrewCamera(Transform root)
    {
        // Tagged main and drawn last, it takes the taps while the screw root shows; hidden, the board's camera takes them back.
        var obj = new SceneObject("Screw Camera", root) { Tag = Camera.MainTag };
        obj.Transform.Position = new Vector3(0f, -CameraDrop, -CameraDistance);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = KeshGamePlayGroup.ScrewCameraSize;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        camera.Depth = CameraDepth;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = s_Backdrop;
        return camera;
    }
}
