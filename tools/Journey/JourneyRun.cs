using System.Globalization;
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>Plays the road from a fresh data folder: each level by presses, every screen on the way answered, a line per level and a summary.</summary>
public static class JourneyRun
{
    /// <summary>What the road gave: the levels won, and why it stopped early, if it did.</summary>
    public sealed record Result(int Won, string? Failure, string Summary);

    /// <summary>Plays the levels of the range on a new folder at <paramref name="folder"/> and hands each line over as it comes.</summary>
    public static Result Play(LevelRange range, IReadOnlyList<KeyValuePair<string, string>> settings, string folder, Action<string> report)
    {
        var stations = JourneyRoad.For(range);
        var won = 0;
        JourneyPlayer? journey = null;
        var level = range.First;
        try
        {
            journey = new JourneyPlayer(folder, settings, stations, range.First > 1 ? range.First : null);
            var inPlay = journey.WaitForPlay(level);
            for (; level <= range.Last; level++)
            {
                var start = journey.Clock;
                var (taps, played) = (0, inPlay);
                if (played)
                {
                    foreach (var station in stations)
                    {
                        station.Visit(journey, level);
                    }

                    taps = journey.Solve(level).Taps;
                }

                inPlay = journey.WaitForPlay(level + 1);
                won++;
                report(Line(level, taps, journey.Clock - start, played, journey.TakeNotes()));
            }

            var missed = stations.Select(s => s.Missed(range)).FirstOrDefault(static m => m is not null);
            return new Result(won, missed, Summary(won, journey.Tally));
        }
        catch (Exception e) when (e is JourneyFailure or InvalidOperationException or ContentException or Vexa.Engine.DataFolderException)
        {
            var notes = journey?.TakeNotes() ?? [];
            report($"level {level}: failed: {e.Message}" + (notes.Count > 0 ? " (after: " + string.Join("; ", notes) + ")" : ""));
            return new Result(won, $"the road stopped at level {level}", Summary(won, journey?.Tally ?? new JourneyTally(JourneyRoad.Counted)));
        }
        finally
        {
            journey?.Dispose();
        }
    }

    private static string Line(int level, int taps, double seconds, bool inPlay, IReadOnlyList<string> notes)
    {
        var played = inPlay
            ? string.Create(CultureInfo.InvariantCulture, $"level {level}: won with {taps} {(taps == 1 ? "tap" : "taps")} in {seconds:0.0} s")
            : $"level {level}: won by its first flood";
        return notes.Count == 0 ? played : played + "; " + string.Join("; ", notes);
    }

    private static string Summary(int won, JourneyTally tally) => $"{won} {(won == 1 ? "level" : "levels")}, {tally}";
}
