using System.Collections;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>Solves the level in play as a player does: presses through the real hit tests, or the hint alone, one frame at a time.</summary>
/// <remarks>
/// It may read the solution (each tile's solved step and cell) but never sets a tile: every change comes from a press or a hint.
/// <see cref="Play"/> is a script of frames, so a headless session and a window run drive the same player.
/// </remarks>
public sealed partial class PuzzlePlayer(Runtime runtime, PlayerMode mode = PlayerMode.Taps)
{
    /// <summary>Virtual seconds a level may take from the start of play; a solved board wins in a few.</summary>
    public const float LevelSeconds = 120f;

    /// <summary>Presses per tile allowed: three turns reach any step, the rest is slack for picks and retries.</summary>
    public const int TapsPerTile = 8;

    private const int SpareTaps = 20;

    /// <summary>How long a board whose every tile stands solved may take to be won: the last turn and its flood.</summary>
    private const float SettleSeconds = 3f;

    private static Game Game => _BaseBehaviour.Game;

    /// <summary>The result, once the script has ended.</summary>
    public PlayOutcome? Outcome { get; private set; }

    public int Taps { get; private set; }

    public int Hints { get; private set; }

    /// <summary>Plays the level in play until it is won or a limit is passed, one frame per step.</summary>
    public IEnumerator Play(int level)
    {
        var start = runtime.Time.Time;
        var errors = Log.ErrorCount;
        var actionLimit = (TapsPerTile * Game.listTile.Count) + SpareTaps;
        double? idleSince = null;
        while (true)
        {
            var elapsed = runtime.Time.Time - start;
            if (BoardState.IsWon)
            {
                Outcome = new PlayOutcome(level, true, Taps, Hints, elapsed);
                yield break;
            }

            if (Failure(elapsed, errors, actionLimit, idleSince) is { } reason)
            {
                Outcome = new PlayOutcome(level, false, Taps, Hints, elapsed, reason);
                yield break;
            }

            var step = NextPadlock() ?? (mode == PlayerMode.Hints ? NextHint()
                : TileHost.Current.isSwapModeBossLevel ? NextSwap()
                : NextTurn());
            idleSince = step is null ? idleSince ?? elapsed : null;
            step ??= Frame();
            while (step.MoveNext())
            {
                yield return null;
            }
        }
    }

    /// <summary>Why the level counts as failed by now, or null while play may go on.</summary>
    private string? Failure(double elapsed, int errors, int actionLimit, double? idleSince) =>
        Log.ErrorCount > errors ? "an error was logged: " + Log.Recent.Last(static e => e.Level >= LogLevel.Error).Message
        : Game.GameState == GameState.GameOver ? "the level was lost"
        : elapsed > LevelSeconds ? $"not won after {LevelSeconds:0} s of play ({Taps} taps, {Hints} hints, {PadlockPresses} presses to open padlocks)"
        : Taps + Hints > actionLimit ? $"not won after {Taps} taps and {Hints} hints"
        : PadlockPresses > PadlockPressLimit ? $"the padlocks stayed shut after {PadlockPresses} presses: no rewarded advert paid"
        : idleSince is { } idle && elapsed - idle > SettleSeconds ? Stuck()
        : null;

    /// <summary>Why a board with nothing left to press is not won: padlocks the player cannot open, or a solution that does not water every tree.</summary>
    private static string Stuck() => Game.listTile.Count(static t => t.isAb20231208Lock) is > 0 and var locked
        ? $"every free tile stands where the solution has it, but {locked} padlocked tiles are not opened"
        : "every tile stands where the solution has it, but the level is not won";

    /// <summary>A press on the next tile that is not at its solved step; a wait while every such tile turns; none when all stand solved.</summary>
    private IEnumerator? NextTurn()
    {
        var unsolved = BoardState.Turnable.Where(static t => !t.IsTrueRot()).ToList();
        if (unsolved.Count == 0)
        {
            return null;
        }

        var free = unsolved.Find(static t => !t.IsRotating);
        return free is null || !Game.isPlaying ? Frame() : Tap(free);
    }

    /// <summary>One press of the hint button; a wait while the last hint is still running; none once nothing is left to hint.</summary>
    private IEnumerator? NextHint()
    {
        var misplaced = TileHost.Current.isSwapModeBossLevel
            ? Game.listGridSwap.Exists(static t => !t.IsTruePos)
            : BoardState.Turnable.Any(static t => !t.IsTrueRot());
        if (!misplaced)
        {
            return null;
        }

        return Game.isAllowHint && Game.isPlaying ? Hint() : Frame();
    }

    private IEnumerator Hint()
    {
        Hints++;
        EventController.RaiseEvent(EventList.GamePlay.GAME_START_HINT, new EventParam(this));
        yield return null;
    }

    /// <summary>A press and a release at the tile's centre, held until the input has taken both.</summary>
    private IEnumerator Tap(BaseComponent tile)
    {
        Taps++;
        var at = BoardState.ScreenPoint(tile);
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        while (runtime.Input.PendingSignals > 0)
        {
            yield return null;
        }
    }

    private static IEnumerator Frame()
    {
        yield return null;
    }
}
