/*
 * Drives behaviours through creation, activation, frames and destruction and checks which
 * callbacks arrive and in what order. Small private behaviours do the observing: one records its
 * calls, one throws, one counts and one runs an action when it wakes. The tests advance the
 * runtime by single steps where frames matter, and otherwise check the effect of a change straight
 * away.
 */
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine;

public class LifecycleTests : EngineFixture
{
    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();

        protected internal override void Awake() => Calls.Add("awake");

        protected internal override void OnEnable() => Calls.Add("enable");

        protected internal override void Start() => Calls.Add("start");

        protected internal override void Update() => Calls.Add("update");

        protected internal override void LateUpdate() => Calls.Add("late");

        protected internal override void OnDisable() => Calls.Add("disable");

        protected internal override void OnDestroy() => Calls.Add("destroy");
    }

    private sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_behaviour_lives_through_awake_start_frames_and_destruction_in_order()
    {
        var obj = new SceneObject("thing");
        var r = obj.AddComponent<Recorder>();
        Runtime.Step(1 / 60f);
        obj.SetActive(false);
        // The object is inactive for this step, so it adds nothing to the list.
        Runtime.Step(1 / 60f);
        obj.SetActive(true);
        // Destruction waits for the step: the list shows one more update and late update before
        // disable and destroy. Start does not come again after the object is switched back on.
        SceneObject.Destroy(obj);
        Runtime.Step(1 / 60f);

        Assert.Equal(
            new[] { "awake", "enable", "start", "update", "late", "disable", "enable", "update", "late", "disable", "destroy" },
            r.Calls);
        Assert.True(obj.IsDestroyed);
        Assert.Empty(Runtime.Scenes.Active.Roots);
    }

    [Fact]
    public void A_batch_builds_the_whole_tree_before_anyone_wakes()
    {
        var seen = new List<int>();
        // Awake is held back until the batch is disposed at the end of the using block.
        using (Runtime.Lifecycle.Batch())
        {
            var a = new SceneObject("a");
            a.AddComponent(new Probe(() => seen.Add(Runtime.Scenes.FindAll<Probe>(includeInactive: true).Count)));
            var b = new SceneObject("b", a.Transform);
            b.AddComponent(new Probe(() => seen.Add(Runtime.Scenes.FindAll<Probe>(includeInactive: true).Count)));
        }

        // Both probes count two, themselves included. Had the first woken before the second was
        // added, it would have seen one.
        Assert.Equal(new[] { 2, 2 }, seen);
    }

    [Fact]
    public void A_failing_behaviour_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("bad").AddComponent<Thrower>();
        var good = new SceneObject("good").AddComponent<Recorder>();
        Runtime.Step(1 / 60f);

        Assert.Contains("update", good.Calls);
        // The exception ends up as one logged error and does not leave Step, so the other
        // behaviour still gets its update.
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void Inherited_activation_follows_the_parent()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var r = child.AddComponent<Recorder>();
        parent.SetActive(false);

        // The child's own switch stays on; it is inactive only through its parent, yet its
        // behaviour is still told to disable.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(r.IsActiveAndEnabled);
        Assert.Equal("disable", r.Calls[^1]);
    }

    [Fact]
    public void Switching_a_tree_on_and_off_in_play_allocates_nothing_once_warm()
    {
        var root = new SceneObject("arrow");
        var counter = root.AddComponent<Counter>();
        new SceneObject("head", root.Transform).AddComponent<Counter>();
        new SceneObject("tail", root.Transform);

        void Blink()
        {
            root.SetActive(false);
            root.SetActive(true);
            foreach (var child in root.Transform.Children)
            {
                // Flips the children, so one call switches them off and the next switches them on.
                // The two measured calls thus cover both directions.
                child.SceneObject.SetActive(!child.SceneObject.ActiveSelf);
            }
        }

        // The first call is left out of the measurement because it may allocate for things that
        // are set up once.
        Blink();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Blink();
        Blink();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three calls in all disable and enable the root three times. The one enable subtracted is
        // from when the component was added.
        Assert.Equal((3, 3), (counter.Disables, counter.Enables - 1));
    }

    private sealed class Counter : Behaviour
    {
        public int Enables { get; private set; }

        public int Disables { get; private set; }

        protected internal override void OnEnable() => Enables++;

        protected internal override void OnDisable() => Disables++;
    }

    private sealed class Probe(Action onAwake) : Behaviour
    {
        protected internal override void Awake() => onAwake();
    }
}
