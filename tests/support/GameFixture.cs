using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Support;

/// <summary>A headless game for one test: fresh registries and configuration, scenes built as a load builds them, and taps.</summary>
public class GameFixture : EngineFixture
{
    /// <summary>The length of one frame of the virtual clock.</summary>
    public const float Step = 1f / 60f;

    /// <summary>Bounds a wait for a local server's answer.</summary>
    private static readonly TimeSpan s_NetworkPatience = TimeSpan.FromSeconds(10);

    private readonly string m_Version = AppInfo.Version;
    private readonly int m_FrameRate = AppInfo.TargetFrameRate;

    public GameFixture()
    {
        ResetStatics();
        Log.Filter = LogLevel.Info;
        AppInfo.IsEditor = false;
    }

    /// <summary>The preferences of this test, in memory.</summary>
    public MemoryPreferenceStorage Prefs => (MemoryPreferenceStorage)Preferences.Storage;

    /// <summary>The messages logged so far.</summary>
    public static List<string> Logged => Log.Recent.Select(static e => e.Message).ToList();

    /// <summary>Forgets everything that the program keeps in statics, as at program start.</summary>
    public static void ResetStatics() => GameStatics.Reset();

    /// <summary>Builds objects as a scene load does: nothing wakes until all of them exist.</summary>
    public void Build(Action build)
    {
        using (Runtime.Lifecycle.Batch())
        {
            build();
        }
    }

    /// <summary>A root object holding a hub; call inside <see cref="Build"/>.</summary>
    public static EventController Hub(string name = "Hub", bool keep = false)
    {
        var hub = new SceneObject(name).AddComponent<EventController>();
        hub.m_IsDontDestroy = keep;
        return hub;
    }

    /// <summary>A new child object of the parent carrying a T.</summary>
    public static T Add<T>(Component parent, string? name = null) where T : Component, new() =>
        new SceneObject(name ?? typeof(T).Name, parent.Transform).AddComponent<T>();

    /// <summary>The usual start of a game: a hub with the services and the save record under it, past its first frame.</summary>
    public EventController BootGame(Action<EventController>? more = null)
    {
        EventController hub = null!;
        Build(() =>
        {
            hub = Hub();
            Add<ServicesController>(hub);
            Add<DataController>(hub);
            more?.Invoke(hub);
        });
        Frames(1);
        return hub;
    }

    public void Frames(int count) => Runtime.RunFrames(count, Step);

    public bool RunUntil(Func<bool> condition, float maxSeconds = 10f) => Runtime.RunUntil(condition, maxSeconds, Step);

    /// <summary>A press at one point, a move to another in even steps of one frame each, and a release there, as a finger drags.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, from));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, from));
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            Frames(1);
        }

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, to));
        Frames(1);
    }

    /// <summary>Plays frames until the condition holds, giving the network a moment between them; the answer decides, not the clock.</summary>
    public void Settle(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + s_NetworkPatience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition never came true");
            Frames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>A press and a release at a point in logical pixels (y up), played through the frames that take them.</summary>
    public void Tap(Vector2 at)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        RunUntil(() => Runtime.Input.PendingSignals == 0);
        Frames(1);
    }

    public override void Dispose()
    {
        ResetStatics();
        AppInfo.IsEditor = false;
        AppInfo.Version = m_Version;
        AppInfo.TargetFrameRate = m_FrameRate;
        base.Dispose();
    }
}
