/*
 * Checks which line of which list a level takes, which boss kind it is, and how its starting turns
 * are drawn. Most tests go through Plan, which runs the whole choice on a new game; others call
 * GetLevelSpawn or LevelKinds.Of directly to look at one step. The level number seeds the draws,
 * so expected values are recomputed with RandomHelper instead of being written out.
 */
using Tovik;
using static Vexa.Tests.Game.Puzzle.Choice.ChoiceData;

namespace Vexa.Tests.Game.Puzzle.Choice;

public class LevelChoiceTests
{

    private static int Seeded(int seed, int min, int max) => RandomHelper.RangeWithSeed(seed, min, max);

    /// <summary>
    /// The switches must be set before Choose runs, since the plan is made once from the game's
    /// state at that moment.
    /// </summary>
    private static LevelPlan Plan(int level, GameConfig config, Action<Tovik.Game>? set = null, ILevelGenerator? generator = null)
    {
        var game = new Tovik.Game();
        set?.Invoke(game);
        return LevelChoice.Choose(level, game, config, generator);
    }

    [Fact]
    public void Levels_one_and_two_take_the_first_two_lines_with_their_designed_turns()
    {
        var config = Config();

        var first = Plan(1, config);
        var second = Plan(2, config);

        Assert.Equal("classic.txt line 1", first.Origin);
        Assert.Equal([2, 1], first.Cells.Select(static c => c.StartRot));
        Assert.Equal([2, 0], first.Cells.Select(static c => c.TrueRot));
        Assert.Equal("classic.txt line 2", second.Origin);
        Assert.Equal([0, 0, 1, 1, 2, 1], second.Cells.Select(static c => c.StartRot));
        Assert.False(second.IsRandomRotate);
        Assert.Equal(0, second.RotIndex);
        Assert.Equal((1, 1), (second.Cells[0].Row, second.Cells[0].Col));
        Assert.Equal((2, 3), (second.Cells[^1].Row, second.Cells[^1].Col));
    }

    /// <summary>
    /// Sizes 3 to 8 each have a band of their own. Size 2 shares the band of size 9, so it shows
    /// the fallback for a size without one.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 13)]
    [InlineData(4, 13, 24)]
    [InlineData(5, 24, 39)]
    [InlineData(6, 39, 68)]
    [InlineData(7, 68, 97)]
    [InlineData(8, 97, 115)]
    [InlineData(9, 115, 1134)]
    [InlineData(2, 115, 1134)]
    public void A_negative_choice_draws_from_the_band_of_its_board_size(int size, int low, int high)
    {
        var config = Config(sizes: Enumerable.Repeat(size, 10).ToArray(), choices: Enumerable.Repeat(-1, 10).ToArray());

        var spawn = new LevelChoice(new Tovik.Game(), config, null).GetLevelSpawn(6, false);

        Assert.Equal(new LevelSpawn(Seeded(6, low, high), true), spawn);
    }

    [Theory]
    [InlineData(50, 1, 49, false)]
    [InlineData(111, 1, 110, false)]
    [InlineData(111, 3, 110, false)]
    [InlineData(116, 1, 115, false)]
    [InlineData(151, 1, -1, true)]
    public void Levels_follow_the_choice_table_until_its_limit_and_draw_past_the_list(int level, int version, int index, bool drawn)
    {
        // Each entry holds its own index, so level 50 reads 49. Only index 110, the entry of level
        // 111, asks for a draw, which shows whether the table was read at all.
        var choices = Enumerable.Range(0, 120).Select(static i => i == 110 ? -1 : i).ToArray();
        var game = new Tovik.Game { levelVersion = version };

        var spawn = new LevelChoice(game, Config(choices: choices), null).GetLevelSpawn(level, false);

        // Level 111 reads its table line under version 1, where the limit is 115, but not under version 3.
        var expected = level == 111 && version == 1 ? LevelHelper.GetLevelSpawn(5, 111)
            : level == 151 ? Seeded(151, 100, 150)
            : index;
        // Level 151 lies past the 150 records, so it is drawn from 100 to 150. The theory's index
        // and flag are overridden for level 111 under version 1, and the -1 for level 151 is a
        // filler.
        Assert.Equal(new LevelSpawn(expected, drawn || (level == 111 && version == 1)), spawn);
    }

