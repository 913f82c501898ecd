using System.Globalization;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The entries with inputs and with dropdowns, laid out as the menu places them.</summary>
public sealed partial class CheatCode
{
    /// <summary>Where the button of an entry with one input starts, as a share of the screen's width; two or more inputs start further right.</summary>
    private const float OneInputStart = 0.5f;
    private const float ManyInputsStart = 2f / 3f;
    private const float InputGap = 10f;
    private const int InputsPerQuarter = 4;

    private const float DropdownStart = 0.5f;
    private const float DropdownMaxWidth = 0.45f;
    private const int DropdownMinHeights = 3;

    /// <summary>Options beyond this many make room for three more digits, and the list scrolls.</summary>
    private const int VisibleOptions = 10;
    private const string ThreeDigits = "000";

    /// <summary>An option's height as a share of a row's.</summary>
    private const float OptionHeight = 0.9f;

    private readonly Dictionary<int, GuiStyle> m_FittedStyles = [];

    /// <summary>The width of the list's content: the screen less the scroll bar.</summary>
    private static float ListWidth => Screen.Width * (1f - ScrollBarWidth);

    private void DrawInputs(CheatCodeParam entry, float y)
    {
        var height = ButtonSize.y;
        var start = Screen.Width * (entry.inputParams.Count > 1 ? ManyInputsStart : OneInputStart);
        var style = FittedButtonStyle(entry.buttonText, ListWidth - (start + InputGap));
        var button = new Rect(start + InputGap, y, Gui.CalcWidth(entry.buttonText, style) + ButtonTextRoom, height);
        if (Gui.Button(button, entry.buttonText, style))
        {
            Press(entry);
        }

        var labels = 0f;
        foreach (var input in entry.inputParams)
        {
            labels += LabelWidth(input.label);
        }

        var count = Math.Max(1, entry.inputParams.Count);
        var width = MathF.Min(Screen.Width / (float)InputsPerQuarter, (start - labels) / count);
        var x = start;
        for (var i = entry.inputParams.Count - 1; i >= 0; i--)
        {
            var input = entry.inputParams[i];
            x -= width;
            input.value = Gui.TextField(new Rect(x, y, width, height), input.Text, InputFieldStyle);
            if (input.label.Length > 0)
            {
                var labelWidth = LabelWidth(input.label);
                x -= labelWidth;
                Gui.Label(new Rect(x, y, labelWidth, height), input.label + ": ", LabelStyle);
            }
        }
    }

    /// <summary>The button style, its text made smaller where a long label would run under the scroll bar.</summary>
    private GuiStyle FittedButtonStyle(string text, float room)
    {
        var width = Gui.CalcWidth(text, ButtonStyle) + ButtonTextRoom;
        if (width <= room)
        {
            return ButtonStyle;
        }

        var size = Math.Max(1, (int)(FontSize * (room - ButtonTextRoom) / (width - ButtonTextRoom)));
        if (!m_FittedStyles.TryGetValue(size, out var style))
        {
            style = new GuiStyle(ButtonStyle) { FontSize = size };
            m_FittedStyles[size] = style;
        }

        return style;
    }

    private float LabelWidth(string label) => label.Length == 0 ? 0f : Gui.CalcWidth(label + ": ", LabelStyle);

    /// <summary>The dropdown's button and label; true while its list is open.</summary>
    private bool DrawDropdown(CheatCodeParam entry, float y)
    {
        var dropdown = entry.dropdownParam;
        var height = ButtonSize.y;
        var widest = 0f;
        foreach (var option in dropdown.options)
        {
            widest = MathF.Max(widest, Gui.CalcWidth(option, DropdownButtonStyle));
        }

        if (dropdown.options.Count > VisibleOptions)
        {
            widest += Gui.CalcWidth(ThreeDigits, DropdownButtonStyle);
        }

        var width = Math.Clamp(widest, DropdownMinHeights * height, DropdownMaxWidth * Screen.Width);
        var x = Screen.Width * DropdownStart;
        dropdown.dropdownRect = new Rect(x, y, width, height);
        var labelWidth = LabelWidth(entry.buttonText);
        Gui.Label(new Rect(x - labelWidth, y, labelWidth, height), entry.buttonText + ": ", LabelStyle);
        if (Gui.Button(dropdown.dropdownRect, dropdown.isShowOption ? "Close" : dropdown.selected, DropdownButtonStyle))
        {
            dropdown.isShowOption = !dropdown.isShowOption;
        }

        return dropdown.isShowOption;
    }

    /// <summary>The open list of options, in a window below its button that scrolls past ten options.</summary>
    private void DrawOptions(CheatCodeParam entry)
    {
        var dropdown = entry.dropdownParam;
        var rowHeight = OptionHeight * ButtonSize.y;
        var shown = Math.Min(dropdown.options.Count, VisibleOptions);
        var under = dropdown.dropdownRect;
        var window = new Rect(under.X, under.YMax, under.Width, rowHeight * shown);
        Gui.BeginWindow(window);
        var content = new Rect(0f, 0f, window.Width, rowHeight * dropdown.options.Count);
        var bar = dropdown.options.Count > VisibleOptions ? ScrollBarWidth * Screen.Width * 0.5f : 0f;
        dropdown.scrollViewVector = Gui.BeginScrollView(window, dropdown.scrollViewVector, content, bar);
        for (var i = 0; i < dropdown.options.Count; i++)
        {
            var style = i == dropdown.value ? DropdownSelectedStyle : OptionStyle;
            if (Gui.Button(new Rect(0f, i * rowHeight, window.Width - bar, rowHeight), dropdown.options[i], style))
            {
                dropdown.isShowOption = false;
                dropdown.value = i;
                Press(entry);
            }
        }

        Gui.EndScrollView();
        Gui.EndWindow();
    }

    /// <summary>The integer an entry's input holds, or an error that leaves the entry's effect undone.</summary>
    private static int ParseInt(CheatCodeParam entry, int input = 0) =>
        int.Parse(entry.inputParams[input].Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static float ParseFloat(CheatCodeParam entry, int input = 0) =>
        float.Parse(entry.inputParams[input].Text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}
