/*
 * Checks the shipped level lists as content, not the code that plays them. The tests load the game
 * config and look at counts, so a change to the level files can break them. They guard the list
 * sizes, the growth in difficulty and the rule that a new kind of piece is introduced alone.
 */
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

/// <summary>The screw level lists as the game loads them: their sizes, the first level's hand and the order the pieces arrive in.</summary>
public class ScrewLevelListTests : GameFixture
{
    [Fact]
    public void The_lists_hold_thirty_normal_eight_challenge_and_three_third_list_levels_rising_in_size()
    {
        var config = KeshGameConfig.Load(ConfigFiles.Current);

        Assert.Equal((30, 8, 3), (config.dataLevelScrew.ListLevels.Count, config.dataChallengeLevel.ListLevels.Count, config.dataLevelScrewV3.ListLevels.Count));
        var normal = config.dataLevelScrew.ListLevels;
        Assert.Single(normal[0].bars);
        Assert.NotNull(normal[0].tutorial);
        Assert.All(normal.Skip(1), level => Assert.Null(level.tutorial));
        Assert.InRange(normal[^1].bars.Count, 13, 17);
        // The first ten levels are compared with the last ten by average, so a single level may
        // still be smaller than the one before it.
        Assert.True(normal.Take(10).Average(l => l.bars.Count) < normal.Skip(20).Average(l => l.bars.Count));
    }

    [Fact]
    public void Each_piece_is_brought_in_by_a_level_of_its_own()
    {
        var normal = KeshGameConfig.Load(ConfigFiles.Current).dataLevelScrew.ListLevels;
        // The result is the index of the first level with the piece, or -1 when no level has it,
        // which is ruled out below.
        int First(Func<ScrewLevelData, bool> has) => normal.FindIndex(l => has(l));
        var firsts = new[]
        {
            First(l => l.lockedBolts.Count > 0), First(l => l.lockedHoles.Count > 0), First(l => l.rewardHoles.Count > 0),
            First(l => l.bombs.Count > 0), First(l => l.saws.Count > 0),
        };

        Assert.DoesNotContain(-1, firsts);
        Assert.Equal(firsts.Length, firsts.Distinct().Count());
        foreach (var index in firsts)
        {
            var level = normal[index];
            // Five different first levels are not enough: each may contain just the one kind that
            // it introduces. Later levels are free to mix them.
            var kinds = new[] { level.lockedBolts.Count, level.lockedHoles.Count, level.rewardHoles.Count, level.bombs.Count, level.saws.Count };
            Assert.Equal(1, kinds.Count(k => k > 0));
        }
    }
}
