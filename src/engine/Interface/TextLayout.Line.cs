/*
 * Collects the runs of one line while BreakLines fills it and keeps a running width. Add appends a
 * run or merges it into the one before, and tracks how much space ends the line. TrimTrailing is
 * called once the line is complete, so that LayoutAt aligns and measures it without that space.
 */
namespace Vexa.Engine;

/// <summary>The line that text layout fills word by word.</summary>
public static partial class TextLayout
{
    /// <summary>A line being filled: its runs (merged where the style allows), width and tallest size.</summary>
    private sealed class Line(float size)
    {
        public List<TextRun> Runs { get; } = new();

        public float Width { get; private set; }

        public float MaxSize { get; set; } = size;

        public float TrailingSpace { get; private set; }

        public void Add(TextRun run, bool isSpace)
        {
            // A merged run keeps the first run's origin, so the one passed in is dropped. Sprites
            // stay separate.
            if (Runs.Count > 0 && Runs[^1] is { Sprite: null } last && run.Sprite is null && last.Size == run.Size && last.Color == run.Color && last.Bold == run.Bold)
            {
                Runs[^1] = last with { Text = last.Text + run.Text, Width = last.Width + run.Width };
            }
            else
            {
                Runs.Add(run);
            }

            Width += run.Width;
            TrailingSpace = isSpace ? TrailingSpace + run.Width : 0f;
        }

        public void TrimTrailing()
        {
            while (TrailingSpace > 0f && Runs.Count > 0)
            {
                var last = Runs[^1];
                var trimmed = last.Text.TrimEnd(' ');
                // Takes the spaces' share by character count: "ab " at width 30 loses 10.
                var cut = last.Width * (last.Text.Length - trimmed.Length) / Math.Max(1, last.Text.Length);
                Width -= TrailingSpace;
                TrailingSpace = 0f;
                if (trimmed.Length == 0)
                {
                    Runs.RemoveAt(Runs.Count - 1);
                }
                else
                {
                    Runs[^1] = last with { Text = trimmed, Width = last.Width - cut };
                }
            }
        }
    }
}
