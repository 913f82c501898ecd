/*
 * Checks the ready-made transform tweens: moves, turns, scales, fades, shakes, punches and paths.
 * Each test starts tweens on the shared box, runs Runtime past or part way through their duration
 * and compares the pose using AssertNear. Effects that return to their start cannot be judged by
 * the final pose alone, so those tests also record a peak or a closest distance from OnUpdate.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Tweening;

public class TransformTweenTests : EngineFixture
{
    private const float Frame = 1f / 16f;

    private sealed class Fader : Component, IAlphaTarget
    {
        /// <summary>
        /// Starts at 1 so that a fade to 0 has a visible effect.
        /// </summary>
        public float Alpha { get; set; } = 1f;
    }

    private readonly Transform m_Box;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own box at
    /// the origin.
    /// </summary>
    public TransformTweenTests() => m_Box = new SceneObject("box").Transform;

    /// <summary>
    /// The distance may equal the tolerance; a failure prints both vectors.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Moves_turns_and_scales_reach_their_ends()
    {
        m_Box.LocalPosition = new Vector3(1f, 2f, 3f);
        // Moves Y alone; the check below expects X = 1 and Z = 3 to be untouched.
        m_Box.LocalMoveYTo(0.02f, 0.5f);
        m_Box.ScaleTo(new Vector3(1.5f), 0.5f).SetEase(Ease.OutBounce);
        var fader = m_Box.SceneObject.AddComponent(new Fader());
        fader.FadeTo(0f, 0.5f);

        Runtime.RunFor(1f, Frame);

        AssertNear(new Vector3(1f, 0.02f, 3f), m_Box.LocalPosition);
        AssertNear(new Vector3(1.5f), m_Box.LocalScale);
        Assert.Equal(0f, fader.Alpha);
    }

    [Fact]
    public void A_relative_turn_can_pass_a_whole_circle()
    {
        var halfway = Vector3.Zero;
        // 450 degrees is a full circle plus 90. A turn that took the shortest way would face 45
        // degrees at half time, not 225, though both would end alike.
        m_Box.LocalRotateBy(new Vector3(0f, 450f, 0f), 1f).SetEase(Ease.Linear);
        Runtime.RunFor(0.5f, Frame);
        halfway = m_Box.Transform.Forward;
        Runtime.RunFor(1f, Frame);

        // Halfway is 225 degrees clockwise from above; the end is a quarter turn: +Z to +X.
        AssertNear(new Vector3(MathF.Sin(225f * MathF.PI / 180f), 0f, MathF.Cos(225f * MathF.PI / 180f)), halfway);
        AssertNear(Vector3.UnitX, m_Box.Forward);
    }

    [Fact]
    public void Punches_and_shakes_swing_away_and_settle_where_they_began()
    {
        m_Box.LocalPosition = new Vector3(0f, 1f, 0f);
        var peak = 0f;
        m_Box.ShakePosition(0.5f, new Vector3(0f, 0.05f, 0f), vibrato: 20, randomness: 1f)
            .OnUpdate(() => peak = MathF.Max(peak, MathF.Abs(m_Box.LocalPosition.Y - 1f)));
        var maxScale = 0f;
        m_Box.PunchScale(new Vector3(0.5f), 0.5f).OnUpdate(() => maxScale = MathF.Max(maxScale, m_Box.LocalScale.X));

        Runtime.RunFor(1f, Frame);

        // The lower bound proves that the box really shook; the upper one is the requested
        // strength, measured from the resting height of 1.
        Assert.InRange(peak, 0.02f, 0.05f);
        Assert.True(maxScale > 1.1f);
        AssertNear(new Vector3(0f, 1f, 0f), m_Box.LocalPosition);
        AssertNear(Vector3.One, m_Box.LocalScale);
    }

    [Fact]
    public void A_path_runs_at_even_speed_through_its_points_and_faces_along_them()
    {
        // The path starts at the box, so its legs are 1 and 3 long. At even speed, half time means
        // 2 of 4 units: the first leg and 1 unit of the second, giving (1, 0, 1). Equal time per
        // leg would give (1, 0, 0).
        Vector3[] points = [new(1f, 0f, 0f), new(1f, 0f, 3f)];
        m_Box.MoveAlongPath(points, 1f, PathKind.Linear, lookAhead: 0.01f).SetEase(Ease.Linear);

        Runtime.RunFor(0.5f, Frame);
        AssertNear(new Vector3(1f, 0f, 1f), m_Box.Position, 1e-3f);
        AssertNear(Vector3.UnitZ, m_Box.Forward, 1e-3f);

        Runtime.RunFor(1f, Frame);
        AssertNear(new Vector3(1f, 0f, 3f), m_Box.Position);
    }

    [Fact]
    public void A_curved_path_passes_through_every_point()
    {
        Vector3[] points = [new(1f, 1f, 0f), new(2f, 0f, 0f)];
        var closest = float.MaxValue;
        m_Box.MoveAlongPath(points, 1f, PathKind.CatmullRom).SetEase(Ease.Linear)
            .OnUpdate(() => closest = MathF.Min(closest, Vector3.Distance(m_Box.Position, points[0])));

        // The distance is sampled once per update, so frames must be fine. The path is at least
        // 2.83 long, about 0.011 per frame here, whereas frames of 1/16 s could step right over
        // the point.
        Runtime.RunFor(1.5f, 1f / 256f);

        Assert.True(closest < 0.02f, $"closest approach {closest}");
        AssertNear(points[1], m_Box.Position);
    }
}
