/*
 * Keeps the ordered root objects of one scene; Transform updates this list as objects gain or lose
 * a parent, and adding a root also sets its Scene.
 */
namespace Vexa.Engine;

/// <summary>One loaded scene: an ordered list of root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_Roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => m_Roots;

    internal void AddRoot(SceneObject obj)
    {
        obj.Scene = this;
        m_Roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => m_Roots.Remove(obj);

    internal int RootIndex(SceneObject obj) => m_Roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        m_Roots.Remove(obj);
        // Clamped after the removal, so any index past the end appends.
        m_Roots.Insert(Math.Clamp(index, 0, m_Roots.Count), obj);
    }
}
