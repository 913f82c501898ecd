/*
 * Plays the same physics board twice and demands identical results down to the last bit. Each play
 * has its own runtime, builds the bars and pins, applies the same moves at the same steps and
 * records every bar's position and rotation.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;
using static Vexa.Tests.Engine.Physics2D.Board2D;

namespace Vexa.Tests.Engine.Physics2D;

public class DeterminismTests : EngineFixture
{
    [Fact]
    public void Two_runs_of_the_same_board_and_moves_end_bit_for_bit_alike()
    {
        // The board helpers build in the current runtime, so the fixture's own is closed before
        // the plays create theirs.
        Runtime.Dispose();

        var first = PlayBoard();
        var second = PlayBoard();

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
    }

    /// <summary>A board of bars on pins, freed one by one with a jump between, traced as raw bits every step.</summary>
    private static List<int> PlayBoard()
    {
        using var runtime = new Runtime();
        Floor(new Vector2(0f, -8f), width: 20f);
        var bars = new List<Rigidbody2D>();
        var pins = new List<HingeJoint2D>();
        for (var i = 0; i < 6; i++)
        {
            var bar = Bar($"bar{i}", new Vector2((i % 3) - 1f, i * 1.2f), length: 3f, angle: i * 17f);
            bar.AngularDamping = 0.3f;
            pins.Add(Pin(bar, along: 1f));
            bars.Add(bar);
        }

        var trace = new List<int>();
        for (var step = 0; step < 240; step++)
        {
            // Frees a pin at steps 0, 30 and so on up to 150; at 180 and 210 the index would pass
            // the last of the six pins.
            if (step % 30 == 0 && step / 30 < pins.Count)
            {
                pins[step / 30].Enabled = false;
            }

            if (step == 100)
            {
                // Bar 5 is still pinned here, as its pin goes at step 150, so the jump also tests
                // a move against a live joint.
                bars[5].Transform.Position = new Vector3(0f, 6f, 0f);
            }

            runtime.Step(FrameClock.FixedStep);
            foreach (var bar in bars)
            {
                // Raw bits also tell 0 from -0, which a float comparison treats as equal.
                trace.Add(BitConverter.SingleToInt32Bits(bar.Position.X));
                trace.Add(BitConverter.SingleToInt32Bits(bar.Position.Y));
                trace.Add(BitConverter.SingleToInt32Bits(bar.Rotation));
            }
        }

        return trace;
    }
}
