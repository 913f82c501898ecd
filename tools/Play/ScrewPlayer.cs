using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays a screw level's stored solution as a player would: a tap on the bolt, a tap on the hole, and a wait for the bars to settle.</summary>
public static class ScrewPlayer
{
    /// <summary>The pause between lifting a bolt and choosing its hole.</summary>
    public const float ChooseSeconds = 0.3f;

    /// <summary>Waits after each move, taken in turn: a player is neither quick nor slow alike every time.</summary>
    public static readonly float[] MoveWaits = [1.5f, 3f, 2f, 4.5f, 6f, 2.5f];

    /// <summary>How long the last bars may take to fall after the last move.</summary>
    public const float FinishSeconds = 20f;

    /// <summary>The outcome of one level: won, or why not.</summary>
    public readonly record struct Outcome(bool Won, string Problem, int Moves);

    /// <summary>Plays the solution with the waits starting at the given turn; won when the level reports its win.</summary>
    public static Outcome Play(ScrewLevelData data, int firstWait = 0)
    {
        if (data.solution.Count == 0)
        {
            return new Outcome(false, "it stores no solution", 0);
        }

        using var session = ScrewSession.Open(data);
        for (var i = 0; i < data.solution.Count; i++)
        {
            var move = data.solution[i];
            if (session.Won)
            {
                return new Outcome(true, "", i);
            }

            var bolt = session.Level.Bolts[move.bolt];
            if (!bolt.SceneObject.ActiveInHierarchy)
            {
                return new Outcome(false, $"move {i + 1}: bolt {move.bolt} is gone", i);
            }

            session.TapBolt(move.bolt);
            if (session.Level.currentBolt != bolt)
            {
                return new Outcome(false, $"move {i + 1}: bolt {move.bolt} did not lift", i);
            }

            session.Advance(ChooseSeconds);
            session.TapHole(move.hole);
            var hole = session.Level.Holes[move.hole].Transform.Position;
            var at = bolt.Transform.Position;
            if (session.Level.currentBolt == bolt || at.X != hole.X || at.Y != hole.Y)
            {
                return new Outcome(false, $"move {i + 1}: hole {move.hole} refused bolt {move.bolt}", i);
            }

            session.Advance(MoveWaits[(firstWait + i) % MoveWaits.Length]);
        }

        return session.RunUntil(() => session.Won, FinishSeconds)
            ? new Outcome(true, "", data.solution.Count)
            : new Outcome(false, $"{session.BarsLeft} bars still stand after the last move", data.solution.Count);
    }
}
