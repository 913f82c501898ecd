/*
 * Checks the frame-time overlay by stepping a test runtime by hand and reading back the text
 * commands the overlay has recorded. The constructor builds one ShowFPS component, and each test
 * sets its state, advances some frames and looks at Texts. A shown line is a pair of commands, the
 * black outline first and the white text second, so index 1 is the readable text.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Devtools;

/// <summary>The frame-time overlay as the developer sees it at the top of the screen.</summary>
public sealed class ShowFPSTests : GameFixture
{
    private readonly ShowFPS m_Fps;

    public ShowFPSTests()
    {
        ShowFPS fps = null!;
        Build(() => fps = new SceneObject("fps").AddComponent<ShowFPS>());
        m_Fps = fps;
    }

    private List<OverlayCommand> Texts => Runtime.Overlay.Commands.Where(static c => c.Kind == OverlayCommandKind.Text).ToList();

    [Fact]
    public void A_frame_of_16_5_ms_reads_61_fps_in_white_over_a_black_outline_drawn_first_two_pixels_up_and_left()
    {
        // Starting the average at the length of the coming frame leaves no gap to close, so it
        // stays at 16.5 ms, and 1 / 0.0165 = 60.6 reads as 61.
        m_Fps.deltaTime = 0.0165f;
        Runtime.Step(0.0165f);

        var texts = Texts;
        Assert.Equal(2, texts.Count);
        Assert.All(texts, static t => Assert.Equal("16.5 ms (61 fps)", t.Text));
        Assert.Equal(Color.Black, texts[0].Color);
        Assert.Equal(Color.White, texts[1].Color);
        Assert.Equal(texts[1].Origin - new Vector2(2f, 2f), texts[0].Origin);
        Assert.Equal(2 * Vexa.Engine.Screen.Height / 100, texts[1].FontSize);
        Assert.Equal(0f, texts[1].Origin.X);
        Assert.All(texts, static t => Assert.True(t.Clip.YMax >= t.Rect.YMax, "the line shows whole"));
    }

    [Fact]
    public void The_frame_time_closes_a_tenth_of_its_gap_to_each_real_frame_whatever_the_time_scale()
    {
        // With game time stopped, only the real frame length can move the average: 0 + 0.02 / 10 =
        // 0.002, then 0.002 + 0.018 / 10 = 0.0038, which is 263 fps.
        Runtime.Time.TimeScale = 0f;
        Runtime.Step(0.02f);
        Assert.Equal(0.002f, m_Fps.deltaTime, 6);
        Runtime.Step(0.02f);
        Assert.Equal(0.0038f, m_Fps.deltaTime, 6);
        Assert.Equal("3.8 ms (263 fps)", Texts[1].Text);
    }

    [Fact]
    public void A_switched_off_overlay_paints_nothing()
    {
        m_Fps.SetShown(false);
        Frames(2);
        Assert.Empty(Texts);
        Assert.False(m_Fps.IsShown);
    }
}
