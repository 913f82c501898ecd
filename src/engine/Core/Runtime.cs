namespace Vexa.Engine;

/// <summary>One running game: its scenes, clock, routines, input and systems, stepped one frame at a time.</summary>
public sealed class Runtime : IDisposable
{
    private readonly Dictionary<FrameStage, List<IFrameSystem>> m_Systems = new();
    private readonly Dictionary<Type, object> m_Services = new();
    private double m_FixedAccumulator;

    public Runtime()
    {
        if (Current is not null)
        {
            throw new InvalidOperationException("Another runtime is still running; dispose it first");
        }

        Current = this;
        Time = new FrameClock();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(Time);
        Scenes = new SceneManager(this);
        Overlay = new Overlay(this);
        foreach (var stage in Enum.GetValues<FrameStage>())
        {
            m_Systems[stage] = new List<IFrameSystem>();
        }
    }

    /// <summary>The runtime that is running now, or null.</summary>
    public static Runtime? Current { get; private set; }

    public FrameClock Time { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineScheduler Routines { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; } = new();

    public PointerRouter Pointer { get; } = new();

    /// <summary>The immediate-mode controls painted over everything this frame.</summary>
    public Overlay Overlay { get; }

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set when the game asks to end; the window loop then closes.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    public void AddSystem(FrameStage stage, IFrameSystem system) => m_Systems[stage].Add(system);

    public void RemoveSystem(FrameStage stage, IFrameSystem system) => m_Systems[stage].Remove(system);

    /// <summary>Shares an engine service (physics world, audio output, web client) with everything in this run.</summary>
    public void SetService<T>(T service) where T : class => m_Services[typeof(T)] = service;

    public T? GetService<T>() where T : class => m_Services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Runs one frame of the given real length in seconds.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);

        Input.BeginFrame();
        try
        {
            Pointer.Route(Input, Overlay);
        }
        catch (Exception e)
        {
            Log.Exception(e, "pointer input");
        }

        Lifecycle.RunStarts();

        m_FixedAccumulator += Time.DeltaTime;
        while (m_FixedAccumulator >= FrameClock.FixedStep - 1e-6)
        {
            m_FixedAccumulator -= FrameClock.FixedStep;
            Time.FixedTime += FrameClock.FixedStep;
            Lifecycle.Walk(Lifecycle.Phase.FixedUpdate);
            Tick(FrameStage.PhysicsStep);
            Routines.TickFixed();
        }

        Lifecycle.Walk(Lifecycle.Phase.Update);
        Routines.Tick(endOfFrame: false);
        Tick(FrameStage.Tweens);
        Lifecycle.Walk(Lifecycle.Phase.LateUpdate);
        Overlay.BeginFrame();
        Lifecycle.Walk(Lifecycle.Phase.Gui);
        Overlay.EndFrame();
        Tick(FrameStage.Draw);
        Routines.Tick(endOfFrame: true);
        Lifecycle.FlushDestroyed();
        Scenes.RunPendingLoad();
    }

    /// <summary>Runs frames of a fixed length until the condition holds; false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f, float frame = 1f / 60f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step(frame);
        }

        return condition();
    }

    public void RunFor(float seconds, float frame = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++)
        {
            Step(frame);
        }
    }

    public void RunFrames(int count, float frame = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Step(frame);
        }
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(b => b.OnApplicationPause(paused));
    }

    /// <summary>Asks the window loop to end after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every behaviour that the program ends; runs once.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        Lifecycle.Broadcast(static b => b.OnApplicationQuit());
    }

    public void Dispose()
    {
        if (Current == this)
        {
            Current = null;
        }

        MainThread.Clear();
    }

    private void Tick(FrameStage stage)
    {
        var systems = m_Systems[stage];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Tick(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, systems[i]);
            }
        }
    }
}
