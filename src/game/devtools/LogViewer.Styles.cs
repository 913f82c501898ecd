/*
 * Builds the styles that the drawing methods use, from the colours in m_Look and the sizes below.
 * MakeStyles fills all the style fields in one go and has to run before the first OnGUI, which
 * reads them without a null check. The style arrays follow the order of m_Look.Types, so one type
 * number picks the look, the switch, the badge and the detail panel alike.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The log viewer's overlay styles, made once from its look.</summary>
public sealed partial class LogViewer
{
    private const int TitleSize = 48;
    private const int LabelSize = 30;
    private const int MessageSize = 32;
    private const int SmallSize = 26;
    private const int CountSize = 36;
    private const int MarkSize = 32;
    private const int DetailSize = 30;
    private const int StackSize = 26;
    private const float FrameWidth = 2f;
    private const float SwitchFrameWidth = 4f;
    private const float Radius = 12f;
    /// <summary>
    /// Only the three scrolled texts of the open entry use this; the list and header labels are
    /// placed by their rectangles.
    /// </summary>
    private const float TextPadding = 12f;

    /// <summary>How strongly a hidden type's switch is dimmed.</summary>
    private const float OffAlpha = 0.35f;

    /// <summary>How much of the type's colour tints a shown switch.</summary>
    private const float TintShare = 0.18f;

    private GuiStyle m_PanelStyle = null!;
    private GuiStyle m_TitleStyle = null!;
    private GuiStyle m_FaintStyle = null!;
    private GuiStyle m_CloseStyle = null!;
    /// <summary>
    /// Indexed by the type number, not by the screen order in s_SwitchOrder.
    /// </summary>
    private GuiStyle[] m_SwitchOnStyles = null!;
    private GuiStyle m_SwitchOffStyle = null!;
    private GuiStyle m_CountStyle = null!;
    private GuiStyle m_CountOffStyle = null!;
    private GuiStyle m_SwitchNameStyle = null!;
    private GuiStyle m_SwitchNameOffStyle = null!;
    private GuiStyle m_ListStyle = null!;
    private GuiStyle m_EmptyStyle = null!;
    private GuiStyle m_RowStyle = null!;
    private GuiStyle m_RowAlternateStyle = null!;
    private GuiStyle m_SelectedRowStyle = null!;
    private GuiStyle m_MessageStyle = null!;
    private GuiStyle m_TimeStyle = null!;
    private GuiStyle[] m_BadgeStyles = null!;
    private GuiStyle m_BadgeOffStyle = null!;
    private GuiStyle m_MarkStyle = null!;
    private GuiStyle[] m_DetailStyles = null!;
    private GuiStyle m_DetailHeaderStyle = null!;
    private GuiStyle m_DetailCloseStyle = null!;
    private GuiStyle m_DetailTextStyle = null!;
    private GuiStyle m_StackHeadingStyle = null!;
    private GuiStyle m_StackStyle = null!;

    /// <summary>
    /// Needs m_Look to be set. The styles are worked out from the look at this moment, so a
    /// different look shows only after another call.
    /// </summary>
    private void MakeStyles()
    {
        var look = m_Look;
        // Text sets lettering and no face colours, while Face sets colours, frame and corners and
        // no lettering.
        GuiStyle Text(int size, Color color, TextAlignment alignment = TextAlignment.MiddleLeft, bool bold = false, bool wrap = false) =>
            new() { FontSize = size, TextColor = color, Alignment = alignment, Bold = bold, Wrap = wrap };
        GuiStyle Face(Color normal, Color hover, Color active, Color frame, float frameWidth = FrameWidth) =>
            new() { Normal = normal, Hover = hover, Active = active, Border = frame, BorderWidth = frameWidth, Radius = Radius };

        m_PanelStyle = new GuiStyle { Normal = look.Panel };
        m_TitleStyle = Text(TitleSize, look.Text, bold: true);
        m_FaintStyle = Text(LabelSize, look.Faint);
        m_CloseStyle = Face(look.Close, look.CloseHover, look.Close, look.Frame);
        // Face leaves the lettering unset, so the button's size and weight are added here. Each
        // Face call makes a new style, so this changes no other button.
        m_CloseStyle.FontSize = LabelSize;
        m_CloseStyle.Bold = true;
        // A shown switch is tinted at rest and under the pointer, and drops to the plain row
        // colour while pressed.
        m_SwitchOnStyles = look.Types
            .Select(t => Face(Tint(look.Row, t.Color), Tint(look.RowHover, t.Color), look.Row, t.Color, SwitchFrameWidth))
            .ToArray();
        m_SwitchOffStyle = Face(look.Panel, look.RowHover, look.Row, look.Frame.WithAlpha(OffAlpha));
        m_CountStyle = Text(CountSize, look.Text, bold: true);
        // Twice OffAlpha gives 0.7, so the dimmed count and name stay stronger than the switch's
        // frame at 0.35.
        m_CountOffStyle = Text(CountSize, look.Faint.WithAlpha(OffAlpha * 2f), bold: true);
        m_SwitchNameStyle = Text(SmallSize, look.Text);
        m_SwitchNameOffStyle = Text(SmallSize, look.Faint.WithAlpha(OffAlpha * 2f));
        m_ListStyle = new GuiStyle { Normal = look.Row, Border = look.Frame, BorderWidth = FrameWidth, Radius = Radius };
        m_EmptyStyle = Text(LabelSize, look.Faint, TextAlignment.MiddleCenter);
        m_RowStyle = new GuiStyle { Normal = look.Row, Hover = look.RowHover, Active = look.Selected };
        m_RowAlternateStyle = new GuiStyle { Normal = look.RowAlternate, Hover = look.RowHover, Active = look.Selected };
        // All three states share one colour, so the selected row does not change under the
        // pointer, unlike the other rows.
        m_SelectedRowStyle = new GuiStyle { Normal = look.Selected, Hover = look.Selected, Active = look.Selected };
        m_MessageStyle = Text(MessageSize, look.Text);
        m_TimeStyle = Text(SmallSize, look.Faint);
        // Half of the list badge's side, 52 * 0.5 = 26, rounds the square into a circle; a new
        // BadgeSize carries over by itself.
        m_BadgeStyles = look.Types.Select(t => new GuiStyle { Normal = t.Color, Radius = BadgeSize * 0.5f }).ToArray();
        m_BadgeOffStyle = new GuiStyle { Normal = look.Faint.WithAlpha(OffAlpha), Radius = BadgeSize * 0.5f };
        m_MarkStyle = Text(MarkSize, look.Mark, TextAlignment.MiddleCenter, bold: true);
        m_DetailStyles = look.Types
            .Select(t => new GuiStyle { Normal = look.Bar, Border = t.Color, BorderWidth = SwitchFrameWidth, Radius = Radius })
            .ToArray();
        m_DetailHeaderStyle = Text(LabelSize, look.Text, bold: true);
        m_DetailCloseStyle = Face(look.Row, look.RowHover, look.Selected, look.Frame);
        m_DetailCloseStyle.FontSize = LabelSize;
        m_DetailCloseStyle.Bold = true;
        // Detail measures and draws with this same style, so wrapping and padding belong here,
        // where both calls see them. The text starts at the top because the labels are stacked by
        // measured height.
        m_DetailTextStyle = Text(DetailSize, look.Text, TextAlignment.UpperLeft, wrap: true);
        m_DetailTextStyle.Padding = TextPadding;
        m_StackHeadingStyle = Text(SmallSize, look.Faint, TextAlignment.UpperLeft, bold: true);
        m_StackHeadingStyle.Padding = TextPadding;
        m_StackStyle = Text(StackSize, look.Faint, TextAlignment.UpperLeft, wrap: true);
        m_StackStyle.Padding = TextPadding;
    }

    /// <summary>
    /// Moves each channel 18% of the way to the type's colour: a face of 0.1 and a type of 1.0 give
    /// 0.1 + 0.9 * 0.18 = 0.262. The face's own alpha is put back, so tinting does not alter how
    /// opaque the switch is.
    /// </summary>
    private static Color Tint(Color face, Color type) => Color.Lerp(face, type, TintShare) with { A = face.A };
}
