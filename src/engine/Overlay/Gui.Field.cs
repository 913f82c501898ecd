using System.Text;

namespace Vexa.Engine;

/// <summary>The overlay's one-line text field: a press on it takes the keyboard, a press elsewhere gives it back.</summary>
public static partial class Gui
{
    /// <summary>Seconds the caret shows, then hides.</summary>
    private const float CaretBlink = 0.53f;

    private const float CaretWidth = 3f;

    /// <summary>The caret's height as a share of the text size.</summary>
    private const float CaretHeight = 1.1f;

    /// <summary>The field's text after this frame's typing.</summary>
    public static string TextField(Rect rect, string text, GuiStyle? style = null)
    {
        var overlay = Current;
        style ??= overlay.Skin.TextField;
        var id = overlay.NextId();
        var over = overlay.IsPointerOver(rect);
        if (overlay.Pressed)
        {
            if (over)
            {
                overlay.KeyboardControl = id;
                overlay.CaretSince = overlay.Time;
            }
            else if (overlay.KeyboardControl == id)
            {
                overlay.KeyboardControl = 0;
            }
        }

        var focused = overlay.KeyboardControl == id;
        if (focused)
        {
            text = Typed(overlay, text);
        }

        overlay.SeeControl(id);
        overlay.Cover(rect);
        Background(overlay, rect, style, focused ? style.Active : over ? style.Hover : style.Normal);
        Text(overlay, rect, text, style);
        if (focused && (overlay.Time - overlay.CaretSince) % (CaretBlink * 2f) < CaretBlink)
        {
            var size = SizeOf(overlay, style);
            var x = rect.X + style.Padding + Metrics(overlay).Measure(text, size, style.Bold) + CaretWidth;
            var height = size * CaretHeight;
            var caret = new Rect(MathF.Min(x, rect.XMax - style.Padding), rect.Y + (rect.Height - height) * 0.5f, CaretWidth, height);
            Fill(overlay, caret, overlay.Skin.Caret, 0f);
        }

        return text;
    }

    /// <summary>Gives the keyboard back, as a press outside every field would.</summary>
    public static void DropTextFocus() => Current.KeyboardControl = 0;

    private static string Typed(Overlay overlay, string text)
    {
        var input = overlay.Input;
        if (input.Typed.Count == 0 && !input.GetKeyDown(Key.Backspace))
        {
            return text;
        }

        var edited = new StringBuilder(text);
        foreach (var c in input.Typed)
        {
            if (!char.IsControl(c))
            {
                edited.Append(c);
            }
        }

        if (input.GetKeyDown(Key.Backspace) && edited.Length > 0)
        {
            edited.Length--;
        }

        overlay.CaretSince = overlay.Time;
        return edited.ToString();
    }
}
