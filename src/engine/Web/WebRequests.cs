namespace Vexa.Engine;

/// <summary>Hands the answers of a runtime's web requests to the main thread once per frame, after the updates and routines.</summary>
internal sealed class WebRequests : IFrameSystem
{
    private readonly List<WebRequest> m_Pending = new();

    public static WebRequests For(Runtime runtime)
    {
        var system = runtime.GetService<WebRequests>();
        if (system is null)
        {
            system = new WebRequests();
            runtime.SetService(system);
            runtime.AddSystem(FrameStage.Tweens, system);
        }

        return system;
    }

    public void Track(WebRequest request) => m_Pending.Add(request);

    public void Tick(Runtime runtime)
    {
        // A callback may start another request; it waits for the next frame.
        var count = m_Pending.Count;
        for (var i = 0; i < count; i++)
        {
            m_Pending[i].Poll(runtime.Time);
        }

        m_Pending.RemoveAll(static r => r.IsDone);
    }
}
