using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Consent;
using Vexa.Scenes.Devtools;
using Vexa.Scenes.Interface;
using Vexa.Scenes.Interface.Effects;
using Vexa.Scenes.Screw;
using Vexa.Scenes.Sound;

namespace Vexa.Scenes.Puzzle;

/// <summary>The pipe puzzle: the hub with the play controllers, the board's playfield under the board camera, and the first level dropped in.</summary>
public static class PuzzleScene
{
    public const string Name = "puzzle";

    /// <summary>The turn of each wall side's parent (top, bottom, left, right): the spawner lays walls along its x, so the sides run down the board.</summary>
    private static readonly float[] s_WallYaws = [0f, 0f, 90f, 90f];

    private const int BoardCorners = 4;
    private const float NearClip = 1f;
    private const float FarClip = 60f;
    private static readonly Color s_Sky = Color.FromHex("#8FD8E8");

    /// <summary>Registers the scene; <paramref name="launch"/> says what its first level should be.</summary>
    public static void Register(Runtime runtime, PuzzleLaunch? launch = null) =>
        runtime.Scenes.Register(Name, r => Build(r, launch ?? PuzzleLaunch.Normal));

    private static void Build(Runtime runtime, PuzzleLaunch launch)
    {
        var config = GameConfig.Load(ConfigFiles.Current);
        PuzzleMaterials.Check(config.shopConfig, ConfigFiles.Current.Origin(GameConfig.ConfigName));
        if (launch.Records is { } records)
        {
            config.PlayList(DataTextConfig.Load(records));
        }

        var kept = SceneKit.StaticControllers();
        SceneKit.Controller<ServicesController>(kept);
        DeveloperModules.Build();
        ConsentScreen.Build();

        var hub = SceneKit.Hub();
        SceneKit.Controller<DataController>(hub).m_GameConfig = config;
        PuzzleSounds.Wire(SceneKit.Controller<SoundController>(hub));
        var game = SceneKit.Controller<GameController>(hub);
        var hints = SceneKit.Controller<HintController>(hub);
        var levels = SceneKit.Controller<LevelController>(hub);

        // The level controller hears a spawn before the interface does.
        var ui = SceneKit.Controller<UIController>(hub);
        SceneKit.Controller<TutorialController>(hub).m_Interface = ui;
        SceneKit.Controller<NotificationController>(hub);
        SceneKit.Controller<AdsController>(hub);
        var shop = SceneKit.Controller<ShopController>(hub);
        var giftCodes = SceneKit.Controller<GiftCodeController>(hub);
        var abTests = SceneKit.Controller<ABTestController>(hub);
        SceneKit.Controller<CheatCodeController>(hub);
        SceneKit.Controller<TestController>(hub);
        GameSwitcher switcher = null!;
        abTests.SettingsApplied += () =>
        {
            Launch(launch);
            if (launch.LevelPath is { } path)
            {
                ScrewMode.OpenLevelPath(switcher, path, launch.ScrewLevel ?? 1);
            }
            else if (launch.Screw is { } screw)
            {
                ScrewMode.Open(switcher, screw, launch.ScrewLevel);
            }

            ui.SetupAbUI();

            // Whether app-open adverts are on is known only now; a due splash comes up here and starts the first level itself.
            ui.Group.CheckSpashScreen();
        };
        var effects = SceneKit.Controller<EffectController>(hub);
        var group = SceneKit.Controller<GamePlayGroup>(hub);
        var generator = SceneKit.Controller<LevelGenerate>(hub);

        var (pivot, camera) = BoardCamera();
        Playfield(group, camera);
        Scenery.Build(group, effects, camera);
        var stage = new PuzzlePlayStage(group, pivot.Transform, camera.Transform);
        game.m_Stage = stage;
        hints.m_Stage = stage;

        var cells = CellTemplates.Cells(config.componentConfig);
        levels.m_Templates = cells;
        levels.m_Generator = generator;
        levels.m_Stage = group;
        var effectTemplates = CellTemplates.Effects(config);
        effects.m_Templates = effectTemplates;

        // The playfield takes its dressing from the cells and flies its progress particles from the effects.
        group.m_Templates = cells.Concat(effectTemplates).ToDictionary(static t => t.Key, static t => t.Value, StringComparer.Ordinal);
        var corner = cells[config.componentConfig.cornerObj];
        group.listWallCorners = Enumerable.Range(0, BoardCorners).Select(_ => corner.Build(group.transGridParent).GetComponent<CornerComponent>()!).ToList();
        generator.tileObj = cells[config.componentConfig.tileObj];
        generator.pathObj = cells[config.componentConfig.pathObj];
        group.transTutHand = TutorialHandView.Build();
        var decor = Interface.Decor.DecorScreen.Build(hub);
        var uiGroup = InterfaceView.Build(ui, config.shopConfig);
        switcher = Locks(hub, group, uiGroup);
        shop.m_PopupShop = uiGroup.popupShop;
        giftCodes.popupGiftCode = uiGroup.popupGiftCode;
        uiGroup.MainUIGroup.m_OpenDecor = decor.Show;
        var (confetti, coins) = EffectsOverlay.Build();
        uiGroup.m_EffectCoinClaim = coins;

        // The end of a level throws the overlay's paper bursts, one after another.
        var bursts = new List<ParticleEmitter>();
        confetti.SceneObject.GetComponentsInChildren(bursts, includeInactive: true);
        ui.m_ListPsWin = bursts;
        Ads.AdvertOverlay.Build();
    }

