/*
 * Builds three of the fountain models that Model hands out: Lily for kind 1, Shell for 2 and
 * Tiered for 3. Each method returns a stone mesh with the jet already in it, then its pool discs
 * and ripple rings as separate pieces, so that water can be coloured and ripples turned without
 * touching the stone. Stone is modelled at its final height and placed at zero, while pools and
 * ripples are modelled flat at their own origin and lifted by their offset. Pool heights and radii
 * must therefore agree with the first step of each bowl's profile.
 */
using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The lily pond, the shell and the tiered font.</summary>
public static partial class FountainMeshes
{
    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>The lily pond: a low mossy ring, pads about its rim and a pink lotus that spouts a short jet.</summary>
    private const float LilyPool = 0.085f;
    /// <summary>
    /// Reaches 0.005 past the rim's innermost ring, which lies at the same height, so the disc's
    /// edge hides under the stone.
    /// </summary>
    private const float LilyRadius = 0.19f;
    private const int LilyPads = 5;
    private static readonly LatheStep[] s_LilyRim =
    [
        new(0.185f, 0.085f, H("#6FB548")), new(0.2f, 0.115f, H("#A6DA6A")), new(0.235f, 0.1f, H("#7CC04E")), new(0.25f, 0.03f, H("#4E9636")),
    ];

    /// <summary>
    /// The ripple radii fit between the lotus (0.11) and the pool's edge (0.19).
    /// </summary>
    private static FountainPart[] Lily() =>
    [
        new(FountainPartKind.Stone, SharedMeshes.Get("fountain lily", b =>
        {
            b.Lathe(Vector3.Zero, BowlSegments, s_LilyRim);
            for (var i = 0; i < LilyPads; i++)
            {
                var angle = i * 2f * MathF.PI / LilyPads + 0.4f;
                var at = new Vector3(MathF.Cos(angle) * 0.215f, 0.118f, MathF.Sin(angle) * 0.215f);
                Pad(b, at, 0.075f, angle);
            }

            b.Flower(new Vector3(0f, LilyPool + 0.03f, 0f), Vector3.UnitY, 0.11f, H("#FF9CC6"), H("#FFE36B"));
            b.Flower(new Vector3(0f, LilyPool + 0.05f, 0f), Vector3.UnitY, 0.07f, H("#FFC4DD"), H("#FFE36B"), 0.6f);
            // Jet scales about its base, and its column starts at PoolHeight before scaling.
            // Subtracting the scaled height sets that start exactly: 0.085 + 0.06 - 0.12 puts the
            // base at 0.025, and the foam begins at 0.145, in the lotus.
            Jet(b, Vector3.UnitY * (LilyPool + 0.06f - PoolHeight * 0.6f), 0.6f);
        }), Vector3.Zero),
        new(FountainPartKind.Pool, Disc(LilyRadius), Vector3.UnitY * LilyPool),
        new(FountainPartKind.Ripples, RippleRings([0.135f, 0.17f]), Vector3.UnitY * (LilyPool + RippleLift)),
    ];

    /// <summary>A lily pad: a flat round leaf with a notch cut to its middle, the notch turned towards the pond.</summary>
    private const float PadNotch = 0.35f;
    private const int PadSteps = 12;
    private const float PadDome = 0.012f;

    private static void Pad(MeshBuilder b, Vector3 at, float radius, float facing)
    {
        // PadNotch is half the gap: the leaf starts 0.35 past the direction opposite facing and
        // stops 0.35 short of it, leaving 0.7 radians open towards the centre.
        var start = facing + MathF.PI + PadNotch;
        var sweep = 2f * MathF.PI - 2f * PadNotch;
        b.Grid(PadSteps, 1, (i, j) =>
        {
            var angle = start + sweep * i / PadSteps;
            // Row 0 is the edge and row 1 collapses to the raised middle. Running inwards keeps
            // the faces turned up; running outwards would flip their winding.
            var reach = radius * (1 - j);
            var lift = Vector3.UnitY * PadDome * j;
            return new MeshVertex(at + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * reach + lift, Vector3.UnitY, j == 1 ? LeafLight : LeafMiddle);
        });
    }

    /// <summary>The shell: a pink scallop standing at the back of a pale basin, a pearl at its hinge spouting over the pool.</summary>
    private const float ShellPool = 0.13f;
    private const float ShellRadius = 0.17f;
    private const int ShellRibs = 7;
    private const float ShellSpread = 1.3f;
    private static readonly LatheStep[] s_ShellBasin =
    [
        new(0.17f, 0.13f, H("#F2D3C4")), new(0.185f, 0.165f, H("#FFF1E6")), new(0.215f, 0.16f, H("#FBE2D4")), new(0.225f, 0.05f, H("#D9A996")),
    ];

