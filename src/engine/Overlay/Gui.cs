using System.Numerics;

namespace Vexa.Engine;

/// <summary>The immediate-mode overlay's controls, called from a behaviour's <c>OnGUI</c>: each call paints its control
/// for this frame and answers what the player did to it.</summary>
public static partial class Gui
{
    private static Overlay Current => Runtime.Current?.Overlay
        ?? throw new InvalidOperationException("Overlay controls are drawn only while a runtime runs");

    /// <summary>The style set of the running overlay.</summary>
    public static GuiSkin Skin => Current.Skin;

    /// <summary>Whether a text field of the overlay has the keyboard.</summary>
    public static bool HasTextFocus => Current.KeyboardControl != 0;

    /// <summary>Paints a plain rectangle of colour.</summary>
    public static void DrawRect(Rect rect, Color color)
    {
        var overlay = Current;
        overlay.Cover(rect);
        Fill(overlay, rect, color, 0f);
    }

    /// <summary>A panel in the box style.</summary>
    public static void Box(Rect rect, GuiStyle? style = null)
    {
        var overlay = Current;
        style ??= overlay.Skin.Box;
        overlay.Cover(rect);
        Background(overlay, rect, style, style.Normal);
    }

    public static void Label(Rect rect, string text, GuiStyle? style = null)
    {
        var overlay = Current;
        Text(overlay, rect, text, style ?? overlay.Skin.Label);
    }

    /// <summary>True on the frame a press that began on the button is released over it.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        var overlay = Current;
        style ??= overlay.Skin.Button;
        var id = overlay.NextId();
        var over = overlay.IsPointerOver(rect);
        if (overlay.Pressed && over)
        {
            overlay.HotControl = id;
        }

        var clicked = overlay.Released && overlay.HotControl == id && over;
        overlay.SeeControl(id);
        overlay.Cover(rect);
        var pressed = overlay.HotControl == id && over && overlay.Held;
        Background(overlay, rect, style, pressed ? style.Active : over ? style.Hover : style.Normal);
        Text(overlay, rect, text, style);
        return clicked;
    }

    /// <summary>The width a text takes in a style, padding included.</summary>
    public static float CalcWidth(string text, GuiStyle? style = null)
    {
        var overlay = Current;
        style ??= overlay.Skin.Label;
        return Metrics(overlay).Measure(text, SizeOf(overlay, style), style.Bold) + style.Padding * 2f;
    }

    /// <summary>The height that a text takes in a style when wrapped to a width.</summary>
    public static float CalcHeight(string text, GuiStyle style, float width)
    {
        var overlay = Current;
        var size = SizeOf(overlay, style);
        var lines = Lines(overlay, text, style, width - style.Padding * 2f);
        return lines.Count * size * Metrics(overlay).LineHeight;
    }

    /// <summary>Paints what follows over everything else, and keeps presses inside it from the controls beneath.</summary>
    public static void BeginWindow(Rect rect, GuiStyle? style = null)
    {
        var overlay = Current;
        overlay.BeginWindow(rect);
        Box(rect, style);
    }

    public static void EndWindow() => Current.EndWindow();

    private static void Background(Overlay overlay, Rect rect, GuiStyle style, Color fill)
    {
        if (fill.A > 0f)
        {
            Fill(overlay, rect, fill, style.Radius);
        }

        if (style.BorderWidth > 0f && style.Border.A > 0f)
        {
            overlay.Add(new OverlayCommand(OverlayCommandKind.Frame, overlay.ToScreen(rect), overlay.Clip, style.Border, style.Radius,
                style.BorderWidth, null, 0f, false, Vector2.Zero, overlay.Layer));
        }
    }

    private static void Fill(Overlay overlay, Rect rect, Color color, float radius) =>
        overlay.Add(new OverlayCommand(OverlayCommandKind.Fill, overlay.ToScreen(rect), overlay.Clip, color, radius, 0f, null, 0f,
            false, Vector2.Zero, overlay.Layer));

    private static IFontMetrics Metrics(Overlay overlay) => FontMetrics.Of(overlay.Runtime);

    private static float SizeOf(Overlay overlay, GuiStyle style) => style.FontSize > 0 ? style.FontSize : GuiSkin.DefaultFontSize;
}
