/*
 * Builds the mode's full-size pages under the canvas root and leaves each one inactive. Every page
 * gets a screen component that holds its buttons and texts, added once those exist. The settings
 * popup must be built before the challenge page, which keeps a reference to it, and is then moved
 * behind its siblings in order so that pages made later don't cover it. Only the home screen is
 * stored on the display's group, and only the popup is returned.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The mode's screens, each hidden until shown: home, in-level, challenge in-level, win and lose, and the settings popup.</summary>
internal static class ScrewScreensView
{
    public const string HomeTitle = "WORKSHOP";
    public const string LockedLine = "Locked";

    /// <summary>
    /// Equal to the display's own top bar row, so the challenge's restart at 840 and undo at 980
    /// land exactly over replay and skip.
    /// </summary>
    private const float Row = 120f;
    /// <summary>
    /// Tall enough to back the clock too, which is centred at 250 and 90 high, so it ends at 295.
    /// </summary>
    private const float ChallengeBarHeight = 320f;

    /// <returns>The mode's settings popup.</returns>
    public static _Tovik_Kesh.Script.CustomUi.PopupSetting Build(UIGroup_Kesh ui, KitCanvas canvas)
    {
        var root = canvas.Root;
        ui.keshScreenHome = Home(root);
        InGame(root);
        var settings = ScrewSettingsView.Build(canvas);
        Challenge(root, settings);
        // Ending creates the button and passes it to the lambda, which puts it in the field that
        // this screen type uses.
        Ending(root, "keshScreenLevelWin", "LEVEL COMPLETE", "Every bar is down!", "Next", Tone.Green, b => new KeshScreenLevelWin { btnNext = b });
        Ending(root, "keshScreenLevelLose", "OUT OF MOVES", "No bolt can move now", "Retry", Tone.Yellow, b => new KeshScreenLevelLose { btnRetry = b });
        settings.Transform.SetAsLastSibling();
        return settings;
    }

    /// <summary>The wall with the title, the level button and the challenge button, which shows a padlock until challenges open.</summary>
    private static KeshScreenHome Home(RectTransform root)
    {
        var page = root.Fill("keshScreenHome");
        // The planks give up their proportions to fill the page, and take taps so that these don't
        // fall through to the display below.
        page.Picture(ScrewHudArt.Planks, takesTaps: true).PreserveAspect = false;
        var band = page.Box("Title", 540f, 520f, 900f, 170f);
        band.Picture(KitLook.Header);
        band.Caption("Word", HomeTitle, KitLook.TitleWhite, 60f);
        var level = page.Box("btnLevel", 540f, 980f, 640f, 170f);
        var levelButton = level.FaceButton(Tone.Green);
        // The bottom margin of 12 lifts the label's middle by 6, to sit on the button's raised
        // face.
        var levelText = level.Fill("txtLevel", new Vector4(40f, 12f, 40f, 0f)).Label("Level 1", KitLook.OnButton(Tone.Green, KitLook.Price));
        var challenge = page.Box("btnChallenge", 540f, 1220f, 640f, 170f);
        var challengeButton = challenge.FaceButton(Tone.Blue);
        // The unlocked and locked groups fill the same area of one button, so only one may be
        // active at a time; the page starts with the unlocked one.
        var unlocked = challenge.Fill("groupChallengeModeUnlocked", new Vector4(40f, 12f, 40f, 0f));
        var challengeText = unlocked.Label("Challenge 1", KitLook.OnButton(Tone.Blue, KitLook.Price));
        var locked = challenge.Fill("groupChallengeModeLocked", new Vector4(40f, 12f, 40f, 0f));
        locked.Box("Padlock", 90f, 74f, 110f, 110f).Picture(KitLook.Thing("padlock"));
        // The left margin of 150 clears the padlock, which spans 35 to 145.
        locked.Fill("Line", new Vector4(150f, 0f, 20f, 0f)).Label(LockedLine, KitLook.OnButton(Tone.Blue, KitLook.Heading));
        locked.SceneObject.SetActive(false);
        page.SceneObject.SetActive(false);
        return page.SceneObject.AddComponent(new KeshScreenHome
        {
            btnLevel = levelButton,
            btnChallenge = challengeButton,
            txtLevel = levelText,
            txtChallenge = challengeText,
            groupChallengeModeLocked = locked.SceneObject,
            groupChallengeModeUnlocked = unlocked.SceneObject,
        });
    }

    /// <summary>The level's own screen: its label and a restart, a win and a lose button that raise the mode's events.</summary>
    private static void InGame(RectTransform root)
    {
        // Nothing is returned or stored on the display's group here; the page is held only by the
        // tree, through its KeshScreenInGame component.
        var page = root.Fill("keshScreenInGame");
        var pill = page.Pill("Level", 540f, 250f, 400f, 101f);
        var text = pill.Caption("txtLevel", "LEVEL 1", KitLook.HeadingInk, 28f);
        // The three buttons span 1385 to 1535 in height, which keeps them above the display's tray
        // at 1560.
        var restart = page.IconButton("btnRestart", "restart", Tone.Blue, 240f, 1460f, 150f);
        var win = page.TextButton("btnLevelWin", "Win", Tone.Green, 540f, 1460f, 260f, 150f);
        var lose = page.TextButton("btnLevelLose", "Lose", Tone.Red, 840f, 1460f, 260f, 150f);
        page.SceneObject.SetActive(false);
        page.SceneObject.AddComponent(new KeshScreenInGame { txtLevel = text, btnRestart = restart, btnLevelWin = win, btnLevelLose = lose });
    }

    /// <summary>The challenge's top bar, settings to undo, with the time below it, and its own screwdriver on the tray.</summary>
    private static void Challenge(RectTransform root, _Tovik_Kesh.Script.CustomUi.PopupSetting settings)
    {
        var page = root.Fill("keshScreenInGameChallenge");

        // Its own wooden bar and tray lie over the display's, whose buttons it stands in for.
        var bar = page.Box("Bar", 540f, ChallengeBarHeight / 2f, 1080f, ChallengeBarHeight);
        // Taking taps matters here: without it, a tap between this bar's buttons could reach the
        // display's buttons underneath.
        bar.Picture(ScrewHudArt.Planks, takesTaps: true).PreserveAspect = false;
        page.Box("Tray", 540f, 1760f, 1080f, 320f).Picture(ScrewHudArt.Tray, takesTaps: true);
        var setting = page.IconButton("btnSetting", "settings", Tone.Blue, 100f, Row);
        var pill = page.Pill("Challenge", 540f, Row - 4f, 400f, 101f);
        var title = pill.Caption("txtChallenge", "Challenge 1", KitLook.HeadingInk, 28f);
        var restart = page.IconButton("btnRestart", "restart", Tone.Blue, 840f, Row);
        var undo = page.IconButton("btnUndo", "back", Tone.Blue, 980f, Row);
        var clock = page.Box("Time", 540f, 250f, 260f, 90f);
        clock.PillFace(ink: true);
        var time = clock.Caption("txtTime", "01:00", KitLook.CaptionWhite.At(KitLook.Heading), 30f);
        // HelperFace gives a bare button, without the count and advert badges that the display's
        // helpers carry. Its parent is the page, so the place is in page pixels and not measured
        // from the tray's top.
        var screwDriver = ScrewHudView.HelperFace(page.Box("btnScrewDriver", 390f, 1764f, 200f, 184f), "screwdriver");
        page.SceneObject.SetActive(false);
        // The popup is the same instance that the display's settings button opens, so both ways in
        // share one state.
        page.SceneObject.AddComponent(new KeshScreenInGameChallenge
        {
            btnSetting = setting,
            btnRestart = restart,
            btnScrewDriver = screwDriver,
            btnUndo = undo,
            txtChallenge = title,
            txtTime = time,
            popupSetting = settings,
        });
    }

    /// <summary>A win or lose card over a shade, with its one button.</summary>
    private static void Ending<T>(RectTransform root, string name, string title, string line, string label, Tone tone, Func<Button, T> screen)
        where T : KeshScreenUI
    {
        var page = root.Fill(name);
        page.Dimmer();
        var card = page.Centred("Panel", Vector2.Zero, new Vector2(800f, 560f));
        card.Picture(KitLook.Card, takesTaps: true);
        // Places are now inside the 800-wide card, so 400 is its middle. The 840-wide header
        // sticks out 20 on each side and, centred at 40 with a height of 150, 35 above the top.
        var header = card.Box("Header", 400f, 40f, 840f, 150f);
        header.Picture(KitLook.Header);
        header.Caption("Title", title, KitLook.TitleWhite.At(KitLook.Heading + 12f), 60f);
        card.Box("Line", 400f, 230f, 680f, 90f).Label(line, KitLook.BodyInk.At(KitLook.Label));
        // The label doubles as the button's object name, so rewording it also renames the object.
        var button = card.TextButton(label, label, tone, 400f, 400f, 480f, 140f);
        page.SceneObject.SetActive(false);
        // The factory runs once, when the button exists and the page is already hidden.
        page.SceneObject.AddComponent(screen(button));
    }
}
