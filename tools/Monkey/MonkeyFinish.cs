using Tovik;
using Vexa.Engine;
using Vexa.Tools.Journey;
using Vexa.Tools.Play;

namespace Vexa.Tools.Monkey;

/// <summary>After the monkey: finds the way back to a board in play as a player would, and wins it, the puzzle by the playtest's player, the workshop by its level's stored solution after a replay.</summary>
public sealed class MonkeyFinish(MonkeySession session)
{
    /// <summary>Virtual seconds the way back to a board may take, through every screen the monkey left open.</summary>
    public const float WayBackSeconds = 90f;

    /// <summary>Virtual seconds a replayed workshop level may take to stand again.</summary>
    private const float ReplaySeconds = 10f;

    /// <summary>Virtual seconds a pressed way out is given before the next.</summary>
    private const float PressGapSeconds = 0.5f;

    /// <summary>The buttons that lead away from a screen back towards play, the likeliest first.</summary>
    private static readonly string[] s_WaysOut = ["Close", "No thanks", "No Thanks", "Got it", "Next", "Continue", "Back", "Play", "Claim", "Take"];

    /// <summary>Places beside the workshop's board, where a press finds no bolt, bar or button.</summary>
    private static readonly System.Numerics.Vector2[] s_EmptyPoints = [new(40f, 700f), new(1040f, 700f), new(40f, 1200f), new(1040f, 1200f)];

    private Runtime Runtime => session.Runtime;

    private static bool HelperChosen() => MonkeyHands.InWorkshop && _KeshBaseBehaviour.KeshGamePlay is { } play && (play.isUsingBoom || play.isUsingScrewDriver);

