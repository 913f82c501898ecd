using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays every rope level of the play order by drags, each in the whole game entered as the editor's rope entry does, and reports each failure; the last line is "N won, M failed".</summary>
public static class RopePlaytest
{
    public const string RopesMode = "ropes";

    public static int Run(LevelRange? range, bool verbose, TextWriter output)
    {
        int count;
        try
        {
            using var levels = RopeSession.Open();
            count = _KeshBaseBehaviour.Config!.listLevelConfig.data.Count;
        }
        catch (ContentException e)
        {
            output.WriteLine($"playtest {RopesMode}: {e.Message}");
            return 2;
        }

        var (won, failed) = (0, 0);
        for (var level = 1; level <= count; level++)
        {
            if (range is { } r && (level < r.First || level > r.Last))
            {
                continue;
            }

            var outcome = PlayGame(level);
            if (outcome.Won)
            {
                won++;
            }
            else
            {
                failed++;
            }

            if (verbose || !outcome.Won)
            {
                output.WriteLine($"{RopesMode} level {level}: {(outcome.Won ? $"won in {outcome.Moves} pins" : "failed: " + outcome.Problem)}");
            }
        }

        output.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>One level in the whole game, from the editor's rope entry to the end panel.</summary>
    private static RopePlayer.Outcome PlayGame(int level)
    {
        try
        {
            using var session = RopeSession.OpenGame(level);
            return RopePlayer.Play(session, level);
        }
        catch (InvalidOperationException e)
        {
            return new RopePlayer.Outcome(false, e.Message, 0);
        }
    }
}
