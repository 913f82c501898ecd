/*
 * Prints the boards of a range of levels as JSON lines, all from a single play session. Build
 * hands the arguments to Run, which parses them before it opens the session, then walks the range
 * and prints each board through BoardListing. The exit code is 2 for bad arguments and 1 for a
 * failure in play.
 */
using System.CommandLine;
using Tovik;
using Vexa.Tools.Play;

namespace Vexa.Tools.Board;

/// <summary><c>dev.sh board A[-B]</c>: one JSON line per level, read from the live scene once play has started.</summary>
internal static class BoardCommand
{
    public static Command Build()
    {
        var levels = new Argument<string>("LEVELS") { Description = "A level or a range A-B" };
        var settings = new Option<string[]>("--set") { Description = "NAME=VALUE: a field of Game, set after the test switches" };
        var command = new Command("board", "One JSON line per level: its size, reward and tiles") { levels, settings };
        command.SetAction(parsed => Run(parsed.GetValue(levels)!, parsed.GetValue(settings) ?? []));
        return command;
    }

    private static int Run(string levels, string[] settingTexts)
    {
        if (!LevelRange.TryParse(levels, out var range, out var problem) || !GameSettings.TryParse(settingTexts, out var settings, out problem))
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        try
        {
            using var session = PuzzleSession.Open(range.First, settings);
            foreach (var level in range.Levels)
            {
                // The session was opened on the first level, so only later levels need a Goto.
                if (level != range.First)
                {
                    session.Goto(level);
                }

                if (PuzzleSession.Game.IsHaveLockedMode)
                {
                    // Without this wait the line could be read before the padlocks are chosen.
                    session.RunFor(BoardListing.PadlockSeconds);
                }

                Console.WriteLine(BoardListing.Line(level));
            }

            return 0;
        }
        catch (Exception e) when (e is InvalidOperationException or ContentException)
        {
            // Lines printed for earlier levels stand; the rest of the range is skipped.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
