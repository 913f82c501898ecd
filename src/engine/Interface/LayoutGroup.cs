using System.Numerics;

namespace Vexa.Engine;

/// <summary>The base of layouts that place the children of a rectangle: padding, alignment and the size they need.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutController
{
    /// <summary>Space kept free inside the edges (left, bottom, right, top).</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Where the children sit as a block when they do not fill the rectangle.</summary>
    public TextAlignment ChildAlignment { get; set; } = TextAlignment.UpperLeft;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    public abstract void ApplyLayout();

    /// <summary>The inner rectangle, in the group's own space.</summary>
    protected InterfaceRect Inner()
    {
        var r = RectTransform.Rect;
        return InterfaceRect.FromMinMax(r.Min + new Vector2(Padding.X, Padding.Y), r.Max - new Vector2(Padding.Z, Padding.W));
    }

    /// <summary>The top-left corner of a block of a size, aligned inside the inner rectangle.</summary>
    protected Vector2 BlockTopLeft(Vector2 block)
    {
        var inner = Inner();
        var column = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        var x = inner.XMin + (inner.Width - block.X) * column * 0.5f;
        var y = inner.YMax - (inner.Height - block.Y) * row * 0.5f;
        return new Vector2(x, y);
    }

    /// <summary>Puts a child so that its top-left corner lands on a point of the group's own space.</summary>
    protected void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        var scaled = size * new Vector2(child.LocalScale.X, child.LocalScale.Y);
        child.AnchorMin = child.AnchorMax = new Vector2(0.5f, 0.5f);
        child.SizeDelta = size;
        var groupRect = RectTransform.Rect;
        var pivotPoint = topLeft + new Vector2(scaled.X * child.Pivot.X, -scaled.Y * (1f - child.Pivot.Y));
        child.AnchoredPosition = pivotPoint - groupRect.Center;
    }
}
