/*
 * Times single physics steps of a crowded 2D world and prints their median and 95th percentile.
 * Run builds a floor, then hinged and loose bars through Bar, steps the world untimed to warm it
 * up, and times each further step on its own. It returns 0, so the bench that calls it goes on to
 * the next one.
 */
using System.Diagnostics;
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tools.Bench;

/// <summary>One 2D physics step of a busy screw board: bars swinging on bolts, freed bars tumbling onto a floor.</summary>
internal static class PhysicsBench
{
    private const int HangingBars = 10;
    private const int FallingBars = 10;
    private const int WarmupSteps = 500;
    private const int MeasuredSteps = 1000;
    private const float BarLength = 3f;
    private const float BarThickness = 1f;
    private const float SwingDamping = 0.3f;

    public static int Run()
    {
        using var runtime = new Runtime();
        var world = PhysicsWorld2D.Of(runtime);
        var floor = new SceneObject("floor");
        floor.Transform.Position = new Vector3(0f, -12f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 1f);
        for (var i = 0; i < HangingBars; i++)
        {
            // Centres run from x = -16 to 15.5 in strides of 3.5, and the tilt grows by 9 degrees
            // a bar, from 0 to 81.
            var bar = Bar($"hanging{i}", new Vector2((i * 3.5f) - 16f, 4f), i * 9f);
            bar.AngularDamping = SwingDamping;
            bar.SceneObject.AddComponent<HingeJoint2D>().Anchor = new Vector2(1f, 0f);
        }

        for (var i = 0; i < FallingBars; i++)
        {
            // Five columns, x from -2 to 2, used again from i = 5: bar 7 starts at x = 0, y = 7.7,
            // turned 161 degrees.
            Bar($"falling{i}", new Vector2((i % 5) - 2f, i * 1.1f), i * 23f);
        }

        for (var i = 0; i < WarmupSteps; i++)
        {
            world.Step(FrameClock.FixedStep);
        }

        var times = new List<double>(MeasuredSteps);
        var watch = new Stopwatch();
        for (var i = 0; i < MeasuredSteps; i++)
        {
            // Shakes the board now and then, so that the bodies stay awake and the figure is not of a sleeping world.
            if (i % 100 == 0)
            {
                // The floor rises to -11.5 at i = 0, drops to -12 at 100 and rises again at 200;
                // moving it before the watch restarts keeps this assignment out of the sample.
                floor.Transform.Position = new Vector3(0f, -12f + (i % 200 == 0 ? 0.5f : 0f), 0f);
            }

            watch.Restart();
            world.Step(FrameClock.FixedStep);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        Figures.Print("physics.step", Figures.Median(times), $"ms ({world.BodyCount} bodies)");
        Figures.Print("physics.step.p95", Figures.Percentile(times, 95), "ms");
        return 0;
    }

    private static Rigidbody2D Bar(string name, Vector2 at, float degrees)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.ContinuousCollision = true;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(BarLength, BarThickness);
        return body;
    }
}
