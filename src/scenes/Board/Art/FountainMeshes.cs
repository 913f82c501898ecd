using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The sources' fountains, one model per shop skin: a stone basin, a lily pond, a shell and a tiered font, each with its pools and the ripples that turn on them.</summary>
/// <remarks>Pools are flat discs at their own origin; the water shader colours them as the source's water, so they stay near-white here.</remarks>
public static partial class FountainMeshes
{
    /// <summary>How many fountain models there are, in the order of the shop's fountains.</summary>
    public const int KindCount = 4;

    private static readonly LatheStep[] s_Pedestal = [new(0.08f, 0.16f, StonePedestal), new(0.11f, 0.05f, StonePedestalTop)];
    private const int PedestalSegments = 10;

    /// <summary>The bowl from its inner wall at the water over the rim and down its outside.</summary>
    private static readonly LatheStep[] s_Bowl =
    [
        new(0.155f, 0.17f, StoneBowl),
        new(0.168f, 0.225f, StoneHighlight),
        new(0.205f, 0.225f, RimTop),
        new(0.228f, 0.19f, StoneDeep),
        new(0.21f, 0.1f, StoneShadow),
    ];

    private const int BowlSegments = 18;

    /// <summary>Spray: near-white with a cool shade, so that it sits well over water of any colour.</summary>
    private static readonly Color s_Spray = Color.FromHex("#E4F1F6");
    private static readonly Color s_SprayShade = Color.FromHex("#BCD3DE");

    /// <summary>The jet: a column of foam and the ball it breaks into at the top.</summary>
    private static readonly LatheStep[] s_Jet = [new(0.018f, 0.4f, WaterFoam), new(0.03f, 0.2f, s_Spray)];
    private const int JetSegments = 8;
    private static readonly Vector3 s_JetTop = new(0f, 0.42f, 0f);
    private const float JetTopRadius = 0.045f;

    /// <summary>Drops falling from the jet: how many, and an upper and a lower ring of them (reach, height, radius).</summary>
    private const int Drops = 6;
    private static readonly (float reach, float height, float radius)[] s_DropRings = [(0.075f, 0.385f, 0.021f), (0.118f, 0.3f, 0.014f)];

    /// <summary>The stone basin's pool: its surface height and radius.</summary>
    public const float PoolHeight = 0.2f;
    private const float PoolRadius = 0.165f;
    private const int PoolSegments = 16;

    /// <summary>Ripples: dashed rings just above a pool, each a few arcs, so that their turning shows.</summary>
    private const int RippleArcs = 3;
    private const int RippleArcSteps = 6;
    private const float RippleArcShare = 0.55f;
    private const float RippleLift = 0.004f;
    private const float RippleWidth = 0.011f;

    /// <summary>The parts of a fountain model.</summary>
    public static FountainPart[] Model(int kind) => kind switch
    {
        0 => StoneBasin(),
        1 => Lily(),
        2 => Shell(),
        3 => Tiered(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, $"Fountains come in kinds 0 to {KindCount - 1}"),
    };

    /// <summary>The stone bowl, its pedestal and the jet.</summary>
    public static Mesh Fountain() => SharedMeshes.Get("fountain", b =>
    {
        b.Lathe(Vector3.Zero, PedestalSegments, s_Pedestal);
        b.Lathe(Vector3.Zero, BowlSegments, s_Bowl);
        Jet(b, Vector3.Zero, 1f);
    });

    /// <summary>The water standing in the stone bowl, at its height.</summary>
    public static Mesh Pool() => SharedMeshes.Get("fountain pool", b => b.Lathe(Vector3.UnitY * PoolHeight, PoolSegments, new LatheStep(0f, 0f, WaterFoam), new LatheStep(PoolRadius, 0f, WaterFoam)));

    /// <summary>Broken rings of foam on the stone bowl's pool, lying flat.</summary>
    public static Mesh Ripples() => SharedMeshes.Get("fountain ripples flat", b =>
    {
        b.Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, PoolHeight + RippleLift, 0f);
        AddRipples(b, [0.09f, 0.135f]);
    });

    private static FountainPart[] StoneBasin() =>
    [
        new(FountainPartKind.Stone, Fountain(), Vector3.Zero),
        new(FountainPartKind.Pool, Disc(PoolRadius), Vector3.UnitY * PoolHeight),
        new(FountainPartKind.Ripples, RippleRings([0.09f, 0.135f]), Vector3.UnitY * (PoolHeight + RippleLift)),
    ];

    /// <summary>A flat disc of water of a radius.</summary>
    private static Mesh Disc(float radius) => SharedMeshes.Get($"fountain pool {radius}", b =>
        b.Lathe(Vector3.Zero, PoolSegments, new LatheStep(0f, 0f, WaterFoam), new LatheStep(radius, 0f, WaterFoam)));

    /// <summary>Rings of ripples of these radii in the XY plane, facing +Z.</summary>
    private static Mesh RippleRings(float[] radii) => SharedMeshes.Get("fountain ripples " + string.Join(" ", radii), b => AddRipples(b, radii));

    private static void AddRipples(MeshBuilder b, float[] radii)
    {
        foreach (var radius in radii)
        {
            for (var arc = 0; arc < RippleArcs; arc++)
            {
                var start = arc * 2f * MathF.PI / RippleArcs + radius * 20f;
                var span = 2f * MathF.PI / RippleArcs * RippleArcShare;
                b.Grid(RippleArcSteps, 1, (i, j) =>
                {
                    var angle = start + span * i / RippleArcSteps;
                    var r = radius + (j - 0.5f) * RippleWidth;
                    return new MeshVertex(new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f), Vector3.UnitZ, WaterFoam);
                });
            }
        }
    }

    /// <summary>A jet of foam from a base point, breaking into a ball and a ring of falling drops; scaled with its fountain.</summary>
    private static void Jet(MeshBuilder b, Vector3 from, float scale)
    {
        var saved = b.Transform;
        b.Transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(from) * saved;
        b.Lathe(Vector3.Zero, JetSegments, s_Jet);
        b.Blob(s_JetTop, JetTopRadius, s_SprayShade, WaterFoam, 1);
        for (var i = 0; i < Drops; i++)
        {
            var angle = (i + 0.5f) * 2f * MathF.PI / Drops;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            foreach (var (reach, height, radius) in s_DropRings)
            {
                b.Blob(dir * reach + Vector3.UnitY * height, radius, s_SprayShade, WaterFoam, 0);
            }
        }

        b.Transform = saved;
    }
}
