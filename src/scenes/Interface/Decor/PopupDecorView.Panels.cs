using Vexa.Engine;
using static Vexa.Scenes.Interface.Decor.DecorWidgets;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen's three panels: out of cash, room complete and coming soon.</summary>
internal static partial class PopupDecorView
{
    private const float CardLeft = 110f;
    private const float CardTop = 640f;
    private const float CardWidth = 860f;
    private const float CardHeight = 620f;

    /// <summary>Asks the player to win levels for more cash; it blocks the room until answered.</summary>
    private static (SceneObject Panel, Button PlayLevel, Button Close) OutOfCash(Transform root)
    {
        var panel = Stretch(root, "Out Of Cash");
        Scrim(panel);
        Picture(At(panel, "Card", CardLeft, CardTop, CardWidth, CardHeight), DecorLook.Card, takesTaps: true);
        Picture(At(panel, "Cash", 440f, CardTop + 40f, 200f, 160f), DecorLook.Art("decor/cash.svg"));
        Label(panel, "Title", "Not enough cash", CardLeft + 60f, CardTop + 210f, CardWidth - 120f, 90f, DecorLook.TitleSize, DecorLook.Ink);
        Label(panel, "Body", "Win a level to earn more.", CardLeft + 60f, CardTop + 300f, CardWidth - 120f, 80f, DecorLook.BodySize, DecorLook.Ink);
        var play = Button(panel, "Play Level", DecorLook.Green, 290f, CardTop + 420f, 500f, 150f, caption: "Play level");
        var close = Button(panel, "Close", DecorLook.Red, CardLeft + CardWidth - 100f, CardTop - 40f, 128f, 118f, DecorLook.Art("decor/icon-cancel.svg"));
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, play, close);
    }

    /// <summary>Celebrates a finished room and opens the next; it blocks the room until answered.</summary>
    private static (SceneObject Panel, Button NextRoom) RoomComplete(Transform root)
    {
        var panel = Stretch(root, "Room Complete");
        Scrim(panel);
        Picture(At(panel, "Card", CardLeft, CardTop, CardWidth, CardHeight), DecorLook.Card, takesTaps: true);
        Picture(At(panel, "Tick", 470f, CardTop + 50f, 140f, 140f), DecorLook.Art("decor/check.svg"));
        Label(panel, "Title", "Room complete!", CardLeft + 60f, CardTop + 210f, CardWidth - 120f, 90f, DecorLook.TitleSize, DecorLook.Ink);
        Label(panel, "Body", "Every piece has its look.", CardLeft + 60f, CardTop + 300f, CardWidth - 120f, 80f, DecorLook.BodySize, DecorLook.Ink);
        var next = Button(panel, "Next Room", DecorLook.Green, 290f, CardTop + 420f, 500f, 150f, caption: "Next room");
        panel.SceneObject.SetActive(false);
        return (panel.SceneObject, next);
    }

    /// <summary>Tells that the last room is done; it leaves the way out open.</summary>
    private static SceneObject ComingSoon(Transform root)
    {
        var panel = Stretch(root, "Coming Soon");
        Picture(At(panel, "Card", 40f, 1420f - BannerLift, 1000f, 380f), DecorLook.Card, takesTaps: true);
        Label(panel, "Title", "More rooms coming soon!", 100f, 1480f - BannerLift, 880f, 100f, DecorLook.TitleSize, DecorLook.Ink);
        Label(panel, "Body", "Every room is decorated. Keep playing to save cash for the next.", 100f, 1590f - BannerLift, 880f, 130f, DecorLook.BodySize, DecorLook.Ink);
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
