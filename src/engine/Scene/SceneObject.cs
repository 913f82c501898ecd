namespace Vexa.Engine;

/// <summary>A node of the scene tree: a name, a transform, an active flag and a list of components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> m_Components = new(2);
    private bool m_ActiveSelf = true;

    /// <summary>Creates an object at the root of the runtime's current scene, or under a parent.</summary>
    public SceneObject(string name, Transform? parent = null, bool rect = false)
    {
        Runtime = parent?.SceneObject.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.Attach(this);
        m_Components.Add(Transform);
        Scene = parent?.SceneObject.Scene ?? Runtime.Scenes.Active;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            Transform.SetParentInternal(parent, keepWorld: false);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A hint that the object stands still from now on; nothing is refused when a static object moves after all.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Layer index, 0 to 31, used by cameras, colliders and physics.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Runtime Runtime { get; }

    public Scene Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Switched on in its own right, whatever its parents are.</summary>
    public bool ActiveSelf => m_ActiveSelf;

    /// <summary>Switched on, and so are all of its parents.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.SceneObject.m_ActiveSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed;
        }
    }

    internal ListView<Component> Components => new(m_Components);

    public void SetActive(bool active)
    {
        if (m_ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        m_ActiveSelf = active;
        if (wasActive != ActiveInHierarchy)
        {
            Runtime.Lifecycle.HierarchyActivationChanged(this);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component built by the caller (templates set its fields first).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("An object has exactly one transform");
        }

        component.Attach(this);
        m_Components.Add(component);
        component.OnAttached();
        if (component is Behaviour behaviour)
        {
            Runtime.Lifecycle.Added(behaviour);
        }

        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in m_Components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in m_Components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first T on this object or a descendant, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.ActiveSelf)
            {
                continue;
            }

            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.Runtime.Lifecycle.QueueDestroy(obj);
        }
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is { IsDestroyed: false })
        {
            component.SceneObject.Runtime.Lifecycle.QueueDestroy(component);
        }
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj) => obj.Runtime.Scenes.KeepAcrossLoads(obj);

    internal void RemoveComponent(Component component) => m_Components.Remove(component);

    public override string ToString() => Name;
}
