/*
 * Pins the easing curves down in three ways: end points and bounds for every enum value, known
 * values for a chosen set, and a minimum overshoot for the elastic and back curves. Each test
 * calls Easing.Evaluate directly, so no engine fixture or clock is needed.
 */
using Vexa.Engine;

namespace Vexa.Tests.Engine.Tweening;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reading the enum itself means a newly added ease is tested without touching this list.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1_and_stays_finite(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Samples 0.01 to 0.99; the bounds are wider than 0 to 1 because back and elastic curves
        // leave that range.
        for (var i = 1; i < 100; i++)
        {
            var v = Easing.Evaluate(ease, i / 100f);
            Assert.True(float.IsFinite(v) && v > -0.5f && v < 1.5f, $"{ease} at {i / 100f} gave {v}");
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    public void Named_eases_pass_through_their_known_midpoints(Ease ease, float t, float expected)
    {
        // Four decimals suit the expected values that are rounded to five. InBounce mirrors
        // OutBounce: 1 - 0.765625 = 0.234375.
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
    }

    [Fact]
    public void The_overshooting_eases_go_past_the_end_before_settling()
    {
        var peakElastic = 0f;
        var peakBack = 0f;
        for (var i = 1; i < 100; i++)
        {
            peakElastic = MathF.Max(peakElastic, Easing.Evaluate(Ease.OutElastic, i / 100f));
            peakBack = MathF.Max(peakBack, Easing.Evaluate(Ease.OutBack, i / 100f));
        }

        Assert.True(peakElastic > 1.1f);
        Assert.True(peakBack > 1.05f);
    }
}
