using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen's three panels: out of cash and room complete as kit dialogs, and the coming-soon card.</summary>
internal static partial class PopupDecorView
{
    private const float DialogHeight = 660f;
    private const float PictureHeight = 160f;
    private static readonly Vector2 s_CashArt = new(200f, 160f);

    /// <summary>The coming-soon card at the bottom, where the option panel stands otherwise, and its two texts from its top.</summary>
    private static readonly Vector4 s_ComingSoonCard = new(540f, 1610f - BannerLift, 1000f, 380f);
    private static readonly Vector4 s_ComingSoonTitle = new(500f, 110f, 880f, 100f);
    private static readonly Vector4 s_ComingSoonBody = new(500f, 235f, 880f, 130f);

    /// <summary>Asks the player to win levels for more cash; it blocks the room until answered.</summary>
    private static (SceneObject Panel, Button PlayLevel, Button Close) OutOfCash(RectTransform root)
    {
        var dialog = new KitDialog(root, "Not enough cash", KitDialog.DefaultWidth, DialogHeight);
        dialog.Picture(Sprite.FromFile("ui/icons/cash.svg", s_CashArt), PictureHeight);
        dialog.Line("Win a level to earn more.", KitLook.BodyInk);
        var play = dialog.Button("Play level", Tone.Green);
        var close = dialog.CloseButton();
        return (dialog.Root.SceneObject, play, close);
    }

    /// <summary>Celebrates a finished room and opens the next; it blocks the room until answered.</summary>
    private static (SceneObject Panel, Button NextRoom) RoomComplete(RectTransform root)
    {
        var dialog = new KitDialog(root, "Room complete!", KitDialog.DefaultWidth, DialogHeight);
        dialog.Picture(KitLook.CheckBadge, PictureHeight);
        dialog.Line("Every piece has its look.", KitLook.BodyInk);
        var next = dialog.Button("Next room", Tone.Green);
        return (dialog.Root.SceneObject, next);
    }

    /// <summary>Tells that the last room is done; it leaves the way out open.</summary>
    private static SceneObject ComingSoon(RectTransform root)
    {
        var card = root.Box("Coming Soon", s_ComingSoonCard.X, s_ComingSoonCard.Y, s_ComingSoonCard.Z, s_ComingSoonCard.W);
        card.Picture(KitLook.Card, takesTaps: true);
        card.Box("Title", s_ComingSoonTitle.X, s_ComingSoonTitle.Y, s_ComingSoonTitle.Z, s_ComingSoonTitle.W).Label("More rooms coming soon!", KitLook.HeadingInk);
        card.Box("Body", s_ComingSoonBody.X, s_ComingSoonBody.Y, s_ComingSoonBody.Z, s_ComingSoonBody.W)
            .Label("Every room is decorated. Keep playing to save cash for the next.", KitLook.BodyInk, wrap: true);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }
}
