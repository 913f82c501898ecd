using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Plays every rope level of the play order by drags and reports each failure; the last line is "N won, M failed".</summary>
public static class RopePlaytest
{
    public const string RopesMode = "ropes";

    public static int Run(LevelRange? range, bool verbose, TextWriter output)
    {
        RopeSession session;
        try
        {
            session = RopeSession.Open();
        }
        catch (ContentException e)
        {
            output.WriteLine($"playtest {RopesMode}: {e.Message}");
            return 2;
        }

        var (won, failed) = (0, 0);
        using (session)
        {
            var count = _KeshBaseBehaviour.Config!.listLevelConfig.data.Count;
            for (var level = 1; level <= count; level++)
            {
                if (range is { } r && (level < r.First || level > r.Last))
                {
                    continue;
                }

                var outcome = RopePlayer.Play(session, level);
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
        }

        output.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
