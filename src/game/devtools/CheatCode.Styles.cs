/*
 * Derives the menu's text and button sizes from the screen's width and builds its styles by
 * copying the skin's. The sizes are computed once, when the type is initialised, and do not follow
 * a later change of width. The style properties are null until MakeStyles has run, so OnGUI calls
 * it before any painting.
 */
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The menu's sizes and styles, taken once from the overlay's default skin.</summary>
public sealed partial class CheatCode
{
    /// <summary>The screen's width holds this many letters of the menu's text size.</summary>
    private const int LettersAcross = 27;

    private const int ButtonWidthInLetters = 10;
    private const int ButtonHeightInLetters = 2;

    private static readonly Color s_Cyan = new(0f, 1f, 1f);

    private GuiStyle? m_ButtonStyle;
    private GuiStyle? m_DropdownButtonStyle;
    private GuiStyle? m_DropdownSelectedStyle;
    private GuiStyle? m_InputFieldStyle;
    private GuiStyle? m_LabelStyle;
    private GuiStyle? m_OptionStyle;

    /// <summary>
    /// Whole-number division: a width of 1080 gives 40 and buttons of 400 by 80. It must stay above
    /// ButtonSize, because static initialisers run in textual order and that one reads this value.
    /// </summary>
    public static int FontSize { get; } = Screen.Width / LettersAcross;

    /// <summary>A button's width and height.</summary>
    public static (int x, int y) ButtonSize { get; } = (ButtonWidthInLetters * FontSize, ButtonHeightInLetters * FontSize);

    private GuiStyle ButtonStyle => m_ButtonStyle!;

    private GuiStyle DropdownButtonStyle => m_DropdownButtonStyle!;

    private GuiStyle DropdownSelectedStyle => m_DropdownSelectedStyle!;

    private GuiStyle InputFieldStyle => m_InputFieldStyle!;

    private GuiStyle LabelStyle => m_LabelStyle!;

    private GuiStyle OptionStyle => m_OptionStyle!;

    private void MakeStyles()
    {
        // One style stands for the whole set, as they are made together.
        if (m_ButtonStyle is not null)
        {
            return;
        }

        var skin = Gui.Skin;
        m_ButtonStyle = new GuiStyle(skin.Button) { FontSize = FontSize };
        m_DropdownButtonStyle = new GuiStyle(skin.Button) { FontSize = FontSize, Alignment = TextAlignment.MiddleLeft };
        // Copies the dropdown style, so it must come after it, and the selected style after this
        // one.
        m_OptionStyle = new GuiStyle(m_DropdownButtonStyle) { BorderWidth = 0f, Normal = Color.Clear };
        m_DropdownSelectedStyle = new GuiStyle(m_OptionStyle) { TextColor = s_Cyan };
        m_InputFieldStyle = new GuiStyle(skin.TextField) { FontSize = FontSize };
        m_LabelStyle = new GuiStyle(skin.Label) { FontSize = FontSize, TextColor = Color.White, Wrap = false };
    }
}
