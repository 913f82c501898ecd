using Vexa.Engine;

namespace Tovik;

/// <summary>The log viewer's painting: the title bar with its close button, the type switches and the list.</summary>
public sealed partial class LogViewer
{
    public const string CloseText = "Close";
    public const string EmptyText = "Nothing logged yet";
    public const string NothingShownText = "No entry of the types switched on";
    public const string TitleText = "Logs";

    private const float Margin = 24f;
    private const float Gap = 12f;
    private const float TitleHeight = 120f;
    private const float CloseWidth = 220f;
    private const float CloseHeight = 84f;
    private const float SwitchHeight = 116f;
    /// <summary>The height of one entry in the list.</summary>
    public const float RowHeight = 96f;
    private const float StripeWidth = 8f;
    private const float BadgeSize = 52f;
    private const float SwitchBadgeSize = 44f;
    private const float ScrollBarWidth = 18f;

    /// <summary>The open entry's panel, as a share of the screen height.</summary>
    private const float DetailShare = 0.4f;

    /// <summary>The list's scroll position this close to its end counts as at the end, so that new entries keep it there.</summary>
    private const float EndSlack = 0.5f;

    /// <summary>Screen order of the type switches, most frequent first.</summary>
    private static readonly int[] s_SwitchOrder = [Logs.Log, Logs.Warning, Logs.Error, Logs.Assert, Logs.Exception];

    protected override void OnGUI()
    {
        Refresh();
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        Gui.BeginWindow(screen, m_PanelStyle);
        var closed = TitleBar();
        Switches(TitleHeight + Gap);
        var listTop = TitleHeight + Gap + SwitchHeight + Gap;
        var detailHeight = m_Selected is null ? 0f : MathF.Round(Screen.Height * DetailShare);
        var listBottom = Screen.Height - Margin - (detailHeight > 0f ? detailHeight + Gap : 0f);
        List(new Rect(Margin, listTop, Screen.Width - Margin * 2f, listBottom - listTop));
        if (m_Selected is { } selected)
        {
            Detail(selected, new Rect(Margin, Screen.Height - Margin - detailHeight, Screen.Width - Margin * 2f, detailHeight));
        }

        Gui.EndWindow();
        if (closed)
        {
            Hide();
        }
    }

    /// <summary>The title, the number of entries and the close button; true when the close button was pressed.</summary>
    private bool TitleBar()
    {
        Gui.DrawRect(new Rect(0f, 0f, Screen.Width, TitleHeight), m_Look.Bar);
        Gui.Label(new Rect(Margin, 0f, Screen.Width, TitleHeight), TitleText, m_TitleStyle);
        var total = m_All.Count == 1 ? "1 entry" : $"{m_All.Count} entries";
        Gui.Label(new Rect(Margin + Gui.CalcWidth(TitleText, m_TitleStyle) + Gap, 0f, Screen.Width, TitleHeight), total, m_FaintStyle);
        var close = new Rect(Screen.Width - Margin - CloseWidth, (TitleHeight - CloseHeight) * 0.5f, CloseWidth, CloseHeight);
        return Gui.Button(close, CloseText, m_CloseStyle);
    }

    /// <summary>One switch per type, each with the type's badge, its count and its name; a hidden type's switch is dimmed.</summary>
    private void Switches(float top)
    {
        var width = (Screen.Width - Margin * 2f - Gap * (TypeCount - 1)) / TypeCount;
        for (var i = 0; i < s_SwitchOrder.Length; i++)
        {
            var type = s_SwitchOrder[i];
            var look = m_Look.Types[type];
            var shown = IsTypeShown(type);
            var rect = new Rect(Margin + i * (width + Gap), top, width, SwitchHeight);
            if (Gui.Button(rect, "", shown ? m_SwitchOnStyles[type] : m_SwitchOffStyle))
            {
                SetTypeShown(type, !shown);
            }

            var badge = new Rect(rect.X + Gap * 1.5f, rect.Y + Gap * 1.5f, SwitchBadgeSize, SwitchBadgeSize);
            Badge(badge, type, shown);
            var countRect = new Rect(badge.XMax + Gap, badge.Y, rect.XMax - badge.XMax - Gap * 2f, SwitchBadgeSize);
            Gui.Label(countRect, CountOf(type).ToString(System.Globalization.CultureInfo.InvariantCulture), shown ? m_CountStyle : m_CountOffStyle);
            var nameRect = new Rect(rect.X + Gap * 1.5f, badge.YMax, rect.Width - Gap * 3f, rect.YMax - badge.YMax - Gap * 0.5f);
            Gui.Label(nameRect, look.Name, shown ? m_SwitchNameStyle : m_SwitchNameOffStyle);
        }
    }

