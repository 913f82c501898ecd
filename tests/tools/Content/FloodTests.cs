using Tovik;
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

public class FloodTests
{
    private static Flood Start(string record) => Flood.Run(LevelRecord.Parse(record), solved: false);

    [Theory]
    // A source end opening right (step 2) into a target end opening left (step 0).
    [InlineData("Size01x02:classic:0000:512_520", true)]
    // The target turned away: nothing reaches it.
    [InlineData("Size01x02:classic:0000:512_521", false)]
    // A straight between them passes the water; turned upright it blocks it.
    [InlineData("Size01x03:classic:0000:512_100_520", true)]
    [InlineData("Size01x03:classic:0000:512_101_520", false)]
    // A target passes nothing on, so the second target stays dry.
    [InlineData("Size01x03:classic:0000:512_120_520", false)]
    // A curve from the source down into a target below it.
    [InlineData("Size02x02:classic:0000:512_200_990_521", true)]
    public void Water_runs_only_between_facing_openings(string record, bool won) =>
        Assert.Equal(won, Start(record).IsWon);

    [Fact]
    public void A_loop_board_carries_water_through_its_wall_pipes_to_the_opposite_border()
    {
        // Source on the left border opening left, target on the right border opening right.
        const string loop = "Size01x03:classicLoop:0000:510(-1,0,-1,-1)_990(-1,-1,-1,-1)_522(-1,-1,-1,0)";
        Assert.True(Start(loop).IsWon);
        Assert.False(Start(loop.Replace("(-1,0,-1,-1)", "(-1,-1,-1,-1)", StringComparison.Ordinal)).IsWon);
    }

    [Theory]
    // Two sources of colours 1 and 2 into a three-way target of colour 4 (left, right, bottom open).
    [InlineData("Size02x03:colors:0000:5121_3204_5102_990_990_990", true)]
    [InlineData("Size02x03:colors:0000:5121_3201_5102_990_990_990", false)]
    // Colours 2 and 3 give 5.
    [InlineData("Size02x03:colors:0000:5122_3205_5103_990_990_990", true)]
    // On a classic board the colour digits are ignored: all water is one.
    [InlineData("Size02x03:classic:0000:5121_3204_5102_990_990_990", true)]
    public void Colours_meeting_in_a_target_mix(string record, bool won) =>
        Assert.Equal(won, Start(record).IsWon);

    [Theory]
    [InlineData(new[] { 2 }, 2)]
    [InlineData(new[] { 1, 2 }, 4)]
    [InlineData(new[] { 3, 2 }, 5)]
    [InlineData(new[] { 1, 3 }, 6)]
    [InlineData(new[] { 2, 3, 1 }, 7)]
    [InlineData(new[] { 0, 1 }, 0)]
    public void The_mixing_table(int[] arrivals, int shown) => Assert.Equal(shown, Flood.Mix(arrivals));

    [Fact]
    public void A_pipe_that_no_source_reaches_is_dry()
    {
        var flood = Start("Size02x02:classic:0000:512_520_100_990");
        Assert.True(flood.IsWon);
        Assert.False(flood.IsAllWet);
    }
}
