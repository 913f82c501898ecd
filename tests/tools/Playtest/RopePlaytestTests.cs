namespace Vexa.Tests.Tools.Playtest;

/// <summary>dev.sh playtest ropes: the rope levels of a range, won by drags, counted last.</summary>
public class RopePlaytestTests
{
    [Fact]
    public void The_rope_levels_of_a_range_are_won_and_counted()
    {
        var run = ToolRun.Of("playtest", "ropes", "--levels", "11-12", "--verbose");

        Assert.Equal(0, run.Code);
        Assert.Equal("2 won, 0 failed", run.Out[^1]);
        Assert.Equal(["ropes level 11: won in 3 pins", "ropes level 12: won in 3 pins"], run.Out[..^1]);
    }
}
