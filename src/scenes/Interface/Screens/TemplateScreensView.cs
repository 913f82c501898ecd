/*
 * Builds a plain level page with restart, win and lose buttons, and two result dialogs with one
 * button apiece. Build returns all three as a named tuple, and the button and text references are
 * stored on the screen components. No click handlers are attached here.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The three template screens, built hidden: a level's own bar with its two endings, a won card and a lost card.</summary>
internal static class TemplateScreensView
{
    public const string WinTitle = "Nicely Done!";
    public const string LoseTitle = "Out of time";

    private const float CardHeight = 640f;

    /// <summary>
    /// Tuple parts are evaluated left to right, so the level page is created before the two
    /// dialogs.
    /// </summary>
    public static (ScreenInGame InGame, ScreenLevelWin Win, ScreenLevelLose Lose) Build(KitCanvas canvas) =>
        (InGame(canvas.Root), Win(canvas), Lose(canvas));

    private static ScreenInGame InGame(RectTransform root)
    {
        var page = root.Fill("Screen In Game");
        var screen = page.SceneObject.AddComponent<ScreenInGame>();
        screen.txtLevel = page.Pill("Level", Screen.Width / 2f, 116f, 400f, 101f).Caption("txtLevel", ScreenHome.LevelPrefix + "1", KitLook.HeadingInk, 28f);
        screen.btnRestart = page.IconButton("Restart", "restart", Tone.Blue, 100f, 116f);
        // Centred at 300 and 780 and 400 wide, the two buttons span 100 to 500 and 580 to 980,
        // leaving 80 between them.
        screen.btnLevelWin = page.TextButton("Win", "Win", Tone.Green, 300f, 1700f, 400f, 150f);
        screen.btnLevelLose = page.TextButton("Lose", "Lose", Tone.Red, 780f, 1700f, 400f, 150f);
        // Only this page is switched off by hand; Win and Lose leave the active state of their
        // dialogs as canvas.Dialog made it.
        page.SceneObject.SetActive(false);
        return screen;
    }

    private static ScreenLevelWin Win(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: WinTitle, height: CardHeight);
        dialog.Picture(KitLook.Thing("giftbox"), 240f);
        var screen = dialog.Root.SceneObject.AddComponent<ScreenLevelWin>();
        screen.btnNext = dialog.Button("Next", Tone.Green);
        return screen;
    }

    private static ScreenLevelLose Lose(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: LoseTitle, height: CardHeight);
        // The icon is tinted through the image that Picture returns, unlike the gift box, which
        // keeps its own colours.
        dialog.Picture(KitLook.Icon("restart"), 240f).Color = KitLook.BlueLip;
        var screen = dialog.Root.SceneObject.AddComponent<ScreenLevelLose>();
        screen.btnRetry = dialog.Button("Retry", Tone.Yellow);
        return screen;
    }
}
