/*
 * Runs the 2D simulation on bars held by hinges and checks where they come to rest. The bars and
 * bolts come from the Board2D helpers, and the tests then advance time by a fixed span or until a
 * condition holds. Expected positions follow from the geometry of bar and bolt, with small
 * tolerances for the solver.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;
using static Vexa.Tests.Engine.Physics2D.Board2D;

namespace Vexa.Tests.Engine.Physics2D;

public class HingeTests : EngineFixture
{
    [Fact]
    public void A_bar_on_one_bolt_swings_down_and_settles_without_drifting()
    {
        var bar = Bar("bar", new Vector2(0f, 0f), length: 4f);
        // The bolt sits at (-1.5, 0), 1.5 from the bar's centre. Hanging straight down therefore
        // puts the centre at (-1.5, -1.5) with a rotation of -90.
        var hinge = Pin(bar, along: -1.5f);
        bar.AngularDamping = HangingDamping(bar, reach: 1.5f);

        Runtime.RunFrames(1);
        Assert.True(hinge.IsConnected);
        Assert.True(Runtime.RunUntil(() => bar.Position.Y < -1f, maxSeconds: 2f), "the free end swings down");

        Runtime.RunFor(10f);
        var settled = bar.Position;
        var turn = bar.Rotation;
        Assert.Equal(-1.5f, settled.X, 0.02f);
        Assert.Equal(-1.5f, settled.Y, 0.02f);
        Assert.Equal(-90f, turn, 1f);

        Runtime.RunFor(10f);
        Assert.True(Vector2.Distance(settled, bar.Position) < 1e-3f, $"drifted from {settled} to {bar.Position}");
        Assert.Equal(turn, bar.Rotation, 0.05f);
        // The body's position must also have reached the transform, with z left at 0.
        Assert.Equal(new Vector3(bar.Position, 0f), bar.Transform.Position);
    }

    [Fact]
    public void A_bar_on_two_bolts_holds_still()
    {
        var bar = Bar("bar", new Vector2(1f, 2f), length: 4f, angle: 30f);
        Pin(bar, along: -1.5f);
        Pin(bar, along: 1.5f);

        Runtime.RunFor(10f);

        Assert.True(Vector2.Distance(new Vector2(1f, 2f), bar.Position) < 1e-2f, $"moved to {bar.Position}");
        Assert.Equal(30f, bar.Rotation, 0.5f);
    }

    [Fact]
    public void A_freed_bar_falls_and_knocks_the_bar_below_it()
    {
        var below = Bar("below", new Vector2(0f, -3f), length: 4f);
        Pin(below, along: 0f);
        // This bar spans x 0.5 to 2.5 and the one below spans -2 to 2, so the blow lands right of
        // the lower bolt and turns that bar clockwise, towards negative angles.
        var above = Bar("above", new Vector2(1.5f, 0f), length: 2f);
        var bolt = Pin(above, along: 0f);
        var knocked = new List<Collider2D>();
        above.GetComponent<BoxCollider2D>()!.CollisionEntered += knocked.Add;

        Runtime.RunFor(1f);
        Assert.Equal(0f, below.Rotation, 0.1f);

        // Disabling the hinge is what frees the bar; until then the lower bar must stay level.
        bolt.Enabled = false;
        Assert.True(Runtime.RunUntil(() => knocked.Count > 0, maxSeconds: 3f), "the falling bar meets the one below");
        Assert.Same(below.GetComponent<BoxCollider2D>(), knocked[0]);
        Assert.True(Runtime.RunUntil(() => below.Rotation < -10f, maxSeconds: 3f), $"the bar below turns under the blow, at {below.Rotation}");
        Assert.True(Runtime.RunUntil(() => above.Position.Y < -20f, maxSeconds: 10f), "the freed bar falls away");
    }
}
