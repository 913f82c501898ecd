using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Content;

/// <summary>Proves a board's stored solution: a dozen replays in the real physics, each with its own uneven waits between moves.</summary>
public static class PinBoardReplay
{
    public const int Replays = 12;

    /// <summary>The first board is the tutorial; it is proven as level 1, the others as a later level.</summary>
    private const int LaterLevel = 2;

    private const int WaitSteps = 450;

    /// <summary>The first failing replay, or none.</summary>
    public static PinBoardPlayer.Outcome? FirstFailure(PinBoardData data, string file)
    {
        var level = data.level.tutorial is null ? LaterLevel : 1;
        for (var replay = 0; replay < Replays; replay++)
        {
            var random = ContentRandom.For(file, data.level.solution.Count, replay);
            var waits = data.level.solution.Select(_ => ScrewReplay.ShortestWait + ((ScrewReplay.LongestWait - ScrewReplay.ShortestWait) * random.Next(0, WaitSteps + 1) / WaitSteps)).ToList();
            using var session = PinBoardSession.Open(data, level);
            var outcome = PinBoardPlayer.Play(session, data.level.solution, i => waits[i]);
            if (!outcome.Won)
            {
                return outcome with { Problem = $"replay {replay + 1}, {outcome.Problem}" };
            }
        }

        return null;
    }
}
