using System.Numerics;

namespace Vexa.Engine;

/// <summary>A text in the interface font: size, colour, alignment, wrapping, shrink-to-fit, outline and inline tags.</summary>
public sealed class Text : Graphic
{
    private TextLayoutResult? m_Layout;
    private (string Value, Vector2 Size, float FontSize, int Flags, float Spacing, float Min, IFontMetrics Metrics) m_LayoutKey;
    private (string Value, Vector2 Size, float FontSize, int Flags, float Spacing, float Min, IFontMetrics? Metrics) m_PreferredKey;
    private Vector2 m_Preferred;

    /// <summary>The text, with rich-text tags when <see cref="RichText"/> is on.</summary>
    public string Value { get; set; } = "";

    public float FontSize { get; set; } = 42f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Breaks lines at spaces to stay inside the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the size, down to <see cref="MinFontSize"/>, until the text fits its rectangle.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 18f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in logical pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Draws the whole text heavier than the face.</summary>
    public bool Bold { get; set; }

    /// <summary>Reads colour, size, bold and sprite tags; off, every tag shows as written.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The size that fits the whole text on one line, and its height at the current width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var width = RectTransform.Size.X;
            var key = (Value, new Vector2(width, 0f), FontSize, Flags(), LineSpacing, MinFontSize, FontMetrics.Of(SceneObject.Runtime));
            if (key != m_PreferredKey)
            {
                m_PreferredKey = key;
                m_Preferred = MeasurePreferred();
            }

            return m_Preferred;
        }
    }

    /// <summary>The runs as they are drawn now, laid out again only when something that matters changed.</summary>
    public TextLayoutResult GetLayout()
    {
        var rect = RectTransform.Rect;
        var metrics = FontMetrics.Of(SceneObject.Runtime);
        var key = (Value, rect.Size, FontSize, Flags(), LineSpacing, MinFontSize, metrics);
        if (m_Layout is null || key != m_LayoutKey)
        {
            m_LayoutKey = key;
            m_Layout = TextLayout.Layout(this, rect, metrics, InlineSprites.Of(SceneObject.Runtime));
        }

        return m_Layout;
    }

    private Vector2 MeasurePreferred()
    {
        var metrics = FontMetrics.Of(SceneObject.Runtime);
        var sprites = InlineSprites.Of(SceneObject.Runtime);
        var wide = new InterfaceRect(Vector2.Zero, new Vector2(float.MaxValue / 4f, float.MaxValue / 4f));
        var width = TextLayout.LayoutAt(this, wide, FontSize, metrics, sprites).Size.X;
        var atWidth = new InterfaceRect(Vector2.Zero, new Vector2(Wrap ? RectTransform.Size.X : wide.Width, wide.Height));
        var height = TextLayout.LayoutAt(this, atWidth, FontSize, metrics, sprites).Size.Y;
        return new Vector2(width, height);
    }

    private int Flags() => (int)Alignment | (Wrap ? 16 : 0) | (AutoSize ? 32 : 0) | (Bold ? 64 : 0) | (RichText ? 128 : 0);
}
