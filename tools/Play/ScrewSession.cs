using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Play;

/// <summary>One screw level without a window, on the virtual clock: built as the game builds it, played by taps at the pieces' screen points.</summary>
/// <remarks>It keeps its save in memory, so nothing of a player's own game is read or written.</remarks>
public sealed class ScrewSession : IDisposable
{
    /// <summary>One frame of the virtual clock, as the game's own frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Where the screw camera stands in front of the board.</summary>
    public const float CameraDistance = 20f;

    private readonly IPreferenceStorage m_Storage;
    private int m_Wins;

    private ScrewSession(ScrewLevelData data)
    {
        m_Storage = Preferences.Storage;
        GameStatics.Reset();
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        Runtime = new Runtime();
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Pool.Set(new KeshPlayerSecret());
        Pool.Set(new KeshGameConfig { prefabBomb = ScrewLevelBuilder.BombTemplate });
        using (Runtime.Lifecycle.Batch())
        {
            var hub = new SceneObject("Hub").AddComponent<EventController>();
            new SceneObject("Wins", hub.Transform).AddComponent<HubEars>().Session = this;
        }

        Camera = new SceneObject("Screw Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = KeshGamePlayGroup.ScrewCameraSize;
        Camera.Transform.Position = new Vector3(0f, 0f, -CameraDistance);
        Group = new SceneObject("Screw Play").AddComponent<KeshGamePlayGroup>();
        Group.mainCamera = Camera;
        Pool.Set(Group);
        Level = ScrewLevelBuilder.Build(data, null).GetComponent<KeshLevelController>()!;
        Group.currentKeshLevelV2 = Level;
        Runtime.RunFrames(2, FrameSeconds);
    }

    public Runtime Runtime { get; }

    public Camera Camera { get; }

    public KeshGamePlayGroup Group { get; }

    public KeshLevelController Level { get; }

    /// <summary>Bars still in the level.</summary>
    public int BarsLeft => Level.GetCurrentBarAmount();

    /// <summary>Whether the level has reported its win.</summary>
    public bool Won => m_Wins > 0;

    /// <summary>How many times the level reported a win.</summary>
    public int Wins => m_Wins;

    /// <summary>The sounds the level asked for, in order.</summary>
    public List<KeshSoundName> Sounds { get; } = new();

    public static ScrewSession Open(ScrewLevelData data) => new(data);

    /// <summary>A level file read as the game reads it.</summary>
    /// <exception cref="ContentException">The file holds no usable level.</exception>
    public static ScrewSession Open(string path) => new(ScrewLevelReader.Load(path));

    /// <summary>Where a piece shows on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPoint(Transform piece)
    {
        var at = Camera.WorldToScreenPoint(piece.Position);
        return new Vector2(at.X, at.Y);
    }

    public void TapBolt(int bolt) => Tap(ScreenPoint(Level.Bolts[bolt].Transform));

    public void TapHole(int hole) => Tap(ScreenPoint(Level.Holes[hole].Transform));

    /// <summary>Lifts a bolt and seats it in a board hole, as a player's two taps.</summary>
    public void Move(int bolt, int hole)
    {
        TapBolt(bolt);
        TapHole(hole);
    }

    /// <summary>A tap where a point of the level's world shows.</summary>
    public void TapAt(Vector3 world)
    {
        var at = Camera.WorldToScreenPoint(world);
        Tap(new Vector2(at.X, at.Y));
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

    public void Advance(float seconds) => Runtime.RunFor(seconds, FrameSeconds);

    /// <summary>Steps frames until the condition holds; false when the virtual time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Runtime.RunUntil(condition, maxSeconds, FrameSeconds);

    public void Dispose()
    {
        Runtime.Dispose();
        GameStatics.Reset();
        Preferences.Storage = m_Storage;
    }

    /// <summary>Hears the level's win reports and sound requests on the shared hub.</summary>
    private sealed class HubEars : Behaviour, IEventListener
    {
        public ScrewSession? Session;

        public bool IsActive() => IsActiveAndEnabled;

        public void OnEventRaise(string gameEvent, EventParam param)
        {
            if (Session is null)
            {
                return;
            }

            if (gameEvent == KeshEventList.GamePlay.LEVEL_WIN)
            {
                Session.m_Wins++;
            }
            else if (gameEvent == KeshEventList.GamePlay.GAME_PLAY_SOUND && param.sender is KeshSoundName sound)
            {
                Session.Sounds.Add(sound);
            }
        }
    }
}
