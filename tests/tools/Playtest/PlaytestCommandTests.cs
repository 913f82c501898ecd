/*
 * Tests the playtest command by its output and exit code, and the chunks that a set of levels is
 * cut into. PlaytestChunk.Of yields stretches of levels, and PlayApart hands one to a separate
 * program and returns its counts and lines. The chunk tests call PlayApart directly, once with the
 * real tool and once with a program that plays nothing.
 */
using Vexa.Tools.Play;
using Vexa.Tools.Playtest;

namespace Vexa.Tests.Tools.Playtest;

/// <summary>dev.sh playtest: a line for each failed level, "N won, M failed" last, and a failing exit when any level failed.</summary>
public class PlaytestCommandTests
{
    [Fact]
    public void Won_levels_end_with_the_count_and_a_clean_exit()
    {
        var run = ToolRun.Of("playtest", "pipes", "--levels", "5-7");

        Assert.Equal(0, run.Code);
        Assert.Equal("3 won, 0 failed", run.Out[^1]);
        Assert.DoesNotContain(run.Out, static l => l.Contains("failed:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unwinnable_level_is_reported_by_number_and_fails_the_run()
    {
        // An open popup makes the tiles ignore presses, so the level cannot be won however long it
        // is played.
        var run = ToolRun.Of("playtest", "pipes", "--levels", "3", "--set", "isShowPopup=true");

        Assert.Equal(1, run.Code);
        Assert.Equal("0 won, 1 failed", run.Out[^1]);
        Assert.Contains(run.Out, static l => l.StartsWith("level 3: failed: not won after", StringComparison.Ordinal));
    }

    [Fact]
    public void Other_modes_are_refused_by_name()
    {
        var run = ToolRun.Of("playtest", "marbles");

        Assert.NotEqual(0, run.Code);
        Assert.Contains("there is no mode", Assert.Single(run.Errors));
    }

    [Fact]
    public void A_stretch_played_in_a_process_of_its_own_reports_back_its_counts_and_failures()
    {
        var set = new PlaytestSet(new LevelRange(3, 4), [new("isShowPopup", "true")]);
        var chunk = Assert.Single(PlaytestChunk.Of(set, cut: true));

        var program = Path.Combine(AppContext.BaseDirectory, "Vexa.Tools");
        // The tool's file has no extension on some platforms and ends in .exe on Windows, so the
        // plain name is tried first.
        var result = chunk.PlayApart(File.Exists(program) ? program : program + ".exe", PlayerMode.Taps, verbose: false);

        Assert.Equal((0, 2), (result.Won, result.Failed));
        Assert.Equal(2, result.Lines.Count);
        // The failure lines carry the setting, which shows that it reached the other process.
        Assert.All(result.Lines, static l => Assert.EndsWith("(isShowPopup=true)", l));
    }

    [Fact]
    public void A_process_that_ends_without_its_counts_fails_its_whole_stretch()
    {
        var set = new PlaytestSet(new LevelRange(1, 150), []);
        var chunks = PlaytestChunk.Of(set, cut: true).ToList();

        // This program exits at once with a failure and prints no counts, so all 50 levels of the
        // second stretch, 101 to 150, count as failed under a single line.
        var result = chunks[1].PlayApart("/bin/false", PlayerMode.Taps, verbose: false);

        Assert.Equal([new LevelRange(1, 100), new LevelRange(101, 150)], chunks.Select(static c => c.Range));
        Assert.Equal((0, 50), (result.Won, result.Failed));
        Assert.StartsWith("levels 101-150: failed: ", Assert.Single(result.Lines));
    }
}
