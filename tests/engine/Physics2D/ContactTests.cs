/*
 * Checks which colliders meet, what triggers report, how a body follows its transform, what
 * overlap queries find and how mass is derived. The bars, balls and floors come from Board2D,
 * which builds them in the current runtime's 2D world. Tests that need motion advance the runtime
 * until a condition holds or a time has passed; the query and mass tests ask without taking a
 * step.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;
using static Vexa.Tests.Engine.Physics2D.Board2D;

namespace Vexa.Tests.Engine.Physics2D;

public class ContactTests : EngineFixture
{
    private const int BarLayer1 = 8;
    private const int BarLayer2 = 9;

    /// <summary>
    /// The ways a bar and the floor can be related, each paired in the test data with whether the
    /// bar lands.
    /// </summary>
    public enum Rule
    {
        SameLayer,
        LayersApart,
        PairIgnored,
        PairIgnoredThenMet,
    }

    [Theory]
    [InlineData(Rule.SameLayer, true)]
    [InlineData(Rule.LayersApart, false)]
    [InlineData(Rule.PairIgnored, false)]
    [InlineData(Rule.PairIgnoredThenMet, true)]
    public void A_falling_bar_lands_only_on_what_its_layer_meets(Rule rule, bool lands)
    {
        var floor = Floor(new Vector2(0f, -2f), width: 10f, layer: BarLayer1);
        var bar = Bar("bar", new Vector2(0f, 2f), length: 2f, layer: rule == Rule.LayersApart ? BarLayer2 : BarLayer1);
        // Applies in every case, but matters only for LayersApart, the one case that puts the bar
        // on the second layer.
        World.IgnoreLayerCollision(BarLayer1, BarLayer2);
        if (rule is Rule.PairIgnored or Rule.PairIgnoredThenMet)
        {
            World.IgnoreCollision(floor, bar.GetComponent<BoxCollider2D>()!);
        }

        if (rule == Rule.PairIgnoredThenMet)
        {
            // Takes back the ignore set just before, so the pair must collide again.
            World.IgnoreCollision(floor, bar.GetComponent<BoxCollider2D>()!, ignore: false);
        }

        Runtime.RunFor(3f);

        if (lands)
        {
            // The floor's top is at -2 + 0.5 = -1.5 and the bar is 1 thick, so its centre rests at
            // -1.
            Assert.Equal(-1f, bar.Position.Y, 0.05f);
        }
        else
        {
            // Three seconds of nearly free fall cover about 40 units, so an unhindered bar is far
            // below -10.
            Assert.True(bar.Position.Y < -10f, $"passed through the floor, at {bar.Position.Y}");
        }
    }

    [Fact]
    public void A_trigger_tells_once_of_a_ball_falling_through_it_and_once_of_its_leaving()
    {
        var gate = Floor(new Vector2(0f, 0f), width: 3f);
        gate.IsTrigger = true;
        var ball = Ball("ball", new Vector2(0f, 3f));
        var seen = new List<string>();
        gate.TriggerEntered += c => seen.Add($"gate entered by {c.Name}");
        gate.TriggerExited += c => seen.Add($"gate left by {c.Name}");
        var ballCollider = ball.GetComponent<CircleCollider2D>()!;
        ballCollider.TriggerEntered += c => seen.Add($"ball entered {c.Name}");
        ballCollider.CollisionEntered += c => seen.Add($"ball hit {c.Name}");

        Assert.True(Runtime.RunUntil(() => ball.Position.Y < -3f, maxSeconds: 5f), "the ball falls through the trigger");
        // Keeps running after the ball has left, so that a repeated event would show up in the
        // list.
        Runtime.RunFor(1f);

        // The order counts too: the gate hears of the entry before the ball. No hit is listed, as
        // a trigger raises no collision, and the ball's exit is missing because nothing here
        // listens for it.
        Assert.Equal(["gate entered by ball", "ball entered floor", "gate left by ball"], seen);
    }

    [Fact]
    public void A_bar_moved_by_code_jumps_there_and_falls_again_from_the_new_place()
    {
        Floor(new Vector2(0f, -2f), width: 10f);
        var bar = Bar("bar", new Vector2(0f, 0f), length: 2f);
        Assert.True(Runtime.RunUntil(() => !bar.IsAwake, maxSeconds: 10f), "the bar comes to rest on the floor");
        Assert.Equal(-1f, bar.Transform.Position.Y, 0.05f);

        // The bar is asleep at this point, so the move has to wake it; otherwise it would hang at
        // y 4 and never fall.
        bar.Transform.Position = new Vector3(3f, 4f, 0.5f);
        Runtime.RunFrames(1);

        Assert.True(bar.Position.Y > 3.5f, $"jumped, not slid: {bar.Position}");
        Assert.Equal(3f, bar.Position.X, 0.01f);
        Assert.True(Runtime.RunUntil(() => bar.Position.Y < -0.9f && !bar.IsAwake, maxSeconds: 10f), "falls back to the floor");
        // Physics works in x and y only, so the z of 0.5 given by code must survive the fall.
        Assert.Equal(new Vector3(bar.Position, 0.5f), bar.Transform.Position);
    }

    [Fact]
    public void Point_and_circle_queries_find_only_the_colliders_on_the_asked_layers()
    {
        var left = Floor(new Vector2(-1f, 0f), width: 1f, layer: BarLayer1);
        var right = Floor(new Vector2(1f, 0f), width: 1f, layer: BarLayer2);
        var found = new List<Collider2D>();

        Assert.Equal(1, World.OverlapPoint(new Vector2(-1f, 0.2f), found));
        Assert.Same(left, found[0]);
        Assert.Equal(0, World.OverlapPoint(new Vector2(-1f, 0.2f), found, LayerMask.Of(BarLayer2)));
        Assert.Equal(0, World.OverlapPoint(new Vector2(0f, 0f), found));
        // The boxes' inner edges are 0.5 from the origin, so radius 0.6 touches both and 0.4
        // neither.
        Assert.Equal(2, World.OverlapCircle(Vector2.Zero, 0.6f, found));
        Assert.Equal(1, World.OverlapCircle(Vector2.Zero, 0.6f, found, LayerMask.Of(BarLayer2)));
        // The list held the left box earlier, so each query must replace its contents rather than
        // add to them.
        Assert.Same(right, found[0]);
        Assert.Equal(0, World.OverlapCircle(Vector2.Zero, 0.4f, found));

        var probe = Ball("probe", new Vector2(-0.6f, 0f)).GetComponent<CircleCollider2D>()!;
        // The probe spans x -0.9 to -0.3 and overlaps the left box, which ends at -0.5. A collider
        // doesn't find itself, so the count is 1.
        Assert.Equal(1, World.OverlapCollider(probe, found));
        Assert.Same(left, found[0]);
        Assert.Equal(0, World.OverlapCollider(left, found, LayerMask.Of(BarLayer2)));
    }

    [Fact]
    public void A_body_weighs_what_its_colliders_density_and_area_make()
    {
        var bar = Bar("bar", Vector2.Zero, length: 3f);
        bar.GetComponent<BoxCollider2D>()!.Density = 2f;

        // Density 2 times an area of 3 * 1 gives mass 6, and the inertia of a box is 6 * (9 + 1) /
        // 12 = 5.
        Assert.Equal(6f, bar.Mass, 1e-4f);
        Assert.Equal(6f * ((3f * 3f) + 1f) / 12f, bar.Inertia, 1e-3f);
    }
}
