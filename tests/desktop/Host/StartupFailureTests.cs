/*
 * Starts the built game with one fault at a time and checks that it refuses to run. xUnit makes a
 * new instance for each case, so each gets its own folder with a fresh prefs.json. A case changes
 * the arguments, the environment or the disk before the run, and AssertRefused then holds the
 * checks shared by all.
 */
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

/// <summary>The built game started with bad input: a plain sentence, a failing exit, the save untouched.</summary>
public sealed class StartupFailureTests : IDisposable
{
    private const string SavedPrefs = "{\n  \"coins\": 40\n}\n";
    private readonly TempFolder m_Folder = new();

    public StartupFailureTests() => File.WriteAllText(m_Folder.File("prefs.json"), SavedPrefs);

    public void Dispose() => m_Folder.Dispose();

    public static TheoryData<string, string> Causes() => new()
    {
        { "unknown-option", "Unrecognized" },
        { "no-display", "DISPLAY is not set" },
        { "bad-display", "cannot be opened" },
        { "broken-config", "line 2" },
        { "missing-config", "does not exist" },
        { "already-running", "already running" },
        { "unwritable-folder", "cannot be written" },
        { "unknown-setting", "--set: Game has no field \"isFlying\"" },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void Bad_input_gets_one_plain_sentence_and_a_failing_exit(string cause, string expected)
    {
        // VirtualScreen uses numbers 140 to 939, so :987 cannot meet one of its screens. A case
        // that slipped past its own check would fail on the display, with the wrong sentence.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = ":987" };
        var args = new List<string> { "--data", m_Folder.Path };
        DataFolder? held = null;
        switch (cause)
        {
            case "unknown-option":
                args.Add("--bogus");
                break;
            case "no-display":
                environment["DISPLAY"] = "";
                break;
            case "bad-display":
                environment["DISPLAY"] = ":987";
                break;
            case "broken-config":
                File.WriteAllText(m_Folder.File("over.json"), "{\"app\":\n  {\"targetFrameRate\": }\n}");
                args.AddRange(["--config", m_Folder.File("over.json")]);
                break;
            case "missing-config":
                args.AddRange(["--config", m_Folder.File("nowhere.json")]);
                break;
            case "already-running":
                // The test process holds the folder as a running game would, and lets go only
                // after the game has exited.
                held = DataFolder.Open(m_Folder.Path);
                break;
            case "unknown-setting":
                // --editor is needed because --set is refused without it, and that error would
                // hide the one wanted here.
                args.AddRange(["--editor", "--set", "isFlying=true"]);
                break;
            case "unwritable-folder":
                // Replaces the folder path after --data. A path below a regular file cannot be
                // created, whatever rights the user has.
                args[1] = m_Folder.File("prefs.json") + "/inside";
                break;
        }

        GameProcess game;
        // A using statement accepts null, so causes that hold nothing pass through here too.
        using (held)
        {
            game = GameProcess.Run(environment, [.. args]);
        }

        AssertRefused(game, expected);
    }

    [WindowFact]
    public void A_display_without_the_needed_GL_is_reported_instead_of_crashing()
    {
        using var screen = VirtualScreen.Start();

        // Mesa then offers only an old GL, as a machine without a real driver would.
        var game = GameProcess.Run(new Dictionary<string, string?> { ["DISPLAY"] = screen.Name, ["MESA_GL_VERSION_OVERRIDE"] = "2.1" }, "--data", m_Folder.Path);

        AssertRefused(game, "No usable OpenGL");
    }

    private void AssertRefused(GameProcess game, string expected)
    {
        Assert.NotEqual(0, game.ExitCode);
        var lines = game.Errors.TrimEnd().Split('\n');
        Assert.Single(lines);
        Assert.Contains(expected, lines[0]);
        // Stack trace lines contain " at ", so this catches an exception dump.
        Assert.DoesNotContain(" at ", game.Errors);
        Assert.Equal("", game.Output);
        Assert.Equal(SavedPrefs, File.ReadAllText(m_Folder.File("prefs.json")));
    }
}
