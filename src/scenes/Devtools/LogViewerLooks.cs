using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Devtools;

/// <summary>The log viewer's colours: the game's ink for the panel, cream text, and a colour of the kit for each log type.</summary>
public static class LogViewerLooks
{
    public static LogViewerLook Default() => new()
    {
        Panel = Color.FromHex("#072A31F5"),
        Bar = Color.FromHex("#12454F"),
        Row = Color.FromHex("#0D3840"),
        RowAlternate = Color.FromHex("#113F48"),
        RowHover = Color.FromHex("#1A5561"),
        Selected = Color.FromHex("#22697A"),
        Frame = Color.FromHex("#55787B"),
        Text = Color.FromHex("#FFF6E0"),
        Faint = Color.FromHex("#9DBDBE"),
        Mark = Color.FromHex("#072A31"),
        Close = Color.FromHex("#F0584A"),
        CloseHover = Color.FromHex("#FF7A6B"),

        // Indexed by the log type's number: error, assertion, warning, plain log, exception.
        Types =
        [
            new LogTypeLook("Error", "×", Color.FromHex("#FF6F5C")),
            new LogTypeLook("Assert", "A", Color.FromHex("#F2A24A")),
            new LogTypeLook("Warning", "!", Color.FromHex("#FFCE3C")),
            new LogTypeLook("Log", "i", Color.FromHex("#62CBF2")),
            new LogTypeLook("Exception", "E", Color.FromHex("#C9A2FF")),
        ],
    };
}
