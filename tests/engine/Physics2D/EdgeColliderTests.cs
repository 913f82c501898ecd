/*
 * Checks that a two-point edge with a radius is hit by point queries within that radius, wherever
 * its object stands. Edge builds a collider on layer 3 and runs one frame; Hit then asks the world
 * about a point, reusing one result list. Later tests change the ends, disable the edge, shrink it
 * to a point and pass values it must refuse.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Physics2D;

/// <summary>A thick edge answers point queries along it, at its object's place, and follows new ends.</summary>
public class EdgeColliderTests : EngineFixture
{
    private readonly List<Collider2D> m_Found = new();

    private EdgeCollider2D Edge(Vector3 at, Vector2 a, Vector2 b, float radius = 0.2f)
    {
        var obj = new SceneObject("edge") { Layer = 3 };
        obj.Transform.Position = at;
        var edge = obj.AddComponent<EdgeCollider2D>();
        edge.EdgeRadius = radius;
        edge.Points = [a, b];
        Runtime.RunFrames(1);
        return edge;
    }

    /// <summary>
    /// True only when exactly one collider is found, so a test should have a single edge in place.
    /// </summary>
    private bool Hit(float x, float y, int mask = LayerMask.Everything) =>
        PhysicsWorld2D.Of(Runtime).OverlapPoint(new Vector2(x, y), m_Found, mask) == 1;

    [Theory]
    [InlineData(2f, 1f, true)] // the middle
    [InlineData(2f, 1.15f, true)] // within its radius
    [InlineData(2f, 1.3f, false)] // beside it
    [InlineData(4.1f, 1f, true)] // just past an end
    [InlineData(4.4f, 1f, false)]
    [InlineData(3f, 2f, false)]
    public void A_point_hits_the_edge_only_within_its_radius(float x, float y, bool hit)
    {
        // The ends are local to the object at (1, 1), so the edge runs from (0, 1) to (4, 1) in
        // the world. The point (4.1, 1) is 0.1 past the end and hits; (4.4, 1) is 0.4 past it and
        // misses.
        Edge(new Vector3(1f, 1f, 0f), new Vector2(-1f, 0f), new Vector2(3f, 0f));

        Assert.Equal(hit, Hit(x, y));
    }

    [Fact]
    public void A_slanted_edge_follows_new_ends_and_its_layer_filters_queries()
    {
        var edge = Edge(Vector3.Zero, new Vector2(0f, 0f), new Vector2(2f, 2f));
        Assert.True(Hit(1f, 1f));
        // This point is about 0.71 from the diagonal, well beyond the radius of 0.2.
        Assert.False(Hit(1f, 0f));
        Assert.False(Hit(1f, 1f, LayerMask.Of(4)));

        // No frame runs after this, so new ends must count for the very next query, as must
        // disabling the edge below.
        edge.Points = [new Vector2(0f, 0f), new Vector2(2f, 0f)];

        Assert.True(Hit(1f, 0f));
        Assert.False(Hit(1f, 1f));
        edge.Enabled = false;
        Assert.False(Hit(1f, 0f));
    }

    [Fact]
    public void An_edge_of_no_length_is_its_round_end_and_a_bad_edge_is_refused()
    {
        var edge = Edge(Vector3.Zero, new Vector2(1f, 1f), new Vector2(1f, 1f));

        // The offset of 0.1 each way is a distance of about 0.14, inside the round end of 0.2.
        Assert.True(Hit(1.1f, 1.1f));
        Assert.False(Hit(1.3f, 1f));
        // An edge needs more than one point and a radius above zero, and both setters throw when
        // given less.
        Assert.Throws<ArgumentOutOfRangeException>(() => edge.Points = [Vector2.Zero]);
        Assert.Throws<ArgumentOutOfRangeException>(() => edge.EdgeRadius = 0f);
    }
}
