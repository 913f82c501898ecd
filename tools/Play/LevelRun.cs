using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays a range of levels in one session, each from its start: a win leads to the next level as in the game, a failure asks for it.</summary>
public static class LevelRun
{
    /// <summary>Virtual seconds past the player's own limit before its script is given up.</summary>
    private const float ScriptSlack = 10f;

    /// <summary>Plays every level of the range and hands each outcome over as it comes.</summary>
    public static void Play(LevelRange range, IReadOnlyList<KeyValuePair<string, string>> settings, PlayerMode mode, Action<PlayOutcome> report)
    {
        PuzzleSession? session = null;
        try
        {
            foreach (var level in range.Levels)
            {
                report(PlayOne(ref session, level, settings, mode));
            }
        }
        finally
        {
            session?.Dispose();
        }
    }

    private static PlayOutcome PlayOne(ref PuzzleSession? session, int level, IReadOnlyList<KeyValuePair<string, string>> settings, PlayerMode mode)
    {
        bool inPlay;
        try
        {
            if (session is null)
            {
                session = PuzzleSession.Open(level, settings);
                inPlay = session.WaitForPlay(level);
            }
            else
            {
                // A level that did not lead on to this one, or any level after a failure, is asked for as the developer menu would.
                inPlay = BoardState.IsInPlay(level) || session.Goto(level);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ContentException)
        {
            return PlayOutcome.Failed(level, e.Message);
        }

        if (!inPlay)
        {
            return new PlayOutcome(level, true, 0, 0, 0);
        }

        var player = new PuzzlePlayer(session.Runtime, mode);
        session.Run(player.Play(level), PuzzlePlayer.LevelSeconds + ScriptSlack);
        var outcome = player.Outcome ?? PlayOutcome.Failed(level, "the player did not finish");
        if (!outcome.Won)
        {
            return outcome;
        }

        // The game moves on to the next level by itself; a win that leaves the board standing is a fault of this level.
        try
        {
            session.WaitForPlay(level + 1);
            return outcome;
        }
        catch (InvalidOperationException e)
        {
            return outcome with { Won = false, Reason = $"won, but the next level did not follow: {e.Message}" };
        }
    }
}
