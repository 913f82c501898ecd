/*
 * Turns the command line options into a series of monkey runs, one per seed, in order. Each seed
 * becomes a start, is played to its end and hands back its faults, which are printed and counted
 * towards the exit code.
 */
using System.CommandLine;

namespace Vexa.Tools.Monkey;

/// <summary><c>dev.sh monkey --seed S --taps N</c>: random input from a seeded start; a line per fault, then "N taps, M errors".</summary>
public static class MonkeyCommand
{
    public static Command Build()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed: it chooses the mode, the start level and every act", DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { Description = "Acts per seed", DefaultValueFactory = _ => 1000 };
        var seeds = new Option<int>("--seeds") { Description = "Seeds played one after another, from the first", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Random presses, drags, keys, pauses, restarts and failing adverts; the last line is \"N taps, M errors\"") { seed, taps, seeds };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(taps), parsed.GetValue(seeds)));
        return command;
    }

    private static int Run(int seed, int taps, int seeds)
    {
        // Zero taps is allowed: each seed then only opens its game and tries to win the level in
        // front.
        if (taps < 0 || seeds < 1)
        {
            Console.Error.WriteLine("monkey: --taps must not be negative and --seeds must be at least 1");
            return 2;
        }

        var errors = 0;
        // With --seed 5 --seeds 3 this plays 5, 6 and 7; each start is derived from its own number
        // alone.
        for (var s = seed; s < seed + seeds; s++)
        {
            var faults = MonkeyRun.Play(MonkeyStart.Of(s), taps, Console.WriteLine);
            foreach (var fault in faults)
            {
                Console.WriteLine(fault);
            }

            errors += faults.Count;
        }

        // The tap total is the number asked for, so a seed cut short by an exception still counts
        // in full.
        Console.WriteLine($"{taps * seeds} taps, {errors} errors");
        return errors == 0 ? 0 : 1;
    }
}
