/*
 * Turns a text's value into positioned runs for one rectangle. Layout calls LayoutAt at the full
 * font size and, with auto-size, again at smaller sizes. Each LayoutAt call parses the tags, has
 * BreakLines gather the pieces into lines, then stacks those lines downwards from the top edge
 * that the alignment gives. BreakLines leaves each run's origin relative to its line's start, and
 * LayoutAt moves it into the rectangle's space.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Places the words of a text in lines: wraps at spaces, aligns, and shrinks to fit when asked.</summary>
public static partial class TextLayout
{
    /// <summary>Inline sprites are this many times the font size high.</summary>
    public const float SpriteHeight = 1.15f;

    /// <summary>How far an inline sprite reaches below the baseline, per pixel of font size.</summary>
    public const float SpriteDrop = 0.22f;

    private const float ShrinkStep = 1f;

    /// <summary>Lays out a text in a rectangle; with auto-size, the largest size from the text's own down to its minimum that fits.</summary>
    public static TextLayoutResult Layout(Text text, InterfaceRect rect, IFontMetrics metrics, InlineSprites? sprites)
    {
        var size = text.FontSize;
        var result = LayoutAt(text, rect, size, metrics, sprites);
        if (!text.AutoSize)
        {
            return result;
        }

        // Every step is a complete new layout, as a smaller size can change the wrapping. From 20
        // with a minimum of 18.5 it tries 19, then 18.5. At the minimum the result is returned
        // even when it doesn't fit, with Fits false.
        while (!result.Fits && size > text.MinFontSize)
        {
            size = MathF.Max(text.MinFontSize, size - ShrinkStep);
            result = LayoutAt(text, rect, size, metrics, sprites);
        }

        return result;
    }

    /// <summary>
    /// Lays out at exactly the given size and ignores AutoSize, which is why Text can call it
    /// directly to measure its preferred size.
    /// </summary>
    public static TextLayoutResult LayoutAt(Text text, InterfaceRect rect, float size, IFontMetrics metrics, InlineSprites? sprites)
    {
        var result = new TextLayoutResult { FontSize = size };
        var pieces = RichTags.Parse(text.Value, text.RichText, text.FontSize);
        var lines = BreakLines(pieces, text, rect.Width, size, metrics, sprites);

        var heights = lines.Select(l => l.MaxSize * metrics.LineHeight * text.LineSpacing).ToList();
        var total = heights.Sum();
        var widest = lines.Count == 0 ? 0f : lines.Max(l => l.Width);
        result.Size = new Vector2(widest, total);
        result.LineCount = lines.Count;
        // Half a pixel of tolerance keeps rounding from failing a text that just fits.
        result.Fits = total <= rect.Height + 0.5f && (widest <= rect.Width + 0.5f);

        // Relies on the order of TextAlignment, three columns to a row: MiddleRight is 5, so
        // column 2 and row 1.
        var column = (int)text.Alignment % 3;
        var row = (int)text.Alignment / 3;
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + total * 0.5f,
            _ => rect.YMin + total,
        };

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // Y grows upwards. The height that LineSpacing adds is split evenly above and below
            // the line: with 60 for a line whose natural height is 40, the text starts 10 below
            // the top.
            var baseline = top - line.MaxSize * metrics.Ascent - (heights[i] - line.MaxSize * metrics.LineHeight) * 0.5f;
            var x = column switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - line.Width * 0.5f,
                _ => rect.XMax - line.Width,
            };

            foreach (var run in line.Runs)
            {
                result.Runs.Add(run with { Origin = new Vector2(x + run.Origin.X, baseline) });
            }

            top -= heights[i];
        }

        return result;
    }

    private static List<Line> BreakLines(List<TextPiece> pieces, Text text, float maxWidth, float size, IFontMetrics metrics, InlineSprites? sprites)
    {
        // Starting with one line keeps lines[^1] valid, and an empty text still gets the height of
        // a line.
        var lines = new List<Line> { new(size) };
        var word = new List<TextRun>();
        var wordWidth = 0f;
        var wordMax = size;

        // Moves the pending word to the last line as a unit, even when tags split it into several
        // runs.
        void PlaceWord()
        {
            if (word.Count == 0)
            {
                return;
            }

            var line = lines[^1];
            // With a limit of 100, a line at 80 sends a word of 30 to the next line. A word wider
            // than the limit stays whole and overflows, since an empty line never wraps.
            if (text.Wrap && line.Runs.Count > 0 && line.Width + wordWidth > maxWidth)
            {
                line.TrimTrailing();
                line = new Line(size);
                lines.Add(line);
            }

            foreach (var run in word)
            {
                // Add widens the line, so each run's origin is the end of the one before it.
                line.Add(run with { Origin = new Vector2(line.Width, 0f) }, false);
            }

            line.MaxSize = MathF.Max(line.MaxSize, wordMax);
            word.Clear();
            wordWidth = 0f;
            wordMax = size;
        }

        foreach (var piece in pieces)
        {
            var pieceSize = size * piece.SizeFactor;
            var colour = piece.Color;
            if (piece.LineBreak)
            {
                PlaceWord();
                lines[^1].TrimTrailing();
                // The new line starts at the break's own size, which gives a blank line its
                // height.
                lines.Add(new Line(pieceSize));
                continue;
            }

            if (piece.SpriteName is { } name)
            {
                var sprite = sprites?.Find(name);
                if (sprite is not null)
                {
                    var aspect = sprite.Size.Y > 0f ? sprite.Size.X / sprite.Size.Y : 1f;
                    var width = pieceSize * SpriteHeight * aspect;
                    // The sprite joins the pending word, so it wraps together with text that
                    // touches it. A name that isn't found takes no room.
                    word.Add(new TextRun("", Vector2.Zero, width, pieceSize, colour, false, sprite));
                    wordWidth += width;
                    wordMax = MathF.Max(wordMax, pieceSize);
                }

                continue;
            }

            var bold = piece.Bold || text.Bold;
            var start = 0;
            var s = piece.Text;
            // Runs one step past the end to collect the last chunk. That chunk stays pending,
            // because the next piece may continue the same word.
            for (var i = 0; i <= s.Length; i++)
            {
                if (i < s.Length && s[i] != ' ')
                {
                    continue;
                }

                if (i > start)
                {
                    var chunk = s[start..i];
                    var w = metrics.Measure(chunk, pieceSize, bold);
                    word.Add(new TextRun(chunk, Vector2.Zero, w, pieceSize, colour, bold, null));
                    wordWidth += w;
                    wordMax = MathF.Max(wordMax, pieceSize);
                }

                if (i < s.Length)
                {
                    PlaceWord();
                    var space = metrics.Measure(" ", pieceSize, bold);
                    // A space is added without a width check; if the next word wraps, TrimTrailing
                    // removes it.
                    lines[^1].Add(new TextRun(" ", new Vector2(lines[^1].Width, 0f), space, pieceSize, colour, bold, null), true);
                }

                start = i + 1;
            }
        }

        PlaceWord();
        lines[^1].TrimTrailing();
        return lines;
    }
}
