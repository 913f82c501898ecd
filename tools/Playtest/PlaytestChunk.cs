using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Vexa.Tools.Play;

namespace Vexa.Tools.Playtest;

/// <summary>A stretch of one set's levels played in one session: here, or in a workshop process of its own so that stretches run side by side.</summary>
public sealed partial record PlaytestChunk(PlaytestSet Set, LevelRange Range)
{
    /// <summary>Levels per stretch when the work is shared out: long enough that a process's start-up is a small part of it.</summary>
    public const int Levels = 100;

    /// <summary>What a stretch gave: its counts and the lines to print for it, in level order.</summary>
    public sealed record Result(int Won, int Failed, IReadOnlyList<string> Lines);

    /// <summary>The set cut into stretches of <see cref="Levels"/> levels, or whole.</summary>
    public static IEnumerable<PlaytestChunk> Of(PlaytestSet set, bool cut)
    {
        var size = cut ? Levels : set.Range.Count;
        for (var first = set.Range.First; first <= set.Range.Last; first += size)
        {
            yield return new PlaytestChunk(set, new LevelRange(first, Math.Min(set.Range.Last, first + size - 1)));
        }
    }

    /// <summary>Plays every stretch: in this process one after another, or in up to <paramref name="jobs"/> processes side by side.</summary>
    public static Result[] PlayAll(IReadOnlyList<PlaytestChunk> chunks, PlayerMode mode, bool verbose, int jobs)
    {
        var results = new Result[chunks.Count];
        if (jobs <= 1 || Environment.ProcessPath is not { } program)
        {
            for (var i = 0; i < chunks.Count; i++)
            {
                results[i] = chunks[i].PlayHere(mode, verbose);
            }

            return results;
        }

        // Each worker takes the next stretch as it comes free, so one slow stretch holds up no other.
        var next = -1;
        var workers = Enumerable.Range(0, Math.Min(jobs, chunks.Count)).Select(_ => new Thread(() =>
        {
            for (var i = Interlocked.Increment(ref next); i < chunks.Count; i = Interlocked.Increment(ref next))
            {
                results[i] = chunks[i].PlayApart(program, mode, verbose);
            }
        })).ToList();
        workers.ForEach(static w => w.Start());
        workers.ForEach(static w => w.Join());
        return results;
    }

    public Result PlayHere(PlayerMode mode, bool verbose)
    {
        var (won, failed) = (0, 0);
        var lines = new List<string>();
        LevelRun.Play(Range, Set.Settings, mode, outcome =>
        {
            won += outcome.Won ? 1 : 0;
            failed += outcome.Won ? 0 : 1;
            if (verbose || !outcome.Won)
            {
                lines.Add(outcome.ToString() + Set.Describe());
            }
        });
        return new Result(won, failed, lines);
    }

    /// <summary>Plays the stretch in a new process of this program and reads back its lines and its last line's counts.</summary>
    public Result PlayApart(string program, PlayerMode mode, bool verbose)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in Arguments(mode, verbose))
        {
            start.ArgumentList.Add(arg);
        }

        string[] output;
        string errors;
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("no process was started");
            var reading = process.StandardError.ReadToEndAsync();
            output = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            process.WaitForExit();
            errors = reading.Result.Trim();
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return Failed($"{program} could not be started: {e.Message}");
        }

        var counts = output.Length > 0 ? CountLine().Match(output[^1]) : Match.Empty;
        if (!counts.Success)
        {
            return Failed("the playing process ended without its counts" + (errors.Length > 0 ? ": " + errors : ""));
        }

        var lines = output.Where(static l => l.StartsWith("level ", StringComparison.Ordinal)).ToList();
        return new Result(Count(counts, "won"), Count(counts, "failed"), lines);
    }

    private Result Failed(string why) => new(0, Range.Count, [$"levels {Range}{Set.Describe()}: failed: {why}"]);

    private IEnumerable<string> Arguments(PlayerMode mode, bool verbose)
    {
        yield return "playtest";
        yield return "pipes";
        yield return "--levels";
        yield return Range.ToString();
        yield return "--jobs";
        yield return "1";
        foreach (var (name, value) in Set.Settings)
        {
            yield return "--set";
            yield return $"{name}={value}";
        }

        if (mode == PlayerMode.Hints)
        {
            yield return "--hints";
        }

        if (verbose)
        {
            yield return "--verbose";
        }
    }

    private static int Count(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(?<won>\d+) won, (?<failed>\d+) failed$")]
    private static partial Regex CountLine();
}