    private void List(Rect area)
    {
        Gui.Box(area, m_ListStyle);
        if (m_Shown.Count == 0)
        {
            Gui.Label(area, m_All.Count == 0 ? EmptyText : NothingShownText, m_EmptyStyle);
            m_Scroll = default;
            return;
        }

        var content = new Rect(0f, 0f, area.Width - ScrollBarWidth, m_Shown.Count * RowHeight);
        var maxScroll = MathF.Max(0f, content.Height - area.Height);
        if (m_FollowNewest)
        {
            m_Scroll.Y = maxScroll;
        }

        m_Scroll = Gui.BeginScrollView(area, m_Scroll, content, ScrollBarWidth);
        m_FollowNewest = m_Scroll.Y >= maxScroll - EndSlack;
        var first = Math.Max(0, (int)(m_Scroll.Y / RowHeight));
        var last = Math.Min(m_Shown.Count - 1, (int)((m_Scroll.Y + area.Height) / RowHeight));
        for (var i = first; i <= last; i++)
        {
            Row(m_Shown[i], new Rect(0f, i * RowHeight, content.Width, RowHeight), i);
        }

        Gui.EndScrollView();
    }

    /// <summary>One entry: the type's stripe and badge, the message's first line and the time it came.</summary>
    private void Row(Logs entry, Rect rect, int index)
    {
        var type = TypeOf(entry);
        var selected = ReferenceEquals(entry, m_Selected);
        var style = selected ? m_SelectedRowStyle : index % 2 == 0 ? m_RowStyle : m_RowAlternateStyle;
        if (Gui.Button(rect, "", style))
        {
            Select(selected ? null : entry);
        }

        Gui.DrawRect(rect with { Width = StripeWidth }, m_Look.Types[type].Color);
        var badge = new Rect(rect.X + StripeWidth + Gap * 1.5f, rect.Y + (rect.Height - BadgeSize) * 0.5f, BadgeSize, BadgeSize);
        Badge(badge, type, shown: true);
        var textX = badge.XMax + Gap * 1.5f;
        var textWidth = rect.XMax - textX - Gap;
        var half = rect.Height * 0.5f;
        Gui.Label(new Rect(textX, rect.Y + Gap * 0.5f, textWidth, half), OneLine(entry.condition, textWidth, m_MessageStyle), m_MessageStyle);
        Gui.Label(new Rect(textX, rect.Y + half, textWidth, half - Gap * 0.5f), entry.dateTime, m_TimeStyle);
    }

    /// <summary>A round badge in the type's colour with its mark, dimmed for a hidden type.</summary>
    private void Badge(Rect rect, int type, bool shown)
    {
        Gui.Box(rect, shown ? m_BadgeStyles[type] : m_BadgeOffStyle);
        Gui.Label(rect, m_Look.Types[type].Mark, m_MarkStyle);
    }

    /// <summary>The first line of a message, cut with an ellipsis where it would run past the width.</summary>
    private static string OneLine(string text, float width, GuiStyle style)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        var line = end < 0 ? text : text[..end] + " …";
        if (Gui.CalcWidth(line, style) <= width)
        {
            return line;
        }

        var low = 0;
        var high = line.Length;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (Gui.CalcWidth(line[..mid] + "…", style) <= width)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        return line[..low].TrimEnd() + "…";
    }
}
