using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The source's fountain: a stone bowl on a pedestal with its jet, the pool in the bowl and the ripples that turn on it.</summary>
/// <remarks>The pool and the ripples are near-white so that the fountain's water material tints them to the source's colour.</remarks>
public static class FountainMeshes
{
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

    /// <summary>The jet: a column of foam and the ball it breaks into at the top.</summary>
    private static readonly LatheStep[] s_Jet = [new(0.028f, 0.4f, WaterFoam), new(0.045f, 0.2f, Color.FromHex("#9DEEFF"))];
    private const int JetSegments = 8;
    private static readonly Vector3 s_JetTop = new(0f, 0.42f, 0f);
    private const float JetTopRadius = 0.062f;

    /// <summary>Drops falling from the jet: how many, and an upper and a lower ring of them (reach, height, radius).</summary>
    private const int Drops = 6;
    private static readonly (float reach, float height, float radius)[] s_DropRings = [(0.085f, 0.39f, 0.032f), (0.125f, 0.31f, 0.02f)];

    /// <summary>The pool: its surface height, and its rings from the middle out.</summary>
    public const float PoolHeight = 0.2f;
    private static readonly LatheStep[] s_Pool = [new(0f, PoolHeight, WaterFoam), new(0.08f, PoolHeight, WaterShallow), new(0.165f, PoolHeight, WaterDeep)];
    private const int PoolSegments = 14;

    /// <summary>Ripples: dashed rings just above the pool, each a few arcs, so that their turning shows.</summary>
    private static readonly (float radius, float width)[] s_Ripples = [(0.09f, 0.012f), (0.135f, 0.01f)];
    private const int RippleArcs = 3;
    private const int RippleArcSteps = 6;
    private const float RippleArcShare = 0.55f;
    private const float RippleLift = 0.004f;

    /// <summary>The stone bowl, its pedestal and the jet.</summary>
    public static Mesh Fountain() => SharedMeshes.Get("fountain", b =>
    {
        b.Lathe(Vector3.Zero, PedestalSegments, s_Pedestal);
        b.Lathe(Vector3.Zero, BowlSegments, s_Bowl);
        b.Lathe(Vector3.Zero, JetSegments, s_Jet);
        b.Blob(s_JetTop, JetTopRadius, Color.FromHex("#8FEBFF"), WaterFoam, 1);
        for (var i = 0; i < Drops; i++)
        {
            var angle = (i + 0.5f) * 2f * MathF.PI / Drops;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            foreach (var (reach, height, radius) in s_DropRings)
            {
                b.Blob(dir * reach + Vector3.UnitY * height, radius, Color.FromHex("#6FE2FA"), Color.FromHex("#F0FEFF"), 0);
            }
        }
    });

    /// <summary>The water standing in the bowl.</summary>
    public static Mesh Pool() => SharedMeshes.Get("fountain pool", b => b.Lathe(Vector3.Zero, PoolSegments, s_Pool));

    /// <summary>Broken rings of foam on the pool that turn about the jet.</summary>
    public static Mesh Ripples() => SharedMeshes.Get("fountain ripples", b =>
    {
        foreach (var (radius, width) in s_Ripples)
        {
            for (var arc = 0; arc < RippleArcs; arc++)
            {
                var start = arc * 2f * MathF.PI / RippleArcs;
                var span = 2f * MathF.PI / RippleArcs * RippleArcShare;
                b.Grid(RippleArcSteps, 1, (i, j) =>
                {
                    var angle = start + span * i / RippleArcSteps;
                    var r = radius + (j - 0.5f) * width;
                    return new MeshVertex(new Vector3(MathF.Cos(angle) * r, PoolHeight + RippleLift, MathF.Sin(angle) * r), Vector3.UnitY, WaterFoam);
                });
            }
        }
    });
}
