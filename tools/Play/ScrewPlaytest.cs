using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>Plays every screw level of a list by its stored solution and reports each failure; the last line is "N won, M failed".</summary>
public static class ScrewPlaytest
{
    public const string ScrewsMode = "screws";
    public const string ChallengesMode = "challenges";

    /// <summary>The folder of level files a mode plays.</summary>
    public static string Folder(string mode) => Path.Combine(
        AppInfo.ContentPath,
        LevelFiles.Folder,
        ScrewLevelFiles.Folder,
        mode == ChallengesMode ? ScrewLevelFiles.Challenge : ScrewLevelFiles.Normal);

    /// <summary>Plays the levels of the range (all when none), writing a line per failure, or per level when verbose.</summary>
    public static int Run(string mode, LevelRange? range, bool verbose, TextWriter output)
    {
        var folder = Folder(mode);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToList() : [];
        if (files.Count == 0)
        {
            output.WriteLine($"playtest {mode}: no levels in {Path.GetFileName(folder)}");
            return 2;
        }

        var (won, failed) = (0, 0);
        for (var i = 0; i < files.Count; i++)
        {
            var number = i + 1;
            if (range is { } r && (number < r.First || number > r.Last))
            {
                continue;
            }

            var outcome = PlayFile(files[i], number);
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
                output.WriteLine($"{mode} level {number} ({Path.GetFileName(files[i])}): {(outcome.Won ? $"won in {outcome.Moves} moves" : "failed: " + outcome.Problem)}");
            }
        }

        output.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static ScrewPlayer.Outcome PlayFile(string path, int number)
    {
        try
        {
            // Each level starts its waits at another turn, so that the list as a whole meets every wait at every move.
            return ScrewPlayer.Play(ScrewLevelReader.Load(path), number);
        }
        catch (ContentException e)
        {
            return new ScrewPlayer.Outcome(false, e.Message, 0);
        }
    }
}
