using Vexa.Engine;

namespace Tovik;

/// <summary>The developer's Space key: reloads the first scene afresh, in the editor or once the developer menu is unlocked.</summary>
public static class SceneReload
{
    /// <summary>Whether a developer's keys may act: in the editor, or once the menu has been unlocked in this run.</summary>
    public static bool IsDeveloper => LockedLevelController.IsDeveloperResetAllowed;

    /// <summary>Reloads when Space went down this frame as a command (no text field has the keyboard) and a developer may.</summary>
    public static void CheckKey()
    {
        if (Runtime.Current is not { } runtime || !runtime.Input.GetCommandDown(Vexa.Engine.Key.Space) || !IsDeveloper || runtime.Scenes.First is not { } first)
        {
            return;
        }

        Log.Info("Reload Scene");
        Tweens.Current.KillAll();
        runtime.Scenes.Load(first);
    }
}
