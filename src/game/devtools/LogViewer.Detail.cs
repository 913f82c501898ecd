/*
 * Draws the panel of the selected entry, which OnGUI places at the bottom of the window after the
 * list. A fixed header carries the badge, type, time and a button that calls Select with null.
 * Below it the message and stack trace share one scroll view, whose offset m_DetailScroll carries
 * from one pass to the next.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The log viewer's open entry: its type and time, its whole message and its stack trace.</summary>
public sealed partial class LogViewer
{
    public const string HideDetailText = "Hide";
    public const string StackHeading = "Stack trace";
    public const string NoStackText = "No stack trace";

    private const float DetailHeaderHeight = 96f;
    private const float DetailCloseWidth = 140f;
    private const float DetailCloseHeight = 72f;

    /// <summary>The open entry: its type and time, then its whole message and stack trace, scrolled on their own.</summary>
    private void Detail(Logs entry, Rect area)
    {
        var type = TypeOf(entry);
        Gui.Box(area, m_DetailStyles[type]);
        var badge = new Rect(area.X + Gap * 1.5f, area.Y + (DetailHeaderHeight - BadgeSize) * 0.5f, BadgeSize, BadgeSize);
        Badge(badge, type, shown: true);
        var headerX = badge.XMax + Gap * 1.5f;
        var header = new Rect(headerX, area.Y, area.XMax - headerX - DetailCloseWidth - Gap * 2f, DetailHeaderHeight);
        Gui.Label(header, $"{m_Look.Types[type].Name}   {entry.dateTime}", m_DetailHeaderStyle);
        var close = new Rect(area.XMax - Gap - DetailCloseWidth, area.Y + (DetailHeaderHeight - DetailCloseHeight) * 0.5f, DetailCloseWidth, DetailCloseHeight);
        if (Gui.Button(close, HideDetailText, m_DetailCloseStyle))
        {
            // Returning here leaves before BeginScrollView, so every begun scroll view still meets
            // its end.
            Select(null);
            return;
        }

        var body = new Rect(area.X + Gap, area.Y + DetailHeaderHeight, area.Width - Gap * 2f, area.Height - DetailHeaderHeight - Gap);
        // Wrapped height depends on width, so the texts are measured at the same width they are
        // drawn with, clear of the scroll bar.
        var width = body.Width - ScrollBarWidth - Gap;
        var stack = entry.stackTrace.Length > 0 ? entry.stackTrace : NoStackText;
        var messageHeight = Gui.CalcHeight(entry.condition, m_DetailTextStyle, width);
        // The two gaps are the space above and below the heading: it is drawn one gap under the
        // message, and the stack starts at messageHeight + headingHeight.
        var headingHeight = Gui.CalcHeight(StackHeading, m_StackHeadingStyle, width) + Gap * 2f;
        var stackHeight = Gui.CalcHeight(stack, m_StackStyle, width);
        var content = new Rect(0f, 0f, width, messageHeight + headingHeight + stackHeight + Gap);
        m_DetailScroll = Gui.BeginScrollView(body, m_DetailScroll, content, ScrollBarWidth);
        Gui.Label(new Rect(0f, 0f, width, messageHeight), entry.condition, m_DetailTextStyle);
        Gui.Label(new Rect(0f, messageHeight + Gap, width, headingHeight - Gap), StackHeading, m_StackHeadingStyle);
        Gui.Label(new Rect(0f, messageHeight + headingHeight, width, stackHeight), stack, m_StackStyle);
        Gui.EndScrollView();
    }
}
