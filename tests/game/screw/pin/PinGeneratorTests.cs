/*
 * Exercises DataLevel's level generation and its geometry helpers directly, without opening a
 * session. Generation draws on the static GlobalRandom, so the tests that generate or draw pins
 * seed it first and depend on nothing that ran before. Generate is the shared path for layouts
 * that must succeed: it seeds, sets the longest pin length and asserts success before the caller
 * looks at listPin. The other tests call GenerateLevel, CreatePin, FillPin, IsCollisionPin or
 * SecondHandleLength themselves.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw.Pin;

/// <summary>The pin level generator: well-formed, repeatable levels for a seed, and a clear failure when a layout cannot finish.</summary>
public class PinGeneratorTests
{
    private static DataLevel Generate(int seed, int pins, int longest)
    {
        // Seeding right before the generation gives two calls with equal arguments the same random
        // state, which the repeatability test relies on.
        GlobalRandom.Seed(seed);
        var level = new DataLevel { maxPinLength = longest };
        Assert.True(level.GenerateLevel(pins), $"seed {seed} failed to generate {pins} pins");
        return level;
    }

    /// <summary>
    /// Doubling turns every multiple of 0.5 into a whole number: 1.5 becomes 3 and passes, while
    /// 1.25 becomes 2.5, half away from the nearest whole, and fails.
    /// </summary>
    private static bool OnHalfGrid(float value) => MathF.Abs(value * 2f - MathF.Round(value * 2f)) < 1e-4f;

    [Theory]
    [InlineData(1, 6, 4)]
    [InlineData(2, 10, 4)]
    [InlineData(3, 14, 5)]
    [InlineData(4, 20, 6)]
    public void A_generated_level_holds_the_pins_asked_for_laid_straight_on_the_half_unit_grid(int seed, int pins, int longest)
    {
        var level = Generate(seed, pins, longest);

        // The final pass may drop a trailing two-handle pin.
        Assert.InRange(level.listPin.Count, pins - 1, pins);
        // Distinct compares the pins themselves and not their ids, so this catches one record
        // listed twice.
        Assert.Equal(level.listPin.Count, level.listPin.Select(p => p).Distinct().Count());
        foreach (var pin in level.listPin)
        {
            var span = pin.lastPoint - pin.firstPoint;
            // Counts the axes on which the two ends differ, compared exactly with zero. A span of
            // (0, 0, 1.5) gives 1, a slanted (1, 1, 0) gives 2 and a pin with equal ends gives 0,
            // so the last two both fail.
            var axes = new[] { span.X, span.Y, span.Z }.Count(c => c != 0f);
            Assert.True(axes == 1, $"pin {pin.id} is not along one axis: {pin.firstPoint} -> {pin.lastPoint}");
            Assert.True(pin.length >= 2, $"pin {pin.id} has length {pin.length}");
            foreach (var point in new[] { pin.firstPoint, pin.lastPoint })
            {
                Assert.True(OnHalfGrid(point.X) && OnHalfGrid(point.Y) && OnHalfGrid(point.Z), $"pin {pin.id} is off the grid at {point}");
            }
        }

        // The stored count must agree with a recount of the final list, also when the last pass
        // has dropped a pin.
        Assert.Equal(level.listPin.Count(p => p.totalPullData == TotalPullData.One), level.countPin1);
        var ids = level.listPin.Select(p => p.id).ToHashSet();
        // The player needs a first move: some one-handle pin must have no link to a pin in the
        // level. Links are looked up among the ids, so one that names an absent pin does not count
        // as blocking.
        Assert.Contains(level.listPin, p => p.totalPullData == TotalPullData.One && !p.listConnectPoints.Any(c => ids.Contains(c.pinIDBar)));
    }

    [Fact]
    public void The_same_seed_gives_the_same_level_and_another_seed_a_different_one()
    {
        // Writes the pins in list order into one string, so two separately built levels compare by
        // value, and a change of order counts as a difference too.
        static string Describe(DataLevel level) => string.Join(";", level.listPin.Select(p =>
            $"{p.id}:{p.length}:{p.firstPoint}:{p.lastPoint}:{p.totalPullData}:{p.sidePullData}:{string.Join(",", p.listConnectPoints.Select(c => c.pinIDBar))}"));

        var first = Describe(Generate(7, 12, 5));
        var again = Describe(Generate(7, 12, 5));
        var other = Describe(Generate(8, 12, 5));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// Asking for zero pins is also a failure, not a success with an empty level.
    /// </summary>
    [Theory]
    [InlineData(10, 2)] // no pin shorter than three fits, so the first step always backs out
    [InlineData(0, 4)]
    public void A_layout_that_cannot_finish_reports_failure_after_a_bounded_number_of_runs(int pins, int longest)
    {
        GlobalRandom.Seed(5);
        var level = new DataLevel { maxPinLength = longest };

        Assert.False(level.GenerateLevel(pins));

        // A failed generation must leave no half-built layout behind, neither placed pins nor
        // saved steps.
        Assert.Empty(level.listPin);
        Assert.Empty(level.saveStep);
        Assert.Contains(Log.Recent, line => line.Level == LogLevel.Error && line.Message.Contains("Pin level generation failed"));
    }

    [Fact]
    public void With_longest_four_a_new_pin_is_three_long_and_the_candidates_are_three_at_one_and_four_at_one_and_two()
    {
        GlobalRandom.Seed(9);
        var level = new DataLevel { maxPinLength = 4 };
        // Twenty draws, because one could hit the right length by chance. A new pin stays at 3
        // although the longest is 4, while FillPin below does offer pins of 4.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(3, level.CreatePin(-1).length));

        var start = new PinData { firstPoint = Vector3.Zero, lastPoint = new Vector3(0f, 0f, 1.5f), length = 3 };
        // FillPin is called here outside GenerateLevel, so the step of the start pin is put into
        // saveStep by hand.
        level.saveStep.Add(new RecursionData { currentPin = start });
        var candidates = level.FillPin(start);

        // The order is part of the check. The positions run from 1 to length - 2, so a pin of 3
        // has only position 1 and a pin of 4 has 1 and 2, and neither crosses at an end.
        Assert.Equal(new[] { (3, 1), (4, 1), (4, 2) }, candidates.Select(p => (p.length, p.pinPosition)));
        // A start pin facing its first side takes pins across it along x, each through its head.
        Assert.All(candidates, pin =>
        {
            Assert.Equal(0f, pin.firstPoint.Y);
            Assert.Equal(0f, pin.lastPoint.Y);
            Assert.Equal(0f, pin.firstPoint.Z);
            Assert.Equal(0f, pin.lastPoint.Z);
            // The absolute value accepts a pin pointing either way along x; length counts grid
            // steps, and scaleFactor turns them into world units.
            Assert.Equal(pin.length * DataLevel.scaleFactor, MathF.Abs(pin.lastPoint.X - pin.firstPoint.X));
            Assert.True(level.IsCollisionPin(pin, start), "the pin does not pass through its base's head");
        });
    }

    /// <summary>
    /// Each row holds the two ends of one pin, then the two ends of the other. The gap of 0.002
    /// must already count as a miss, so the margin of the collision test has to stay below that.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f, -1f, 0f, 0f, 1f, 0f, true)] // crossing at a point
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 1f, 0f, 0f, 1f, 2f, 0f, true)] // one ends on the other
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f, -1f, 0.5f, 0f, 1f, 0.5f, false)] // passes half a unit above
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f, -1f, 0.002f, 0f, 1f, 0.002f, false)] // misses by more than the margin
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 2f, -1f, 0f, 2f, 1f, 0f, false)] // would cross past its end
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 0f, 1f, 0f, 2f, 1f, 0f, false)] // parallel
    public void Pins_collide_only_where_their_segments_meet(float ax, float ay, float az, float bx, float by, float bz,
        float cx, float cy, float cz, float dx, float dy, float dz, bool collide)
    {
        var level = new DataLevel();
        var p = new PinData { firstPoint = new(ax, ay, az), lastPoint = new(bx, by, bz) };
        var q = new PinData { firstPoint = new(cx, cy, cz), lastPoint = new(dx, dy, dz) };

        // Both orders are checked, because the answer must not depend on which pin comes first.
        Assert.Equal(collide, level.IsCollisionPin(p, q));
        Assert.Equal(collide, level.IsCollisionPin(q, p));
    }

    /// <summary>
    /// The reach is cut down to a whole number and then raised to at least 2: 3.5 gives 3, while
    /// 0.5 and 1 both give 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 2)]
    [InlineData(3.5f, 3)]
    public void A_second_handle_pin_is_the_whole_length_of_its_reach_and_never_under_two(float reach, int length)
    {
        Assert.Equal(length, DataLevel.SecondHandleLength(new Vector3(0f, reach, 0f)));
    }
}
