using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Ads;

/// <summary>The small pieces the advert overlay is built from: boxes, pictures, labels and buttons placed by anchor.</summary>
internal static class AdvertWidgets
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>An empty interface object whose pivot sits at the anchor, placed at an offset from it.</summary>
    public static RectTransform Box(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>An object stretched over its whole parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.Stretch();
        return rect;
    }

    /// <summary>A picture; sliced when its sprite has borders. Pictures let taps through unless told otherwise.</summary>
    public static Image Picture(RectTransform rect, Sprite sprite, bool takesTaps = false)
    {
        var image = rect.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite.Border == Vector4.Zero ? ImageType.Simple : ImageType.Sliced;
        image.PreserveAspect = image.Type == ImageType.Simple;
        image.RaycastTarget = takesTaps;
        return image;
    }

    public static Image Picture(Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 offset, Vector2 size) =>
        Picture(Box(parent, name, anchor, offset, size), sprite);

    /// <summary>A text that shrinks rather than overflow its box; it never takes a tap.</summary>
    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = Box(parent, name, anchor, offset, size).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.AutoSize = true;
        text.MinFontSize = MathF.Min(fontSize, AdvertLook.SmallestText);
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button on its own face art, answering hover and press; the action runs on a click.</summary>
    public static Button Button(Transform parent, string name, Sprite face, Vector2 anchor, Vector2 offset, Vector2 size, Action onClick)
    {
        var image = Picture(Box(parent, name, anchor, offset, size), face, takesTaps: true);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(onClick);
        return button;
    }
}
