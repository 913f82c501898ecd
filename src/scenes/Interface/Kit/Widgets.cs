using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The kit's pieces, made under any interface object: boxes, pictures and labels here, the faces of buttons, pills and badges beside.</summary>
/// <remarks>Places are given as on the drawings: the centre's x from the parent's left and y down from its top.</remarks>
internal static partial class Widgets
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>An empty object centred at (x, y down from the top) of its parent.</summary>
    public static RectTransform Box(this RectTransform parent, string name, float x, float y, float width, float height)
    {
        var rect = Node(parent, name);
        rect.AnchorMin = rect.AnchorMax = TopLeft;
        rect.Pivot = Middle;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, -y);
        return rect;
    }

    /// <summary>An empty object at an offset from the parent's middle.</summary>
    public static RectTransform Centred(this RectTransform parent, string name, Vector2 offset, Vector2 size) =>
        parent.Anchored(name, Middle, offset, size);

    /// <summary>An empty object held to a point of its parent (a corner, an edge's middle), its own same point placed at an offset (y up) from there.</summary>
    public static RectTransform Anchored(this RectTransform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = Node(parent, name);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>An object over the whole parent, less the margins (left, bottom, right, top); negative margins reach past it.</summary>
    public static RectTransform Fill(this RectTransform parent, string name, Vector4 margins = default)
    {
        var rect = Node(parent, name);
        rect.Stretch(margins);
        return rect;
    }

    /// <summary>A picture over the object; sliced when the sprite has borders. It lets taps through unless told otherwise.</summary>
    public static Image Picture(this RectTransform rect, Sprite sprite, bool takesTaps = false)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.PreserveAspect = image.Type == ImageType.Simple;
        image.RaycastTarget = takesTaps;
        return image;
    }

    /// <summary>A glyph with its soft drop below, as the kit draws icons on faces.</summary>
    public static Image Glyph(this RectTransform parent, string icon, float size, Color drop)
    {
        var shadow = parent.Centred("Drop", new Vector2(0f, -4f), new Vector2(size)).Picture(KitLook.Icon(icon));
        // The drop's colour rides on the tint, so that whitening or greying a button keeps it a shade darker.
        shadow.Tint = drop;
        return parent.Centred("Icon", Vector2.Zero, new Vector2(size)).Picture(KitLook.Icon(icon));
    }

    /// <summary>A text over the whole object that shrinks rather than overflow, on one line unless told to wrap; it never takes a tap.</summary>
    public static Text Label(this RectTransform rect, string value, TextStyle style, TextAlignment alignment = TextAlignment.MiddleCenter, bool wrap = false)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = style.Size;
        text.Color = style.Color;
        text.Bold = true;
        text.Alignment = alignment;
        text.Wrap = wrap;
        text.AutoSize = true;
        text.MinFontSize = MathF.Min(style.Size, KitLook.SmallestText);
        text.RaycastTarget = false;
        if (style.Outline is { } outline)
        {
            text.OutlineColor = outline;
            text.OutlineWidth = style.OutlineWidth;
        }

        return text;
    }

    /// <summary>A child text filling the object less a side margin.</summary>
    public static Text Caption(this RectTransform parent, string name, string value, TextStyle style, float sideMargin = 0f) =>
        parent.Fill(name, new Vector4(sideMargin, 0f, sideMargin, 0f)).Label(value, style);

    private static RectTransform Node(RectTransform parent, string name) => (RectTransform)new SceneObject(name, parent, rect: true).Transform;
}
