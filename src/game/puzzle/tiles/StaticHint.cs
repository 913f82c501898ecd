using Vexa.Engine;

namespace Tovik;

/// <summary>Sets the engine's standing-still hint on every object under a board piece, its hidden ones included.</summary>
internal static class StaticHint
{
    /// <summary>Fills <paramref name="meshObj"/> with the piece's transforms on first use, then sets the hint on each.</summary>
    public static void Set(SceneObject root, ref Transform[]? meshObj, bool isStatic)
    {
        if (meshObj is not { Length: > 0 })
        {
            var all = new List<Transform>();
            root.GetComponentsInChildren(all, includeInactive: true);
            meshObj = [.. all];
        }

        foreach (var transform in meshObj)
        {
            transform.SceneObject.IsStatic = isStatic;
        }
    }
}