    /// <summary>The padlocks of locked levels with their prompt, and the switch between the puzzle and the screw game.</summary>
    private static GameSwitcher Locks(Component hub, GamePlayGroup group, UIGroup uiGroup)
    {
        var locks = SceneKit.Controller<LockedLevelController>(hub);
        locks.config = LockedLevelConfig.Load(ConfigFiles.Current);
        locks.lockObject = PadlockTemplate.Build;
        locks.lockParent = group.transGridParent;
        locks.unlockPromptPopup = uiGroup.popupUnlockTile;
        group.Host.promptPadlock = locks.PromptPopup;

        var switcher = new SceneObject(nameof(GameSwitcher), hub.Transform).AddComponent(new GameSwitcher
        {
            Vexa = group.playfieldRoot,
            VexaDisplay = uiGroup.MainUIGroup.SceneObject,
        });
        ScrewMode.Build(hub, switcher);
        return switcher;
    }

    /// <summary>What the command line asked of this run, laid over the A/B settings just before the first level starts.</summary>
    private static void Launch(PuzzleLaunch launch)
    {
        RunSettings.Apply(launch.Settings);
        if (launch.Records is not null)
        {
            _BaseBehaviour.Game.levelVersion = LevelChoice.SpecialVersion;
        }

        if (launch.Level is { } level)
        {
            _BaseBehaviour.PlayerData.level = level;
        }
    }

    /// <summary>The board camera on a pivot at the board's middle, which the game controller turns and backs away to fit each board.</summary>
    private static (SceneObject Pivot, Camera Camera) BoardCamera()
    {
        var pivot = new SceneObject("Camera Pivot");
        var obj = new SceneObject("Main Camera", pivot.Transform) { Tag = Camera.MainTag };
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = BoardArtGallery.FieldOfView;
        camera.NearClip = NearClip;
        camera.FarClip = FarClip;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = s_Sky;
        return (pivot, camera);
    }

    /// <summary>The playfield's parents for the tiles, the four wall sides, the big squares and the effects, and its calls out to the art.</summary>
    private static void Playfield(GamePlayGroup group, Camera camera)
    {
        var board = new SceneObject("Board").Transform;
        group.playfieldRoot = board.SceneObject;
        group.mainCamera = camera;
        group.transMainCam = camera.Transform;
        group.transGridParent = new SceneObject("Grid", board).Transform;
        group.wallParents = s_WallYaws.Select((yaw, i) => WallSide(board, i, yaw)).ToArray<Transform?>();
        group.groupBigSquare = new SceneObject("Big Squares", board).Transform;
        group.effectParent = new SceneObject("Effects", board).Transform;
        group.Host.findMaterial = PuzzleMaterials.Find;
        group.Host.findTexture = WaterLook.FindTexture;
        group.SceneObject.AddComponent<WaterLook>();
    }

    private static Transform WallSide(Transform board, int index, float yaw)
    {
        var side = new SceneObject("Wall " + index, board).Transform;
        side.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return side;
    }
}
