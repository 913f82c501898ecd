using _TovikModules;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Devtools;

/// <summary>The long-lived object of the developer modules, which outlives every scene load: the menu, with the log viewer and the frame-time overlay switched off under it, and the spreadsheet downloader.</summary>
public static class DeveloperModules
{
    public static ModuleController Build()
    {
        var root = new SceneObject(nameof(ModuleController));
        var menu = new SceneObject(nameof(CheatCode), root.Transform);
        menu.AddComponent<CheatCode>();
        Hidden(menu, nameof(LogViewer)).AddComponent<LogViewer>().m_Look = LogViewerLooks.Default();
        Hidden(menu, nameof(ShowFPS)).AddComponent<ShowFPS>();
        root.AddComponent<GoogleSheetToCSV>();
        return root.AddComponent<ModuleController>();
    }

    /// <summary>A switched-off child, which the menu switches on when asked.</summary>
    private static SceneObject Hidden(SceneObject parent, string name)
    {
        var child = new SceneObject(name, parent.Transform);
        child.SetActive(false);
        return child;
    }
}
