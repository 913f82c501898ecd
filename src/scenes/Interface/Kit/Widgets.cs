using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The kit's pieces, made under any interface object: boxes, pictures, labels, buttons, badges and the dimmer.</summary>
/// <remarks>Places are given as on the drawings: the centre's x from the parent's left and y down from its top.</remarks>
internal static class Widgets
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);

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
    public static RectTransform Centred(this RectTransform parent, string name, Vector2 offset, Vector2 size)
    {
        var rect = Node(parent, name);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Middle;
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

    /// <summary>A text over the whole object that shrinks rather than overflow; it never takes a tap.</summary>
    public static Text Label(this RectTransform rect, string value, TextStyle style, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = rect.SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = style.Size;
        text.Color = style.Color;
        text.Bold = true;
        text.Alignment = alignment;
        text.Wrap = false;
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

    /// <summary>A button on a sliced face of the tone; the object's rectangle is its body and takes the taps.</summary>
    public static Button FaceButton(this RectTransform rect, Tone tone)
    {
        rect.SceneObject.AddComponent<HitArea>();
        var m = KitLook.FaceMargin;
        var face = rect.Fill("Face", new Vector4(-m.X, -m.Y, -m.Z, -m.W)).Picture(KitLook.Face(tone));
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>A square button with a glyph, as the top panel's.</summary>
    public static Button IconButton(this RectTransform parent, string name, string icon, Tone tone, float x, float y, float side = 120f)
    {
        var rect = parent.Box(name, x, y, side, side);
        var button = rect.FaceButton(tone);
        rect.Fill("Glyph", new Vector4(0f, 12f, 0f, 0f)).Glyph(icon, side * 0.56f, KitLook.Lip(tone));
        return button;
    }

    /// <summary>A wide button with a label in the kit's button type.</summary>
    public static Button TextButton(this RectTransform parent, string name, string label, Tone tone, float x, float y, float width, float height, float size = KitLook.Label)
    {
        var rect = parent.Box(name, x, y, width, height);
        var button = rect.FaceButton(tone);
        rect.Fill("Label", new Vector4(24f, 12f, 24f, 0f)).Label(label, KitLook.OnButton(tone, size));
        return button;
    }

    /// <summary>The cream pill that carries a label or a counter.</summary>
    public static RectTransform Pill(this RectTransform parent, string name, float x, float y, float width, float height)
    {
        var rect = parent.Box(name, x, y, width, height);
        var m = KitLook.PillMargin;
        rect.Fill("Face", new Vector4(-m.X, -m.Y, -m.Z, -m.W)).Picture(KitLook.Pill);
        return rect;
    }

    /// <summary>The "AD" badge that marks what an advert pays for.</summary>
    public static RectTransform AdBadge(this RectTransform parent, float x, float y, float scale = 0.92f)
    {
        var rect = parent.Box("Ad Badge", x, y, 108f * scale, 60f * scale);
        rect.Picture(KitLook.AdBadge);
        rect.Fill("Word", new Vector4(38f * scale, 6f * scale, 10f * scale, 6f * scale)).Label("AD", new TextStyle(26f * scale, Color.White));
        return rect;
    }

    /// <summary>A turquoise round counter; its text is returned.</summary>
    public static Text CountBadge(this RectTransform parent, string name, float x, float y, float width = 84f, float height = 54f)
    {
        var rect = parent.Box(name, x, y, width + 12f, height + 12f);
        rect.Picture(KitLook.CountBadge);
        return rect.Caption("Count", "0", new TextStyle(38f, Color.White), 14f);
    }

    /// <summary>A shade over the whole parent that takes every tap, so nothing behind a popup answers.</summary>
    public static Image Dimmer(this RectTransform parent)
    {
        var image = parent.Fill("Dimmer").SceneObject.AddComponent<Image>();
        image.Color = KitLook.Dim;
        image.RaycastTarget = true;
        return image;
    }

    private static RectTransform Node(RectTransform parent, string name) => (RectTransform)new SceneObject(name, parent, rect: true).Transform;
}
