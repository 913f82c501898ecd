using _TovikModules;
using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>The developer menu over a level: its code prompt, the menu with its entries, and the menu with a dropdown open.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the overlay to be painted a few times.</summary>
    private const float MenuSeconds = 0.3f;

    private static void Developer(List<GalleryShot> shots, int level)
    {
        static CheatCode Menu() => ModuleController.cheatCode ?? throw new InvalidOperationException("the scene has no developer menu");
        void Shot(string name, Action open) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
            {
                Overlay = new GalleryOverlay(open, MenuSeconds, static () => Menu().SetCheatCodeState(ShowCheatCodeState.Hide)),
            });

        Shot("developer-code-prompt", static () => Menu().SetCheatCodeState(ShowCheatCodeState.ShowPasswordInput));
        Shot("developer-menu", static () => Menu().SetCheatCodeState(ShowCheatCodeState.ShowCheatCode));
        Shot("developer-menu-dropdown", static () =>
        {
            Menu().SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
            Menu().GetCheatCodeParam("Force Crash!!!!!")!.dropdownParam.isShowOption = true;
        });
    }
}
