/*
 * Checks the triangles an image builds for its sliced, filled and aspect-preserving modes. One 200
 * x 100 image is set up per test, and its mesh has the origin at the rectangle's centre, so x runs
 * from -100 to 100 and y from -50 to 50. Each test sets properties, calls BuildMesh into the
 * shared mesh, then inspects positions, texture coordinates, area or, through Covers, single
 * points.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class ImageGeometryTests : InterfaceFixture
{
    private readonly Image m_Image;
    private readonly InterfaceMesh m_Mesh = new();

    public ImageGeometryTests()
    {
        m_Image = With<Image>(Element(Canvas.Transform, "Image", new Vector2(540f, 960f), new Vector2(200f, 100f)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        m_Image.Sprite = Sprite.FromFile("ui/button-green.svg", new Vector2(80f, 40f)).WithBorder(new Vector4(20f, 10f, 20f, 10f));
        m_Image.Type = ImageType.Sliced;
        m_Image.BuildMesh(m_Mesh);

        // Nine patches of two triangles each. The 20-unit side borders keep their width, putting
        // the inner columns at -80 and 80, and in the 80-wide sprite they fall at 20/80 = 0.25 and
        // 60/80 = 0.75.
        Assert.Equal(18, m_Mesh.TriangleCount);
        var xs = m_Mesh.Positions.Select(p => p.X).Distinct().Order().ToArray();
        Assert.Equal([-100f, -80f, 80f, 100f], xs);
        var us = m_Mesh.Uvs.Select(p => p.X).Distinct().Order().ToArray();
        Assert.Equal([0f, 0.25f, 0.75f, 1f], us);
        Assert.Equal(200f * 100f, m_Mesh.Area(), 1);
    }

    [Fact]
    public void Borders_wider_than_the_rectangle_shrink_in_proportion()
    {
        m_Image.Sprite = Sprite.FromFile("ui/button-green.svg", new Vector2(400f, 40f)).WithBorder(new Vector4(150f, 10f, 150f, 10f));
        m_Image.Type = ImageType.Sliced;
        m_Image.BuildMesh(m_Mesh);

        // Side borders of 150 + 150 exceed the width of 200, so both scale by 2/3 to 100 and meet
        // at x = 0. The middle column has no width left, and Distinct merges its two edges into
        // one value.
        var xs = m_Mesh.Positions.Select(p => p.X).Distinct().Order().ToArray();
        Assert.Equal([-100f, 0f, 100f], xs);
    }

    /// <summary>
    /// For example, a horizontal 0.25 from origin 0 covers x -100 to -50, and a vertical 0.3 from
    /// origin 1 covers y 20 to 50. A clockwise quarter turn from origin 2, the top, covers the
    /// upper right quadrant; anticlockwise it covers the upper left.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, Vector2, Vector2> Fills => new()
    {
        // method, origin, clockwise, amount -> a point of the 200 x 100 rectangle (centre origin) covered, and one left bare
        { FillMethod.Horizontal, 0, true, 0.25f, new(-80f, 0f), new(80f, 0f) },
        { FillMethod.Horizontal, 1, true, 0.25f, new(80f, 0f), new(-80f, 0f) },
        { FillMethod.Vertical, 1, true, 0.3f, new(0f, 40f), new(0f, -40f) },
        { FillMethod.Radial360, 2, true, 0.25f, new(40f, 30f), new(-40f, 30f) },
        { FillMethod.Radial360, 2, false, 0.25f, new(-40f, 30f), new(40f, 30f) },
        { FillMethod.Radial360, 0, true, 0.5f, new(-50f, -10f), new(50f, -10f) },
        { FillMethod.Radial90, 0, true, 0.5f, new(-60f, 40f), new(60f, -40f) },
        { FillMethod.Radial180, 0, true, 0.5f, new(-50f, 20f), new(50f, 20f) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_filled_image_covers_its_share_from_its_origin(FillMethod method, int origin, bool clockwise, float amount, Vector2 covered, Vector2 bare)
    {
        m_Image.Type = ImageType.Filled;
        m_Image.FillMethod = method;
        m_Image.FillOrigin = origin;
        m_Image.FillClockwise = clockwise;
        m_Image.FillAmount = amount;
        m_Image.BuildMesh(m_Mesh);

        Assert.True(Covers(m_Mesh, covered), $"{method} from {origin} leaves {covered} bare");
        Assert.False(Covers(m_Mesh, bare), $"{method} from {origin} reaches {bare}");
        // A straight fill of 0.3 covers 6,000 of the 20,000 units. The full-turn rows use quarters
        // and halves, which cut the rectangle along its axes, so their area matches the amount
        // too.
        if (method is FillMethod.Horizontal or FillMethod.Vertical or FillMethod.Radial360)
        {
            Assert.Equal(200f * 100f * amount, m_Mesh.Area(), 1);
        }
    }

    [Fact]
    public void An_empty_fill_draws_nothing_and_a_full_radial_fill_covers_all()
    {
        m_Image.Type = ImageType.Filled;
        m_Image.FillAmount = 0f;
        m_Image.BuildMesh(m_Mesh);
        Assert.Equal(0, m_Mesh.TriangleCount);

        foreach (var method in new[] { FillMethod.Radial90, FillMethod.Radial180, FillMethod.Radial360 })
        {
            m_Image.FillMethod = method;
            m_Image.FillAmount = 1f;
            m_Image.BuildMesh(m_Mesh);
            // The mesh is reused, so BuildMesh has to replace its old contents; if it appended,
            // the second method would already measure 40,000.
            Assert.Equal(200f * 100f, m_Mesh.Area(), 1);
        }
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_at_its_proportions()
    {
        m_Image.Sprite = Sprite.FromFile("ui/logo.svg", new Vector2(50f, 50f));
        m_Image.PreserveAspect = true;
        m_Image.BuildMesh(m_Mesh);

        // The square sprite grows until it meets the shorter side, 100, leaving 50 units bare on
        // the left and right.
        Assert.Equal(-50f, m_Mesh.Positions.Min(p => p.X), 3);
        Assert.Equal(50f, m_Mesh.Positions.Max(p => p.X), 3);
        Assert.Equal(100f * 100f, m_Mesh.Area(), 1);
    }

    /// <summary>
    /// Tests the point against each triangle by the side of the three edges it lies on. Mixed signs
    /// mean outside; checking for both signs accepts either winding, and a point exactly on an edge
    /// gives zero and counts as covered.
    /// </summary>
    private static bool Covers(InterfaceMesh mesh, Vector2 p)
    {
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var b = mesh.Positions[mesh.Indices[i + 1]];
            var c = mesh.Positions[mesh.Indices[i + 2]];
            var d1 = Cross(b - a, p - a);
            var d2 = Cross(c - b, p - b);
            var d3 = Cross(a - c, p - c);
            var negative = d1 < 0f || d2 < 0f || d3 < 0f;
            var positive = d1 > 0f || d2 > 0f || d3 > 0f;
            if (!(negative && positive))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The Z part of the 3D cross product, positive when v lies anticlockwise of u with y pointing
    /// up.
    /// </summary>
    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
