using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The kit's faces: sliced buttons with a glyph or a label, the round close button, pills, badges and the dimmer.</summary>
internal static partial class Widgets
{
    /// <summary>A glyph fills this share of the smaller side of its button's body.</summary>
    private const float GlyphShare = 0.56f;

    /// <summary>The glyph sits this far above the body's middle, clear of the face's lip.</summary>
    private const float GlyphLift = 12f;

    /// <summary>A label keeps this far from the body's sides, and this far above its lip.</summary>
    private const float LabelSide = 24f;
    private const float LabelLift = 12f;

    /// <summary>The round close button's art reaches past its body: left, bottom (lip and shadow), right, top.</summary>
    private static readonly Vector4 s_CloseMargin = new(10f, 18f, 10f, 10f);
    private const float CloseGlyphShare = 0.5f;
    private const float CloseGlyphLift = 8f;

    /// <summary>A counter's pill, its thing (centre x, y and side) and the room of its count.</summary>
    private static readonly Vector2 s_CounterSize = new(290f, 87f);
    private static readonly Vector3 s_CounterThing = new(36f, 42f, 100f);
    private static readonly Vector4 s_CounterText = new(92f, 6f, 22f, 0f);

    /// <summary>The "AD" badge's art and the word's room in it, at scale 1.</summary>
    private static readonly Vector2 s_AdBadgeSize = new(108f, 60f);
    private static readonly Vector4 s_AdWordMargin = new(38f, 6f, 10f, 6f);
    private const float AdWordSize = 26f;

    /// <summary>A button on a sliced face of the tone; the object's rectangle is its body and takes the taps.</summary>
    /// <remarks>A small control takes the face at a smaller <paramref name="scale"/>: its round ends, lip and shadow shrink alike.</remarks>
    public static Button FaceButton(this RectTransform rect, Tone tone, float scale = 1f)
    {
        var face = rect.Fill("Face", Outside(KitLook.FaceMargin * scale)).Picture(KitLook.Face(tone));
        face.BorderScale = scale;
        return Tappable(rect, face);
    }

    /// <summary>A face button of the tone on the object, with a glyph in the middle of its body.</summary>
    public static Button GlyphFace(this RectTransform rect, string icon, Tone tone)
    {
        var button = rect.FaceButton(tone);
        var side = MathF.Min(rect.SizeDelta.X, rect.SizeDelta.Y) * GlyphShare;
        rect.Fill("Glyph", new Vector4(0f, GlyphLift, 0f, 0f)).Glyph(icon, side, KitLook.Lip(tone));
        return button;
    }

    /// <summary>A face button of the tone on the object, with a label in the kit's button type.</summary>
    public static Button TextFace(this RectTransform rect, string label, Tone tone, float size = KitLook.Label)
    {
        var button = rect.FaceButton(tone);
        rect.Fill("Label", new Vector4(LabelSide, LabelLift, LabelSide, 0f)).Label(label, KitLook.OnButton(tone, size));
        return button;
    }

    /// <summary>A square button with a glyph, as the top panel's.</summary>
    public static Button IconButton(this RectTransform parent, string name, string icon, Tone tone, float x, float y, float side = 120f) =>
        parent.Box(name, x, y, side, side).GlyphFace(icon, tone);

    /// <summary>A wide button with a label in the kit's button type.</summary>
    public static Button TextButton(this RectTransform parent, string name, string label, Tone tone, float x, float y, float width, float height, float size = KitLook.Label) =>
        parent.Box(name, x, y, width, height).TextFace(label, tone, size);

    /// <summary>The round red close button on the object, its cross in the middle.</summary>
    public static Button CloseFace(this RectTransform rect)
    {
        var face = rect.Fill("Face", Outside(s_CloseMargin)).Picture(KitLook.CloseFace);
        var side = MathF.Min(rect.SizeDelta.X, rect.SizeDelta.Y) * CloseGlyphShare;
        rect.Fill("Glyph", new Vector4(0f, CloseGlyphLift, 0f, 0f)).Glyph("close", side, KitLook.RedLip);
        return Tappable(rect, face);
    }

    /// <summary>The cream pill that carries a label or a counter.</summary>
    public static RectTransform Pill(this RectTransform parent, string name, float x, float y, float width, float height)
    {
        var rect = parent.Box(name, x, y, width, height);
        rect.PillFace();
        return rect;
    }

    /// <summary>A cream pill with a coloured thing at its left end and a count beside it, as the coin and cash counters.</summary>
    public static (RectTransform Pill, RectTransform Thing, Text Count) Counter(this RectTransform parent, string name, string thing, float x, float y)
    {
        var pill = parent.Pill(name, x, y, s_CounterSize.X, s_CounterSize.Y);
        var icon = pill.Box(thing, s_CounterThing.X, s_CounterThing.Y, s_CounterThing.Z, s_CounterThing.Z);
        icon.Picture(KitLook.Thing(thing));
        var count = pill.Fill("Count", s_CounterText).Label("0", KitLook.LabelInk);
        return (pill, icon, count);
    }

    /// <summary>A pill's face on the object: cream, or ink for the marks that sit over play.</summary>
    public static Image PillFace(this RectTransform rect, bool ink = false, bool takesTaps = false) => ink
        ? rect.Fill("Face", Outside(KitLook.InkPillMargin)).Picture(KitLook.InkPill, takesTaps)
        : rect.Fill("Face", Outside(KitLook.PillMargin)).Picture(KitLook.Pill, takesTaps);

    /// <summary>The "AD" badge that marks what an advert pays for.</summary>
    public static RectTransform AdBadge(this RectTransform parent, float x, float y, float scale = 0.92f)
    {
        var rect = parent.Box("Ad Badge", x, y, s_AdBadgeSize.X * scale, s_AdBadgeSize.Y * scale);
        rect.Picture(KitLook.AdBadge);
        rect.Fill("Word", s_AdWordMargin * scale).Label("AD", new TextStyle(AdWordSize * scale, Color.White));
        return rect;
    }

    /// <summary>A turquoise round counter; its text is returned.</summary>
    public static Text CountBadge(this RectTransform parent, string name, float x, float y, float width = 84f, float height = 54f)
    {
        var rect = parent.Box(name, x, y, width + 12f, height + 12f);
        rect.Picture(KitLook.CountBadge);
        return rect.Caption("Count", "0", new TextStyle(38f, Color.White), 14f);
    }

    /// <summary>The green disc with a white tick that marks what is chosen or done.</summary>
    public static Image CheckBadge(this RectTransform rect) => rect.Picture(KitLook.CheckBadge);

    /// <summary>A shade over the whole parent that takes every tap, so nothing behind a popup answers.</summary>
    public static Image Dimmer(this RectTransform parent)
    {
        var image = parent.Fill("Dimmer").SceneObject.AddComponent<Image>();
        image.Color = KitLook.Dim;
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>The object's rectangle takes the taps; the face answers hover and press.</summary>
    private static Button Tappable(RectTransform rect, Graphic face)
    {
        rect.SceneObject.AddComponent<HitArea>();
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>Margins that reach past the object by these amounts.</summary>
    private static Vector4 Outside(Vector4 margin) => -margin;
}
