using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Devtools;

/// <summary>The long-lived object of the developer modules, which outlives every scene load, with the log viewer and the frame-time overlay switched off under it.</summary>
public static class DeveloperModules
{
    public static ModuleController Build()
    {
        var root = new SceneObject(nameof(ModuleController));
        var modules = root.AddComponent<ModuleController>();
        Child(root, nameof(LogViewer)).AddComponent<LogViewer>().m_Look = LogViewerLooks.Default();
        Child(root, nameof(ShowFPS)).AddComponent<ShowFPS>();
        return modules;
    }

    private static SceneObject Child(SceneObject root, string name)
    {
        var child = new SceneObject(name, root.Transform);
        child.SetActive(false);
        return child;
    }
}
