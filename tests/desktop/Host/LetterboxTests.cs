/*
 * Pins the arithmetic that fits a 1080 by 1920 logical screen into a window with one scale for
 * both axes and the spare space split evenly.
 */
using System.Numerics;
using Vexa.Desktop.Host;

namespace Vexa.Tests.Desktop.Host;

/// <summary>The logical screen fitted into windows of several shapes.</summary>
public sealed class LetterboxTests
{
    /// <summary>
    /// For 1080 by 960 the scale is min(1080/1080, 960/1920) = 0.5, so the picture is 540 wide and
    /// (1080 - 540) / 2 = 270 is left on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)]
    [InlineData(1080, 960, 0.5f, 270, 0)]
    [InlineData(540, 1200, 0.5f, 0, 120)]
    [InlineData(1080, 1920, 1f, 0, 0)]
    public void The_logical_screen_fits_the_window_centred_between_bars(float width, float height, float scale, float left, float top)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(left, top), box.Offset);
    }

    [Fact]
    public void A_window_point_becomes_a_logical_point_with_y_up()
    {
        var box = Letterbox.Fit(1080, 960);

        Assert.Equal(new Vector2(0, 1920), box.ToLogical(new Vector2(270, 0)));
        Assert.Equal(new Vector2(540, 960), box.ToLogical(new Vector2(540, 480)));
        Assert.Equal(new Vector2(1080, 0), box.ToLogical(new Vector2(810, 960)));
    }

    /// <summary>
    /// The picture runs from x = 270 up to 810: the left edge belongs to it and the right edge does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(269, 480, false)]
    [InlineData(270, 480, true)]
    [InlineData(809, 480, true)]
    [InlineData(810, 480, false)]
    public void A_point_in_the_bars_is_outside_the_screen(float x, float y, bool inside)
    {
        Assert.Equal(inside, Letterbox.Fit(1080, 960).Contains(new Vector2(x, y)));
    }
}
