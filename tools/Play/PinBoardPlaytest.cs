using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>Plays every pin board, normal then challenge, by its stored solution through presses, and reports each failure; the last line is "N won, M failed".</summary>
public static class PinBoardPlaytest
{
    public const string Mode = "pinboards";

    /// <summary>Challenge boards are played as a level past the tutorial.</summary>
    private const int ChallengeLevel = 2;

    public static string Folder(string list) => Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, PinBoardFiles.Folder, list);

    /// <summary>Plays the boards of the range (all when none; numbered normal first, then challenge), a line per failure, or per board when verbose.</summary>
    public static int Run(LevelRange? range, bool verbose, TextWriter output)
    {
        var boards = new List<(string Name, string File, int Level)>();
        foreach (var list in new[] { PinBoardFiles.Normal, PinBoardFiles.Challenge })
        {
            var folder = Folder(list);
            var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToList() : [];
            boards.AddRange(files.Select((f, i) => ($"{list} board {i + 1}", f, list == PinBoardFiles.Normal ? i + 1 : ChallengeLevel)));
        }

        if (boards.Count == 0)
        {
            output.WriteLine($"playtest {Mode}: no boards in {PinBoardFiles.Folder}");
            return 2;
        }

        var (won, failed) = (0, 0);
        for (var i = 0; i < boards.Count; i++)
        {
            if (range is { } r && (i + 1 < r.First || i + 1 > r.Last))
            {
                continue;
            }

            var (name, file, level) = boards[i];
            var outcome = PlayFile(file, level, i);
            _ = outcome.Won ? won++ : failed++;
            if (verbose || !outcome.Won)
            {
                output.WriteLine($"{name} ({Path.GetFileName(file)}): {(outcome.Won ? "won" : "failed: " + outcome.Problem)}");
            }
        }

        output.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static PinBoardPlayer.Outcome PlayFile(string path, int level, int turn)
    {
        try
        {
            return PinBoardPlayer.Play(PinBoardReader.Load(path), level, turn);
        }
        catch (ContentException e)
        {
            return new PinBoardPlayer.Outcome(false, e.Message, 0);
        }
    }
}
