/*
 * Takes its fonts from InterfaceFont.Create, the factory TextRunCache also draws with, so measured
 * widths follow the drawn glyphs; the constructor fixes the vertical proportions once, and Measure
 * computes each width on demand.
 */
using Vexa.Engine;

namespace Vexa.Desktop.Art;

/// <summary>Measures interface text with the real face, at one reference size scaled linearly (the face is drawn unhinted).</summary>
internal sealed class SkiaFontMetrics : IFontMetrics, IDisposable
{
    private const float ReferenceSize = 100f;

    private readonly SkiaSharp.SKFont m_Regular = InterfaceFont.Create(ReferenceSize, false);
    private readonly SkiaSharp.SKFont m_Bold = InterfaceFont.Create(ReferenceSize, true);
    private readonly Lock m_Lock = new();

    public SkiaFontMetrics()
    {
        var m = m_Regular.Metrics;
        // Skia counts downwards from the baseline, so ascent is negative and its sign is flipped:
        // -110 at the reference size gives 1.1 per pixel of text size.
        Ascent = -m.Ascent / ReferenceSize;
        Descent = m.Descent / ReferenceSize;
        LineHeight = (m.Descent - m.Ascent + m.Leading) / ReferenceSize;
    }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    public float Measure(string text, float size, bool bold)
    {
        lock (m_Lock)
        {
            return (bold ? m_Bold : m_Regular).MeasureText(text) * size / ReferenceSize;
        }
    }

    public void Dispose()
    {
        m_Regular.Dispose();
        m_Bold.Dispose();
    }
}
