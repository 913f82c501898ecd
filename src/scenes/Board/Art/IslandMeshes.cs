using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The island of a merged board: a grass slab one unit square (scaled to the quarter it fills) on a bank of soil, and the bush that crowns its outer corner.</summary>
public static class IslandMeshes
{
    /// <summary>A little under a unit, so that a seam shows between the island and the tiles beside it.</summary>
    public const float SlabWidth = 0.975f;
    public const float SlabDepth = 0.14f;
    private const float SlabCorner = 0.05f;
    private const float SlabBevel = 0.03f;
    private const float SoilWidth = 0.94f;
    private const float SoilDepth = 0.42f;
    private const float SoilCorner = 0.04f;

    private static readonly Color s_SoilTop = Color.FromHex("#8A5A33");
    private static readonly Color s_SoilSide = Color.FromHex("#6E4426");
    private static readonly Color s_BushLow = Color.FromHex("#3E9A3A");
    private static readonly Color s_BushHigh = Color.FromHex("#8EDB5A");

    /// <summary>The grass top, its face at height 0, white so that the theme's ground material gives it its colour.</summary>
    public static Mesh Slab() => SharedMeshes.Get("island slab", b =>
        b.RoundedBox(Vector3.Zero, new Vector3(SlabWidth, SlabDepth, SlabWidth), SlabCorner, SlabBevel, Color.White, GrassSide, 2));

    /// <summary>The soil bank under the grass.</summary>
    public static Mesh Soil() => SharedMeshes.Get("island soil", b =>
        b.RoundedBox(new Vector3(0f, -SlabDepth, 0f), new Vector3(SoilWidth, SoilDepth, SoilWidth), SoilCorner, SoilCorner, s_SoilTop, s_SoilSide, 2));

    /// <summary>A pond in the slab's middle, as shares of the slab: its water and the ring of stones round it.</summary>
    public const float PondRadius = 0.2f;
    private const float PondRim = 0.035f;
    private const int PondSides = 20;
    private static readonly Color s_PondWater = Color.FromHex("#4FC3EA");
    private static readonly Color s_PondDeep = Color.FromHex("#2E9ED6");
    private static readonly Color s_PondRim = Color.FromHex("#F1E2C0");
    private static readonly Color s_PondRimSide = Color.FromHex("#C9A876");

    /// <summary>The boulders that dot the island: as big as a tile's corner, so that the spawner's small scales still read.</summary>
    private const float BoulderRadius = 0.45f;
    private const float BoulderSquash = 0.62f;
    private static readonly Color s_BoulderShade = Color.FromHex("#9C968C");
    private static readonly Color s_BoulderLight = Color.FromHex("#E4E0D6");

    public static Mesh Pond() => SharedMeshes.Get("island pond", b =>
    {
        b.Lathe(Vector3.Zero, PondSides,
            new LatheStep(PondRadius - PondRim, 0.012f, s_PondRimSide),
            new LatheStep(PondRadius, 0.03f, s_PondRim),
            new LatheStep(PondRadius + PondRim, 0.012f, s_PondRimSide),
            new LatheStep(PondRadius + PondRim, -0.01f, s_PondRimSide));
        b.Lathe(Vector3.Zero, PondSides, new LatheStep(0f, 0.006f, s_PondDeep), new LatheStep((PondRadius - PondRim) * 0.6f, 0.006f, s_PondWater), new LatheStep(PondRadius - PondRim, 0.006f, s_PondWater));
    });

    public static Mesh Boulder() => SharedMeshes.Get("island boulder", b =>
        b.Blob(Vector3.UnitY * BoulderRadius * BoulderSquash * 0.5f, BoulderRadius, s_BoulderShade, s_BoulderLight, 0, 1f, BoulderSquash, 0.4f));

    /// <summary>A round bush of a few blobs with daisies in it.</summary>
    public static Mesh Bush() => SharedMeshes.Get("island bush", b =>
    {
        b.Blob(new Vector3(0f, 0.22f, 0f), 0.3f, s_BushLow, s_BushHigh, 1, 0.15f, 0.85f);
        b.Blob(new Vector3(-0.28f, 0.14f, 0.12f), 0.21f, s_BushLow, s_BushHigh, 1, 0.15f, 0.8f, 0.7f);
        b.Blob(new Vector3(0.22f, 0.13f, -0.2f), 0.19f, s_BushLow, s_BushHigh, 1, 0.15f, 0.8f, 1.3f);
        b.Flower(new Vector3(-0.08f, 0.47f, -0.12f), Vector3.Normalize(new Vector3(-0.2f, 1f, -0.5f)), 0.07f, DaisyWhite, FlowerEye);
        b.Flower(new Vector3(0.16f, 0.36f, -0.28f), Vector3.Normalize(new Vector3(0.3f, 0.8f, -0.8f)), 0.06f, BlossomPink, BlossomEye, 0.9f);
        b.Flower(new Vector3(-0.36f, 0.27f, -0.04f), Vector3.Normalize(new Vector3(-0.7f, 0.8f, -0.3f)), 0.055f, DaisyYellow, FlowerEye, 0.4f);
    });
}
