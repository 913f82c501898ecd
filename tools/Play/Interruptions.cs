using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;

namespace Vexa.Tools.Play;

/// <summary>What comes between the player and the next board, put away as a player does: an advert by its close button once it shows, the rating request by "No thanks", a boss level's help by its button, the reward panel by its way on; the start-up splash is waited out.</summary>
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

        var group = Controllers.Get<UIController>()?.Group;
        if (group?.popupRating is { SceneObject.ActiveInHierarchy: true, m_BtnNoThank: { } noThanks })
        {
            Press(runtime, noThanks);
            return true;
        }

        // The start-up splash starts the level itself once its bar is full.
        if (group?.popupSpashScreen is { SceneObject.ActiveInHierarchy: true })
        {
            return true;
        }

        foreach (var help in new[] { group?.popupTutMixColor, group?.popupTutBlankMode })
        {
            if (help is { SceneObject.ActiveInHierarchy: true })
            {
                // Pressed once it has grown to full size, where its button can be hit.
                if (help.m_RectScale.LocalScale == Vector3.One)
                {
                    Press(runtime, help.btnClose);
                }

                return true;
            }
        }

        if (Controllers.Get<UIController>()?.Group.gameOverReward is { IsChoosing: true } panel)
        {
            // Pressed once the panel stands still, so that the press finds the button where it is drawn.
            if (!Tweens.Current.IsTweening(panel) && WayOn(panel) is { } way)
            {
                Press(runtime, way);
            }

            return true;
        }

        return false;
    }

    /// <summary>The reward panel's plain way on: next, the plain coins, leaving the gift box, or the new theme's claim.</summary>
    private static Button? WayOn(GameOverRewardGroup panel) =>
        new[] { panel.btnNext, panel.btnNoThanks, panel.btnNoThanksGiftbox, panel.m_ItemClaim.m_BtnClaim }
            .FirstOrDefault(static b => b.SceneObject.ActiveInHierarchy && b.Interactable);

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
