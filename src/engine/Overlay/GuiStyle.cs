namespace Vexa.Engine;

/// <summary>How an overlay control looks: its type, its background in each state and its frame.</summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    /// <summary>A style that paints nothing: for a control that only takes presses.</summary>
    public static GuiStyle Invisible { get; } = new();

    /// <summary>A copy to change without touching the original.</summary>
    public GuiStyle(GuiStyle other)
    {
        FontSize = other.FontSize;
        Alignment = other.Alignment;
        Bold = other.Bold;
        Wrap = other.Wrap;
        ClipText = other.ClipText;
        TextColor = other.TextColor;
        Normal = other.Normal;
        Hover = other.Hover;
        Active = other.Active;
        Border = other.Border;
        BorderWidth = other.BorderWidth;
        Radius = other.Radius;
        Padding = other.Padding;
    }

    /// <summary>Logical pixels; 0 takes the skin's size.</summary>
    public int FontSize { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Breaks long text into lines at spaces to fit the width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Cuts the text at the control's edges; off, a line taller than its rectangle shows whole.</summary>
    public bool ClipText { get; set; } = true;

    public Color TextColor { get; set; } = Color.White;

    /// <summary>The background at rest; fully clear draws none.</summary>
    public Color Normal { get; set; } = Color.Clear;

    /// <summary>The background under the pointer.</summary>
    public Color Hover { get; set; } = Color.Clear;

    /// <summary>The background while pressed, and of a focused field.</summary>
    public Color Active { get; set; } = Color.Clear;

    public Color Border { get; set; } = Color.Clear;

    public float BorderWidth { get; set; }

    public float Radius { get; set; }

    /// <summary>Space between the edge and the text, left and right.</summary>
    public float Padding { get; set; }
}
