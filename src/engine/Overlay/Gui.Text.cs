/*
 * Turns a string into overlay text commands, one per line. Text has Lines split the string, by
 * Wrap when the style wraps, then measures each line and places it by the style's alignment.
 * CalcHeight counts the same Lines result, so a height it gives matches what Text paints at that
 * width. Wrapping and vertical placement work in the current space, and ToScreen then shifts the
 * result to the screen.
 */
using System.Numerics;
using System.Text;

namespace Vexa.Engine;

/// <summary>The overlay's text: lines broken at line feeds and, for wrapping styles, at spaces; placed by the style's alignment.</summary>
public static partial class Gui
{
    private static void Text(Overlay overlay, Rect rect, string text, GuiStyle style)
    {
        if (text.Length == 0)
        {
            return;
        }

        var metrics = Metrics(overlay);
        var size = SizeOf(overlay, style);
        var inner = rect with { X = rect.X + style.Padding, Width = MathF.Max(0f, rect.Width - style.Padding * 2f) };
        var lines = Lines(overlay, text, style, inner.Width);
        var lineHeight = size * metrics.LineHeight;
        var block = lines.Count * lineHeight;
        // The alignment's number is read as a 3 by 3 grid: 5 gives row 1 and column 2, so centred
        // vertically and set against the right edge.
        var row = (int)style.Alignment / 3;
        var column = (int)style.Alignment % 3;
        var top = row switch
        {
            0 => inner.Y,
            1 => inner.Y + (inner.Height - block) * 0.5f,
            _ => inner.YMax - block,
        };

        var screen = overlay.ToScreen(inner);
        // ToScreen only shifts, without scaling, so a distance measured in the local space holds
        // on the screen too.
        var screenTop = screen.Y + (top - inner.Y);
        // The clip uses the full rectangle, not the padded one, so overlong text may run into the
        // padding before it is cut.
        var clip = style.ClipText ? overlay.Clip.Intersect(overlay.ToScreen(rect)) : overlay.Clip;
        var ascent = size * metrics.Ascent;
        // Half of the line height left over by ascent and descent goes above the glyphs, which
        // centres them in their line.
        var gap = (lineHeight - size * (metrics.Ascent + metrics.Descent)) * 0.5f;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = metrics.Measure(line, size, style.Bold);
            var x = column switch
            {
                0 => screen.X,
                1 => screen.X + (screen.Width - width) * 0.5f,
                _ => screen.XMax - width,
            };

            var baseline = screenTop + i * lineHeight + gap + ascent;
            overlay.Add(new OverlayCommand(OverlayCommandKind.Text, new Rect(x, baseline - ascent, width, lineHeight), clip, style.TextColor,
                0f, 0f, line, size, style.Bold, new Vector2(x, baseline), overlay.Layer));
        }
    }

    /// <summary>
    /// Empty paragraphs stay as empty lines and so take up height; even an empty string gives one
    /// line.
    /// </summary>
    private static List<string> Lines(Overlay overlay, string text, GuiStyle style, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (!style.Wrap)
            {
                lines.Add(paragraph);
                continue;
            }

            Wrap(Metrics(overlay), paragraph, SizeOf(overlay, style), style.Bold, width, lines);
        }

        return lines;
    }

    /// <summary>Greedy breaking at spaces; a word wider than the line is cut where it overflows.</summary>
    private static void Wrap(IFontMetrics metrics, string paragraph, float size, bool bold, float width, List<string> lines)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' '))
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            // A word of one character cannot be cut, so an empty line takes it even when it is too
            // wide.
            if (metrics.Measure(candidate, size, bold) <= width || line.Length == 0 && word.Length <= 1)
            {
                line.Clear().Append(candidate);
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            var rest = word;
            while (rest.Length > 1 && metrics.Measure(rest, size, bold) > width)
            {
                // Starting at 1 makes each pass take at least a character, so the loop ends even
                // at width 0. With room for four equal letters, "abcdefghij" adds "abcd" and
                // "efgh", and "ij" stays open for the next word.
                var fit = 1;
                while (fit < rest.Length && metrics.Measure(rest[..(fit + 1)], size, bold) <= width)
                {
                    fit++;
                }

                lines.Add(rest[..fit]);
                rest = rest[fit..];
            }

            line.Append(rest);
        }

        lines.Add(line.ToString());
    }
}
