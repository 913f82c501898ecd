/*
 * Links scene objects into a tree and places each one relative to its parent. Only local position,
 * rotation and scale are stored; world values are worked out on each read by recursing through
 * Parent, and world setters convert back to local ones. Reparenting runs through
 * SetParentInternal, which keeps child lists, the scene's root list, scene references and
 * activation in step. Version counts an object's own changes, so moving a parent leaves its
 * children's Version as it was.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Position, rotation and scale of a scene object relative to its parent; left-handed, +Y up, +Z away.</summary>
public class Transform : Component
{
    private readonly List<Transform> m_Children = new(0);
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;

    public Transform? Parent { get; private set; }

    public ListView<Transform> Children => new(m_Children);

    public int ChildCount => m_Children.Count;

    public Transform GetChild(int index) => m_Children[index];

    /// <summary>
    /// A root has no parent list, so its place comes from the scene's root list.
    /// </summary>
    public int SiblingIndex => Parent?.m_Children.IndexOf(this) ?? SceneObject.Scene.RootIndex(SceneObject);

    /// <summary>Raised whenever the local position, rotation, scale or parent changes.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set { m_LocalPosition = value; Version++; }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set { m_LocalRotation = Quaternion.Normalize(value); Version++; }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set { m_LocalScale = value; Version++; }
    }

    /// <summary>Euler angles in degrees, applied z, then x, then y; +90 about Y turns +Z to +X (clockwise from above).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.ToAngles(m_LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>
    /// With row vectors the leftmost matrix acts first: scale, then rotation, then translation.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation) * Matrix4x4.CreateTranslation(m_LocalPosition);

    /// <summary>Local to world, for row vectors (v * M).</summary>
    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale on an axis, yields the identity.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>
    /// Under an unrotated parent at x = 10 with scale 2, local x = 1 reads as 12, and setting 12
    /// stores 1.
    /// </summary>
    public Vector3 Position
    {
        get => Parent is null ? m_LocalPosition : Vector3.Transform(m_LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    /// <summary>
    /// Concatenate applies its first argument first, so the getter turns locally and then by the
    /// parent; the setter undoes the parent's turn last.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is null ? m_LocalRotation : Quaternion.Concatenate(m_LocalRotation, Parent.Rotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Euler.ToAngles(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The scale as seen from the world, ignoring any shear.</summary>
    public Vector3 LossyScale => Parent is null ? m_LocalScale : m_LocalScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Uses rotation alone, so scale and position have no effect and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Turns by Euler angles in degrees, about the object's own axes or the world's.</summary>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        var delta = Euler.ToRotation(eulerDegrees);
        // The order decides the axes: delta applied last turns about the world's axes, applied
        // first about the object's own.
        Rotation = worldSpace ? Quaternion.Concatenate(Rotation, delta) : Quaternion.Concatenate(delta, Rotation);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true) => SetParentInternal(parent, worldPositionStays);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            SceneObject.Scene.MoveRoot(SceneObject, index);
        }
        else
        {
            Parent.m_Children.Remove(this);
            // Count is read after the removal: with three siblings it is 2, so int.MaxValue clamps
            // to 2 and appends.
            Parent.m_Children.Insert(Math.Clamp(index, 0, Parent.m_Children.Count), this);
        }

        Version++;
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Looks at direct children only and returns the first match in sibling order, or null.
    /// </summary>
    public Transform? Find(string name)
    {
        foreach (var child in m_Children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// Counts a transform as a child of itself, which also lets SetParentInternal refuse an object
    /// as its own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    internal void SetParentInternal(Transform? parent, bool keepWorld)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}");
        }

        // The world matrix and active state both depend on the current Parent, so they are read
        // before any link changes.
        var world = keepWorld ? LocalToWorld : default;
        var wasActive = SceneObject.ActiveInHierarchy;
        if (Parent is null)
        {
            // Must precede MoveToScene, because the old scene is found through SceneObject.Scene.
            // For an object being constructed under a parent, which was never a root, the removal
            // finds nothing.
            SceneObject.Scene.RemoveRoot(SceneObject);
        }
        else
        {
            Parent.m_Children.Remove(this);
        }

        Parent = parent;
        if (parent is null)
        {
            SceneObject.Scene.AddRoot(SceneObject);
        }
        else
        {
            parent.m_Children.Add(this);
            MoveToScene(parent.SceneObject.Scene);
        }

        if (keepWorld)
        {
            var local = parent is null ? world : world * parent.WorldToLocal;
            // When the matrix can't be decomposed, the old local values stay and now apply under
            // the new parent. Writing the fields directly raises Version once for the whole move.
            if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var position))
            {
                m_LocalScale = scale;
                m_LocalRotation = rotation;
                m_LocalPosition = position;
            }
        }

        Version++;
        OnParentChanged();
        if (wasActive != SceneObject.ActiveInHierarchy)
        {
            // Sent last, so the lifecycle sees the finished tree and placement.
            SceneObject.Runtime.Lifecycle.HierarchyActivationChanged(SceneObject);
        }
    }

    /// <summary>Lets an interface rectangle lay itself out again inside its new parent.</summary>
    private protected virtual void OnParentChanged()
    {
    }

    internal void RemoveChild(Transform child) => m_Children.Remove(child);

    /// <summary>
    /// Updates the scene reference down the whole subtree; root lists are left to the caller.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        SceneObject.Scene = scene;
        foreach (var child in m_Children)
        {
            child.MoveToScene(scene);
        }
    }
}
