using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;

namespace Vexa.Tools.Play;

/// <summary>What comes between the player and the next board, put away as a player does: an advert by its close button once it shows, the rating request by "No thanks".</summary>
public static class Interruptions
{
    /// <summary>Presses what puts away the screen in the way, once it may be pressed; true while something holds the screen.</summary>
    public static bool PressAway(Runtime runtime)
    {
        if (runtime.GetService<AdvertScreen>() is { FullScreen: not null } screen)
        {
            if (screen.CanClose && runtime.Scenes.FindFirst<AdvertOverlayView>() is { } overlay)
            {
                Press(runtime, overlay.m_FullScreen.Close);
            }

            return true;
        }

        if (Controllers.Get<UIController>()?.Group.popupRating is { SceneObject.ActiveInHierarchy: true, m_BtnNoThank: { } noThanks })
        {
            Press(runtime, noThanks);
            return true;
        }

        return false;
    }

    private static void Press(Runtime runtime, Button button)
    {
        if (runtime.Input.PendingSignals > 0)
        {
            return;
        }

        var at = ((RectTransform)button.Transform).ScreenBounds().Center;
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
    }
}