    private static FountainPart[] Shell() =>
    [
        new(FountainPartKind.Stone, SharedMeshes.Get("fountain shell", b =>
        {
            b.Lathe(Vector3.Zero, BowlSegments, s_ShellBasin);
            var hinge = new Vector3(0f, 0.16f, 0.13f);
            for (var i = 0; i < ShellRibs; i++)
            {
                // Ribs fan evenly from -1.3 to 1.3 radians, with rib 3 upright. The float divisor
                // avoids integer division, and there must be at least two ribs.
                var angle = (i / (ShellRibs - 1f) - 0.5f) * 2f * ShellSpread;
                var tip = hinge + new Vector3(MathF.Sin(angle) * 0.2f, MathF.Cos(angle) * 0.2f, 0.04f);
                // Pushed back to 0.057 behind the hinge, further than the tip's 0.04, so each rib
                // bows and the shell looks hollow from the front.
                var middle = Vector3.Lerp(hinge, tip, 0.55f) + new Vector3(0f, 0f, 0.035f);
                b.Tube([hinge, middle, tip], 0.032f, i % 2 == 0 ? H("#FFB7C5") : H("#FF9DB3"), 8);
                b.Blob(tip, 0.034f, H("#F08AA3"), H("#FFC9D5"), 0);
            }

            b.Blob(hinge + new Vector3(0f, 0.015f, -0.03f), 0.045f, H("#D8D4E6"), WaterFoam, 1);
            // Foam starts at the pool's surface, in its centre: 0.02 + 0.2 * 0.55 = 0.13.
            Jet(b, new Vector3(0f, ShellPool - PoolHeight * 0.55f, 0f), 0.55f);
        }), Vector3.Zero),
        new(FountainPartKind.Pool, Disc(ShellRadius), Vector3.UnitY * ShellPool),
        new(FountainPartKind.Ripples, RippleRings([0.08f, 0.125f]), Vector3.UnitY * (ShellPool + RippleLift)),
    ];

    /// <summary>The tiered font: a wide low bowl, a column, a small bowl on top that overflows in a ring of drops, and a jet above it.</summary>
    private const float LowerPool = 0.1f;
    private const float LowerRadius = 0.205f;
    private const float UpperPool = 0.32f;
    private const float UpperRadius = 0.085f;
    private const int Overflow = 8;
    /// <summary>
    /// Static fields initialise in textual order, so both marble colours must stay above the
    /// profiles that read them.
    /// </summary>
    private static readonly Color s_Marble = H("#F4F1EA");
    private static readonly Color s_MarbleShade = H("#C9C4B8");
    private static readonly LatheStep[] s_LowerBowl =
    [
        new(0.2f, 0.1f, s_MarbleShade), new(0.215f, 0.135f, s_Marble), new(0.245f, 0.13f, H("#FFFFFF")), new(0.255f, 0.09f, s_MarbleShade), new(0.23f, 0.02f, H("#A8A296")),
    ];

    /// <summary>
    /// Runs from the lower pool's surface up into the small bowl, whose foot at 0.27 hides the
    /// column's open top.
    /// </summary>
    private static readonly LatheStep[] s_Column = [new(0.03f, 0.3f, s_Marble), new(0.04f, 0.1f, s_MarbleShade)];
    private static readonly LatheStep[] s_UpperBowl =
    [
        new(0.08f, 0.32f, s_MarbleShade), new(0.09f, 0.345f, H("#FFFFFF")), new(0.105f, 0.335f, s_Marble), new(0.07f, 0.28f, s_MarbleShade), new(0.035f, 0.27f, s_MarbleShade),
    ];

    private static FountainPart[] Tiered() =>
    [
        new(FountainPartKind.Stone, SharedMeshes.Get("fountain tiered", b =>
        {
            b.Lathe(Vector3.Zero, BowlSegments, s_LowerBowl);
            b.Lathe(Vector3.Zero, PedestalSegments, s_Column);
            b.Lathe(Vector3.Zero, BowlSegments, s_UpperBowl);
            for (var i = 0; i < Overflow; i++)
            {
                var angle = i * 2f * MathF.PI / Overflow;
                var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                // Each direction gets two drops, the lower one further out and smaller, both past
                // the small bowl's rim (0.105) and inside the lower pool (0.205).
                b.Blob(dir * 0.12f + Vector3.UnitY * 0.29f, 0.016f, s_SprayShade, WaterFoam, 0);
                b.Blob(dir * 0.145f + Vector3.UnitY * 0.2f, 0.013f, s_SprayShade, WaterFoam, 0);
            }

            Jet(b, new Vector3(0f, UpperPool - PoolHeight * 0.5f, 0f), 0.5f);
        }), Vector3.Zero),
        new(FountainPartKind.Pool, Disc(LowerRadius), Vector3.UnitY * LowerPool),
        new(FountainPartKind.Pool, Disc(UpperRadius), Vector3.UnitY * UpperPool),
        new(FountainPartKind.Ripples, RippleRings([0.15f, 0.185f]), Vector3.UnitY * (LowerPool + RippleLift)),
    ];
}
