/*
 * Compares SeededRandom, RandomPro and the random helpers with the platform's seeded Random. Both
 * sides start from one seed and draw in the same order, so the comparisons cover the values and
 * also how many draws each call uses. The remaining tests fix bounds, weights and empty input.
 */
namespace Vexa.Tests.Game.Framework;

public class SeededRandomTests
{
    /// <summary>
    /// The extremes matter because int.MinValue has no positive int counterpart, so taking its
    /// absolute value needs special care.
    /// </summary>
    public static readonly TheoryData<int> Seeds = new() { 0, 1, 7, 12345, -42, int.MaxValue, int.MinValue };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_kind_of_draw_matches_the_platforms_own_subtractive_generator(int seed)
    {
        // The platform's seeded generator runs the same published algorithm, so it is an outside witness.
        var witness = new Random(seed);
        var ours = new SeededRandom(seed);
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(witness.Next(), ours.Next());
            Assert.Equal(witness.Next(1000), ours.Next(1000));
            Assert.Equal(witness.Next(-50, 50), ours.Next(-50, 50));
            // The span here is 4294967295, too wide for an int, so this call exercises the
            // large-range path.
            Assert.Equal(witness.Next(int.MinValue, int.MaxValue), ours.Next(int.MinValue, int.MaxValue));
            Assert.Equal(witness.NextDouble(), ours.NextDouble());
        }
    }

    [Fact]
    public void Equal_bounds_give_the_bound_and_still_take_a_draw()
    {
        var a = new SeededRandom(3);
        var b = new SeededRandom(3);
        Assert.Equal(5, a.Next(5, 5));
        // Brings b level with a: the equal-bounds call used one draw although its result was
        // already fixed.
        b.Next();
        Assert.Equal(b.Next(), a.Next());
    }

    [Fact]
    public void Bad_bounds_are_argument_errors()
    {
        var r = new SeededRandom(1);
        Assert.Throws<ArgumentOutOfRangeException>(() => r.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => r.Next(2, 1));
    }

    [Fact]
    public void A_seeded_range_is_the_same_every_time()
    {
        Assert.Equal(RandomHelper.RangeWithSeed(65, 300, 350), RandomHelper.RangeWithSeed(65, 300, 350));
        Assert.Equal(new Random(65).Next(300, 350), RandomHelper.RangeWithSeed(65, 300, 350));
    }

    [Fact]
    public void A_shuffle_takes_one_draw_per_step_from_the_end()
    {
        var list = new List<string> { "a", "b", "c" };
        new RandomPro(9).Shuffle(list);

        var witness = new Random(9);
        var expected = new List<string> { "a", "b", "c" };
        // The three-element list takes two draws: Next(3) picks the partner of index 2, then
        // Next(2) that of index 1. Index 0 needs none.
        var j = witness.Next(3);
        (expected[j], expected[2]) = (expected[2], expected[j]);
        j = witness.Next(2);
        (expected[j], expected[1]) = (expected[1], expected[j]);
        Assert.Equal(expected, list);

        var single = new List<int> { 1 };
        var pro = new RandomPro(9);
        pro.Shuffle(single);
        // A one-element shuffle must use no draw, so the next range value is still the first of
        // seed 9.
        Assert.Equal(new Random(9).Next(0, 10), pro.Range(0, 10));
    }

    [Fact]
    public void Ranges_from_to_include_the_top_and_plain_ranges_do_not()
    {
        var pro = new RandomPro(4);
        // With 300 draws over three values, missing one of them is practically impossible, so the
        // set shows the full range.
        var fromTo = Enumerable.Range(0, 300).Select(_ => pro.RangeFromTo(1, 3)).ToHashSet();
        var plain = Enumerable.Range(0, 300).Select(_ => pro.Range(1, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 1, 2, 3 }, fromTo);
        Assert.Equal(new HashSet<int> { 1, 2 }, plain);
    }

    [Fact]
    public void Weighted_choice_never_picks_a_zero_weight()
    {
        var pro = new RandomPro(11);
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(2, pro.WeightRandom([0f, 0f, 1f]));
            Assert.InRange(pro.WeightRandom([1f, 1f]), 0, 1);
            Assert.Equal(2, RandomUtils.WeightRandom([0f, 0f, 1f]));
        }

        // With no weights the answer is 0, which looks like a valid first index, so callers must
        // check for an empty list themselves.
        Assert.Equal(0, pro.WeightRandom([]));
    }

    [Fact]
    public void A_filtered_sample_takes_a_passing_element_or_none()
    {
        var pro = new RandomPro(2);
        Assert.Equal(4, pro.SampleWhere([1, 3, 4, 5], static x => x % 2 == 0));
        // No match gives the type's default. For int that is 0, which cannot be told from a
        // matching element of 0; for a string it is null.
        Assert.Equal(0, pro.SampleWhere([1, 3], static x => x % 2 == 0));
        Assert.Null(pro.SampleWhere(new List<string>(), static _ => true));
    }
}
