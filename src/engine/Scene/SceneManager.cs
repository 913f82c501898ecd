namespace Vexa.Engine;

/// <summary>The loaded scene, the scene of objects kept across loads, and scene loading by builder function.</summary>
public sealed class SceneManager
{
    private readonly Runtime m_Runtime;
    private readonly Dictionary<string, Action<Runtime>> m_Builders = new();
    private string? m_PendingLoad;

    internal SceneManager(Runtime runtime)
    {
        m_Runtime = runtime;
        Active = new Scene("Untitled");
        Kept = new Scene("Kept");
    }

    /// <summary>The scene that new root objects join.</summary>
    public Scene Active { get; private set; }

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Kept { get; }

    /// <summary>The first scene registered: the one a build starts with.</summary>
    public string? First { get; private set; }

    /// <summary>Registers the builder that creates a scene's objects.</summary>
    public void Register(string name, Action<Runtime> builder)
    {
        First ??= name;
        m_Builders[name] = builder;
    }

    public bool IsRegistered(string name) => m_Builders.ContainsKey(name);

    /// <summary>Loads a scene at the end of the current frame.</summary>
    public void Load(string name)
    {
        if (!m_Builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene named {name}");
        }

        m_PendingLoad = name;
    }

    /// <summary>Replaces the scene now: destroys every object not kept, then builds the new one.</summary>
    public void LoadNow(string name)
    {
        m_PendingLoad = null;
        var builder = m_Builders.TryGetValue(name, out var b) ? b : throw new ArgumentException($"No scene named {name}");
        var old = Active;
        foreach (var root in old.Roots.ToArray())
        {
            SceneObject.Destroy(root);
        }

        m_Runtime.Lifecycle.FlushDestroyed();
        Active = new Scene(name);
        using (m_Runtime.Lifecycle.Batch())
        {
            builder(m_Runtime);
        }
    }

    internal void RunPendingLoad()
    {
        if (m_PendingLoad is { } name)
        {
            LoadNow(name);
        }
    }

    internal void KeepAcrossLoads(SceneObject obj)
    {
        if (obj.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across loads: {obj.Name}");
        }

        if (obj.Scene == Kept)
        {
            return;
        }

        obj.Scene.RemoveRoot(obj);
        Kept.AddRoot(obj);
        obj.Transform.MoveToScene(Kept);
    }

    /// <summary>Every T in the loaded scenes, kept objects first, depth first in child order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var scene in new[] { Kept, Active })
        {
            foreach (var root in scene.Roots)
            {
                if (!root.IsDestroyed)
                {
                    root.GetComponentsInChildren(results, includeInactive);
                }
            }
        }

        return results;
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in new[] { Kept, Active })
        {
            foreach (var root in scene.Roots)
            {
                var found = root.IsDestroyed ? null : root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }
}
