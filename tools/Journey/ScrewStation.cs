using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>A padlock opened by the screw game: a tap on it, the prompt's solve button, a screw level won by its stored solution, and the end panel's continue.</summary>
/// <remarks>The level's other padlocks are left to the player's own road, which opens them by the prompt's advert.</remarks>
public sealed class ScrewStation(params int[] levels) : JourneyStation
{
    /// <summary>Where the road quits and starts again on its way through the screw game, if anywhere.</summary>
    public enum QuitAt
    {
        Nowhere,
        MidGame,
        BeforeContinue,
    }

    /// <summary>Moves of the stored solution made before a quit in the middle of the screw game.</summary>
    private const int MovesBeforeQuit = 1;

    private readonly HashSet<int> m_Done = [];

    public QuitAt Quit { get; init; } = QuitAt.Nowhere;

    private static LockedLevelController? Locks => LockedLevelController.Instance;

    private static PromtUnlockTilePopup Prompt => Controllers.Get<UIController>()!.Group.popupUnlockTile!;

    private static UIGroup_Kesh Display => _KeshBaseBehaviour.UI!;

    public override void Visit(JourneyPlayer journey, int level)
    {
        if (!levels.Contains(level) || m_Done.Contains(level) || !LockedLevelController.IsLockedLevel(level))
        {
            return;
        }

        journey.WaitFor("the padlocks of level " + level, static () => Locks?.LockedTiles.Any(static t => t is not null) == true);
        var slots = Stored(level).Count;
        Enter(journey);
        var record = ScrewHands.CurrentRecord();
        var hands = new ScrewHands(journey.Session.Runtime, JourneySession.FrameSeconds);
        var before = _KeshBaseBehaviour.KeshPlayerData.level;
        if (Quit == QuitAt.MidGame)
        {
            Play(hands, record, MovesBeforeQuit);
            QuitAndReturn(journey, level);
            Check(before, slots, level, "a quit in the middle of the screw game");
            journey.Note("quit in the middle of the screw game, and nothing was lost");
            Enter(journey);
            hands = new ScrewHands(journey.Session.Runtime, JourneySession.FrameSeconds);
        }

        Play(hands, record, null);
        journey.WaitFor("the screw game's end panel", static () => Display.panelEndGame.SceneObject.ActiveInHierarchy, ScrewHands.FinishSeconds);
        if (Quit == QuitAt.BeforeContinue)
        {
            QuitAndReturn(journey, level);
            Check(before + 1, slots - 1, level, "a quit between the screw win and its continue");
            journey.Note("quit between the screw win and its continue, and the tile stayed open");
        }
        else
        {
            PressWhenReady(journey, Display.panelEndGame.btnNextLevel, "continue");
            journey.WaitFor("the tile opened by the screw game", () => Stored(level).Count == slots - 1 && GameSwitcher.Instance?.Kesh?.ActiveInHierarchy == false && Locks?.SpawnedLocks.Count(static p => p is { IsDestroyed: false }) == slots - 1, LockBehavior.UnlockDuration + PressSeconds);
        }

        m_Done.Add(level);
        journey.Tally.Add("screw wins");
        journey.Note($"padlock opened by screw level {before}");
    }

    /// <summary>A tap on the first padlock standing and the prompt's solve button, until the screw level is on the screen.</summary>
    private static void Enter(JourneyPlayer journey)
    {
        var tile = Locks!.LockedTiles.First(static t => t is not null)!;
        journey.WaitFor("the puzzle in play", static () => JourneyPlayer.Game.GameState == GameState.Playing && !JourneyPlayer.Game.isShowPopup);
        Tap(journey, BoardState.ScreenPoint(tile));
        journey.WaitFor("the unlock prompt", static () => Prompt.IsShow && Prompt.currentTime >= Prompt.lockTime && Prompt.btnSolveToUnlock.SceneObject.ActiveInHierarchy, PressSeconds);
        PressWhenReady(journey, Prompt.btnSolveToUnlock, "solve a screw puzzle");
        journey.WaitFor("the screw game", static () => GameSwitcher.Instance?.Kesh?.ActiveInHierarchy == true && !Prompt.SceneObject.ActiveInHierarchy
            && _KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true } level && level.GetCurrentBarAmount() > 0, PressSeconds);
    }

    private static void Play(ScrewHands hands, ScrewLevelData record, int? moves)
    {
        if (!hands.Play(record, moves))
        {
            throw new JourneyFailure($"a tap of the stored solution of screw level {_KeshBaseBehaviour.KeshPlayerData.level} did nothing");
        }
    }

    private static void QuitAndReturn(JourneyPlayer journey, int level)
    {
        journey.Restart();
        journey.WaitForPlay(level);
        journey.WaitFor("the padlocks of level " + level + " after the new start", () => Locks?.LockedTiles.Count > 0);
        journey.Tally.Add("quits");
    }

    /// <summary>The screw level and the still-locked slots are what they should be after a new start.</summary>
    private static void Check(int screwLevel, int slots, int level, string what)
    {
        var (nowLevel, nowSlots) = (_KeshBaseBehaviour.KeshPlayerData.level, Stored(level).Count);
        if (nowLevel != screwLevel || nowSlots != slots || Locks!.LockedTiles.Count(static t => t is not null) != slots)
        {
            throw new JourneyFailure($"after {what} the game holds screw level {nowLevel} and {nowSlots} locked slots, not {screwLevel} and {slots}");
        }
    }

    private static List<int> Stored(int level) => PlayerPrefsExtensions.GetListInt(LockedLevelController.KeyOf(level), false);

    /// <summary>Virtual seconds a button of the screw game may take to come to rest: the end panel rises after the padlock's opening.</summary>
    private const float ButtonSeconds = 10f;

    private static void PressWhenReady(JourneyPlayer journey, Button button, string what)
    {
        // A button that beckons with a pulse never stands still, so it is pressed once it is up and nothing covers it.
        journey.WaitFor($"the {what} button", () => button.SceneObject.ActiveInHierarchy && button.Interactable && journey.Presser.IsReachable(button) && !journey.Presser.IsBusy, ButtonSeconds);

        journey.Presser.Press(button);
    }

    private static void Tap(JourneyPlayer journey, System.Numerics.Vector2 at)
    {
        var input = journey.Session.Runtime.Input;
        input.Push(new PointerSignal(PointerSignalKind.Move, at));
        input.Push(new PointerSignal(PointerSignalKind.Down, at));
        input.Push(new PointerSignal(PointerSignalKind.Up, at));
    }

    public override string? Missed(LevelRange range)
    {
        var due = levels.Where(l => l >= range.First && l <= range.Last && !m_Done.Contains(l)).ToList();
        return due.Count > 0 ? "no padlock was opened by the screw game on level " + string.Join(", ", due) : null;
    }
}
