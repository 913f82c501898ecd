/*
 * Flattens a tree of scene objects into draw lists, adding each node's graphics before those of
 * its children, so that later items in a layer lie over earlier ones. The inherited state is a
 * value handed down with each call, so a node's changes reach its own subtree but not its
 * siblings.
 */
namespace Vexa.Engine;

/// <summary>Walks an interface tree depth first, collecting its graphics with inherited opacity, clip and hit flag.</summary>
internal static class DrawOrderWalker
{
    public static void Walk(Transform node, Inherited state, InterfaceLayer layer, InterfaceRoots roots)
    {
        var obj = node.SceneObject;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        if (obj.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            // Ignoring the parents resets opacity and blocking but keeps the clip. Otherwise
            // opacities multiply, so 0.5 inside 0.5 gives 0.25.
            state = group.IgnoreParentGroups
                ? state with { Alpha = group.Alpha, Blocks = group.BlocksRaycasts }
                : state with { Alpha = state.Alpha * group.Alpha, Blocks = state.Blocks && group.BlocksRaycasts };
        }

        foreach (var c in obj.Components)
        {
            if (c is Graphic { Enabled: true, IsDestroyed: false } graphic)
            {
                layer.Items.Add(new InterfaceDrawItem(graphic, state.Alpha, state.Clip, state.Blocks));
            }
        }

        // Runs after the node's own graphics were added, so the mask clips its descendants and not
        // itself.
        if (obj.GetComponent<RectMask>() is { Enabled: true } mask)
        {
            var clip = mask.ScreenClip();
            state = state with { Clip = state.Clip is { } outer ? outer.Intersect(clip) : clip };
        }

        foreach (var child in node.Children)
        {
            var target = layer;
            // The active check keeps a switched-off canvas from adding an empty layer.
            if (child.SceneObject.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true } nested && child.SceneObject.ActiveSelf)
            {
                target = roots.AddLayer(nested.SortOrder, nested.Sequence);
            }

            Walk(child, state, target, roots);
        }
    }

    /// <summary>What a node passes down: opacity so far, the clip so far, and whether taps may land.</summary>
    public readonly record struct Inherited(float Alpha, InterfaceRect? Clip, bool Blocks);
}
