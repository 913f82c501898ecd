/*
 * Checks the geometry of transforms and the lifetime of scene objects. The transform tests compare
 * positions within a small tolerance, since rotations and scales go through float arithmetic. The
 * lifetime tests load a scene or recycle a pooled object, then look at identity, counters and
 * lists to tell a survivor from a replacement.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine;

public class TransformAndSceneTests : EngineFixture
{
    private sealed class Marker : Behaviour
    {
        public int Destroyed { get; private set; }

        /// <summary>
        /// Counting instead of setting a flag lets a test notice an object that is destroyed twice.
        /// </summary>
        protected internal override void OnDestroy() => Destroyed++;
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(-20f, 200f, 10f)]
    [InlineData(90f, 10f, 0f)]
    public void Euler_angles_rebuild_the_same_rotation(float x, float y, float z)
    {
        var q = Euler.ToRotation(x, y, z);
        var back = Euler.ToRotation(Euler.ToAngles(q));
        // The rotations are compared by where they carry a point, because q and -q are the same
        // turn and several angle triples can describe one rotation, notably at x = 90.
        var probe = new Vector3(0.3f, -0.7f, 1.1f);

        Assert.True(Vector3.Distance(Vector3.Transform(probe, q), Vector3.Transform(probe, back)) < 1e-3f);
    }

    [Fact]
    public void A_quarter_turn_about_y_is_clockwise_from_above()
    {
        var t = new SceneObject("tile").Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);

        // At rest Forward is +Z; a positive quarter turn about Y carries it to +X.
        Assert.True(Vector3.Distance(new Vector3(1, 0, 0), t.Forward) < 1e-5f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_when_asked()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(4, 2, 0);
        child.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(4, 2, 0), child.Position) < 1e-4f);
        // The local position is the world offset divided by the parent's scale: (4 - 10) / 2 = -3
        // and 2 / 2 = 1.
        Assert.True(Vector3.Distance(new Vector3(-3, 1, 0), child.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void A_scene_load_replaces_everything_but_what_is_kept()
    {
        var kept = new SceneObject("kept");
        SceneObject.DontDestroyOnLoad(kept);
        var gone = new SceneObject("gone").AddComponent<Marker>();
        Runtime.Scenes.Register("next", _ => new SceneObject("fresh"));
        Runtime.Scenes.Load("next");
        // The result of the load is inspected after a step, so the swap may wait for the frame.
        Runtime.Step(1 / 60f);

        Assert.Equal(1, gone.Destroyed);
        Assert.False(kept.IsDestroyed);
        Assert.Equal(new[] { "fresh" }, Runtime.Scenes.Active.Roots.Select(r => r.Name));
        // FindAll also reaches the kept object and lists it first, although it is not among the
        // active scene's roots above.
        Assert.Equal(new[] { "kept", "fresh" }, Runtime.Scenes.FindAll<Transform>().Select(t => t.Name));
    }

    [Fact]
    public void A_pooled_instance_comes_back_reset_and_active()
    {
        var built = 0;
        var template = new Template("coin", parent =>
        {
            built++;
            return new SceneObject("coin", parent);
        });
        var pool = TemplatePool.Current;
        var first = pool.Take(template);
        // Moves the instance off zero so that the reset is visible when it is taken again.
        first.Transform.LocalPosition = new Vector3(5, 5, 5);
        pool.Give(first);
        var holder = new SceneObject("holder").Transform;
        var second = pool.Take(template, holder);

        Assert.Same(first, second);
        Assert.Equal(1, built);
        Assert.True(second.ActiveSelf);
        Assert.Equal(Vector3.Zero, second.Transform.LocalPosition);
        Assert.Same(holder, second.Transform.Parent);
    }
}
