/*
 * Loads the pin levels once, then plays each chosen number through PinPlayer and tallies the
 * outcomes. The loaded list supplies only the level count here, since PinPlayer gets nothing but
 * the number. Failures are printed as they occur, and the tally decides the exit code.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>Plays every pin level in the whole game, entered down the level path, by its stored taps; the last line is "N won, M failed".</summary>
public static class PinPlaytest
{
    public const string PinsMode = "pins";

    /// <summary>
    /// Returns 2 when the levels cannot be loaded, 1 when a level failed, otherwise 0, even if the
    /// range matched no level.
    /// </summary>
    public static int Run(LevelRange? range, bool verbose, TextWriter output)
    {
        DataLevelList levels;
        try
        {
            levels = PinLevelFiles.Load(PinLevelFiles.DefaultFolder);
        }
        catch (ContentException e)
        {
            output.WriteLine($"playtest {PinsMode}: {e.Message}");
            return 2;
        }

        var (won, failed) = (0, 0);
        for (var number = 1; number <= levels.ListLevels.Count; number++)
        {
            // Both ends are inclusive: 3 to 5 plays three levels.
            if (range is { } r && (number < r.First || number > r.Last))
            {
                continue;
            }

            PinPlayer.Outcome outcome;
            try
            {
                outcome = PinPlayer.PlayInGame(number);
            }
            catch (InvalidOperationException e)
            {
                // Becomes an ordinary failure, so later levels still run.
                outcome = new PinPlayer.Outcome(false, e.Message, 0, 0);
            }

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
                output.WriteLine($"pin level {number} ({PinLevelFiles.FileName(number)}): " +
                    (outcome.Won ? $"won in {outcome.Taps} taps, {outcome.Turns} turns of the view" : "failed: " + outcome.Problem));
            }
        }

        output.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
