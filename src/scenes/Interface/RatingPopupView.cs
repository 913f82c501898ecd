/*
 * Builds the rating popup: Build fills one dialog with the stars, the question and the answers,
 * then hands its three buttons to the PopupRating on the dialog's root.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The rating request: a question and two answers.</summary>
internal static class RatingPopupView
{
    public const string Title = "Enjoying Vexa?";
    public const string Question = "A rating helps other players find the garden.";

    private const float Height = 820f;
    private static readonly Vector2 s_StarsSize = new(560f, 200f);

    public static PopupRating Build(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: Title, height: Height);
        // The art's height, 200, is also passed to the dialog, so changing s_StarsSize changes
        // both.
        dialog.Picture(Sprite.FromFile("ui/stars.svg", s_StarsSize), s_StarsSize.Y);
        dialog.Line(Question, KitLook.BodyInk, height: 110f);
        var popup = dialog.Root.SceneObject.AddComponent<PopupRating>();
        // These fields are set only after the component is added, so code that runs during
        // AddComponent can't rely on them.
        popup.m_BtnLoveIt = dialog.Button("Love it", Tone.Green);
        popup.m_BtnNoThank = dialog.Link("No thanks");
        popup.m_BtnClose = dialog.CloseButton();
        return popup;
    }
}
