/*
 * Turns the argument array into LaunchOptions through System.CommandLine. The constructor
 * registers the options and the Check validator, which runs during parsing, so broken rules land
 * in the same error list as syntax errors. Run and TryParse each build a fresh command, report
 * only the first error, and otherwise let Read make the options; Run also invokes the command,
 * which calls the start-up or prints help.
 */
using System.CommandLine;

namespace Vexa.Desktop.Host;

/// <summary>The game's command line: parses and checks it, prints help, and hands the options to the start-up.</summary>
public sealed class LaunchCommand
{
    /// <summary>Exit code for a command line that cannot be used.</summary>
    public const int UsageError = 2;

    private readonly Option<string?> m_Data = new("--data") { Description = "The folder for the save and the logs", HelpName = "DIR" };
    private readonly Option<string?> m_Config = new("--config") { Description = "A JSON file laid over content/config", HelpName = "FILE" };
    /// <summary>
    /// ZeroOrOne lets --editor stand without a scene; its value is then null and Read puts in the
    /// default scene.
    /// </summary>
    private readonly Option<string?> m_Editor = new("--editor")
    {
        Description = "Run as the editor, with its own save, opening SCENE: " + string.Join(", ", LaunchOptions.EditorScenes),
        HelpName = "SCENE",
        Arity = ArgumentArity.ZeroOrOne,
    };

    private readonly Option<int?> m_Level = new("--level") { Description = "The level the editor opens; for pinboard, pin and rope, that game's level N", HelpName = "N" };
    private readonly Option<string?> m_Records = new("--records")
    {
        Description = "A level list, one record a line: level-editor adds its records to it, the other scenes play it by --level",
        HelpName = "FILE",
    };

    /// <summary>
    /// ZeroOrMore gathers the values of a repeated --set into one array, which Read turns into
    /// pairs.
    /// </summary>
    private readonly Option<string[]> m_Set = new("--set")
    {
        Description = "Set a game field once the A/B settings are applied (editor only)",
        HelpName = "NAME=VALUE",
        Arity = ArgumentArity.ZeroOrMore,
    };

    private readonly RootCommand m_Command;

    private LaunchCommand()
    {
        m_Command = new RootCommand("Vexa: turn the pipes until water reaches every tree.")
        {
            m_Data, m_Config, m_Editor, m_Level, m_Records, m_Set,
        };
        m_Command.Validators.Add(Check);
    }

    /// <summary>Parses the arguments; on success runs the game with them and returns its exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> start, TextWriter? errors = null)
    {
        var launch = new LaunchCommand();
        var parsed = launch.m_Command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            (errors ?? Console.Error).WriteLine(Sentence(parsed.Errors[0].Message) + " (see --help)");
            return UsageError;
        }

        // Stays 0 when --help is given, because Invoke then runs the help action and start is not
        // called.
        var exit = 0;
        launch.m_Command.SetAction(result => exit = start(launch.Read(result)));
        var code = parsed.Invoke();
        // A non-zero code from the invocation itself wins; otherwise the code captured from start
        // is returned.
        return code != 0 ? code : exit;
    }

    /// <summary>Parses the arguments into options, or gives the first problem as a sentence.</summary>
    public static LaunchOptions? TryParse(string[] args, out string? error)
    {
        // Nothing is invoked here, so the start-up does not run and --help prints nothing.
        var launch = new LaunchCommand();
        var parsed = launch.m_Command.Parse(args);
        error = parsed.Errors.Count > 0 ? Sentence(parsed.Errors[0].Message) : null;
        return error is null ? launch.Read(parsed) : null;
    }

    private void Check(System.CommandLine.Parsing.CommandResult result)
    {
        try
        {
            CheckValues(result);
        }
        catch (InvalidOperationException)
        {
            // A value that does not convert already carries its own parse error, which is the one to report.
        }
    }

    /// <summary>
    /// The chain stops at the first broken rule, so one run adds at most one error. Whether an
    /// option was given is asked with GetResult, since GetValue is null both for a bare --editor
    /// and for none. The editor-only rules come first; --data and --config are allowed in either
    /// kind of run.
    /// </summary>
    private void CheckValues(System.CommandLine.Parsing.CommandResult result)
    {
        var editor = result.GetResult(m_Editor) is not null;
        if (!editor && result.GetResult(m_Level) is not null)
        {
            result.AddError("--level is for the editor: add --editor");
        }
        else if (!editor && result.GetResult(m_Records) is not null)
        {
            result.AddError("--records is for the editor: add --editor");
        }
        else if (!editor && result.GetResult(m_Set) is not null)
        {
            result.AddError("--set is for the editor: add --editor");
        }
        else if (result.GetValue(m_Editor) is { } scene && !LaunchOptions.EditorScenes.Contains(scene))
        {
            result.AddError($"The editor has no scene \"{scene}\": choose one of {string.Join(", ", LaunchOptions.EditorScenes)}");
        }
        else if (result.GetValue(m_Level) is < 1)
        {
            // A missing --level is null, which does not match "< 1", so only zero and negative
            // numbers are refused.
            result.AddError("--level must be 1 or more");
        }
        else if (result.GetValue(m_Set)?.FirstOrDefault(s => s.IndexOf('=') < 1) is { } bad)
        {
            // IndexOf gives -1 for "speed" and 0 for "=5", so both are refused; "speed=" passes
            // with an empty value.
            result.AddError($"--set takes NAME=VALUE, not \"{bad}\"");
        }
    }

    /// <summary>
    /// Expects a result without errors, since Split relies on the checks above. Without --editor
    /// the scene is still the default one, not null.
    /// </summary>
    private LaunchOptions Read(ParseResult result) => new()
    {
        DataFolder = result.GetValue(m_Data),
        ConfigFile = result.GetValue(m_Config),
        Editor = result.GetResult(m_Editor) is not null,
        Scene = result.GetValue(m_Editor) ?? LaunchOptions.DefaultEditorScene,
        Level = result.GetValue(m_Level),
        Records = result.GetValue(m_Records),
        Settings = [.. (result.GetValue(m_Set) ?? []).Select(Split)],
    };

    /// <summary>
    /// Cuts at the first equals sign, so "a=b=c" gives the name "a" and the value "b=c". A setting
    /// without one would make the slice throw, which CheckValues rules out beforehand.
    /// </summary>
    private static KeyValuePair<string, string> Split(string setting)
    {
        var at = setting.IndexOf('=');
        return new(setting[..at], setting[(at + 1)..]);
    }

    /// <summary>
    /// Drops one closing full stop so that Run can add its help hint to the same sentence.
    /// </summary>
    private static string Sentence(string message)
    {
        var text = message.Trim();
        return text.EndsWith('.') ? text[..^1] : text;
    }
}
