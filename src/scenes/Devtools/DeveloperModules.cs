using _TovikModules;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Devtools;

/// <summary>The long-lived object of the developer modules, which outlives every scene load.</summary>
public static class DeveloperModules
{
    public static ModuleController Build()
    {
        var root = new SceneObject(nameof(ModuleController));
        new SceneObject(nameof(CheatCode), root.Transform).AddComponent<CheatCode>();
        root.AddComponent<GoogleSheetToCSV>();
        return root.AddComponent<ModuleController>();
    }
}
