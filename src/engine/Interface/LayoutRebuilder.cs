using System.Numerics;

namespace Vexa.Engine;

/// <summary>A component that sizes or places rectangles: layout groups and size fitters.</summary>
public interface ILayoutController
{
    /// <summary>Applies the layout; called children first, so a group sees its children's final sizes.</summary>
    void ApplyLayout();
}

/// <summary>Runs the layout components of an interface tree, deepest first, once per frame.</summary>
public static class LayoutRebuilder
{
    public static void Rebuild(RectTransform root)
    {
        if (!root.SceneObject.ActiveSelf)
        {
            return;
        }

        foreach (var child in root.Children)
        {
            if (child is RectTransform rect)
            {
                Rebuild(rect);
            }
        }

        ContentSizeFitter? fitter = null;
        foreach (var c in root.SceneObject.Components)
        {
            if (c is ContentSizeFitter f && f.Enabled)
            {
                fitter = f;
            }
        }

        fitter?.ApplyLayout();
        foreach (var c in root.SceneObject.Components)
        {
            if (c is ILayoutController controller and Behaviour { Enabled: true } and not ContentSizeFitter)
            {
                controller.ApplyLayout();
            }
        }
    }

    /// <summary>The size an element asks for: its layout element, layout group or text, else its current size.</summary>
    public static Vector2 PreferredSize(RectTransform rect)
    {
        var size = rect.Size;
        if (rect.SceneObject.GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            size = group.PreferredSize;
        }
        else if (rect.SceneObject.GetComponent<Text>() is { Enabled: true } text)
        {
            size = text.PreferredSize;
        }

        if (rect.SceneObject.GetComponent<LayoutElement>() is { Enabled: true } element)
        {
            size = new Vector2(element.PreferredWidth >= 0f ? element.PreferredWidth : size.X, element.PreferredHeight >= 0f ? element.PreferredHeight : size.Y);
            size.Y = MathF.Max(size.Y, element.MinHeight);
        }

        return size;
    }

    /// <summary>The children a group arranges: active ones that do not ask to be left out.</summary>
    internal static List<RectTransform> LaidOutChildren(Transform parent)
    {
        var list = new List<RectTransform>();
        foreach (var child in parent.Children)
        {
            if (child is RectTransform rect && child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true })
            {
                list.Add(rect);
            }
        }

        return list;
    }
}
