/*
 * Fills the menu with sample entries whose handlers log what was typed or picked, or add another
 * entry to the list.
 */
using System.Globalization;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>A developer's own check of the menu's three kinds of entry; nothing adds it in play.</summary>
public sealed partial class CheatCode
{
    private const int TestOptions = 10;
    private const string TestDefaultY = "5";

    internal void AddTestCheatCodes()
    {
        AddCheatCodeButtonWithInput("Test Button + Input", e => Log.Info($"Test Button + Input: {e.inputParams[0].Text}, {e.inputParams[1].Text}"),
            new InputParam(), new InputParam("y", TestDefaultY));
        var options = Enumerable.Range(1, TestOptions).Select(i => "Options " + i.ToString(CultureInfo.InvariantCulture)).ToList();
        options.Add("Options Long Long Long");
        options.Add("Options 11");
        // Logs the dropdown's value, not the option's text.
        AddCheatCodeButtonWithDropdown("Test Dropdown", e => Log.Info("Test Dropdown: " + e.dropdownParam.value.ToString(CultureInfo.InvariantCulture)), options, 0);
        // Each press adds an entry labelled with the current time; a press at an equal time
        // replaces the earlier one, because Add first removes an entry with the same text.
        AddCheatCodeButton("Test Add Button", _ =>
            AddCheatCodeButton("Add Time: " + GameTime.Time.ToString(CultureInfo.InvariantCulture), _ => { }));
    }
}
