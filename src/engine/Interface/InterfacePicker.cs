using System.Numerics;

namespace Vexa.Engine;

/// <summary>Finds the top-most hit target of the interface under a point: later canvases first, then later graphics.</summary>
public sealed class InterfacePicker : IPicker
{
    private readonly InterfaceRoots m_Roots;

    internal InterfacePicker(InterfaceRoots roots) => m_Roots = roots;

    public SceneObject? Pick(Vector2 screenPoint) => PickGraphic(screenPoint)?.SceneObject;

    /// <summary>The graphic that takes a press at a point, or null when the press falls through to the world.</summary>
    public Graphic? PickGraphic(Vector2 screenPoint)
    {
        var items = m_Roots.Items;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.BlocksRaycasts || !item.Graphic.RaycastTarget)
            {
                continue;
            }

            if (item.Clip is { } clip && !clip.Contains(screenPoint))
            {
                continue;
            }

            if (item.Graphic.HitTest(screenPoint))
            {
                return item.Graphic;
            }
        }

        return null;
    }
}
