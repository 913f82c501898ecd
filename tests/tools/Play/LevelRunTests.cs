using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Play;

/// <summary>The shared player wins short runs of every kind of level by presses alone, or by the hint alone, and owns up when it cannot.</summary>
public class LevelRunTests
{
    private static readonly KeyValuePair<string, string> s_NoPadlocks = new("IsHaveLockedMode", "false");

    private static List<PlayOutcome> Play(int first, int last, string? setting = null, PlayerMode mode = PlayerMode.Taps)
    {
        // These stories solve boards; the padlocks of levels 13, 23 and on, opened by an advert, have stories of their own.
        KeyValuePair<string, string>[] settings = [s_NoPadlocks];
        if (setting is not null)
        {
            settings = [s_NoPadlocks, new(setting[..setting.IndexOf('=')], setting[(setting.IndexOf('=') + 1)..])];
        }

        var outcomes = new List<PlayOutcome>();
        LevelRun.Play(new LevelRange(first, last), settings, mode, outcomes.Add);
        return outcomes;
    }

    private static void AllWon(List<PlayOutcome> outcomes, int count)
    {
        Assert.Equal(count, outcomes.Count);
        Assert.All(outcomes, o => Assert.True(o.Won, o.ToString()));
    }

    [Theory]
    [InlineData(1, 4, null)] // level 1 starts half solved
    [InlineData(11, 12, null)] // fixed and one-way blocks
    [InlineData(15, 15, null)] // mixed colours
    [InlineData(18, 18, null)] // blank
    [InlineData(29, 29, null)] // walls with pipe holes
    [InlineData(1201, 1201, null)] // drawn past the designed list
    [InlineData(30, 30, "levelVersion=5")] // merged with its island
    [InlineData(17, 17, "levelVersion=7")] // generated
    [InlineData(2, 2, "levelVersion=8")] // special shape
    [InlineData(13, 13, "swapModeVer=1")]
    [InlineData(23, 23, "swapModeVer=2")]
    [InlineData(4, 4, "pictureModeVer=1")]
    public void Every_kind_of_level_is_won_by_presses_alone(int first, int last, string? setting)
    {
        var outcomes = Play(first, last, setting);
        AllWon(outcomes, last - first + 1);
        Assert.All(outcomes, static o => Assert.Equal(0, o.Hints));
    }

    [Theory]
    [InlineData("swapModeVer=1")]
    [InlineData("swapModeVer=2")]
    public void A_swap_level_is_won_by_pairs_of_picks(string setting)
    {
        var outcome = Assert.Single(Play(13, 13, setting));

        Assert.True(outcome.Won, outcome.ToString());
        Assert.True(outcome.Taps > 0 && outcome.Taps % 2 == 0, outcome.ToString());
    }

    [Theory]
    [InlineData(2, 3, null)]
    [InlineData(11, 11, null)]
    [InlineData(13, 13, "swapModeVer=1")]
    public void The_hint_alone_wins_a_level(int first, int last, string? setting)
    {
        var outcomes = Play(first, last, setting, PlayerMode.Hints);
        AllWon(outcomes, last - first + 1);
        Assert.All(outcomes, static o => Assert.Equal(0, o.Taps));
        Assert.All(outcomes, static o => Assert.True(o.Hints > 0));
    }

    [Fact]
    public void A_level_whose_tiles_ignore_every_press_is_failed_and_the_next_is_still_played()
    {
        // A popup over the board makes every tile ignore its presses, so no press can win.
        var outcomes = Play(2, 3, "isShowPopup=true");

        Assert.Equal([2, 3], outcomes.Select(static o => o.Level));
        Assert.All(outcomes, static o => Assert.False(o.Won));
        Assert.All(outcomes, static o => Assert.Contains("not won after", o.Reason));
        Assert.All(outcomes, static o => Assert.True(o.Taps > 0));
    }
}
