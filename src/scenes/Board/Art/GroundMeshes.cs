using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The ground: the grass slab of a tile, the tufts and daisies on it, a tree's bed of soil and the soil under the whole board.</summary>
public static class GroundMeshes
{
    /// <summary>A slab nearly a tile wide, so that a thin seam shows between neighbours.</summary>
    public const float SlabWidth = 0.984f;
    public const float SlabDepth = 0.12f;
    private const float SlabCorner = 0.09f;
    private const float SlabBevel = 0.045f;
    private const int SlabCornerSegments = 2;

    /// <summary>Blades of a tuft: how many, how far they fan (radians apart), their length, height and width.</summary>
    private const int TuftBlades = 4;
    private const float TuftFan = 0.55f;
    private const float TuftLength = 0.095f;
    private const float TuftHeight = 0.07f;
    private const float TuftWidth = 0.018f;

    /// <summary>A daisy pair: a larger flower and a smaller one beside it.</summary>
    private const float DaisyRadius = 0.05f;
    private const float DaisyHeight = 0.03f;
    private const float SmallDaisyRadius = 0.034f;
    private static readonly Vector3 s_SmallDaisyAt = new(0.075f, 0.025f, 0.05f);

    /// <summary>The bed of soil a tree stands in: its top, rim and foot rings.</summary>
    private static readonly LatheStep[] s_Bed = [new(0f, 0.11f, SoilTop), new(0.1f, 0.1f, SoilRim), new(0.135f, 0.02f, SoilFoot)];
    private const int BedSegments = 12;

    /// <summary>A dry bed's sprout: leaves, and each leaf's half-width and the points along its middle (reach, height).</summary>
    private const int SproutLeaves = 5;
    private const float SproutHalfWidth = 0.058f;
    private static readonly (float reach, float height)[] s_SproutLeaf = [(0f, 0.11f), (0.09f, 0.13f), (0.15f, 0.135f), (0.205f, 0.13f)];

    /// <summary>The soil under the board: from just under the tiles down this far, with a wide rounded corner.</summary>
    private const float BaseTopHeight = -0.1f;
    private const float BaseBottomHeight = -0.62f;
    private const float BaseCorner = 0.1f;
    private const float BaseBevel = 0.03f;

    /// <summary>A floating tile's rock: rings from just under the slab, tapering to a point far below.</summary>
    private static readonly LatheStep[] s_IslandRock =
    [
        new(0.47f, -SlabDepth, BoardPalette.BaseSide),
        new(0.4f, -0.3f, Color.FromHex("#7A5030")),
        new(0.22f, -0.52f, Color.FromHex("#6A4428")),
        new(0f, -0.66f, Color.FromHex("#553620")),
    ];

    /// <summary>Few sides, so that the rock looks hewn rather than turned.</summary>
    private const int IslandRockSides = 7;

    /// <summary>A slab's side against its white top: as much darker as the grass's side is than its face.</summary>
    private static readonly Color s_SlabSide = Color.FromHex("#8CA8A0");

    /// <summary>The seams between slabs: their depth under the tops and their shade of the ground's colour.</summary>
    private const float SeamHeight = -0.07f;
    private static readonly Color s_Seam = Color.FromHex("#6E7C74");

    /// <summary>A boulder: squashed, with flat facets.</summary>
    private const float RockRadius = 0.2f;
    private const float RockSquash = 0.65f;
    private static readonly Color s_RockShade = Color.FromHex("#8C8A86");
    private static readonly Color s_RockLight = Color.FromHex("#D8D4CC");

    /// <summary>The grass slab of a tile; shade 0 and 1 alternate like a chessboard.</summary>
    public static Mesh Tile(int shade) => SharedMeshes.Get($"ground tile {shade & 1}", b =>
        b.RoundedBox(Vector3.Zero, new Vector3(SlabWidth, SlabDepth, SlabWidth), SlabCorner, SlabBevel, (shade & 1) == 0 ? GrassLight : GrassDark, GrassSide, SlabCornerSegments));

    /// <summary>A tile's slab in white over a shaded side, which its material paints in the theme's ground colour.</summary>
    /// <remarks>A square a whole tile wide lies under it, so that the seam between two tiles shows their ground, darker, and never what is below the board.</remarks>
    public static Mesh Slab() => SharedMeshes.Get("ground slab", b =>
    {
        b.RoundedBox(Vector3.Zero, new Vector3(SlabWidth, SlabDepth, SlabWidth), SlabCorner, SlabBevel, Color.White, s_SlabSide, SlabCornerSegments);
        b.Plane(Vector3.UnitY * SeamHeight, Vector2.One, s_Seam);
    });

