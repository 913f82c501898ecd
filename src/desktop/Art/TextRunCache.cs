using Raylib_cs;
using SkiaSharp;
using Vexa.Engine;
using Color = Vexa.Engine.Color;

namespace Vexa.Desktop.Art;

/// <summary>A run of text drawn once with Skia in the interface face (outline first, fill over it) and kept as a texture.</summary>
/// <param name="Texture">The premultiplied texture.</param>
/// <param name="Left">Pixels from the texture's left edge to the run's start.</param>
/// <param name="Baseline">Pixels from the texture's top edge to the baseline.</param>
public readonly record struct TextRunTexture(Texture2D Texture, float Left, float Baseline);

/// <summary>Text runs rasterised at the framebuffer's size and reused while they are drawn; runs unused for a while are let go.</summary>
public sealed class TextRunCache : IDisposable
{
    /// <summary>Frames a run may go undrawn before its texture is freed.</summary>
    private const int IdleFrames = 120;

    /// <summary>Sizes are rounded to this fraction of a pixel so that tiny changes reuse a raster.</summary>
    private const float SizeQuantum = 0.25f;

    /// <summary>Spare pixels around the glyphs for antialiasing.</summary>
    private const float Margin = 2f;

    private readonly Dictionary<Key, Entry> m_Entries = new();
    private readonly List<Key> m_Stale = new();
    private long m_Frame;

    public int Count => m_Entries.Count;

    /// <summary>A run's texture at a pixel size, colour and outline (in pixels), drawn now if it is new.</summary>
    public TextRunTexture Get(string text, float pixels, Color color, Color outline, float outlinePixels, bool bold)
    {
        pixels = MathF.Max(SizeQuantum, MathF.Round(pixels / SizeQuantum) * SizeQuantum);
        outlinePixels = MathF.Round(outlinePixels / SizeQuantum) * SizeQuantum;
        var key = new Key(text, pixels, color with { A = 1f }, outlinePixels > 0f ? outline : Color.Clear, outlinePixels, bold);
        if (m_Entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = m_Frame;
            return entry.Run;
        }

        entry = new Entry(Rasterise(key)) { LastUsed = m_Frame };
        m_Entries[key] = entry;
        return entry.Run;
    }

    /// <summary>Ends a frame: frees the runs nobody drew for a while.</summary>
    public void EndFrame()
    {
        m_Frame++;
        if (m_Frame % IdleFrames != 0)
        {
            return;
        }

        m_Stale.Clear();
        foreach (var (key, entry) in m_Entries)
        {
            if (m_Frame - entry.LastUsed > IdleFrames)
            {
                m_Stale.Add(key);
            }
        }

        foreach (var key in m_Stale)
        {
            Raylib.UnloadTexture(m_Entries[key].Run.Texture);
            m_Entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in m_Entries.Values)
        {
            Raylib.UnloadTexture(entry.Run.Texture);
        }

        m_Entries.Clear();
    }

    private static TextRunTexture Rasterise(Key key)
    {
        using var font = InterfaceFont.Create(key.Pixels, key.Bold);
        var metrics = font.Metrics;
        var pad = key.Outline + Margin;
        var width = (int)MathF.Ceiling(font.MeasureText(key.Text) + pad * 2f);
        var height = (int)MathF.Ceiling(metrics.Descent - metrics.Ascent + pad * 2f);
        using var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var baseline = pad - metrics.Ascent;
            if (key.Outline > 0f)
            {
                using var stroke = new SKPaint
                {
                    Color = ToSkia(key.OutlineColor),
                    IsAntialias = true,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = key.Outline * 2f,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawText(key.Text, pad, baseline, SKTextAlign.Left, font, stroke);
            }

            using var fill = new SKPaint { Color = ToSkia(key.Color), IsAntialias = true };
            canvas.DrawText(key.Text, pad, baseline, SKTextAlign.Left, font, fill);
        }

        return new TextRunTexture(TextureUpload.FromBitmap(bitmap), pad, pad - metrics.Ascent);
    }

    private static SKColor ToSkia(Color c) => new(To255(c.R), To255(c.G), To255(c.B), To255(c.A));

    private static byte To255(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    /// <summary>Everything that changes a run's pixels.</summary>
    private readonly record struct Key(string Text, float Pixels, Color Color, Color OutlineColor, float Outline, bool Bold);

    /// <summary>A run's texture and the frame it was last drawn in.</summary>
    private sealed class Entry(TextRunTexture run)
    {
        public TextRunTexture Run { get; } = run;

        public long LastUsed { get; set; }
    }
}
