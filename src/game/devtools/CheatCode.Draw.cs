/*
 * Paints the code prompt or the entry menu each frame, whichever the current state asks for, and
 * nothing while hidden. OnGUI makes the styles first, since the painting methods read them, then
 * hands over to one of the two screens. The menu filters the entries by the search text and lays
 * them out as rows in a scroll view. A button press is only noted in m_Pressed while painting;
 * OnGUI runs the action afterwards, so an action may change the entry list, hide the menu or throw
 * without cutting a half-painted frame short.
 */
using System.Numerics;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The code prompt and the menu, painted every frame over the game while shown.</summary>
public sealed partial class CheatCode
{
    private const float ShadeAlpha = 0.5f;
    private const float Margin = 20f;

    /// <summary>Room added to a button's text width.</summary>
    private const float ButtonTextRoom = 50f;

    /// <summary>
    /// Distances are in pixels from the right edge: the label ends at 470 - 150 = 320, where the
    /// field starts, and the field ends 320 - 300 = 20 from the edge, the same as Margin.
    /// </summary>
    private const float SearchLabelFromRight = 470f;
    private const float SearchLabelWidth = 150f;
    private const float SearchFieldFromRight = 320f;
    private const float SearchFieldWidth = 300f;

    /// <summary>The share of the screen's height above the list, under the top bar.</summary>
    private const float ListTop = 0.1f;

    private const float ScrollBarWidth = 0.05f;

    /// <summary>Rows are this many button heights apart.</summary>
    private const float RowSpacing = 1.2f;

    /// <summary>Empty rows' worth of room below the last entry.</summary>
    private const int SpareRows = 7;

    /// <summary>
    /// A share of the screen's height, unlike the two pixel sizes below it.
    /// </summary>
    private const float PromptHideTop = 0.25f;
    private const float PromptFieldHeight = 300f;
    private const float PromptFieldTop = 50f;

    /// <summary>The entry whose button was pressed this frame; its action runs once the frame's painting is done.</summary>
    private (CheatCodeParam Entry, Action<CheatCodeParam> Action)? m_Pressed;

    private float Top => topOffset * Screen.Height;

    protected override void OnGUI()
    {
        if (m_ShowCheatCodeState == ShowCheatCodeState.Hide)
        {
            return;
        }

        MakeStyles();
        m_Pressed = null;
        if (m_ShowCheatCodeState == ShowCheatCodeState.ShowPasswordInput)
        {
            DrawPasswordInput();
        }
        else
        {
            DrawCheatCode();
        }

        // The pattern matches only when a press was noted. The scroll view is already closed here,
        // so an exception from the action, as the exception test entry throws on purpose, leaves
        // no painting unfinished.
        if (m_Pressed is var (entry, action))
        {
            m_Pressed = null;
            action(entry);
        }
    }

    private void DrawPasswordInput()
    {
        // The invisible button fills everything from a quarter of the height below Top to the
        // bottom, so a tap there dismisses the prompt. With Top 0 and a height of 1920 it starts
        // at 480.
        var hideTop = Top + PromptHideTop * Screen.Height;
        if (Gui.Button(new Rect(0f, hideTop, Screen.Width, Screen.Height - hideTop), "", GuiStyle.Invisible))
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
            return;
        }

        var field = new Rect(Screen.Width * 0.25f, Top + PromptFieldTop, Screen.Width * 0.5f, PromptFieldHeight);
        m_PasswordInputEditString = Gui.TextField(field, m_PasswordInputEditString, InputFieldStyle);
        // The text is checked on every painted frame, so the right code opens the menu as soon as
        // it is complete, without Send.
        if (IsPassword(m_PasswordInputEditString))
        {
            Unlock();
            SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
            return;
        }

        var send = new Rect(field.X, field.YMax + ButtonSize.y * 0.5f, field.Width, ButtonSize.y);
        // Reached only when the text is not today's code, so pressing it just closes the prompt.
        if (Gui.Button(send, "Send", ButtonStyle))
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
        }
    }

    private void DrawCheatCode()
    {
        var top = Top;
        var height = ButtonSize.y;
        Gui.DrawRect(new Rect(0f, 0f, Screen.Width, Screen.Height), Color.Black.WithAlpha(ShadeAlpha));
        // Closing returns before BeginScrollView, so no scroll view is left open.
        if (Gui.Button(new Rect(Margin, top + Margin, Gui.CalcWidth("Close", ButtonStyle) + ButtonTextRoom, height), "Close", ButtonStyle))
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
            return;
        }

        Gui.Label(new Rect(Screen.Width - SearchLabelFromRight, top + Margin, SearchLabelWidth, height), "Search", LabelStyle);
        m_InputSearchString = Gui.TextField(
            new Rect(Screen.Width - SearchFieldFromRight, top + Margin, SearchFieldWidth, height), m_InputSearchString, InputFieldStyle);

        var visible = VisibleEntries();
        var row = RowSpacing * height;
        var listTop = top + ListTop * Screen.Height;
        var area = new Rect(0f, listTop, Screen.Width, Screen.Height - listTop);
        // The content is at least as tall as 0.9 of the screen. With 80-pixel buttons a row is 96,
        // so on a height of 1920 the minimum of 1728 holds up to 11 entries, and 12 give 96 * 19 =
        // 1824.
        var content = new Rect(0f, 0f, Screen.Width - ScrollBarWidth * Screen.Width, MathF.Max((1f - ListTop) * Screen.Height, row * (visible.Count + SpareRows)));
        m_ScrollviewVector2 = Gui.BeginScrollView(area, m_ScrollviewVector2, content, ScrollBarWidth * Screen.Width);
        CheatCodeParam? open = null;
        for (var i = 0; i < visible.Count; i++)
        {
            var y = listTop + row * i;
            var entry = visible[i];
            switch (entry.type)
            {
                case CheatCodeType.Button:
                    DrawButton(entry, y);
                    break;
                case CheatCodeType.ButtonWithInputText:
                    DrawInputs(entry, y);
                    break;
                case CheatCodeType.ButtonWithDropdown:
                    if (DrawDropdown(entry, y))
                    {
                        open = entry;
                    }

                    break;
            }
        }

        // Painted after all the rows so that the options lie over the entries below; if several
        // dropdowns report open, the last one wins.
        if (open is not null)
        {
            DrawOptions(open);
        }

        Gui.EndScrollView();
    }

    /// <summary>Every entry when the search is empty, else those whose label holds the search text, case ignored.</summary>
    private List<CheatCodeParam> VisibleEntries()
    {
        // Both branches return a new list, so the caller never holds the menu's own one. Spaces
        // count as search text.
        if (m_InputSearchString.Length == 0)
        {
            return [.. m_CheatCodeParamList];
        }

        var search = m_InputSearchString.ToLowerInvariant();
        return m_CheatCodeParamList.FindAll(e => e.buttonText.ToLowerInvariant().Contains(search, StringComparison.Ordinal));
    }

    private void DrawButton(CheatCodeParam entry, float y)
    {
        var width = Gui.CalcWidth(entry.buttonText, ButtonStyle) + ButtonTextRoom;
        if (Gui.Button(new Rect((Screen.Width - width) * 0.5f, y, width, ButtonSize.y), entry.buttonText, ButtonStyle))
        {
            Press(entry);
        }
    }

    private void Press(CheatCodeParam entry)
    {
        // An entry without an action ignores the press. A later press in the same frame would
        // replace an earlier one.
        if (entry.action is { } action)
        {
            m_Pressed = (entry, action);
        }
    }
}