    private void Tap(System.Numerics.Vector2 at)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
    }

    /// <summary>Wins the level in front; null when it was won, else why not.</summary>
    public string? Win()
    {
        MonkeyHands.FillAdverts(session.Adverts);
        Runtime.SetPaused(false);
        var presser = new ScreenPresser(Runtime);
        var lastPress = double.NegativeInfinity;
        // The condition only finds the board; the win is played once the search has stopped stepping frames.
        Func<string?>? finish = null;
        var emptyPresses = 0;
        var found = session.RunUntil(() =>
        {
            if (Interruptions.PressAway(Runtime))
            {
                return false;
            }

            if (MonkeyHands.InWorkshop)
            {
                if (_KeshBaseBehaviour.UI?.panelEndGame is { SceneObject.ActiveInHierarchy: true })
                {
                    finish = static () => null;
                    return true;
                }

                if (_KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true } level && level.GetCurrentBarAmount() > 0
                    && _KeshBaseBehaviour.UI?.btnReplay is { } replay && replay.SceneObject.ActiveInHierarchy && replay.IsInteractable() && presser.IsReachable(replay) && !presser.IsBusy)
                {
                    finish = () => WinWorkshop(presser, replay);
                    return true;
                }

                // The first level shows no replay: its stored solution is played from where the bolts stand.
                if (_KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true, currentBolt: null } first && first.GetCurrentBarAmount() > 0
                    && _KeshBaseBehaviour.UI?.btnReplay is { SceneObject.ActiveInHierarchy: false } && !HelperChosen() && !presser.IsBusy)
                {
                    finish = () => Solve(_KeshBaseBehaviour.KeshPlayerData.level);
                    return true;
                }
            }
            else if (Pool.Get<Game>() is { } game && BoardState.IsInPlay(_BaseBehaviour.PlayerData.level) && !game.isShowPopup)
            {
                finish = WinPuzzle;
                return true;
            }

            // Something the monkey opened stands in the way: it is put away by its way out.
            var now = Runtime.Time.UnscaledTime;
            if (now - lastPress > PressGapSeconds && !presser.IsBusy)
            {
                lastPress = now;
                if (WayOut(presser) is { } way)
                {
                    presser.Press(way);
                }
                else if (_KeshBaseBehaviour.KeshGamePlay is { currentKeshLevelV2: { Enabled: true, currentBolt: { } lifted }, mainCamera: { } camera } && MonkeyHands.InWorkshop)
                {
                    // A lifted bolt is put back by a press on it.
                    var at = camera.WorldToScreenPoint(lifted.Transform.Position);
                    Tap(new System.Numerics.Vector2(at.X, at.Y));
                }
                else if (HelperChosen())
                {
                    // A chosen helper is put down by presses on the empty board.
                    Tap(s_EmptyPoints[emptyPresses++ % s_EmptyPoints.Length]);
                }
            }

            return false;
        }, WayBackSeconds);
        return found && finish is not null ? finish() : $"no board came back into play within {WayBackSeconds:0} s ({Describe()})";
    }

    private string? WinPuzzle()
    {
        var level = _BaseBehaviour.PlayerData.level;
        var player = new PuzzlePlayer(Runtime);
        var script = player.Play(level);
        session.RunUntil(() => !script.MoveNext(), PuzzlePlayer.LevelSeconds + PressGapSeconds);
        return player.Outcome is { Won: true } ? null : $"puzzle level {level}: {player.Outcome?.Reason ?? "the player did not finish"}";
    }

    private string? WinWorkshop(ScreenPresser presser, Button replay)
    {
        presser.Press(replay);
        var level = _KeshBaseBehaviour.KeshPlayerData.level;
        if (!session.RunUntil(() => !Interruptions.PressAway(Runtime) && _KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true } standing
            && standing.GetCurrentBarAmount() > 0 && standing.currentBolt is null && replay.IsInteractable(), ReplaySeconds))
        {
            return $"workshop level {level} did not stand again after its replay";
        }

        session.RunFrames((int)(ScrewHands.SettleSeconds / MonkeySession.FrameSeconds));
        return Solve(level);
    }

    private string? Solve(int level)
    {
        var hands = new ScrewHands(Runtime, MonkeySession.FrameSeconds);
        if (hands.Play(ScrewHands.CurrentRecord()) && session.RunUntil(static () => EndShown, ScrewHands.FinishSeconds))
        {
            return null;
        }

        // A level that the monkey has moved on from its start, with no replay to put it back, is played on by trying moves.
        return TryMoves(hands) ? null : $"workshop level {level} was won neither by its stored solution nor by {MostTriedMoves} tried moves";
    }

    /// <summary>Moves tried on a workshop level as it stands before it counts as not winnable.</summary>
    private const int MostTriedMoves = 200;

    private static bool EndShown => _KeshBaseBehaviour.UI?.panelEndGame is { SceneObject.ActiveInHierarchy: true };

    private bool TryMoves(ScrewHands hands)
    {
        var random = new Random(MostTriedMoves);
        for (var i = 0; i < MostTriedMoves && !EndShown; i++)
        {
            if (_KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is not { Enabled: true } level)
            {
                break;
            }

            var bolts = level.Bolts.Where(static b => b is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true }).ToList();
            var holes = level.Holes.Where(static h => h is { IsDestroyed: false, locked: false, SceneObject.ActiveInHierarchy: true }).ToList();
            if (bolts.Count == 0 || holes.Count == 0)
            {
                break;
            }

            var bolt = bolts[random.Next(bolts.Count)];
            hands.Tap(bolt.Transform);
            if (level.currentBolt != bolt)
            {
                continue;
            }

            session.RunFrames((int)(ScrewHands.ChooseSeconds / MonkeySession.FrameSeconds));
            hands.Tap(holes[random.Next(holes.Count)].Transform);
            if (level.currentBolt is not null)
            {
                hands.Tap(bolt.Transform);
            }

            session.RunFrames((int)(ScrewHands.SettleSeconds / MonkeySession.FrameSeconds));
        }

        return session.RunUntil(static () => EndShown, ScrewHands.FinishSeconds);
    }

    private Button? WayOut(ScreenPresser presser)
    {
        var shown = Runtime.Scenes.FindAll<Button>().FindAll(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && presser.IsReachable(b));
        return s_WaysOut.Select(name => shown.Find(b => b.SceneObject.Name == name)).FirstOrDefault(static b => b is not null);
    }

    private string Describe()
    {
        var presser = new ScreenPresser(Runtime);
        var buttons = Runtime.Scenes.FindAll<Button>().Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && presser.IsReachable(b)).Select(static b => ScreenPresser.Path(b.Transform));
        var where = MonkeyHands.InWorkshop
            ? $"workshop level {_KeshBaseBehaviour.KeshPlayerData.level}, {(_KeshBaseBehaviour.KeshGamePlay?.currentKeshLevelV2 is { Enabled: true } level ? $"{level.GetCurrentBarAmount()} bars{(level.currentBolt is null ? "" : ", a bolt lifted")}" : "no level")}{(HelperChosen() ? ", a helper chosen" : "")}{(_KeshBaseBehaviour.UI?.btnReplay.SceneObject.ActiveInHierarchy == true ? ", replay shown" : "")}"
            : BoardState.Describe();
        return $"{where}; buttons: {string.Join(", ", buttons)}";
    }
}
