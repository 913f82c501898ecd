/*
 * Runs waiting routines and queued pointer input through a live Runtime and checks what has
 * happened after a known number of frames. The routine tests start an After iterator on an empty
 * Host, then change the time scale or the active flag before more time passes. The input tests
 * push signals first and step afterwards, because the pressed, released and position state they
 * read is the state of the latest step.
 */
using System.Collections;
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine;

public class RoutineAndInputTests : EngineFixture
{
    private sealed class Host : Behaviour
    {
    }

    private sealed class Clicker : Behaviour, IPointerClickHandler
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent e) => Clicks++;
    }

    private sealed class EverythingPicker(SceneObject target) : IPicker
    {
        public SceneObject? Pick(Vector2 screenPoint) => target;
    }

    [Fact]
    public void A_scaled_wait_stands_still_while_time_is_stopped_and_a_real_wait_does_not()
    {
        var host = new SceneObject("host").AddComponent<Host>();
        var scaled = false;
        var real = false;
        // Both waits last 0.5 s and the first run lasts 1 s, so the clock a wait follows is what
        // tells the two flags apart.
        host.StartRoutine(After(new WaitForSeconds(0.5f), () => scaled = true));
        host.StartRoutine(After(new WaitForSecondsRealtime(0.5f), () => real = true));
        Runtime.Time.TimeScale = 0f;
        Runtime.RunFor(1f);

        Assert.True(real);
        Assert.False(scaled);
        Runtime.Time.TimeScale = 1f;
        // 0.6 s rather than 0.5 s leaves a margin for frames that do not add up exactly.
        Runtime.RunFor(0.6f);
        Assert.True(scaled);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_switched_off()
    {
        var host = new SceneObject("host").AddComponent<Host>();
        var ran = false;
        var routine = host.StartRoutine(After(new WaitForSeconds(0.1f), () => ran = true));
        host.SceneObject.SetActive(false);
        // Switching back on matters: a routine that was merely paused would resume here and set
        // the flag during the run.
        host.SceneObject.SetActive(true);
        Runtime.RunFor(0.5f);

        Assert.False(ran);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_still_clicks()
    {
        var button = new SceneObject("button").AddComponent<Clicker>();
        Runtime.Pointer.InterfacePicker = new EverythingPicker(button.SceneObject);
        for (var i = 0; i < 20; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, new Vector2(10, 10)));
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, new Vector2(10, 10)));
            Runtime.Step(1 / 60f);
        }

        // Press and release take successive steps, as the release test below shows, so 20 pairs
        // can need 40 steps. The loop supplies 20 and these 25 drain the rest.
        Runtime.RunFrames(25);
        Assert.Equal(20, button.Clicks);
    }

    [Fact]
    public void A_release_is_seen_where_it_happened_even_with_a_move_queued_behind_it()
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, new Vector2(10, 10)));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, new Vector2(12, 10)));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, new Vector2(500, 500)));
        // Three signals are queued, and three steps report them one by one: press, release at (12,
        // 10), then the move.
        Runtime.Step(1 / 60f);
        Assert.True(Runtime.Input.PointerPressedThisFrame);
        Runtime.Step(1 / 60f);

        Assert.True(Runtime.Input.PointerReleasedThisFrame);
        Assert.Equal(new Vector2(12, 10), Runtime.Input.PointerPosition);
        Runtime.Step(1 / 60f);
        Assert.Equal(new Vector2(500, 500), Runtime.Input.PointerPosition);
    }

    private static IEnumerator After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
