/*
 * Checks how command-line arguments become LaunchOptions and how a bad line is refused. Accepted
 * lines go through the Parse helper, which insists that there was no error, and the tests then
 * read the options. Refused lines call TryParse directly because they need the error text, and the
 * last test goes through Run with a callback in place of the game.
 */
using Vexa.Desktop.Host;

namespace Vexa.Tests.Desktop.Host;

/// <summary>The command line: what it accepts, and the one sentence a bad one gets.</summary>
public sealed class LaunchCommandTests
{
    [Fact]
    public void A_plain_run_is_a_device_run_with_the_usual_folder()
    {
        var options = Parse();

        Assert.False(options.Editor);
        Assert.Null(options.DataFolder);
        Assert.Null(options.ConfigFile);
        Assert.Empty(options.Settings);
    }

    [Fact]
    public void The_editor_takes_a_scene_a_level_and_settings_in_order()
    {
        // The last setting has two equals signs: KeshGame.mode=a=b must split at the first one
        // only, leaving a=b as the value.
        var options = Parse("--data", "/tmp/d", "--config", "over.json", "--editor", "screw", "--level", "12", "--set", "Game.coins=5", "--set", "KeshGame.mode=a=b");

        Assert.True(options.Editor);
        Assert.Equal("/tmp/d", options.DataFolder);
        Assert.Equal("over.json", options.ConfigFile);
        Assert.Equal("screw", options.Scene);
        Assert.Equal(12, options.Level);
        Assert.Equal([new("Game.coins", "5"), new("KeshGame.mode", "a=b")], options.Settings);
    }

    [Fact]
    public void The_editor_opens_the_puzzle_when_no_scene_is_named()
    {
        // --level comes straight after --editor, so the parser must read it as the next option and
        // not as the scene name.
        var options = Parse("--editor", "--level", "3");

        Assert.Equal("puzzle", options.Scene);
        Assert.Equal(3, options.Level);
    }

    [Theory]
    [InlineData("level-editor", "level-editor")]
    [InlineData("puzzle", "puzzle")]
    [InlineData("screw", "puzzle")]
    public void A_level_list_goes_with_the_editor_and_only_the_level_editor_opens_its_own_board(string scene, string opened)
    {
        var options = Parse("--editor", scene, "--records", "mine.txt");

        Assert.Equal("mine.txt", options.Records);
        Assert.Equal(opened, GameHost.StartSceneOf(options));
        Assert.Equal("puzzle", GameHost.StartSceneOf(options with { Editor = false }));
    }

    /// <summary>
    /// The first value is a fragment the error must hold and the rest is the command line. Three
    /// rows give an option that is refused without --editor; "=5" has its equals sign but an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("unrecognized", "--bogus")]
    [InlineData("editor", "--level", "3")]
    [InlineData("editor", "--set", "a=1")]
    [InlineData("editor", "--records", "mine.txt")]
    [InlineData("scene", "--editor", "castle")]
    [InlineData("1 or more", "--editor", "--level", "0")]
    [InlineData("NAME=VALUE", "--editor", "--set", "novalue")]
    [InlineData("NAME=VALUE", "--editor", "--set", "=5")]
    [InlineData("three", "--level", "three", "--editor")]
    public void A_bad_command_line_is_refused_with_one_sentence(string hint, params string[] args)
    {
        Assert.Null(LaunchCommand.TryParse(args, out var error));

        Assert.NotNull(error);
        Assert.Contains(hint, error, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\n', error);
    }

    [Fact]
    public void A_refused_command_line_never_starts_the_game()
    {
        var errors = new StringWriter();
        var started = false;

        var code = LaunchCommand.Run(["--bogus"], _ => { started = true; return 0; }, errors);

        Assert.Equal(LaunchCommand.UsageError, code);
        Assert.False(started);
        // TrimEnd drops the final line break, which would otherwise count as a second, empty line.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }

    private static LaunchOptions Parse(params string[] args)
    {
        var options = LaunchCommand.TryParse(args, out var error);
        Assert.Null(error);
        return options!;
    }
}