    /// <summary>A tile of a flying island: a slab whose top (alpha 1) its material paints, over its hewn rock (alpha 0).</summary>
    public static Mesh FloatingTile() => SharedMeshes.Get("floating tile", b =>
    {
        b.RoundedBox(Vector3.Zero, new Vector3(SlabWidth, SlabDepth, SlabWidth), SlabCorner, SlabBevel, Color.White, s_SlabSide, SlabCornerSegments);
        b.Lathe(Vector3.Zero, IslandRockSides, s_IslandRock.Select(step => step with { Color = step.Color with { A = 0f } }).ToArray());
    });

    /// <summary>The rock that hangs under a tile of a floating island, in place of the soil under a board.</summary>
    public static Mesh IslandRock() => SharedMeshes.Get("island rock", b => b.Lathe(Vector3.Zero, IslandRockSides, s_IslandRock));

    /// <summary>A grey boulder that dresses an island's corner.</summary>
    public static Mesh Rock() => SharedMeshes.Get("rock", b => b.Blob(Vector3.UnitY * RockRadius * RockSquash * 0.6f, RockRadius, s_RockShade, s_RockLight, 0, 1f, RockSquash, 0.7f));

    /// <summary>A tuft of grass blades fanning up the board from a point.</summary>
    public static Mesh Tuft() => SharedMeshes.Get("tuft", b =>
    {
        for (var i = 0; i < TuftBlades; i++)
        {
            var angle = (i - (TuftBlades - 1) / 2f) * TuftFan;
            var along = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
            var across = new Vector3(along.Z, 0f, -along.X) * TuftWidth;
            var middle = along * TuftLength * 0.5f + Vector3.UnitY * TuftHeight * 0.6f;
            b.Quad(
                new MeshVertex(Vector3.UnitY * 0.003f, Vector3.UnitY, TuftRoot),
                new MeshVertex(middle + across, Vector3.UnitY, TuftMiddle),
                new MeshVertex(along * TuftLength + Vector3.UnitY * TuftHeight, Vector3.UnitY, TuftTip),
                new MeshVertex(middle - across, Vector3.UnitY, TuftMiddle));
        }
    });

    /// <summary>Two daisies of one petal colour.</summary>
    public static Mesh Daisy(Color petals) => SharedMeshes.Get($"daisy {petals.ToHex()}", b =>
    {
        b.Flower(new Vector3(0f, DaisyHeight, 0f), Vector3.UnitY, DaisyRadius, petals, FlowerEye);
        b.Flower(s_SmallDaisyAt, Vector3.UnitY, SmallDaisyRadius, petals, FlowerEye, 1f);
    });

    /// <summary>A tree's bed of soil; a dry one shows a sprout, a watered one is bare, for its tree stands tall.</summary>
    public static Mesh Bed(bool watered) => SharedMeshes.Get($"bed {(watered ? "watered" : "dry")}", b =>
    {
        if (!watered)
        {
            for (var i = 0; i < SproutLeaves; i++)
            {
                var angle = i * 2f * MathF.PI / SproutLeaves;
                var along = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                var across = new Vector3(along.Z, 0f, -along.X) * SproutHalfWidth;
                foreach (var side in new[] { -1f, 1f })
                {
                    var color = side < 0f ? SproutDark : SproutLight;
                    MeshVertex P(int k, float width) => new(along * s_SproutLeaf[k].reach + across * side * width + Vector3.UnitY * s_SproutLeaf[k].height, Vector3.UnitY, color);
                    b.Quad(P(0, 0f) with { Color = Color.Lerp(Color.Black, color, 0.7f) }, P(1, 1f), P(2, 0.8f), P(3, 0f));
                }
            }
        }

        b.Lathe(Vector3.Zero, BedSegments, s_Bed);
    });

    /// <summary>The soil under a board whose tiles reach this far from its centre on each side.</summary>
    public static Mesh Base(float halfSize) => SharedMeshes.Get($"base {halfSize:0.###}", b =>
        b.RoundedBox(new Vector3(0f, BaseTopHeight, 0f), new Vector3(halfSize * 2f, BaseTopHeight - BaseBottomHeight, halfSize * 2f), BaseCorner, BaseBevel, BaseTop, BaseSide));
}
