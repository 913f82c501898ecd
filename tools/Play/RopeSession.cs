using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Play;

/// <summary>The rope level without a window, on the virtual clock: built as the game builds it and played by presses, drags and keys.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class RopeSession : HeadlessSession
{
    /// <summary>Frames a drag takes from the rope to the node.</summary>
    public const int DragFrames = 8;

    private RopeSession(KeshGameConfig config)
    {
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            new SceneObject(nameof(ServicesController), hub.Transform).AddComponent<ServicesController>();
            new SceneObject(nameof(DataController), hub.Transform).AddComponent<DataController>();
            new SceneObject(nameof(KeshDataController), hub.Transform).AddComponent<KeshDataController>().mKeshGameConfig = config;
            Controller = new SceneObject(nameof(KeshGameController), hub.Transform).AddComponent<KeshGameController>();
            Listen(hub.Transform);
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
        EnterGame(KeshGameController.PathGame.Rope, level, "Rope", static () => Pool.Peek<KeshGamePlayGroup>() is { FenkGameplay.SceneObject.ActiveInHierarchy: true, board: { } board } && board.Ropes.Count > 0);
        Group = Pool.Peek<KeshGamePlayGroup>()!;
        Controller = _KeshBaseBehaviour.KeshGameController!;
        Runtime.RunFrames(2, FrameSeconds);
    }

    public KeshGameController Controller { get; }

    public KeshGamePlayGroup Group { get; }

    public BoardFenk Board => Group.board!;

    public override Camera Camera => Group.mainCameraFenk!;

    /// <summary>How many times a level reported its win; in the whole game, whose hub has no ear of ours, one once the end panel shows on a won level.</summary>
    public int Wins => InGame ? (Group.IsRopeLevelEnded && EndPanelShown ? 1 : 0) : HeardWins;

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
}
