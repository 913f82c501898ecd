namespace Vexa.Engine;

/// <summary>The cameras, renderers and colliders of one runtime that are switched on now; the renderer and the picker walk these.</summary>
public sealed class WorldRegistry
{
    public LiveSet<Camera> Cameras { get; } = new();

    public LiveSet<Renderer> Renderers { get; } = new();

    public LiveSet<Collider> Colliders { get; } = new();

    /// <summary>The registry of a runtime, made on first use.</summary>
    public static WorldRegistry Of(Runtime runtime)
    {
        var registry = runtime.GetService<WorldRegistry>();
        if (registry is null)
        {
            registry = new WorldRegistry();
            runtime.SetService(registry);
        }

        return registry;
    }
}
