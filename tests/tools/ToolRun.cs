/*
 * Runs the tools' entry point inside the test process while string buffers stand in for the
 * console's writers, then returns the exit code and the printed lines.
 */
using Vexa.Tools;

namespace Vexa.Tests.Tools;

/// <summary>A workshop command run as dev.sh runs it, with what it printed on each stream.</summary>
internal sealed record ToolRun(int Code, string[] Out, string[] Errors)
{
    public static ToolRun Of(params string[] args)
    {
        var (outWas, errorWas) = (Console.Out, Console.Error);
        using var output = new StringWriter();
        using var errors = new StringWriter();
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            var code = Program.Main(args);
            return new ToolRun(code, Lines(output), Lines(errors));
        }
        finally
        {
            // The writers belong to the whole process, so they go back even when the command
            // throws.
            Console.SetOut(outWas);
            Console.SetError(errorWas);
        }
    }

    /// <summary>
    /// Trimming comes before empty entries are dropped, so "a\r\n\r\n b\n" gives "a" and "b".
    /// </summary>
    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
