using Tovik;
using Vexa.Engine;
using ModePopupSetting = _Tovik_Kesh.Script.CustomUi.PopupSetting;

namespace Vexa.Tools.Gallery;

/// <summary>The screw game over the padlocked level: several of its levels, each helper chosen, and each of its screens.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the screw level's pieces to wake and its bars to hang still.</summary>
    private const float ScrewSeconds = 2f;

    /// <summary>Screw levels shown: the first with its hand, one from the middle and the last of the list.</summary>
    private static readonly int[] s_ScrewLevels = [1, 12, 30];

    /// <summary>A level from which both helpers are offered.</summary>
    private const int HelperLevel = 12;

    private static UIGroup_Kesh ScrewDisplay => _KeshBaseBehaviour.UI!;

    private static void Screw(List<GalleryShot> shots)
    {
        var level = LockedLevelConfig.FirstLockedLevel;
        List<KeyValuePair<string, string>> settings = [.. OneColour(0), new("IsHaveLockedMode", "true")];
        void Shot(string name, int screwLevel, KeshGameController.GameType type, Action? then = null) =>
            shots.Add(new GalleryShot(name, level, settings, Solve: false)
            {
                Overlay = new GalleryOverlay(() => OpenScrew(screwLevel, type, then), ScrewSeconds, CloseScrew),
            });

        foreach (var screwLevel in s_ScrewLevels)
        {
            Shot($"screw-level-{screwLevel}", screwLevel, KeshGameController.GameType.NormalLevel);
        }

        Shot("screw-challenge-1", 1, KeshGameController.GameType.Challenge);
        Shot("screw-helper-screwdriver", HelperLevel, KeshGameController.GameType.NormalLevel, static () => ScrewDisplay.btnScrewDriver.btn.Press());
        Shot("screw-helper-bomb", HelperLevel, KeshGameController.GameType.NormalLevel, static () => ScrewDisplay.btnBoom.btn.Press());
        Shot("screw-end-panel", HelperLevel, KeshGameController.GameType.NormalLevel, static () => ScrewDisplay.panelEndGame.ShowPanel());
        Shot("screw-screen-home", HelperLevel, KeshGameController.GameType.NormalLevel, static () => ScrewDisplay.keshScreenHome?.Show());
        Shot("screw-popup-settings", HelperLevel, KeshGameController.GameType.NormalLevel, static () => Find<ModePopupSetting>().ShowPanel());
        Shot("screw-screen-level-win", HelperLevel, KeshGameController.GameType.NormalLevel, static () => Find<KeshScreenLevelWin>().Show());
        Shot("screw-screen-level-lose", HelperLevel, KeshGameController.GameType.NormalLevel, static () => Find<KeshScreenLevelLose>().Show());
    }

    /// <summary>The screw game in place of the puzzle, at once, on a level of the kind; then what the shot shows over it.</summary>
    private static void OpenScrew(int screwLevel, KeshGameController.GameType type, Action? then)
    {
        var record = _KeshBaseBehaviour.KeshPlayerData;
        record.level = type == KeshGameController.GameType.Challenge ? record.level : screwLevel;
        record.challengeLevel = type == KeshGameController.GameType.Challenge ? screwLevel : record.challengeLevel;
        record.numScrewDriver = Math.Max(record.numScrewDriver, 1);
        record.numBoom = Math.Max(record.numBoom, 1);
        var switcher = GameSwitcher.Instance!;
        switcher.DeactiveVexa();
        switcher.ActivateKesh();
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(null, type));
        if (then is not null)
        {
            Tweens.Current.DelayedCall(ScrewSeconds / 2f, then);
        }
    }

    private static void CloseScrew()
    {
        foreach (var screen in Runtime.Current!.Scenes.FindAll<KeshScreenUI>(includeInactive: true))
        {
            screen.SceneObject.SetActive(false);
        }

        Find<ModePopupSetting>().HidePanel();

        var switcher = GameSwitcher.Instance!;
        switcher.ActiveVexa();
        switcher.DeactiveKesh();
    }
}
