/*
 * Pins down the results of the static helpers for numbers, versions, lists and texts, and of the
 * recycling ComponentMap. The cases call the helpers directly, without engine or game fixture, so
 * each test stands alone. Most rows sit on a boundary where a similar built-in function or a
 * simpler implementation would answer differently, which makes them the ones to check before
 * changing a helper.
 */
using Tovik.StringFormatter;

namespace Vexa.Tests.Game.Framework;

public class HelperTests
{
    /// <summary>
    /// The left column read from bottom to top becomes the top row, so 1, 3 turns into 3, 1.
    /// </summary>
    [Fact]
    public void A_matrix_turns_a_quarter_clockwise()
    {
        Assert.Equal(new[,] { { 3, 1 }, { 4, 2 } }, MathHelper.RotateMatrix(new[,] { { 1, 2 }, { 3, 4 } }, 2));
    }

    /// <summary>
    /// Halves go towards positive infinity: 2.5 gives 3, where rounding to even would give 2, and
    /// -2.5 gives -2, where rounding away from zero would give -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(3.5f, 4)]
    [InlineData(2.6f, 3)]
    [InlineData(-2.5f, -2)]
    [InlineData(1.4f, 1)]
    public void Rounding_sends_a_half_above_the_whole_part_up(float value, int expected) =>
        Assert.Equal(expected, MathHelper.RoundCeilToInt(value));

    /// <summary>
    /// Plain rounding would take 0.2 down to 0, so the result is lifted to 1.
    /// </summary>
    [Fact]
    public void Rounding_above_zero_never_gives_zero() => Assert.Equal(1, MathHelper.RoundCeilToIntGreaterZero(0.2f));

    /// <summary>
    /// Choosing more than there are gives 0 and choosing none gives 1. The last row is a large
    /// coefficient that must come out exact.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 10)]
    [InlineData(2, 5, 0)]
    [InlineData(4, 0, 1)]
    [InlineData(30, 15, 155117520)]
    public void Binomial_coefficients(long n, long k, long expected) => Assert.Equal(expected, MathHelper.BinomCoefficient(n, k));

    [Fact]
    public void Clamping_lets_max_win_when_the_bounds_cross() => Assert.Equal(3, MathHelper.ClampInt(5, 10, 3));

    [Fact]
    public void Random_indices_skip_the_used_ones_and_zero_ratios()
    {
        // The picks are random, so they are repeated to make a forbidden index likely to show up.
        for (var i = 0; i < 50; i++)
        {
            Assert.Contains(MathHelper.GetRandomIndexByList([0, 2], 4), new[] { 1, 3 });
            Assert.Equal(2, MathHelper.GetRandomIndexByRatioList(new[] { 0, 0, 5 }, 3));
            // With no weight at all there is nothing to choose by, yet the result must still be a
            // valid index.
            Assert.InRange(MathHelper.GetRandomIndexByRatioList(new[] { 0, 0, 0 }, 3), 0, 2);
        }

        // Passing the same last argument makes the pick repeatable.
        Assert.Equal(MathHelper.GetRandomIndexByList([0, 2], 4, 77), MathHelper.GetRandomIndexByList([0, 2], 4, 77));
    }

    /// <summary>
    /// Parts are compared as numbers, so 10 beats 9 although it sorts lower as text. A version with
    /// fewer parts ranks below the same one with a zero added.
    /// </summary>
    [Theory]
    [InlineData("1.0", "1.0.0", -1)]
    [InlineData("1.2.10", "1.2.9", 1)]
    [InlineData("2.0", "2.0", 0)]
    public void Versions_compare_number_by_number(string a, string b, int sign)
    {
        Assert.Equal(sign > 0, CompareVersion.IsHigher(a, b));
        Assert.Equal(sign < 0, CompareVersion.IsLower(a, b));
        Assert.Equal(sign == 0, CompareVersion.IsEqual(a, b));
    }

    [Fact]
    public void Exchange_ordering_sorts_by_ascending_key()
    {
        var list = new List<float> { 3, 1, 2, 0.5f };
        Assert.Equal(new[] { 0.5f, 1, 2, 3 }, LinqHelper.OrderBy(list, static x => x));
        var reused = new List<float> { 99 };
        // The caller's list is emptied before it is filled, so the old 99 is gone, and that same
        // list is returned.
        Assert.Same(reused, LinqHelper.Where(list, reused, static x => x > 1));
        Assert.Equal(new[] { 2f, 3f }, reused);
        Assert.Equal(0.5f, LinqHelper.Min(list, static x => x));
    }

    [Fact]
    public void A_component_map_recycles_records_and_caches_its_ids_until_a_change()
    {
        var map = new ComponentMap<List<int>>();
        var first = map.AddNew(1);
        map.AddNew(2);
        var ids = map.GetArrayObjID();
        Assert.Same(ids, map.GetArrayObjID());

        map.Remove(1);
        Assert.NotSame(ids, map.GetArrayObjID());
        // The record released by removing id 1 is handed out again for id 3, so a reference kept
        // after Remove may later belong to another id.
        Assert.Same(first, map.AddNew(3));
        // Id 3 is taken by now, and adding under a used id throws instead of replacing the record.
        Assert.Throws<ArgumentException>(() => map.Add(3, new List<int>()));
    }

    [Fact]
    public void Number_texts_are_made_once()
    {
        Assert.Same(StringHelper.GetNumber(7), StringHelper.GetNumber(7));
    }

    /// <summary>
    /// Minutes are not carried over into hours, so 3600 seconds read 60:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(599, "09:59")]
    [InlineData(610, "10:10")]
    [InlineData(3600, "60:00")]
    public void Clock_texts_of_minutes_and_seconds(int seconds, string expected) => Assert.Equal(expected, StringHelper.GetTime(seconds));

    /// <summary>
    /// The space before the bracket stays, and a closing bracket that comes before the opening one
    /// leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("Gold (coins)", "Gold ")]
    [InlineData("Gold", "Gold")]
    [InlineData("a)b(c", "a)b(c")]
    public void Parenthesised_notes_are_cut_out(string text, string expected) =>
        Assert.Equal(expected, StringHelper.RemoveBetweenParenthesis(text));

    [Theory]
    [InlineData("key=[v]", "[", "]", false, "v")]
    [InlineData("key=[v]", "[", "]", true, "[v]")]
    [InlineData("key=[v]", "=", "", false, "[v]")]
    [InlineData("key=[v]", "{", "}", false, "")]
    public void Text_between_markers(string text, string start, string end, bool include, string expected) =>
        Assert.Equal(expected, StringHelper.GetBetweenString(text, start, end, include));

    /// <summary>
    /// Each call wraps the bare text inside the tags already there, so the first one called ends up
    /// outermost.
    /// </summary>
    [Fact]
    public void The_last_tag_applied_is_the_innermost()
    {
        Assert.Equal("<b><size=20>hi</size></b>", "hi".Bold().Size(20).ToString());
        string colored = "x".Red().Italic();
        Assert.Equal("<color=red><i>x</i></color>", colored);
    }
}
