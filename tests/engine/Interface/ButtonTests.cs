/*
 * Drives a button with simulated pointer signals and checks its clicks and its looks. The
 * constructor builds an image with the button on it and a text label as its child, and counts
 * clicks through a listener. Tests send taps through the fixture's helpers, or push signals
 * themselves when the button must stay held across frames.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class ButtonTests : InterfaceFixture
{
    private readonly Button m_Button;
    private int m_Clicks;

    public ButtonTests()
    {
        var rect = Element(Canvas.Transform, "Play", new Vector2(540f, 400f), new Vector2(300f, 120f));
        With<Image>(rect);
        m_Button = With<Button>(rect);
        var label = Element(rect, "Label", new Vector2(150f, 60f), new Vector2(200f, 60f));
        With<Text>(label).Value = "Play";
        m_Button.OnClick.AddListener(() => m_Clicks++);
    }

    /// <summary>
    /// The button spans x 390 to 690 and y 340 to 460. The second row presses beside the label and
    /// releases over it, still one click; the last two have one end at y = 700, outside the button.
    /// </summary>
    public static TheoryData<Vector2, Vector2, int> Presses => new()
    {
        { new(540f, 400f), new(540f, 400f), 1 },
        { new(660f, 440f), new(600f, 380f), 1 },
        { new(540f, 400f), new(540f, 700f), 0 },
        { new(540f, 700f), new(540f, 400f), 0 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_click_needs_the_press_and_the_release_on_the_button(Vector2 down, Vector2 up, int clicks)
    {
        Press(down, up);
        Assert.Equal(clicks, m_Clicks);
    }

    [Fact]
    public void A_button_that_cannot_be_used_ignores_taps_and_looks_grey()
    {
        m_Button.Interactable = false;
        Tap(new Vector2(540f, 400f));
        Assert.Equal(0, m_Clicks);
        Assert.True(m_Button.GetComponent<Image>()!.Greyscale);

        m_Button.Interactable = true;
        // The group sits on the canvas, an ancestor, so the button must heed it even though its
        // own flag is on again.
        var group = Canvas.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        Tap(new Vector2(540f, 400f));
        Assert.Equal(0, m_Clicks);

        group.Interactable = true;
        Tap(new Vector2(540f, 400f));
        Assert.Equal(1, m_Clicks);
        Assert.False(m_Button.GetComponent<Image>()!.Greyscale);
    }

    [Fact]
    public void Holding_the_button_shrinks_and_darkens_it_and_letting_go_restores_it()
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, new Vector2(540f, 400f)));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, new Vector2(540f, 400f)));
        // Half a second with no release gives the press effect time to reach its full scale, which
        // is compared to three decimals.
        Runtime.RunFor(0.5f);
        Assert.Equal(Button.PressScale, m_Button.Transform.LocalScale.X, 3);
        Assert.True(m_Button.GetComponent<Image>()!.Tint.R < 1f);

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, new Vector2(540f, 400f)));
        // This step handles the release while the pointer is still over the button, so it counts
        // as a click before the pointer moves away.
        Runtime.Step(1f / 60f);
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, new Vector2(100f, 100f)));
        Runtime.RunFor(0.5f);
        Assert.Equal(1f, m_Button.Transform.LocalScale.X, 3);
        Assert.Equal(1, m_Clicks);
    }
}
