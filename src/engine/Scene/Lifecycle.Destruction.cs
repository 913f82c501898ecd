/*
 * Carries out queued destruction in one flush. FlushDestroyed takes each queued object or
 * component, runs its teardown through DestroyTree or DestroyComponent, and only then unlinks it
 * from its parent, scene or object. The IsDestroyed checks make repeated requests harmless, such
 * as a child queued after its parent.
 */
namespace Vexa.Engine;

/// <summary>Destruction at the end of the frame: disable, destroy and detach, children first.</summary>
public sealed partial class Lifecycle
{
    internal void QueueDestroy(object target) => m_DestroyQueue.Add(target);

    internal void FlushDestroyed()
    {
        // Count is read again on each turn, so whatever OnDisable, OnDestroy or OnRemoved queues
        // is destroyed in this same flush.
        for (var i = 0; i < m_DestroyQueue.Count; i++)
        {
            switch (m_DestroyQueue[i])
            {
                case SceneObject obj when !obj.IsDestroyed:
                    DestroyTree(obj);
                    Detach(obj);
                    break;
                case Component c when !c.IsDestroyed:
                    DestroyComponent(c);
                    c.SceneObject.RemoveComponent(c);
                    break;
            }
        }

        m_DestroyQueue.Clear();
    }

    private void DestroyTree(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children)
        {
            DestroyTree(child.SceneObject);
        }

        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            DestroyComponent(components[i]);
        }

        obj.IsDestroyed = true;
    }

    private void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.m_EnabledCalled)
            {
                Disable(b);
            }

            // Disable has already stopped the routines, but OnDisable may have started new ones,
            // since the behaviour can still count as active there.
            m_Runtime.Routines.StopAll(b);
            if (b.m_Awoken)
            {
                Call(b, static x => x.OnDestroy());
            }
        }

        // Set after OnDisable and OnDestroy, which therefore still see a live component; OnRemoved
        // sees a destroyed one.
        c.IsDestroyed = true;
        try
        {
            c.OnRemoved();
        }
        catch (Exception e)
        {
            Log.Exception(e, c);
        }
    }

    private static void Detach(SceneObject obj)
    {
        if (obj.Transform.Parent is { } parent)
        {
            parent.RemoveChild(obj.Transform);
        }
        else
        {
            obj.Scene.RemoveRoot(obj);
        }
    }
}
