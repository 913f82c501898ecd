using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Scenes.Screw.Pin;

namespace Vexa.Tools.Play;

/// <summary>One pin level without a window, on the virtual clock: the real stage and pins, played by taps and drags at screen points.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class PinSession : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>The longest a pull or a fall with its consequences takes to settle.</summary>
    public const float SettleSeconds = 3f;

    private readonly IPreferenceStorage m_Storage;
    private int m_Wins;

    private PinSession(DataLevelList levels, int level)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Pool.Set(new KeshPlayerSecret());
        var config = new KeshGameConfig { ListDataLevelList = [levels] };
        Pool.Set(config);
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            new SceneObject("Wins", hub.Transform).AddComponent<HubEars>().Session = this;
        }

        var root = new SceneObject("Kesh");
        Group = new SceneObject(nameof(KeshGamePlayGroup), root.Transform).AddComponent<KeshGamePlayGroup>();
        Pool.Set(Group);
        PinLevelScene.Build(root.Transform, Group);
        Level = Group.GameLevel!;
        Camera = Group.mainCameraZund!;
        Level.SceneObject.SetActive(true);
        Camera.SceneObject.SetActive(true);
        Runtime.RunFrames(1, FrameSeconds);
        Level.InitNewLevel(level);
        Runtime.RunFrames(2, FrameSeconds);
    }

    // The whole game, entered as the editor's pin entry does: the level path opens pin level <paramref name="level"/>.
    private PinSession(int level)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
        PuzzleScene.Register(Runtime, new PuzzleLaunch
        {
            Screw = KeshGameController.GameType.NormalLevel,
            LevelPath = KeshGameController.PathGame.Pin,
            ScrewLevel = level,
        });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        if (!RunUntil(static () => Pool.Peek<KeshGamePlayGroup>() is { GameLevel: { SceneObject.ActiveInHierarchy: true, ListPins.Count: > 0 } }, GameStartSeconds))
        {
            throw new InvalidOperationException($"Pin level {level} did not open within {GameStartSeconds} s");
        }

        Group = Pool.Peek<KeshGamePlayGroup>()!;
        Level = Group.GameLevel!;
        Camera = Group.mainCameraZund!;
        InGame = true;
        Runtime.RunFrames(2, FrameSeconds);
    }

    /// <summary>How long the last fall and the end panel may take after the last tap.</summary>
    public const float EndSeconds = 8f;

    /// <summary>How long the whole game may take to open a pin level.</summary>
    public const float GameStartSeconds = 5f;

    public Runtime Runtime { get; }

    public Camera Camera { get; }

    public KeshGamePlayGroup Group { get; }

    public GameLevel Level { get; }

    /// <summary>The whole game runs, with its display over the level.</summary>
    public bool InGame { get; }

    /// <summary>The level has reported its win; in the whole game, the end panel has opened on it too.</summary>
    public bool Won => InGame ? Level.IsWin && EndPanelShown : m_Wins > 0;

    /// <summary>How many times the level reported its win (in the whole game, whose hub has no ear of ours: once or not at all).</summary>
    public int Wins => InGame ? (Won ? 1 : 0) : m_Wins;

    private static bool EndPanelShown => Pool.Peek<UIGroup_Kesh>()?.panelEndGame is { SceneObject.ActiveInHierarchy: true };

    /// <summary>Pin level <paramref name="level"/> (from 1) of a level list, as the game starts it.</summary>
    public static PinSession Open(DataLevelList levels, int level) => new(levels, level);

    /// <summary>The whole game on pin level <paramref name="level"/> (from 1), entered down the level path as the editor's pin entry does.</summary>
    /// <exception cref="InvalidOperationException">The level did not open.</exception>
    public static PinSession OpenGame(int level) => new(level);

    /// <summary>A single level record, played as level 1 of a list that holds it alone past the loop.</summary>
    public static PinSession Open(DataLevel data)
    {
        var list = new DataLevelList();
        for (var i = 0; i <= list.LeveStartLoop; i++)
        {
            list.ListLevels.Add(data);
        }

        return new PinSession(list, 1);
    }

    /// <summary>Where a point of the level's world shows on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPoint(Vector3 world)
    {
        var at = Camera.WorldToScreenPoint(world);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>The pin whose collider a press at the screen point lands on first, or none.</summary>
    public Tovik.Pin? PinUnder(Vector2 screen) =>
        !Runtime.Pointer.IsOverInterface(screen) && Runtime.Pointer.WorldPicker?.Pick(screen) is { } hit ? FindPin(hit.Transform) : null;

    private static Tovik.Pin? FindPin(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<Tovik.Pin>() is { } pin)
            {
                return pin;
            }
        }

        return null;
    }

    /// <summary>A press and a release at a screen point, played through the frames that take them.</summary>
    public void Tap(Vector2 at)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>A press, a drag in steps to another point, and a release, one frame each.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, from));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, from));
        Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        }

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, to));
        Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>Turns of the mouse wheel at a screen point.</summary>
    public void Wheel(Vector2 at, float notches)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, at, notches));
        Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, 1f, FrameSeconds);
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>Runs until no pin is on its way out.</summary>
    public bool Settle() => RunUntil(() => Level.ListPins.All(p => !p.IsLeaving), SettleSeconds);

    public void Advance(float seconds) => Runtime.RunFor(seconds, FrameSeconds);

    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
    }

    /// <summary>Hears the level's win reports on the shared hub.</summary>
    private sealed class HubEars : Behaviour, IEventListener
    {
        public PinSession? Session;

        public bool IsActive() => IsActiveAndEnabled;

        public void OnEventRaise(string gameEvent, EventParam param)
        {
            if (Session is not null && gameEvent == KeshEventList.GamePlay.LEVEL_WIN)
            {
                Session.m_Wins++;
            }
        }
    }
}
