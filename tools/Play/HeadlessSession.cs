using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Tools.Play;

/// <summary>A level without a window, on the virtual clock, with its save in memory: the start-up, presses and waits that every level session shares.</summary>
public abstract class HeadlessSession : IDisposable
{
    /// <summary>One frame of the virtual clock, as the game's own frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>How long the whole game may take to open a level.</summary>
    public const float GameStartSeconds = 5f;

    /// <summary>The longest a press's signals may wait to be taken.</summary>
    private const float SignalSeconds = 1f;

    private readonly IPreferenceStorage m_Storage;

    /// <summary>Clears what a game left behind and starts a fresh runtime over a save in memory.</summary>
    protected HeadlessSession()
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
    }

    public Runtime Runtime { get; }

    public abstract Camera Camera { get; }

    /// <summary>The whole game runs, with its display over the level.</summary>
    public bool InGame { get; private set; }

    /// <summary>How many times the level reported its win on the hub that this session listens to.</summary>
    protected int HeardWins { get; set; }

    /// <summary>The whole game's end panel is open.</summary>
    protected static bool EndPanelShown => Pool.Peek<UIGroup_Kesh>()?.panelEndGame is { SceneObject.ActiveInHierarchy: true };

    /// <summary>Where a point of the world shows on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPoint(Vector3 world)
    {
        var at = Camera.WorldToScreenPoint(world);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>A press and a release at a screen point, played through the frames that take them.</summary>
    public void Tap(Vector2 at)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        RunSignals();
    }

    public void Advance(float seconds) => Runtime.RunFor(seconds, FrameSeconds);

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps frames until every pushed signal has been taken.</summary>
    protected void RunPending() => Runtime.RunUntil(() => Runtime.Input.PendingSignals == 0, SignalSeconds, FrameSeconds);

    /// <summary>Steps frames until every pushed signal has been taken, and one more for what they set off.</summary>
    protected void RunSignals()
    {
        RunPending();
        Runtime.RunFrames(1, FrameSeconds);
    }

    /// <summary>Puts an ear on the hub that counts the level's wins and hands every event to <see cref="Hear"/>.</summary>
    protected void Listen(Transform hub) => new SceneObject("Wins", hub).AddComponent<HubEars>().Session = this;

    /// <summary>One event raised on the hub.</summary>
    protected virtual void Hear(string gameEvent, EventParam param)
    {
        if (gameEvent == KeshEventList.GamePlay.LEVEL_WIN)
        {
            HeardWins++;
        }
    }

    /// <summary>Opens the whole game down the level path onto a level of a path, as the editor's entries do, and plays until it stands open.</summary>
    /// <exception cref="InvalidOperationException">The level did not open in time; the session is closed.</exception>
    protected void EnterGame(KeshGameController.PathGame path, int level, string kind, Func<bool> opened)
    {
        PuzzleScene.Register(Runtime, new PuzzleLaunch
        {
            Screw = KeshGameController.GameType.NormalLevel,
            LevelPath = path,
            ScrewLevel = level,
        });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        if (!RunUntil(opened, GameStartSeconds))
        {
            // A constructor that throws hands nothing back to dispose, so the save and the statics are put back here.
            Dispose();
            throw new InvalidOperationException($"{kind} level {level} did not open within {GameStartSeconds} s");
        }

        InGame = true;
    }

    /// <summary>Hears the level's events on the shared hub.</summary>
    private sealed class HubEars : Behaviour, IEventListener
    {
        public HeadlessSession? Session;

        public bool IsActive() => IsActiveAndEnabled;

        public void OnEventRaise(string gameEvent, EventParam param) => Session?.Hear(gameEvent, param);
    }
}
