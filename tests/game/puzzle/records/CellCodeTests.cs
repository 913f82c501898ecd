/*
 * Pins down the number codes that level records use for board cells and the arithmetic on quarter
 * turns. LevelHelper turns a code into a kind, a line style and a template name, and EndCode goes
 * the other way for sources and targets. The tests need no booted game, since they call static
 * helpers with plain values.
 */
using Tovik;

namespace Vexa.Tests.Game.Puzzle.Records;

public class CellCodeTests
{
    /// <summary>
    /// Each template has its own text, so a code mapped to the wrong kind cannot pass by chance.
    /// </summary>
    private static readonly ComponentConfig s_Templates = new()
    {
        sourceObj = "source",
        targetObj = "target",
        straightObj = "straight",
        curveObj = "curve",
        crossObj = "cross",
        noneObj = "none",
    };

    /// <summary>
    /// For sources and targets the last digit gives the kind, 1 or 2, and the tens digit gives the
    /// style. A tens digit of 5 stands for style 0, so 51 is a source of style 0 and 21 one of
    /// style 2. Codes outside the scheme, such as 40 and 53, fall to NONE.
    /// </summary>
    [Theory]
    [InlineData(10, GridType.GRID_STRAIGHT, 0, 0, "straight")]
    [InlineData(20, GridType.GRID_CURVE, 0, 0, "curve")]
    [InlineData(30, GridType.GRID_CROSS, 0, 0, "cross")]
    [InlineData(11, GridType.GRID_SOURCE, 1, 0, "source")]
    [InlineData(21, GridType.GRID_SOURCE, 2, 0, "source")]
    [InlineData(31, GridType.GRID_SOURCE, 3, 0, "source")]
    [InlineData(51, GridType.GRID_SOURCE, 0, 0, "source")]
    [InlineData(12, GridType.GRID_TARGET, 0, 1, "target")]
    [InlineData(22, GridType.GRID_TARGET, 0, 2, "target")]
    [InlineData(32, GridType.GRID_TARGET, 0, 3, "target")]
    [InlineData(52, GridType.GRID_TARGET, 0, 0, "target")]
    [InlineData(99, GridType.NONE, 0, 0, "none")]
    [InlineData(40, GridType.NONE, 0, 0, "none")]
    [InlineData(53, GridType.NONE, 0, 0, "none")]
    public void Each_code_names_its_kind_line_style_and_template(int code, GridType type, int sourceStyle, int targetStyle, string template)
    {
        Assert.Equal(type, LevelHelper.GetType(code));
        Assert.Equal(sourceStyle, LevelHelper.GetSourceStyle(code));
        Assert.Equal(targetStyle, LevelHelper.GetTargetStyle(code));
        Assert.Equal(template, LevelHelper.GetGridObj(s_Templates, code));
        Assert.Equal(type == GridType.GRID_SOURCE, LevelHelper.IsSourceGird(code));
        Assert.Equal(type == GridType.GRID_TARGET, LevelHelper.IsTargetGrid(code));
    }

    /// <summary>
    /// Style 0 is written with a tens digit of 5, so (0, source) becomes 51 and must read back as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 51)]
    [InlineData(2, true, 21)]
    [InlineData(0, false, 52)]
    [InlineData(3, false, 32)]
    public void An_end_code_reads_back_as_its_style(int style, bool isSource, int code)
    {
        Assert.Equal(code, LevelHelper.EndCode(style, isSource));
        Assert.Equal(style, isSource ? LevelHelper.GetSourceStyle(code) : LevelHelper.GetTargetStyle(code));
    }

    /// <summary>
    /// Steps run 0 to 3 and wrap: from 3 to 1 the tile passes 0, which makes two turns.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 0, 3)]
    [InlineData(0, 3, 3)]
    public void Missing_turns_count_clockwise_to_the_solved_step(int current, int solved, int missing) =>
        Assert.Equal(missing, LevelHelper.CalculatorMissingRot(current, solved));

    /// <summary>
    /// Subtracts the added turns modulo 4, so 0 less 1 wraps to 3 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 3, 0)]
    public void Undoing_turns_steps_back_round_the_circle(int current, int added, int undone) =>
        Assert.Equal(undone, LevelHelper.CalculatorUndoRot(current, added));

    [Fact]
    public void Size_draws_stay_in_their_ranges()
    {
        // Fifty seeds sample each draw; InRange counts both bounds as allowed.
        for (var seed = 0; seed < 50; seed++)
        {
            Assert.InRange(LevelHelper.GetLevelSpawn(3, seed), 2, 12);
            Assert.InRange(LevelHelper.GetLevelSpawn(12, seed), 115, 1133);
            Assert.InRange(LevelHelper.GetMixLevelSpawn(4, seed), 0, 1);
            Assert.InRange(LevelHelper.GetMixLevelSpawn(3, seed), 41, 657);
        }
    }
}
