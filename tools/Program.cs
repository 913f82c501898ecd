using System.CommandLine;
using Vexa.Engine;
using Vexa.Tools.Backend;
using Vexa.Tools.Bench;
using Vexa.Tools.Board;
using Vexa.Tools.Code;
using Vexa.Tools.Content;
using Vexa.Tools.Gallery;
using Vexa.Tools.Import;
using Vexa.Tools.Killtest;
using Vexa.Tools.Monkey;
using Vexa.Tools.Playtest;

namespace Vexa.Tools;

/// <summary>The workshop commands that dev.sh runs.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("The Vexa workshop")
        {
            BackendCommand.Build(),
            BenchCommand.Build(),
            BoardCommand.Build(),
            CodeCommand.Build(),
            ContentCommand.Build(),
            GalleryCommand.Build(),
            ImportCommand.Build(),
            KilltestCommand.Build(),
            MonkeyCommand.Build(),
            ScrewArtCommand.Build(),
            PlaytestCommand.Build(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // An unknown command name says more than the missing-command error that comes with it.
            var error = parsed.Errors.FirstOrDefault(e => e.Message.StartsWith("Unrecognized", StringComparison.Ordinal)) ?? parsed.Errors[0];
            Console.Error.WriteLine(error.Message.TrimEnd('.') + " (see --help)");
            return 2;
        }

        // Whatever a command's game writes (logs, analytics) goes to a folder of this run alone.
        using var data = new TemporaryDataPath();
        return parsed.Invoke();
    }
}
