using System.Numerics;

namespace Vexa.Engine;

/// <summary>Keeps inactive instances of each template for reuse; a runtime service.</summary>
public sealed class TemplatePool
{
    private readonly Dictionary<Template, Stack<SceneObject>> m_Free = new();

    /// <summary>The pool of the current runtime, made on first use.</summary>
    public static TemplatePool Current
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
            var pool = runtime.GetService<TemplatePool>();
            if (pool is null)
            {
                pool = new TemplatePool();
                runtime.SetService(pool);
            }

            return pool;
        }
    }

    public int FreeCount(Template template) => m_Free.TryGetValue(template, out var s) ? s.Count : 0;

    /// <summary>Makes instances ahead, inactive, so that the first takes cost nothing.</summary>
    public void Prepare(Template template, int count)
    {
        var free = FreeStack(template);
        while (free.Count < count)
        {
            var obj = template.Build(null);
            obj.SetActive(false);
            obj.GetComponent<TemplateInstance>()!.IsPooled = true;
            free.Push(obj);
        }
    }

    /// <summary>A pooled instance when there is one, else a new one; active, at the origin with no rotation.</summary>
    public SceneObject Take(Template template, Transform? parent = null)
    {
        var free = FreeStack(template);
        while (free.Count > 0)
        {
            var obj = free.Pop();
            if (obj.IsDestroyed)
            {
                continue;
            }

            obj.GetComponent<TemplateInstance>()!.IsPooled = false;
            obj.Transform.SetParent(parent, worldPositionStays: false);
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.Transform.LocalRotation = Quaternion.Identity;
            obj.SetActive(true);
            return obj;
        }

        var built = template.Build(parent);
        built.Transform.LocalPosition = Vector3.Zero;
        built.Transform.LocalRotation = Quaternion.Identity;
        return built;
    }

    /// <summary>Gives an instance back, switched off; an object from no template is destroyed.</summary>
    public void Give(SceneObject obj)
    {
        var instance = obj.GetComponent<TemplateInstance>();
        if (instance is null)
        {
            SceneObject.Destroy(obj);
            return;
        }

        if (instance.IsPooled)
        {
            return;
        }

        instance.IsPooled = true;
        obj.SetActive(false);
        FreeStack(instance.Template).Push(obj);
    }

    private Stack<SceneObject> FreeStack(Template template)
    {
        if (!m_Free.TryGetValue(template, out var free))
        {
            free = new Stack<SceneObject>();
            m_Free[template] = free;
        }

        return free;
    }
}
