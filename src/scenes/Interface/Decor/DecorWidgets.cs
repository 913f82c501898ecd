using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Ads;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen's building blocks, placed by their box on the 1080 x 1920 screen with y down, as the pictured screen measures them.</summary>
internal static class DecorWidgets
{
    public static RectTransform At(Transform parent, string name, float x, float y, float w, float h) =>
        AdvertWidgets.Box(parent, name, AdvertWidgets.TopLeft, new Vector2(x, -y), new Vector2(w, h));

    public static RectTransform Stretch(Transform parent, string name)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.Stretch();
        return rect;
    }

    public static Image Picture(RectTransform rect, Sprite sprite, bool takesTaps = false) => AdvertWidgets.Picture(rect, sprite, takesTaps);

    /// <summary>A text that shrinks rather than overflow its box.</summary>
    public static Text Label(Transform parent, string name, string value, float x, float y, float w, float h, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = At(parent, name, x, y, w, h).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = true;
        text.AutoSize = true;
        text.Wrap = true;
        text.MinFontSize = MathF.Min(size, AdvertLook.SmallestText);
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button on its face with an icon or a caption; what it does is bound by the screen's behaviour.</summary>
    public static Button Button(Transform parent, string name, Sprite face, float x, float y, float w, float h, Sprite? icon = null, string? caption = null)
    {
        var rect = At(parent, name, x, y, w, h);
        var image = Picture(rect, face, takesTaps: true);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (icon is not null)
        {
            // The face's shadow takes the bottom of the box, so the icon sits a little above the middle.
            var size = MathF.Min(w, h) * 0.55f;
            Picture(AdvertWidgets.Box(rect, "Icon", AdvertWidgets.Middle, new Vector2(0f, h * 0.05f), new Vector2(size, size)), icon);
        }

        if (caption is not null)
        {
            var text = Label(rect, "Caption", caption, 24f, 8f, w - 48f, h * 0.62f, DecorLook.ButtonTextSize, DecorLook.White);
            text.OutlineColor = DecorLook.Ink;
        }

        return button;
    }

    /// <summary>A full-screen shade that takes every tap, so that nothing behind a panel answers.</summary>
    public static void Scrim(Transform parent) => Picture(Stretch(parent, "Scrim"), DecorLook.Art("decor/scrim.svg"), takesTaps: true).PreserveAspect = false;
}
