/*
 * Turns the command line into one KillRun. Build declares the options and passes their parsed
 * values to Run, which rejects bad input before any game starts. The exit code is 0 without
 * failures, 1 for failures or a missing game, 2 for a bad count.
 */
using System.CommandLine;
using System.Globalization;

namespace Vexa.Tools.Killtest;

/// <summary><c>dev.sh killtest [--kills N]</c>: SIGKILLs the real game while it saves, and checks every restart against the last finished flush.</summary>
internal static class KilltestCommand
{
    public const int DefaultKills = 200;

    public static Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill the game", HelpName = "N", DefaultValueFactory = static _ => DefaultKills };
        var seed = new Option<int?>("--seed") { Description = "Seed of the random moments and taps (a fresh one when left out)", HelpName = "S" };
        var command = new Command("killtest", "Kill the real game while it saves; last line \"N kills, M failures\"") { kills, seed };
        // The & binds tighter than ??, so only the tick count, which can be negative, loses its
        // sign bit; a given seed passes unchanged.
        command.SetAction(parsed => Run(parsed.GetValue(kills), parsed.GetValue(seed) ?? Environment.TickCount & int.MaxValue));
        return command;
    }

    private static int Run(int kills, int seed)
    {
        if (kills < 1)
        {
            Console.Error.WriteLine("--kills must be at least 1");
            return 2;
        }

        if (!File.Exists(GameUnderTest.Executable))
        {
            Console.Error.WriteLine($"The game is not built next to the workshop ({GameUnderTest.Executable})");
            return 1;
        }

        // Printed first, so even an interrupted run shows the seed that repeats its random
        // choices, though not its timing.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}"));
        var result = new KillRun(seed).Run(kills, Console.WriteLine);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.WritesCut} kills cut a save short, {result.Flushes} finished flushes seen"));
        if (result.StartsRetried > 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.StartsRetried} starts were refused by the screen and tried again"));
        }

        // Kills never reached count as failures: if the restart after kill 5 of 200 shows no
        // window, this prints 5 kills and at least 196 failures.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{result.Kills} kills, {result.Failures} failures"));
        return result.Failures == 0 ? 0 : 1;
    }
}
