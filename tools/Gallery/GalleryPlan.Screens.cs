using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary>The home, settings, help, splash and template screens over a settled board, in each of their states.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for a popup's scale-in or a screen's fade to end.</summary>
    private const float ScreenSeconds = 0.7f;

    /// <summary>A level number longer than any player reaches, to show that the labels hold it.</summary>
    private const int LongLevel = 1234567;

    private const float SplashFill = 0.6f;

    private static UIGroup Root => Controllers.Get<UIController>()!.Group;

    private static T Find<T>() where T : class => Runtime.Current!.Scenes.FindFirst<T>(includeInactive: true)!;

    private static void Screens(List<GalleryShot> shots, int level)
    {
        void Shot(string name, Action open, Action close) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false) { Overlay = new GalleryOverlay(open, ScreenSeconds, close) });

        void Home(string name, int shown) => Shot(name, () =>
        {
            Root.screenHome!.SetLevel(shown);
            Root.screenHome.Show();
        }, static () => Root.screenHome!.SetActive(false));

        Home("screen-home", level);
        Home("screen-home-long-level", LongLevel);
        Settings("popup-settings", shots, level, sound: true, vibration: false);
        Settings("popup-settings-sound-off-vibration-on", shots, level, sound: false, vibration: true);
        Shot("popup-help-mix-colour", static () => Root.popupTutMixColor!.Open(), static () => Root.popupTutMixColor!.SceneObject.SetActive(false));
        Shot("popup-help-blank-mode", static () => Root.popupTutBlankMode!.Open(), static () => Root.popupTutBlankMode!.SceneObject.SetActive(false));
        Shot("splash-filling", static () =>
        {
            var splash = Root.popupSpashScreen!;
            splash.SceneObject.SetActive(true);
            splash.imgFill.FillAmount = SplashFill;
        }, static () => Root.popupSpashScreen!.SceneObject.SetActive(false));
        Template<ScreenInGame>("template-in-game", Shot);
        Template<ScreenLevelWin>("template-level-win", Shot);
        Template<ScreenLevelLose>("template-level-lose", Shot);
    }

    /// <summary>The settings as the setting button opens them, with the switches as given; the player's own are put back after.</summary>
    private static void Settings(string name, List<GalleryShot> shots, int level, bool sound, bool vibration)
    {
        var kept = (Sound: true, Vibration: true);
        shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
        {
            Overlay = new GalleryOverlay(
                () =>
                {
                    var player = _BaseBehaviour.PlayerData;
                    kept = (player.isSoundOn, player.isVibrateOn);
                    (player.isSoundOn, player.isVibrateOn) = (sound, vibration);
                    var popup = Root.popupSettings!;
                    popup.SetStatus(sound, vibration);
                    popup.SetActiveConsent(false);
                    popup.SceneObject.SetActive(true);
                    popup.TweenActive(true, null);
                },
                ScreenSeconds,
                () =>
                {
                    var player = _BaseBehaviour.PlayerData;
                    (player.isSoundOn, player.isVibrateOn) = kept;
                    Root.popupSettings!.SetStatus(kept.Sound, kept.Vibration);
                    Root.popupSettings.SceneObject.SetActive(false);
                }),
        });
    }

    /// <summary>A template screen on its own: the in-level one stands in for the display's top buttons, which step aside for it.</summary>
    private static void Template<T>(string name, Action<string, Action, Action> shot) where T : ScreenUI =>
        shot(name, static () =>
        {
            Root.MainUIGroup.SetActiveTopButtons(typeof(T) != typeof(ScreenInGame));
            Find<T>().SetActive(true);
        }, static () =>
        {
            Find<T>().SetActive(false);
            Root.MainUIGroup.SetActiveTopButtons(true);
        });
}
