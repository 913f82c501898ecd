/*
 * Checks the overlay's immediate controls: buttons, text fields, scroll views and windows, and how
 * they share pointer and keyboard with the scene. Each test gives the painter a delegate that
 * draws the controls on every OnGUI call and stores what they return in captured locals. A step
 * after setting the delegate paints the controls before any input arrives. Control rectangles
 * count y from the top and pointer positions from the bottom, so pointer input goes through At.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Engine.Interface;

namespace Vexa.Tests.Engine.Overlay;

public sealed class OverlayTests : InterfaceFixture
{
    private readonly Painter m_Painter;

    public OverlayTests()
    {
        m_Painter = new SceneObject("Overlay").AddComponent<Painter>();
        Runtime.Step(1f / 60f);
    }

    /// <summary>A point given in overlay space (from the top left), as the pointer reports it (from the bottom left).</summary>
    private static Vector2 At(float x, float y) => new(x, Vexa.Engine.Screen.Height - y);

    [Fact]
    public void A_button_answers_a_press_and_release_over_it_and_keeps_the_press_from_the_scene_beneath()
    {
        var sceneClicks = 0;
        var rect = Element(Canvas.Transform, "Beneath", At(300f, 300f), new Vector2(400f, 200f));
        With<Image>(rect);
        var beneath = With<Button>(rect);
        beneath.OnClick.AddListener(() => sceneClicks++);
        var clicks = 0;
        m_Painter.Draw = () => clicks += Gui.Button(new Rect(100f, 250f, 400f, 100f), "Press") ? 1 : 0;
        Runtime.Step(1f / 60f);

        // The button spans x 100 to 500. The tap begins and ends on it; the next two gestures have
        // one end at x 700, outside, so one click is counted in all.
        Tap(At(300f, 300f));
        Press(At(700f, 300f), At(300f, 300f));
        Press(At(300f, 300f), At(700f, 300f));

        Assert.Equal(1, clicks);
        Assert.Equal(0, sceneClicks);

        // With nothing painted, the same tap reaches the scene button, which shows that the
        // overlay was what held it back before.
        m_Painter.Draw = null;
        Runtime.Step(1f / 60f);
        Tap(At(300f, 300f));
        Assert.Equal(1, sceneClicks);
    }

    [Fact]
    public void A_field_takes_the_keyboard_on_a_press_and_keys_are_no_commands_while_it_has_it()
    {
        var text = "";
        // The current text goes in and the edited text comes back, so the result must be stored or
        // the edit is lost.
        m_Painter.Draw = () => text = Gui.TextField(new Rect(100f, 100f, 600f, 100f), text);
        Runtime.Step(1f / 60f);

        Type("ab");
        Assert.Equal("", text);

        Tap(At(200f, 150f));
        Type("12 3");
        Key(Vexa.Engine.Key.Backspace);
        Assert.Equal("12 ", text);
        // A key push carries no character, so the text gains no second space. The raw key state
        // still reports the press, while the command query hides it during the edit.
        Runtime.Input.PushKey(Vexa.Engine.Key.Space, true);
        Runtime.Step(1f / 60f);
        Assert.True(Runtime.Input.GetKeyDown(Vexa.Engine.Key.Space));
        Assert.False(Runtime.Input.GetCommandDown(Vexa.Engine.Key.Space));
        // Released here so that the push after the edit counts as a new press.
        Runtime.Input.PushKey(Vexa.Engine.Key.Space, false);

        Tap(At(900f, 900f));
        Type("x");
        Assert.Equal("12 ", text);
        Runtime.Input.PushKey(Vexa.Engine.Key.Space, true);
        Runtime.Step(1f / 60f);
        Assert.True(Runtime.Input.GetCommandDown(Vexa.Engine.Key.Space));
    }

    [Fact]
    public void A_field_that_is_no_longer_drawn_gives_the_keyboard_back()
    {
        var text = "";
        m_Painter.Draw = () => text = Gui.TextField(new Rect(100f, 100f, 600f, 100f), text);
        Runtime.Step(1f / 60f);
        Tap(At(200f, 150f));
        Assert.NotNull(Runtime.Input.TextFocus);

        m_Painter.Draw = null;
        // No click or key ends this edit; going undrawn for two frames is enough, so a vanished
        // field can't hold on to the keyboard.
        Runtime.RunFrames(2);
        Assert.Null(Runtime.Input.TextFocus);
    }

    [Fact]
    public void A_scroll_view_moves_by_wheel_drag_and_thumb_and_a_drag_clicks_nothing()
    {
        var scroll = Vector2.Zero;
        var clicks = 0;
        var view = new Rect(0f, 200f, 1080f, 1000f);
        m_Painter.Draw = () =>
        {
            // The view covers y 200 to 1200 and its content is 3000 high, so the offset can reach
            // at most 3000 - 1000 = 2000.
            scroll = Gui.BeginScrollView(view, scroll, new Rect(0f, 0f, 1000f, 3000f), barWidth: 54f);
            for (var i = 0; i < 30; i++)
            {
                clicks += Gui.Button(new Rect(100f, i * 100f, 600f, 90f), $"Row {i}") ? 1 : 0;
            }

            Gui.EndScrollView();
        };
        Runtime.Step(1f / 60f);

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, At(400f, 600f)));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, At(400f, 600f), -2f));
        Runtime.Step(1f / 60f);
        Assert.Equal(2f * Gui.WheelStep, scroll.Y);

        // Dragging the content up by 300 adds 300 to the offset. The drag runs along x 400, within
        // the rows' 100 to 700, yet must press none of them.
        Drag(At(400f, 900f), At(400f, 600f), steps: 10);
        Assert.Equal(2f * Gui.WheelStep + 300f, scroll.Y, 1f);
        Assert.Equal(0, clicks);

        // x 1060 is on the 54 wide bar at the right, which starts at 1026. The drag ends far below
        // the view, so the offset stops at its maximum.
        Drag(At(1060f, 220f), At(1060f, 1900f), steps: 10);
        Assert.Equal(2000f, scroll.Y);

        // At offset 2000 this point is at 1150 - 200 + 2000 = 2950 in the content, inside row 29,
        // which spans 2900 to 2990.
        Tap(At(400f, 1150f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_keeps_presses_from_the_controls_painted_beneath_it()
    {
        var under = 0;
        var inside = 0;
        m_Painter.Draw = () =>
        {
            under += Gui.Button(new Rect(100f, 100f, 600f, 100f), "Under") ? 1 : 0;
            Gui.BeginWindow(new Rect(50f, 50f, 400f, 400f));
            inside += Gui.Button(new Rect(60f, 300f, 300f, 100f), "Inside") ? 1 : 0;
            Gui.EndWindow();
        };
        Runtime.Step(1f / 60f);

        // The first tap is over both the button and the window, and the window takes it. The
        // second, at x 600, is past the window's right edge at 450 and reaches the button; the
        // third hits the control inside.
        Tap(At(200f, 150f));
        Tap(At(600f, 150f));
        Tap(At(200f, 350f));

        Assert.Equal(1, under);
        Assert.Equal(1, inside);
        var layers = Runtime.Overlay.Commands.Select(c => c.Layer).ToList();
        Assert.Contains(1, layers);
    }

    private void Type(string text)
    {
        foreach (var c in text)
        {
            Runtime.Input.PushText(c);
        }

        Runtime.Step(1f / 60f);
    }

    private void Key(Vexa.Engine.Key key)
    {
        Runtime.Input.PushKey(key, true);
        Runtime.Step(1f / 60f);
        Runtime.Input.PushKey(key, false);
        Runtime.Step(1f / 60f);
    }

    /// <summary>Paints whatever the test asks for in its overlay call.</summary>
    private sealed class Painter : Behaviour
    {
        /// <summary>
        /// Null paints nothing, which is how tests take their controls away.
        /// </summary>
        public Action? Draw { get; set; }

        protected internal override void OnGUI() => Draw?.Invoke();
    }
}
