/*
 * Checks the geometry that the board's mesh builders produce, without drawing it. A table maps
 * short names to builders, and the theories pick from it by name to check winding, closed surfaces
 * and tile bounds. Further tests check where water meets the tile's edges, which meshes are
 * shared, and how grown trees differ from dry ones. A tile is one unit wide and centred on the
 * origin, so its edges lie at 0.5 either way along X and Z.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Tests.Scenes.Board;

public class BoardMeshTests
{
    private const float HalfTile = 0.5f;
    /// <summary>
    /// Slack for rounding when a vertex should lie on a tile's edge: 0.499 counts as on the edge,
    /// 0.49 does not.
    /// </summary>
    private const float Tolerance = 0.002f;

    /// <summary>
    /// Holds builders rather than meshes, so a mesh is built only when a case asks for it and a
    /// builder that throws fails its own case. The keys are also the names written in the theories
    /// below.
    /// </summary>
    private static readonly Dictionary<string, Func<Mesh>> s_All = new()
    {
        ["straight"] = PipeMeshes.Straight,
        ["curve"] = PipeMeshes.Curve,
        ["tee"] = PipeMeshes.Tee,
        ["cross"] = PipeMeshes.Cross,
        ["end"] = PipeMeshes.End,
        ["basin"] = PipeMeshes.Basin,
        ["water tee"] = () => PipeMeshes.Water(PipeShape.Tee),
        ["water basin"] = () => PipeMeshes.Water(PipeShape.Basin),
        ["tile"] = () => GroundMeshes.Tile(0),
        ["tuft"] = GroundMeshes.Tuft,
        ["daisy"] = () => GroundMeshes.Daisy(BoardPalette.DaisyWhite),
        ["dry bed"] = () => GroundMeshes.Bed(false),
        ["island rock"] = GroundMeshes.IslandRock,
        ["rock"] = GroundMeshes.Rock,
        ["fountain"] = FountainMeshes.Fountain,
        ["pool"] = FountainMeshes.Pool,
        ["ripples"] = FountainMeshes.Ripples,
        ["stone"] = () => WallMeshes.Stone(2),
        ["post"] = WallMeshes.Post,
        ["ivy"] = WallMeshes.Ivy,
        ["wall pipe"] = WallMeshes.Pipe,
        ["arrow"] = MarkerMeshes.OneWayArrow,
        ["bolts"] = MarkerMeshes.FixedBolts,
        ["padlock"] = MarkerMeshes.Padlock,
        ["root ring"] = PipeMeshes.RootRing,
        ["blocks"] = WallMeshes.Blocks,
        ["post body"] = WallMeshes.PostBody,
        ["footing"] = () => WallMeshes.Footing(1f, 0.36f),
        ["slab"] = GroundMeshes.Slab,
        ["floating tile"] = GroundMeshes.FloatingTile,
        ["fence"] = () => WallStyles.Wall(1),
        ["hedge"] = () => WallStyles.Wall(2),
        ["bricks"] = () => WallStyles.Wall(3),
        ["fence post"] = () => WallStyles.Corner(1),
        ["hedge ball"] = () => WallStyles.Corner(2),
        ["brick pillar"] = () => WallStyles.Corner(3),
        ["arch"] = () => WallStyles.Pipe(0),
        ["round pipe"] = () => WallStyles.Pipe(1),
        ["timber culvert"] = () => WallStyles.Pipe(2),
        ["tree"] = () => TreeMeshes.Tree(4, grown: true),
        ["animated crown"] = () => TreeMeshes.Crown(TreeMeshes.StaticKinds, grown: true),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry is checked without further work.
    /// </summary>
    public static TheoryData<string> AllMeshes => new(s_All.Keys);

    /// <summary>
    /// Chosen by hand, because only a mesh meant to be watertight can pass the edge count. Each
    /// name must be a key of the table.
    /// </summary>
    public static TheoryData<string> ClosedMeshes => new("tile", "stone", "arrow", "padlock");

    [Theory]
    [MemberData(nameof(AllMeshes))]
    public void Every_mesh_has_coloured_vertices_unit_normals_and_faces_turned_along_them(string name)
    {
        var mesh = s_All[name]();
        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(mesh.VertexCount, mesh.Colors.Length);
        // Alpha tells a painted mesh's two parts apart, and the tree shader which of a tree's parts take the target's colour.
        float[] alphas = name is "tree" or "animated crown" ? [TreeMeshes.OwnColorRole, TreeMeshes.LeafRole, TreeMeshes.BlossomRole] : [0f, 1f];
        // Alphas are compared exactly: an ordinary mesh may hold 0 or 1, and a blended value such
        // as 0.5 fails.
        Assert.All(mesh.Colors.ToArray(), c => Assert.Contains(c.A, alphas));
        Assert.All(mesh.Normals.ToArray(), n => Assert.InRange(n.Length(), 0.99f, 1.01f));
        var p = mesh.Positions;
        var n = mesh.Normals;
        var idx = mesh.Indices;
        for (var i = 0; i < idx.Length; i += 3)
        {
            // The cross product of two sides points along the face according to its winding. A
            // triangle with no area gives zero and fails the strict comparison below.
            var face = Vector3.Cross(p[idx[i + 1]] - p[idx[i]], p[idx[i + 2]] - p[idx[i]]);
            // The sum of the three vertex normals serves as the face's expected direction; its
            // length does not matter, as only the sign is tested.
            Assert.True(Vector3.Dot(face, n[idx[i]] + n[idx[i + 1]] + n[idx[i + 2]]) > 0f, $"{name}: triangle {i / 3} is wound against its normals");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedMeshes))]
    public void Solid_pieces_are_closed_and_their_normals_point_out(string name)
    {
        var mesh = s_All[name]();
        // Keyed by position rather than by index, because corners are often stored several times
        // with different normals and would then look unconnected. Positions that should meet must
        // therefore be exactly equal.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var p = mesh.Positions;
        var idx = mesh.Indices;
        var volume = 0f;
        for (var i = 0; i < idx.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // The remainder closes the triangle: for k = 2 the third corner is paired with the
                // first.
                var (a, b) = (p[idx[i + k]], p[idx[i + (k + 1) % 3]]);
                // Puts the two ends in order by X, then Y, then Z, so that neighbouring triangles,
                // which run along their shared edge in opposite directions, count under one key.
                // The edge from (1,0,0) to (0,0,0) is stored as (0,0,0), (1,0,0).
                var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z < b.Z))) ? (a, b) : (b, a);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }

            // Adds the signed volume of the tetrahedron between this triangle and the origin. Over
            // a closed surface the parts outside cancel, leaving the enclosed volume, positive
            // when the faces are wound outwards.
            volume += Vector3.Dot(p[idx[i]], Vector3.Cross(p[idx[i + 1]], p[idx[i + 2]])) / 6f;
        }

        // One triangle on an edge means a hole, and three or more mean surfaces that run into each
        // other. This comes before the volume check, whose sign has a clear meaning only for a
        // closed surface.
        Assert.All(edges, e => Assert.True(e.Value == 2, $"{name}: edge {e.Key} borders {e.Value} triangles"));
        Assert.True(volume > 0f, $"{name}: its faces enclose {volume}, so they face inwards");
    }

    [Theory]
    [InlineData("straight")]
    [InlineData("cross")]
    [InlineData("basin")]
    [InlineData("tile")]
    [InlineData("bolts")]
    [InlineData("padlock")]
    [InlineData("fountain")]
    [InlineData("wall pipe")]
    [InlineData("island rock")]
    public void Tile_pieces_stay_within_their_tile(string name)
    {
        var bounds = s_All[name]().Bounds;
        // The outer limit carries the tolerance, so the smallest X may be -0.502 at the least. The
        // same holds for the other three sides.
        Assert.InRange(bounds.Min.X, -HalfTile - Tolerance, HalfTile);
        Assert.InRange(bounds.Max.X, -HalfTile, HalfTile + Tolerance);
        Assert.InRange(bounds.Min.Z, -HalfTile - Tolerance, HalfTile);
        Assert.InRange(bounds.Max.Z, -HalfTile, HalfTile + Tolerance);
        // Only the lowest point is checked: a piece may reach 0.7 below the tile's level, and its
        // height is not limited here.
        Assert.InRange(bounds.Min.Y, -0.7f, HalfTile);
    }

    /// <summary>
    /// Openings are named for a piece before any turn: top is +Z, bottom -Z, left -X and right +X.
    /// A curve's water must therefore touch x = -0.5 and z = -0.5 and neither of the other edges.
    /// </summary>
    [Theory]
    [InlineData(PipeShape.End, "left")]
    [InlineData(PipeShape.Straight, "left right")]
    [InlineData(PipeShape.Curve, "left bottom")]
    [InlineData(PipeShape.Tee, "left right bottom")]
    [InlineData(PipeShape.Cross, "top left right bottom")]
    [InlineData(PipeShape.Basin, "left")]
    public void Water_reaches_exactly_the_edges_that_the_first_step_opens(PipeShape shape, string openings)
    {
        var water = PipeMeshes.Water(shape).Positions.ToArray();
        var channel = PipeMeshes.Channel(shape).Bounds;
        // One vertex within the tolerance is enough to count as reaching the edge.
        bool Reaches(Func<Vector3, float> along, float edge) => water.Any(v => MathF.Abs(along(v) - edge) < Tolerance);
        var open = new List<string>();
        if (Reaches(v => v.Z, HalfTile)) open.Add("top");
        if (Reaches(v => v.X, -HalfTile)) open.Add("left");
        if (Reaches(v => v.X, HalfTile)) open.Add("right");
        if (Reaches(v => v.Z, -HalfTile)) open.Add("bottom");
        // Both lists are sorted, so only the set matters; a missing opening and an extra one both
        // fail.
        Assert.Equal(openings.Split(' ').Order(), open.Order());
        Assert.All(water, v => Assert.Equal(PipeMeshes.WaterHeight, v.Y, 4));
        Assert.True(channel.Max.Y > PipeMeshes.WaterHeight, "the rim stands above the water");
    }

    [Fact]
    public void A_builder_hands_out_one_shared_mesh_per_look()
    {
        Assert.Same(PipeMeshes.Straight(), PipeMeshes.Channel(PipeShape.Straight));
        Assert.Same(TreeMeshes.Tree(3, grown: true), TreeMeshes.Tree(3, grown: true));
        Assert.NotSame(TreeMeshes.Tree(3, grown: true), TreeMeshes.Tree(3, grown: false));
        // Tiles 0 and 2 share a mesh while 0 and 1 do not, so the number picks a look and does not
        // name a separate mesh each time.
        Assert.Same(GroundMeshes.Tile(0), GroundMeshes.Tile(2));
        Assert.NotSame(GroundMeshes.Tile(0), GroundMeshes.Tile(1));
        Assert.Same(WallMeshes.Stone(1), WallMeshes.Stone(1));
        Assert.Same(BoardMaterials.FountainWater(BoardPalette.ClassicWater), BoardMaterials.FountainWater(BoardPalette.ClassicWater));
    }

    [Fact]
    public void Every_tree_kind_grows_flowers_or_fruit_and_fades_when_dry()
    {
        Assert.Equal(TreeMeshes.StaticKinds + 3, TreeMeshes.KindCount);
        for (var kind = 0; kind < TreeMeshes.KindCount; kind++)
        {
            var grown = TreeMeshes.Tree(kind, grown: true);
            var dry = TreeMeshes.Tree(kind, grown: false);
            var style = TreeMeshes.Style(kind);
            // A near match in red, green and blue is enough, so a slightly shaded flower or fruit
            // still counts.
            Assert.True(grown.Colors.ToArray().Any(c => Distance(c, style.Decoration) < 0.05f), $"kind {kind} wears nothing once grown");
            Assert.DoesNotContain(style.Decoration, dry.Colors.ToArray());
            // Fading is measured over the whole tree: the dry mesh's colours must lie closer to
            // the withered colour on average than the grown one's.
            Assert.True(MeanDistance(dry, BoardPalette.Withered) < MeanDistance(grown, BoardPalette.Withered), $"kind {kind} does not fade when dry");
            Assert.Equal(kind >= TreeMeshes.StaticKinds, style.Animated);
            // Even grown, at its largest, a tree keeps within about its own tile and a half.
            Assert.InRange(grown.Bounds.Extents.X * BoardArtGallery.GrownTreeScale, 0.2f, 0.75f);
        }

        // Valid kinds run from 0 to KindCount - 1, so the count itself is the first one refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => TreeMeshes.Tree(TreeMeshes.KindCount, grown: true));
    }

    /// <summary>
    /// Alpha is left out because in these meshes it marks a part's role and is not a colour.
    /// </summary>
    private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    /// <summary>
    /// Each vertex weighs the same, so finely modelled parts count for more than large plain ones.
    /// </summary>
    private static float MeanDistance(Mesh mesh, Color to) => mesh.Colors.ToArray().Average(c => Distance(c, to));
}
