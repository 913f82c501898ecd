/*
 * Builds the help dialogs for two special level rules by passing a title, a drawing and two lines
 * of text to one shared method. That method fills the dialog, then hangs PopupTut on its root and
 * hands it the close button and the panel.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The help of a special boss level: its rule drawn and said in a line or two, and a button to play on.</summary>
internal static class PopupTutView
{
    public const string MixTitle = "MIXED WATERS";
    public const string MixRule = "Waters that meet run on mixed.";
    public const string MixHint = "Give each tree its colour!";
    public const string BlankTitle = "HIDDEN PIPES";
    public const string BlankRule = "Pipes hide until water comes.";
    public const string BlankHint = "Follow the water to find them!";
    public const string Close = "Got it";

    /// <summary>
    /// Fixed, so it has to hold the 340 for the picture and two 64 lines, 468 together, besides the
    /// title and button; longer help needs a taller card.
    /// </summary>
    private const float Height = 930f;
    private const float PictureHeight = 340f;
    private static readonly Vector2 s_Picture = new(600f, 280f);

    public static PopupTut MixColour(KitCanvas canvas) => Build(canvas, MixTitle, "ui/help/mix-colour.svg", MixRule, MixHint);

    public static PopupTut BlankMode(KitCanvas canvas) => Build(canvas, BlankTitle, "ui/help/blank-mode.svg", BlankRule, BlankHint);

    private static PopupTut Build(KitCanvas canvas, string title, string picture, string rule, string hint)
    {
        var dialog = canvas.Dialog(title: title, height: Height);
        dialog.Picture(Sprite.FromFile(picture, s_Picture), PictureHeight);
        dialog.Line(rule, KitLook.BodyInk, height: 64f);
        dialog.Line(hint, KitLook.BodyInk.In(KitLook.SoftInk), height: 64f);
        // The component sits on the dialog's root, while m_RectScale gets only the panel inside
        // it.
        var popup = dialog.Root.SceneObject.AddComponent<PopupTut>();
        popup.btnClose = dialog.Button(Close, Tone.Green);
        popup.m_RectScale = dialog.Panel;
        return popup;
    }
}