    [Fact]
    public void Mix_colour_bosses_draw_from_the_mixed_list_and_yield_to_timer_bosses()
    {
        var config = Config();
        void Mixed(Tovik.Game g) => g.isHaveMixColorLevel = true;

        var boss = Plan(25, config, Mixed);
        Assert.True(boss.Kinds.IsMixColorBoss);
        // The flag stays false although the line is seeded, unlike a draw from the classic list.
        Assert.Equal(new LevelSpawn(Seeded(25, 2, 12), false), boss.Spawn);
        Assert.StartsWith("mixed.txt line", boss.Origin);
        Assert.True(boss.IsMultiColor);
        Assert.All(boss.Cells, static c => Assert.Equal(1, c.Color));

        Assert.Equal(12, Plan(15, config, g => { Mixed(g); g.fixLevelVer = 1; }).Spawn.level);
        var late = Plan(120, config, Mixed).Spawn.level;
        // Late levels draw twice: a seeded number from the range 7 to 10 first, which then goes
        // into GetMixLevelSpawn with the level.
        Assert.Equal(LevelHelper.GetMixLevelSpawn(Seeded(120, 7, 10), 120), late);

        // With both switches on, level 20 must be the timer boss alone, so the kinds exclude each
        // other.
        var timer = Plan(20, config, g => { Mixed(g); g.isHaveBossTimerLevels = true; });
        Assert.True(timer.Kinds.IsTimerBoss);
        Assert.False(timer.Kinds.IsMixColorBoss);
        Assert.False(Plan(20, config, g => { Mixed(g); g.isCheatLevel = true; }).Kinds.IsMixColorBoss);
    }

    [Theory]
    [InlineData("blank", 1, 18, true)]
    [InlineData("blank", 1, 13, false)]
    [InlineData("blank", 2, 13, true)]
    [InlineData("blank", 2, 7, false)]
    [InlineData("blank", 0, 18, false)]
    [InlineData("swap", 1, 23, true)]
    [InlineData("swap", 1, 3, false)]
    [InlineData("swap", 0, 13, false)]
    [InlineData("picture", 1, 9, true)]
    [InlineData("picture", 1, 5, false)]
    [InlineData("merged", 5, 30, true)]
    [InlineData("merged", 4, 30, false)]
    public void Boss_kinds_follow_their_level_steps_and_switches(string kind, int version, int level, bool expected)
    {
        // The version goes into all four switches at once, but each case checks only the kind it
        // names; level 18 says nothing here about swap or merged.
        var game = new Tovik.Game { blankBlockBossVer = version, swapModeVer = version, pictureModeVer = version, levelVersion = version };

        var kinds = LevelKinds.Of(level, game);

        var actual = kind switch
        {
            "blank" => kinds.IsBlankBoss,
            "swap" => kinds.IsSwapBoss,
            "picture" => kinds.IsPicture,
            _ => kinds.IsMerged,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Drawn_turns_are_seeded_cell_by_cell_but_an_empty_cell_starts_solved()
    {
        var config = Config(choices: Enumerable.Repeat(-1, 10).ToArray());

        var plan = Plan(5, config);

        Assert.True(plan.IsRandomRotate);
        Assert.Equal(Seeded(5, 1, 4), plan.RotIndex);
        for (var k = 0; k < plan.Cells.Count; k++)
        {
            var cell = plan.Cells[k];
            // The seed moves with the index: on level 5, cell 0 uses seed 5 and the empty cell at
            // index 3 would use 8, but that one keeps its true turn.
            Assert.Equal(cell.IsEmpty ? cell.TrueRot : Seeded(5 + k, 0, 4), cell.StartRot);
        }

        var empty = plan.Cells.Single(static c => c.IsEmpty);
        // Guards the loop above: if the draw happened to equal the empty cell's true turn, the
        // loop would pass even when empty cells were turned.
        Assert.NotEqual(Seeded(5 + plan.Cells.ToList().IndexOf(empty), 0, 4), empty.TrueRot);
    }
}
