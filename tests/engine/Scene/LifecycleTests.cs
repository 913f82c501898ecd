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
        Runtime.Step(1 / 60f);
        obj.SetActive(true);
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
        using (Runtime.Lifecycle.Batch())
        {
            var a = new SceneObject("a");
            a.AddComponent(new Probe(() => seen.Add(Runtime.Scenes.FindAll<Probe>(includeInactive: true).Count)));
            var b = new SceneObject("b", a.Transform);
            b.AddComponent(new Probe(() => seen.Add(Runtime.Scenes.FindAll<Probe>(includeInactive: true).Count)));
        }

        Assert.Equal(new[] { 2, 2 }, seen);
    }

    [Fact]
    public void A_failing_behaviour_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("bad").AddComponent<Thrower>();
        var good = new SceneObject("good").AddComponent<Recorder>();
        Runtime.Step(1 / 60f);

        Assert.Contains("update", good.Calls);
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void Inherited_activation_follows_the_parent()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform);
        var r = child.AddComponent<Recorder>();
        parent.SetActive(false);

        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.False(r.IsActiveAndEnabled);
        Assert.Equal("disable", r.Calls[^1]);
    }

    private sealed class Probe(Action onAwake) : Behaviour
    {
        protected internal override void Awake() => onAwake();
    }
}
