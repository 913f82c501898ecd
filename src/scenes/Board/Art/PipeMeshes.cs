using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The channels cut into the tiles, one mesh per outline, and the sheets of water that fill them.</summary>
/// <remarks>
/// Meshes are centred on the tile, with the ground's top at height 0, and open as their outline's first step; a tile
/// turns them by its step. The water's first texture coordinate runs from 0 in the middle to 1 at the bank, which the
/// water shader foams.
/// </remarks>
public static class PipeMeshes
{
    /// <summary>The rim's width beyond the water, in tiles.</summary>
    public const float RimWidth = 0.085f;

    /// <summary>Heights of the channel floor and of the water's surface.</summary>
    public const float FloorHeight = 0.006f;
    public const float WaterHeight = 0.058f;

    /// <summary>The ring of roots: its radius round the bed, its height and thickness, and the points round it.</summary>
    private const float RootRadius = 0.165f;
    private const float RootHeight = 0.03f;
    private const float RootThickness = 0.024f;
    private const int RootSteps = 20;

    /// <summary>Where the floor's middle stripe gives way to its banks.</summary>
    private const float FloorStripe = 0.55f;

    /// <summary>How deep the floor's end face goes, hiding the gap under it at a tile's edge.</summary>
    private const float FloorEndDepth = -0.08f;

    /// <summary>The water reaches this far under the rim, so that no gap shows along the bank.</summary>
    private const float WaterUnderRim = 0.003f;

    /// <summary>The tile edge a bank's end must lie on to be closed off with an end face.</summary>
    private const float OnEdge = 0.49f;

    /// <summary>The rim's cross-section: out from the bank, height, tilt of its normal (radians from up, towards the outside) and colour.</summary>
    private static readonly (float outset, float height, float tilt, Color color)[] s_Rim =
    [
        (0f, 0.005f, -1.4f, RimFoot),
        (0.002f, 0.075f, -1.1f, RimInner),
        (0.022f, 0.098f, -0.3f, RimTop),
        (RimWidth - 0.022f, 0.098f, 0.3f, RimTopOuter),
        (RimWidth, 0.072f, 1.1f, RimOuter),
        (RimWidth + 0.004f, -0.06f, 1.5f, RimBase),
    ];

    public static Mesh Straight() => Channel(PipeShape.Straight);

    public static Mesh Curve() => Channel(PipeShape.Curve);

    public static Mesh Tee() => Channel(PipeShape.Tee);

    public static Mesh Cross() => Channel(PipeShape.Cross);

    public static Mesh End() => Channel(PipeShape.End);

    public static Mesh Basin() => Channel(PipeShape.Basin);

    /// <summary>The rimmed channel of an outline, with its floor.</summary>
    public static Mesh Channel(PipeShape shape) => SharedMeshes.Get($"channel {shape}", b => AddChannel(b, shape));

    /// <summary>Adds the channel of an outline to a mesh being built, placed by the builder's transform.</summary>
    internal static void AddChannel(MeshBuilder b, PipeShape shape)
    {
        foreach (var bank in ChannelBanks.Of(shape))
        {
            b.Grid(bank.Length - 1, s_Rim.Length - 1, (i, j) => RimPoint(bank[i], j));
            b.Grid(bank.Length - 1, 2, (i, j) =>
            {
                var p = bank[i];
                var (share, color) = j switch { 0 => (0f, FloorMiddle), 1 => (FloorStripe, FloorBank), _ => (1f, FloorEdge) };
                return new MeshVertex(Plan(Vector2.Lerp(p.Middle, p.Edge, share), FloorHeight), Vector3.UnitY, Floor(color));
            });
            EndFace(b, bank[0]);
            EndFace(b, bank[^1]);
        }
    }

    /// <summary>The ring of roots round a tree's bed, in the rim's colour so that a pipe style paints it as its rims.</summary>
    public static Mesh RootRing() => SharedMeshes.Get("root ring", b =>
    {
        var path = new Vector3[RootSteps + 1];
        for (var i = 0; i <= RootSteps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2f * MathF.PI / RootSteps);
            path[i] = new Vector3(cos * RootRadius, RootHeight, sin * RootRadius);
        }

        b.Tube(path, RootThickness, RimTop, 6, capped: false);
    });

    /// <summary>The water's sheet of an outline, for the water shader.</summary>
    public static Mesh Water(PipeShape shape) => SharedMeshes.Get($"water {shape}", b =>
    {
        foreach (var bank in ChannelBanks.Of(shape))
        {
            b.Grid(bank.Length - 1, 1, (i, j) =>
            {
                var p = bank[i];
                var at = j == 0 ? p.Middle : p.Edge + p.Outward * WaterUnderRim;
                return new MeshVertex(Plan(at, WaterHeight), Vector3.UnitY, Color.White, new Vector2(j, 0f));
            });
        }
    });

    /// <summary>The floor's vertices carry alpha 0 and the rim's 1, so that a pipe style can paint the two apart; solid shaders ignore it.</summary>
    private static Color Floor(Color color) => color with { A = 0f };

    /// <summary>A point of the tile's plan lifted to a height: plan y runs up the board, which is the world's +Z.</summary>
    internal static Vector3 Plan(Vector2 p, float height) => new(p.X, height, p.Y);

    private static MeshVertex RimPoint(BankPoint p, int ring)
    {
        var (outset, height, tilt, color) = s_Rim[ring];
        var outward = Vector2.Normalize(p.Outward) * MathF.Sin(tilt);
        return new MeshVertex(Plan(p.Edge + p.Outward * outset, height), new Vector3(outward.X, MathF.Cos(tilt), outward.Y), color);
    }

    /// <summary>Closes a bank where it meets the tile's edge: the rim's cross-section and the floor's cut face.</summary>
    private static void EndFace(MeshBuilder b, BankPoint p)
    {
        var facing = MathF.Abs(p.Middle.X) > OnEdge ? new Vector2(MathF.Sign(p.Middle.X), 0f) : new Vector2(0f, MathF.Sign(p.Middle.Y));
        var normal = Plan(facing, 0f);
        MeshVertex Rim(int ring) => new(Plan(p.Edge + p.Outward * s_Rim[ring].outset, s_Rim[ring].height), normal, RimInner);
        for (var ring = 1; ring < s_Rim.Length - 1; ring++)
        {
            b.Triangle(Rim(0), Rim(ring), Rim(ring + 1));
        }

        var end = Floor(FloorEnd);
        b.Quad(
            new MeshVertex(Plan(p.Edge, FloorHeight), normal, end),
            new MeshVertex(Plan(p.Middle, FloorHeight), normal, end),
            new MeshVertex(Plan(p.Middle, FloorEndDepth), normal, end),
            new MeshVertex(Plan(p.Edge, FloorEndDepth), normal, end));
    }
}
