/*
 * Defines the playtest command and hands each mode to the code that plays it. Build declares the
 * options, and its action passes the parsed values to Run, whose result becomes the exit code: 0
 * when no level failed, 1 when some did, 2 when the request could not be carried out. The ropes,
 * screws, challenges and pin modes go through RunKind, which parses the range first, and the
 * journey parses its settings before that. Only pipes goes on to the rest of Run, where sets are
 * cut into chunks, played by PlaytestChunk and summed per set. Hints and jobs matter to pipes
 * alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Vexa.Tools.Play;

namespace Vexa.Tools.Playtest;

/// <summary><c>dev.sh playtest MODE</c>: plays levels from their start by presses and reports each failure; the last line is "N won, M failed".</summary>
internal static class PlaytestCommand
{
    private const string PipesMode = "pipes";
    private const string JourneyMode = "journey";
    /// <summary>
    /// Compared with the running executable's file name, because PlaytestChunk.PlayApart starts
    /// that same executable with playtest arguments. Under another host those arguments would mean
    /// nothing, so the default stays at one job and no process is started.
    /// </summary>
    private const string WorkshopProgram = "Vexa.Tools";
    private const int MaxJobs = 8;

    /// <summary>Half the cores, up to eight: the rest stays free for the machine; one when this program is not the workshop's own.</summary>
    private static int DefaultJobs() =>
        Path.GetFileName(Environment.ProcessPath) is WorkshopProgram or WorkshopProgram + ".exe" ? Math.Clamp(Environment.ProcessorCount / 2, 1, MaxJobs) : 1;

    public static Command Build()
    {
        var mode = new Argument<string>("MODE") { Description = "pipes, journey, screws, challenges, pinboards, pins or ropes" };
        var levels = new Option<string?>("--levels") { Description = "Levels A-B to play (default: the standing set of every kind)" };
        var settings = new Option<string[]>("--set") { Description = "NAME=VALUE: a field of Game, set after the test switches", AllowMultipleArgumentsPerToken = false };
        var hints = new Option<bool>("--hints") { Description = "Solve by the hint alone, as the hint button will ask" };
        var verbose = new Option<bool>("--verbose") { Description = "A line for every level, won or failed" };
        var jobs = new Option<int>("--jobs") { Description = "Stretches of levels played side by side, each in a process of its own", DefaultValueFactory = _ => DefaultJobs() };
        var command = new Command("playtest", "Plays levels by presses; the last line is \"N won, M failed\"") { mode, levels, settings, hints, verbose, jobs };
        command.SetAction(parsed => Run(
            parsed.GetValue(mode)!,
            parsed.GetValue(levels),
            parsed.GetValue(settings) ?? [],
            parsed.GetValue(hints) ? PlayerMode.Hints : PlayerMode.Taps,
            parsed.GetValue(verbose),
            parsed.GetValue(jobs)));
        return command;
    }

    /// <summary>
    /// The mode is compared exactly, case included, and an unknown one ends with 2 before settings
    /// or levels are parsed.
    /// </summary>
    private static int Run(string mode, string? levels, string[] settingTexts, PlayerMode player, bool verbose, int jobs)
    {
        if (mode == JourneyMode)
        {
            return RunJourney(levels, settingTexts);
        }

        if (mode == RopePlaytest.RopesMode)
        {
            return RunKind(levels, range => RopePlaytest.Run(range, verbose, Console.Out));
        }

        if (mode is ScrewPlaytest.ScrewsMode or ScrewPlaytest.ChallengesMode)
        {
            return RunKind(levels, range => ScrewPlaytest.Run(mode, range, verbose, Console.Out));
        }

        if (mode == PinBoardPlaytest.Mode)
        {
            return RunKind(levels, range => PinBoardPlaytest.Run(range, verbose, Console.Out));
        }

        if (mode == PinPlaytest.PinsMode)
        {
            return RunKind(levels, range => PinPlaytest.Run(range, verbose, Console.Out));
        }

        if (mode != PipesMode)
        {
            Console.Error.WriteLine($"playtest: there is no mode \"{mode}\" (modes: {PipesMode}, {JourneyMode}, {ScrewPlaytest.ScrewsMode}, {ScrewPlaytest.ChallengesMode}, {PinBoardPlaytest.Mode}, {PinPlaytest.PinsMode}, {RopePlaytest.RopesMode})");
            return 2;
        }

        if (!GameSettings.TryParse(settingTexts, out var settings, out var problem))
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        IReadOnlyList<PlaytestSet> sets;
        if (levels is null)
        {
            // The set's own settings stay first and those from the command line follow, so with
            // levelVersion=7 given, the set for levels 21 to 60 carries levelVersion=5 and then
            // levelVersion=7.
            sets = PlaytestSet.Default.Select(s => s with { Settings = [.. s.Settings, .. settings] }).ToList();
        }
        else if (LevelRange.TryParse(levels, out var range, out problem))
        {
            sets = [new PlaytestSet(range, settings)];
        }
        else
        {
            Console.Error.WriteLine("--levels: " + problem);
            return 2;
        }

        var (won, failed) = (0, 0);
        var clock = Stopwatch.StartNew();
        // With more than one job, levels 1 to 1200 become twelve chunks of 100, while with one job
        // each set stays whole. A child process is started with --jobs 1, so it plays its stretch
        // itself and starts no further processes.
        var chunks = sets.SelectMany(set => PlaytestChunk.Of(set, cut: jobs > 1)).ToList();
        var results = PlaytestChunk.PlayAll(chunks, player, verbose, jobs);
        foreach (var set in sets)
        {
            // Result i belongs to chunk i, whichever worker finished first, so output keeps level
            // order. Sets are matched by identity because records compare by value, and two equal
            // sets would otherwise each count the other's chunks.
            var mine = chunks.Select((c, i) => (c, results[i])).Where(p => ReferenceEquals(p.c.Set, set)).Select(static p => p.Item2).ToList();
            foreach (var line in mine.SelectMany(static r => r.Lines))
            {
                Console.WriteLine(line);
            }

            var (setWon, setFailed) = (mine.Sum(static r => r.Won), mine.Sum(static r => r.Failed));
            won += setWon;
            failed += setFailed;
            // Starts with "levels", not "level" and a space, so a parent process that collects
            // level lines leaves this summary out.
            Console.WriteLine($"levels {set.Range}{set.Describe()}: {setWon} won, {setFailed} failed");
        }

        var total = clock.Elapsed.TotalSeconds;
        // A jobs value of zero or less plays in this process, hence the floor of one.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"played {won + failed} levels in {total:0.0} s ({(won + failed) / total:0.0} levels/s, {Math.Max(1, jobs)} at a time)"));
        // Must stay the last line and keep this exact form: PlayApart matches a child's final line
        // against it to read the counts, and otherwise reports the whole stretch as failed.
        Console.WriteLine($"{won} won, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A mode that plays its own kind of level over an optional range.</summary>
    private static int RunKind(string? levels, Func<LevelRange?, int> play) =>
        TryRange(levels, out var range) ? play(range) : 2;

    /// <summary>The range of <c>--levels</c>, none when it is not given; false, with the fault told, when it does not parse.</summary>
    private static bool TryRange(string? levels, out LevelRange? range)
    {
        // Null stands for no restriction, which leaves the choice of levels to the mode.
        range = null;
        if (levels is null)
        {
            return true;
        }

        if (!LevelRange.TryParse(levels, out var parsed, out var problem))
        {
            Console.Error.WriteLine("--levels: " + problem);
            return false;
        }

        range = parsed;
        return true;
    }

    /// <summary>The whole road in one session: the levels of the range, or the journey's own, under the settings.</summary>
    private static int RunJourney(string? levels, string[] settingTexts)
    {
        if (!GameSettings.TryParse(settingTexts, out var settings, out var problem))
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        return RunKind(levels, range => Journey.JourneyCommand.Run(range, settings));
    }
}
