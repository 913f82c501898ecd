using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The end panel of a won screw level: its continue button takes the player back to the puzzle, where the tile opens.</summary>
public sealed class PanelEndGame : KeshScreenUI
{
    public const string ContinuePosition = "btnContinue_UnlockUI";

    internal Button btnNextLevel = null!;

    /// <summary>The card's title and line, and the words they take on the board path, where no tile waits to open.</summary>
    internal Text? txtTitle;
    internal Text? txtLine;
    internal (string Title, string Line) tileWords;
    internal (string Title, string Line) pathWords;

    /// <summary>Continue is wired afresh each time the panel opens, and acts once per opening.</summary>
    protected override void OnEnable()
    {
        btnNextLevel.Interactable = true;
        btnNextLevel.OnClick.RemoveAllListeners();
        btnNextLevel.OnClick.AddListener(OnContinue);
    }

    public void ShowPanel()
    {
        var (title, line) = KeshGameController is { isLevelPath: true } ? pathWords : tileWords;
        if (txtTitle is not null && txtLine is not null)
        {
            (txtTitle.Value, txtLine.Value) = (title, line);
        }

        SceneObject.SetActive(true);
    }

    public void HidePanel()
    {
        SceneObject.SetActive(false);
        UI?.darkBG.SetActive(false);
    }

    private void OnContinue()
    {
        // A second press while the mode is leaving would end the screw game twice.
        btnNextLevel.Interactable = false;
        if (KeshGameController is { isLevelPath: true } path)
        {
            // The board path plays on: the next level starts where the puzzle would have shown again.
            path.idBoardRandom = -1;
            EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT, new EventParam(this));
        }
        else
        {
            LockedLevelController.Instance?.OnEndKeshGame();
            if (KeshGameController is { } controller)
            {
                controller.idBoardRandom = -1;
            }
        }

        if (Services is not { } services)
        {
            return;
        }

        services.PushEvent(new SFAPosition(ContinuePosition));
        var delay = Game.timeDelayFullAds;
        if (services.IsCanShowFullAdsWithTime(delay))
        {
            services.ShowFullAdsWithTime(delay, null, null, null);
        }
    }
}
