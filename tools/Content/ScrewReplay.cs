using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Content;

/// <summary>Plays a level's stored solution in the real physics, by taps, with a player's uneven waits between moves.</summary>
public static class ScrewReplay
{
    /// <summary>Replays a solution must win, each in one world of its own, before the maker keeps it.</summary>
    public const int Replays = 12;

    public const float ShortestWait = 1.5f;
    public const float LongestWait = 6f;

    /// <summary>Steps of a hundredth of a second between the shortest and the longest wait.</summary>
    private const int WaitSteps = 450;

    /// <summary>The outcome of one replay: won, or the move that went wrong and how.</summary>
    public readonly record struct Outcome(bool Won, int FailedMove, string Problem);

    /// <summary>Plays the solution once; <paramref name="wait"/> gives the pause after each move.</summary>
    public static Outcome Play(ScrewLevelData level, Func<int, float> wait)
    {
        using var session = ScrewSession.Open(level);
        for (var i = 0; i < level.solution.Count; i++)
        {
            if (session.Won)
            {
                return new Outcome(false, i, $"move {i + 1}: the level was won before its last move");
            }

            var move = level.solution[i];
            var bolt = session.Level.Bolts[move.bolt];
            if (!bolt.SceneObject.ActiveInHierarchy)
            {
                return new Outcome(false, i, $"move {i + 1}: bolt {move.bolt} is gone");
            }

            session.TapBolt(move.bolt);
            if (session.Level.currentBolt != bolt)
            {
                return new Outcome(false, i, $"move {i + 1}: bolt {move.bolt} did not lift");
            }

            session.Advance(ScrewPlayer.ChooseSeconds);
            session.TapHole(move.hole);
            var hole = session.Level.Holes[move.hole].Transform.Position;
            if (session.Level.currentBolt == bolt || bolt.Transform.Position.X != hole.X || bolt.Transform.Position.Y != hole.Y)
            {
                return new Outcome(false, i, $"move {i + 1}: hole {move.hole} refused bolt {move.bolt}");
            }

            session.Advance(wait(i));
        }

        return session.RunUntil(() => session.Won, ScrewPlayer.FinishSeconds)
            ? new Outcome(true, -1, "")
            : new Outcome(false, level.solution.Count - 1, $"{session.BarsLeft} bars still stand after the last move");
    }

    /// <summary>The dozen seeded replays of one level file; the first that fails, or none.</summary>
    public static Outcome? FirstFailure(ScrewLevelData level, string file)
    {
        for (var replay = 0; replay < Replays; replay++)
        {
            var random = ContentRandom.For(file, level.solution.Count, replay);
            var waits = level.solution.Select(_ => ShortestWait + ((LongestWait - ShortestWait) * random.Next(0, WaitSteps + 1) / WaitSteps)).ToList();
            var outcome = Play(level, i => waits[i]);
            if (!outcome.Won)
            {
                return outcome with { Problem = $"replay {replay + 1}, {outcome.Problem}" };
            }
        }

        return null;
    }
}
