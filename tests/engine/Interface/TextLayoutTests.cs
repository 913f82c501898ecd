/*
 * Checks how text is broken into lines, sized, aligned and split into styled or sprite runs. The
 * layout tests share one text of size 40 in a 300 by 200 rectangle, change its properties and ask
 * for the layout again. Widths come from fixed factors per character, so expected numbers can be
 * worked out by hand. The tag test calls the parser directly and needs no layout.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

/// <summary>Text layout with the deterministic stand-in metrics: a capital is 0.68 of the size, a letter 0.58, a space 0.26.</summary>
public sealed class TextLayoutTests : InterfaceFixture
{
    private readonly Text m_Text;

    public TextLayoutTests()
    {
        m_Text = With<Text>(Element(Canvas.Transform, "Text", new Vector2(540f, 960f), new Vector2(300f, 200f)));
        m_Text.FontSize = 40f;
    }

    [Fact]
    public void Words_wrap_at_spaces_to_stay_inside_the_width()
    {
        // "Bring water" is 40 * (0.68 + 4 * 0.58 + 0.26 + 5 * 0.58) = 246.4 wide; adding " to" overflows 300.
        m_Text.Value = "Bring water to every tree";
        var layout = m_Text.GetLayout();

        Assert.Equal(2, layout.LineCount);
        // The space at the break is in neither run. The second line is 40 * 6.9 = 276 wide, so it
        // fits without another break.
        Assert.Equal(["Bring water", "to every tree"], layout.Runs.Select(r => r.Text));
        Assert.True(layout.Runs.All(r => r.Origin.X >= -150f - 0.01f && r.Origin.X + r.Width <= 150.01f));

        m_Text.Wrap = false;
        Assert.Equal(1, m_Text.GetLayout().LineCount);
    }

    [Fact]
    public void Auto_size_shrinks_until_the_text_fits_and_never_below_the_minimum()
    {
        m_Text.RectTransform.SizeDelta = new Vector2(300f, 60f);
        m_Text.Value = "Bring water to every tree";
        m_Text.AutoSize = true;
        m_Text.MinFontSize = 10f;

        var layout = m_Text.GetLayout();
        Assert.True(layout.Fits);
        Assert.True(layout.FontSize < 40f);
        // Laying the text out one unit larger must fail, so the chosen size has to be within one
        // unit of the largest that fits.
        Assert.False(TextLayout.LayoutAt(m_Text, m_Text.RectTransform.Rect, layout.FontSize + 1f, FallbackFontMetrics.Instance, null).Fits);

        // On one line at size 30 the text would be 30 * 13.32 = 399.6 wide, so it must wrap, and
        // the wrapped block is taller than 60. The minimum wins over fitting: the size stays at 30
        // and Fits turns false.
        m_Text.MinFontSize = 30f;
        Assert.Equal(30f, m_Text.GetLayout().FontSize);
        Assert.False(m_Text.GetLayout().Fits);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, -150f, 100f)]
    [InlineData(TextAlignment.MiddleCenter, 0f, 0f)]
    [InlineData(TextAlignment.LowerRight, 150f, -100f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAlignment alignment, float x, float y)
    {
        m_Text.Value = "Hi";
        m_Text.Alignment = alignment;
        var run = Assert.Single(m_Text.GetLayout().Runs);
        var lineHeight = 40f * FallbackFontMetrics.Instance.LineHeight;
        // The run's origin lies on the baseline, so the top of the line is one ascent above it and
        // the centre half a line height below that top.
        var centre = new Vector2(run.Origin.X + run.Width * 0.5f, run.Origin.Y + 40f * FallbackFontMetrics.Instance.Ascent - lineHeight * 0.5f);
        // The sign moves the block inward from an edge, and is 0 for the middle. "Hi" is 40 * 1.26
        // = 50.4 wide, so UpperLeft puts its centre at x = -150 + 25.2 = -124.8.
        var expected = new Vector2(x - MathF.Sign(x) * run.Width * 0.5f, y - MathF.Sign(y) * lineHeight * 0.5f);
        Assert.Equal(expected, centre, new VectorTolerance(0.01f));
    }

    [Fact]
    public void Rich_tags_colour_size_and_embolden_their_runs_and_unknown_tags_stay_text()
    {
        var pieces = RichTags.Parse("Get <color=#FF0000>x5</color> <size=50%>now</size> <b>Bold</b> <i>as is</i>", true, 40f);

        Assert.Contains(pieces, p => p.Text == "x5" && p.Color == Color.FromHex("#FF0000"));
        Assert.Contains(pieces, p => p.Text == "now" && p.SizeFactor == 0.5f);
        Assert.Contains(pieces, p => p.Text == "Bold" && p.Bold);
        // Looks for a part of the piece, as the unknown tag may share it with the plain text
        // around it.
        Assert.Contains(pieces, p => p.Text.Contains("<i>as is</i>"));
        Assert.Equal("Get x5 now Bold <i>as is</i>", RichTags.Strip("Get <color=#FF0000>x5</color> <size=50%>now</size> <b>Bold</b> <i>as is</i>"));
    }

    [Theory]
    [InlineData("40 <sprite name=\"coin\">")]
    [InlineData("40 <sprite=\"coin\" index=0>")]
    public void An_inline_sprite_takes_its_place_in_the_line(string value)
    {
        var coin = Sprite.FromSvg("coin", "<svg/>", new Vector2(64f, 64f));
        // The tags refer to the sprite by this name, so it is registered before the text is laid
        // out.
        InlineSprites.Of(Runtime).Set("coin", coin);
        m_Text.Value = value;

        var runs = m_Text.GetLayout().Runs;
        Assert.Equal(2, runs.Count);
        Assert.Same(coin, runs[1].Sprite);
        // The sprite is square, so its width equals its height, which is the font size times
        // SpriteHeight.
        Assert.Equal(40f * TextLayout.SpriteHeight, runs[1].Width, 3);
        Assert.Equal(runs[0].Origin.X + runs[0].Width, runs[1].Origin.X, 3);
    }

    [Fact]
    public void A_line_break_starts_a_new_line_and_the_preferred_size_follows_the_longest()
    {
        m_Text.Value = "LEVEL\n12";
        Assert.Equal(2, m_Text.GetLayout().LineCount);
        var preferred = m_Text.PreferredSize;
        // LEVEL is five capitals and so 136 wide, longer than the two digits below it; the
        // rectangle's width of 300 plays no part.
        Assert.Equal(40f * 0.68f * 5f, preferred.X, 2);
        Assert.Equal(2f * 40f * FallbackFontMetrics.Instance.LineHeight, preferred.Y, 2);
    }
}
