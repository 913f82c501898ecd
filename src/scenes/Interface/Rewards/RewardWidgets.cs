using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Rewards;

/// <summary>The reward screens' pieces: the big advert button with its film glyph and badge, and the quiet text answer over a dark shade.</summary>
internal static class RewardWidgets
{
    private const float GlyphSide = 96f;
    private const float UnderlineWidthPerLetter = 0.5f;

    /// <summary>A wide green button that an advert pays for: the film glyph, the label and the "AD" badge on its corner.</summary>
    public static Button AdvertButton(this RectTransform parent, string name, string label, float x, float y, float width, float height)
    {
        var rect = parent.Box(name, x, y, width, height);
        var button = rect.FaceButton(Tone.Green);
        var glyph = rect.Box("Glyph", 0.2f * width, height / 2f - 6f, GlyphSide, GlyphSide);
        glyph.Glyph("advert", GlyphSide, KitLook.GreenLip);
        rect.Fill("Label", new Vector4(0.34f * width, 12f, 40f, 0f)).Label(label, KitLook.OnButton(Tone.Green, KitLook.Hero * 0.9f));
        rect.AdBadge(width - 70f, 0f, 1.2f);
        return button;
    }

    /// <summary>A cream text answer, underlined, on no face; it answers hover and press by its text.</summary>
    public static Button QuietLink(this RectTransform parent, string name, string label, float x, float y, float width, float height, TextStyle style)
    {
        var rect = parent.Box(name, x, y, width, height);
        rect.SceneObject.AddComponent<HitArea>();
        var text = rect.Label(label, style);
        var line = rect.Box("Underline", width / 2f, height - 10f, label.Length * style.Size * UnderlineWidthPerLetter, 4f).SceneObject.AddComponent<Image>();
        line.Color = style.Color.WithAlpha(0.55f);
        line.RaycastTarget = false;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = text;
        return button;
    }
}
