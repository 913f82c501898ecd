using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays a pin board's stored solution as a player would: a press on the pin, a press on the hole, and a wait for the plates to settle.</summary>
public static class PinBoardPlayer
{
    /// <summary>The pause between raising a pin and choosing its hole.</summary>
    public const float ChooseSeconds = 0.3f;

    public static readonly float[] MoveWaits = [1.5f, 3f, 2f, 4.5f, 6f, 2.5f];

    /// <summary>How long the last plates may take to drop after the last move.</summary>
    public const float FinishSeconds = 20f;

    /// <summary>The outcome of one board: won, or why not, and the move that went wrong.</summary>
    public readonly record struct Outcome(bool Won, string Problem, int FailedMove);

    /// <summary>Plays the solution with a wait after each move; won when the board reports its win, once.</summary>
    public static Outcome Play(PinBoardSession session, IReadOnlyList<ScrewMove> solution, Func<int, float> wait)
    {
        if (solution.Count == 0)
        {
            return new Outcome(false, "it stores no solution", 0);
        }

        for (var i = 0; i < solution.Count; i++)
        {
            if (session.Won)
            {
                return new Outcome(false, $"move {i + 1}: the board was won before its last move", i);
            }

            var move = solution[i];
            var pin = session.Board.listPlug[move.bolt];
            session.TapPin(move.bolt);
            if (session.Board.selectedPlug != pin)
            {
                return new Outcome(false, $"move {i + 1}: pin {move.bolt} did not rise", i);
            }

            session.Advance(ChooseSeconds);
            session.TapHole(move.hole);
            if (pin.curentHole != session.Board.listHole[move.hole])
            {
                return new Outcome(false, $"move {i + 1}: hole {move.hole} refused pin {move.bolt}", i);
            }

            session.Advance(wait(i));
        }

        if (!session.RunUntil(() => session.Won, FinishSeconds))
        {
            return new Outcome(false, $"{session.PlatesLeft} plates still hang after the last move", solution.Count - 1);
        }

        session.Advance(1f);
        return session.Wins == 1 ? new Outcome(true, "", -1) : new Outcome(false, $"the board reported {session.Wins} wins", solution.Count - 1);
    }

    /// <summary>Opens the board at the level it is played at and plays its stored solution with the usual waits.</summary>
    public static Outcome Play(PinBoardData data, int level, int firstWait = 0)
    {
        using var session = PinBoardSession.Open(data, level);
        return Play(session, data.level.solution, i => MoveWaits[(firstWait + i) % MoveWaits.Length]);
    }
}
