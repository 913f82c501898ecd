namespace Vexa.Engine;

/// <summary>A named builder of scene objects; instances come from and go back to its pool instead of being cloned.</summary>
public sealed class Template(string name, Func<Transform?, SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>An object placed in the scene that shows where instances go and how they look; optional.</summary>
    public SceneObject? Placement { get; init; }

    /// <summary>Builds a fresh instance under the given parent (or at the root).</summary>
    public SceneObject Build(Transform? parent)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
        SceneObject obj;
        using (runtime.Lifecycle.Batch())
        {
            obj = build(parent);
            obj.AddComponent(new TemplateInstance(this));
        }

        return obj;
    }

    public override string ToString() => Name;
}

/// <summary>Marks an object as an instance of a template, so that it can go back to that template's pool.</summary>
public sealed class TemplateInstance(Template template) : Component
{
    public Template Template { get; } = template;

    /// <summary>Whether the instance is waiting in its pool.</summary>
    public bool IsPooled { get; internal set; }
}
