namespace Vexa.Engine;

/// <summary>The root of an interface tree drawn over the world; nested canvases may sort on their own.</summary>
/// <remarks>A root canvas covers the whole logical screen, so its elements are placed in logical screen pixels.</remarks>
public sealed class Canvas : Behaviour
{
    /// <summary>Canvases draw from low to high order; the same order draws in creation order.</summary>
    public int SortOrder { get; set; }

    /// <summary>For a nested canvas: draw and hit-test by its own sort order instead of inside its parent's.</summary>
    public bool OverrideSorting { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Whether no canvas stands above this one.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    internal long Sequence { get; private set; }

    protected internal override void OnAttached()
    {
        if (Transform is not RectTransform rect)
        {
            throw new InvalidOperationException($"A canvas needs an interface object: {Name} was made without rect: true");
        }

        if (rect.Parent is null)
        {
            rect.Stretch();
        }

        Sequence = InterfaceRoots.Of(SceneObject.Runtime).Register(this);
    }

    protected internal override void OnRemoved() => InterfaceRoots.Of(SceneObject.Runtime).Unregister(this);
}
