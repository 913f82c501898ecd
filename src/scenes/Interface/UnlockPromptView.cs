/*
 * Assembles the prompt from the canvas's dialog builder: picture, question, advert button and
 * puzzle button. The buttons go to a PromtUnlockTilePopup attached to the dialog, which is
 * returned hidden, so the caller has to activate it.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Rewards;

namespace Vexa.Scenes.Interface;

/// <summary>The prompt of a padlocked tile: a padlock, a line, and the two roads to open it.</summary>
internal static class UnlockPromptView
{
    public const string Title = "Locked tile";
    public const string Question = "Open this tile to finish the level.";
    public const string WatchLabel = "Open now";
    public const string SolveLabel = "Solve a screw puzzle";

    private const float Height = 900f;
    private const float PictureHeight = 220f;
    private const float AdvertHeight = 130f;
    private const float Side = 60f;

    public static PromtUnlockTilePopup Build(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: Title, height: Height);
        dialog.Picture(KitLook.Thing("padlock"), PictureHeight);
        dialog.Line(Question, KitLook.BodyInk, height: 110f);
        var row = dialog.Row(WatchLabel, AdvertHeight);
        // Leaves 60 free on each side of the dialog's width. The button is placed by its centre,
        // so half its width and height (65) put its corner at the row's origin.
        var width = dialog.Width - 2f * Side;
        var watch = row.AdvertButton(WatchLabel, WatchLabel, width / 2f, AdvertHeight / 2f, width, AdvertHeight);
        var solve = dialog.Button(SolveLabel, Tone.Blue);
        var popup = dialog.Attach(new PromtUnlockTilePopup
        {
            btnUnlockNow = watch,
            btnSolveToUnlock = solve,
            btnClose = dialog.CloseButton(),
        });
        popup.SceneObject.SetActive(false);
        return popup;
    }
}
