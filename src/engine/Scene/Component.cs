namespace Vexa.Engine;

/// <summary>A piece of behaviour or data attached to one scene object.</summary>
public abstract class Component
{
    private SceneObject? m_Owner;

    /// <summary>The scene object this component sits on.</summary>
    public SceneObject SceneObject => m_Owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>True once the component or its object has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal void Attach(SceneObject owner) => m_Owner = owner;

    /// <summary>Called once when the component is added (before Awake). Used by data components.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the component is destroyed, after any OnDisable.</summary>
    protected internal virtual void OnRemoved()
    {
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {m_Owner?.Name ?? "nothing"}";
}
