using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The end panel of a won level: over a shade, a card that shows the padlock sprung open and the button that goes back to the garden.</summary>
internal static class ScrewEndPanelView
{
    public const string Title = "UNLOCKED!";
    public const string Line = "The tile is yours";
    public const string Continue = "Continue";

    /// <summary>The words on the board path, where continue goes on to the next level.</summary>
    public const string PathTitle = "WELL DONE!";
    public const string PathLine = "On to the next level";

    private const float Width = 800f;
    private const float Height = 820f;

    public static PanelEndGame Build(RectTransform root)
    {
        var holder = root.Fill("panelEndGame");
        holder.Dimmer();
        var card = holder.Centred("Panel", new Vector2(0f, 40f), new Vector2(Width, Height));
        card.Picture(KitLook.Card, takesTaps: true);
        var header = card.Box("Header", Width / 2f, 40f, Width + 40f, 150f);
        header.Picture(KitLook.Header);
        var title = header.Caption("Title", Title, KitLook.TitleWhite.At(KitLook.Heading + 12f), 60f);
        card.Box("Padlock", Width / 2f, 330f, 300f, 300f).Picture(ScrewHudArt.OpenPadlock);
        var line = card.Box("Line", Width / 2f, 540f, Width - 120f, 80f).Label(Line, KitLook.BodyInk);
        var next = card.TextButton("btnNextLevel", Continue, Tone.Green, Width / 2f, 690f, 520f, 140f);
        holder.SceneObject.SetActive(false);
        var panel = holder.SceneObject.AddComponent(new PanelEndGame
        {
            btnNextLevel = next,
            txtTitle = title,
            txtLine = line,
            tileWords = (Title, Line),
            pathWords = (PathTitle, PathLine),
        });
        return panel;
    }
}
