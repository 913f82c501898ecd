using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Play;

/// <summary>The rope level without a window, on the virtual clock: built as the game builds it and played by presses, drags and keys.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class RopeSession : IDisposable
{
    /// <summary>One frame of the virtual clock, as the game's own frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Frames a drag takes from the rope to the node.</summary>
    public const int DragFrames = 8;

    private readonly IPreferenceStorage m_Storage;

    private RopeSession(KeshGameConfig config)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            new SceneObject(nameof(ServicesController), hub.Transform).AddComponent<ServicesController>();
            new SceneObject(nameof(DataController), hub.Transform).AddComponent<DataController>();
            new SceneObject(nameof(KeshDataController), hub.Transform).AddComponent<KeshDataController>().mKeshGameConfig = config;
            Controller = new SceneObject(nameof(KeshGameController), hub.Transform).AddComponent<KeshGameController>();
            new SceneObject("Wins", hub.Transform).AddComponent<HubEars>().Session = this;
            var root = new SceneObject("Kesh", hub.Transform);
            Group = new SceneObject(nameof(KeshGamePlayGroup), root.Transform).AddComponent<KeshGamePlayGroup>();
            Group.groupBoard = new SceneObject("Group Board", root.Transform).Transform;
            RopeScene.Build(root.Transform, Group);
        }

        // The mode's start goes down the level path onto the first rope level, as the editor's rope entry sets it.
        Controller.OpenLevelPath(KeshGameController.PathGame.Rope, 1);
        Runtime.RunFrames(2, FrameSeconds);
    }

    // The whole game, entered as the editor's rope entry does: the level path opens rope level <paramref name="level"/>.
    private RopeSession(int level)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
        PuzzleScene.Register(Runtime, new PuzzleLaunch
        {
            Screw = KeshGameController.GameType.NormalLevel,
            LevelPath = KeshGameController.PathGame.Rope,
            ScrewLevel = level,
        });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        if (!RunUntil(static () => Pool.Peek<KeshGamePlayGroup>() is { FenkGameplay.SceneObject.ActiveInHierarchy: true, board: { } board } && board.Ropes.Count > 0, GameStartSeconds))
        {
            throw new InvalidOperationException($"Rope level {level} did not open within {GameStartSeconds} s");
        }

        Group = Pool.Peek<KeshGamePlayGroup>()!;
        Controller = _KeshBaseBehaviour.KeshGameController!;
        InGame = true;
        Runtime.RunFrames(2, FrameSeconds);
    }

    /// <summary>How long the whole game may take to open a rope level.</summary>
    public const float GameStartSeconds = 5f;

    public KeshGameController Controller { get; }

    /// <summary>The whole game runs, with its display over the level.</summary>
    public bool InGame { get; }

    public Runtime Runtime { get; }

    public KeshGamePlayGroup Group { get; }

    public BoardFenk Board => Group.board!;

    public Camera Camera => Group.mainCameraFenk!;

    /// <summary>How many times a level reported its win; in the whole game, whose hub has no ear of ours, one once the end panel shows on a won level.</summary>
    public int Wins
    {
        get => InGame ? (Group.IsRopeLevelEnded && EndPanelShown ? 1 : 0) : m_Wins;
        private set => m_Wins = value;
    }

    private int m_Wins;

    private static bool EndPanelShown => Pool.Peek<UIGroup_Kesh>()?.panelEndGame is { SceneObject.ActiveInHierarchy: true };

    /// <summary>The whole game on rope level <paramref name="level"/> (from 1), entered down the level path as the editor's rope entry does.</summary>
    /// <exception cref="InvalidOperationException">The level did not open.</exception>
    public static RopeSession OpenGame(int level) => new(level);

    /// <summary>A session on the rope levels of a folder, the game's own when none is given.</summary>
    /// <exception cref="ContentException">A rope level file is bad; the message names it.</exception>
    public static RopeSession Open(string? folder = null)
    {
        var config = new KeshGameConfig();
        config.LoadRopeLevels(folder ?? KeshGameConfig.RopeLevelsFolder);
        return new RopeSession(config);
    }

    /// <summary>A session on the given levels, played in their order.</summary>
    public static RopeSession With(params Level[] levels)
    {
        var config = new KeshGameConfig();
        config.dataLevel.levelList = levels.ToList();
        config.listLevelConfig.dataLevel = config.dataLevel;
        config.listLevelConfig.data = levels.Select(l => new ListLevelConfig.KeshLevelConfig { levelID = $"rope_{l.level}", levelNumber = l.level }).ToList();
        return new RopeSession(config);
    }

    /// <summary>Starts rope level <paramref name="level"/> down the level path, as the editor's rope entry and the end panel's continue do.</summary>
    public void Start(int level)
    {
        Controller.OpenLevelPath(KeshGameController.PathGame.Rope, level);
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null));
        Runtime.RunFrames(2, FrameSeconds);
    }

    /// <summary>Where a point of the rope level's world shows on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPoint(Vector3 world)
    {
        var at = Camera.WorldToScreenPoint(world);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Presses at one screen point, moves to another over a few frames, holds there a frame and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, from));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, from));
        RunSignals();
        for (var i = 1; i <= DragFrames; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)DragFrames)));
            RunSignals();
        }

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, to));
        RunSignals();
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>A drag from a point of the world to another.</summary>
    public void Drag(Vector3 from, Vector3 to) => Drag(ScreenPoint(from), ScreenPoint(to));

    /// <summary>A press and a release of a key, a frame apart.</summary>
    public void PressKey(Vexa.Engine.Key key)
    {
        Runtime.Input.PushKey(key, true);
        Runtime.RunFrames(1, FrameSeconds);
        Runtime.Input.PushKey(key, false);
        Runtime.RunFrames(1, FrameSeconds);
    }

    public void Advance(float seconds) => Runtime.RunFor(seconds, FrameSeconds);

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
    }

    private void RunSignals()
    {
        Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>Hears the level's win reports on the shared hub.</summary>
    private sealed class HubEars : Behaviour, IEventListener
    {
        public RopeSession? Session;

        public bool IsActive() => IsActiveAndEnabled;

        public void OnEventRaise(string gameEvent, EventParam param)
        {
            if (Session is not null && gameEvent == KeshEventList.GamePlay.LEVEL_WIN)
            {
                Session.Wins++;
            }
        }
    }
}
