using System.CommandLine;
using Vexa.Tools.Bench;

namespace Vexa.Tools;

/// <summary>The workshop commands that dev.sh runs.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("The Vexa workshop")
        {
            BenchCommand.Build(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine(parsed.Errors[0].Message.TrimEnd('.') + " (see --help)");
            return 2;
        }

        return parsed.Invoke();
    }
}
