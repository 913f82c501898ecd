using System.Numerics;
using Tovik;
using Vexa.Engine;
using static Vexa.Scenes.Board.BoardPalette;

namespace Vexa.Scenes.Board;

/// <summary>The targets' trees, dry or grown, standing on the origin; a grown one wears its flowers or fruit.</summary>
/// <remarks>A tile shows a dry tree small and a grown one large; the meshes themselves are one size.</remarks>
public static partial class TreeMeshes
{
    private static readonly LatheStep[] s_Trunk =
        [new(0.03f, 0.3f, BarkTop.WithAlpha(OwnColorRole)), new(0.036f, 0.1f, BarkMiddle.WithAlpha(OwnColorRole)), new(0.06f, 0f, BarkFoot.WithAlpha(OwnColorRole))];
    private const int TrunkSegments = 7;

    /// <summary>A round crown: the middle blob, and the ring of smaller ones about it.</summary>
    private const float RoundMiddleHeight = 0.33f;
    private const float RoundMiddleRadius = 0.155f;
    private const float RingReach = 0.135f;
    private const float RingHeight = 0.25f;
    private const float RingRadius = 0.108f;

    /// <summary>Random spread of the ring's blobs in height and radius, so that no two crowns look alike.</summary>
    private const float RingHeightSpread = 0.03f;
    private const float RingRadiusSpread = 0.022f;

    /// <summary>Facets, squash and how the middle blob's shading runs (share of the way from shade to light).</summary>
    private const float CrownFacet = 0.7f;
    private const float CrownSquash = 0.9f;
    private const float MiddleShadeLift = 0.15f;
    private const float RingLightDrop = 0.8f;

    /// <summary>How far a dry crown fades towards the withered colour, for its shade and its light.</summary>
    private const float WitherShade = 0.55f;
    private const float WitherLight = 0.6f;

    /// <summary>Decorations: at most this many, tries to place them, their spacing and sizes.</summary>
    private const int MaxDecorations = 10;
    private const int PlacementTries = 300;
    private const float DecorationSpacing = 0.1f;
    private const float FlowerRadius = 0.048f;
    private const float FruitRadius = 0.042f;

    /// <summary>What a vertex is, told to the tree shader by its colour's alpha: a part of the tree in its own colour, a leaf, or the target's colour.</summary>
    /// <remarks>Whatever else wears a tree's material (the bed under it) keeps an alpha of 1 and is left as it is.</remarks>
    public const float OwnColorRole = 0.92f;
    public const float LeafRole = 0.8f;
    public const float BlossomRole = 0.6f;

    /// <summary>A tall crown's column of blobs (height, radius), and its ring.</summary>
    private static readonly (float height, float radius)[] s_Column = [(0.24f, 0.15f), (0.37f, 0.13f), (0.49f, 0.1f)];
    private const int TallRing = 4;
    private const float TallRingReach = 0.125f;
    private const float TallRingHeight = 0.25f;
    private const float TallRingRadius = 0.1f;

    /// <summary>A bush: a low middle and a wide ring.</summary>
    private const float BushMiddleHeight = 0.24f;
    private const float BushMiddleRadius = 0.13f;
    private const int BushRing = 7;
    private const float BushReach = 0.17f;
    private const float BushHeight = 0.18f;
    private const float BushRadius = 0.1f;

    /// <summary>The whole tree of a kind: trunk and crown in one mesh.</summary>
    public static Mesh Tree(int kind, bool grown) => SharedMeshes.Get($"tree {kind} {(grown ? "grown" : "dry")}", b =>
    {
        AddTrunk(b);
        AddCrown(b, kind, grown);
    });

    /// <summary>The trunk alone, for trees whose crown moves on its own.</summary>
    public static Mesh Trunk() => SharedMeshes.Get("tree trunk", AddTrunk);

    /// <summary>The crown alone, in the tree's space, for trees whose crown moves on its own.</summary>
    public static Mesh Crown(int kind, bool grown) => SharedMeshes.Get($"tree crown {kind} {(grown ? "grown" : "dry")}", b => AddCrown(b, kind, grown));

    private static void AddTrunk(MeshBuilder b) => b.Lathe(Vector3.Zero, TrunkSegments, s_Trunk);

    private static void AddCrown(MeshBuilder b, int kind, bool grown)
    {
        var style = Style(kind);
        var random = new RandomPro(kind + 3);
        Color shade = style.LeafShade, light = style.LeafLight;
        if (!grown)
        {
            shade = Color.Lerp(shade, Withered, WitherShade);
            light = Color.Lerp(light, Withered, WitherLight);
        }

        var crownRole = style.Flowering ? BlossomRole : LeafRole;
        shade = shade.WithAlpha(crownRole);
        light = light.WithAlpha(crownRole);

        var blobs = Heap(style.Form, kind, random);
        for (var i = 0; i < blobs.Count; i++)
        {
            var low = i == 0 ? Color.Lerp(shade, light, MiddleShadeLift) : shade;
            var high = i == 0 ? light : Color.Lerp(shade, light, RingLightDrop);
            b.Blob(blobs[i].center, blobs[i].radius, low, high, grown ? 1 : 0, CrownFacet, CrownSquash, i + kind);
        }

        if (grown)
        {
            Decorate(b, style, blobs, random);
        }
    }

    /// <summary>The crown's blobs, the biggest first.</summary>
    private static List<(Vector3 center, float radius)> Heap(TreeForm form, int kind, RandomPro random)
    {
        var blobs = new List<(Vector3, float)>();
        void Ring(int count, float reach, float height, float radius, float spread)
        {
            for (var i = 0; i < count; i++)
            {
                var angle = i * 2f * MathF.PI / count + kind;
                var at = new Vector3(MathF.Cos(angle) * reach, height + random.Range(0f, RingHeightSpread), MathF.Sin(angle) * reach * 1.07f);
                blobs.Add((at, radius + random.Range(0f, spread)));
            }
        }

        switch (form)
        {
            case TreeForm.Tall:
                foreach (var (height, radius) in s_Column)
                {
                    blobs.Add((new Vector3(0f, height, 0f), radius));
                }

                Ring(TallRing, TallRingReach, TallRingHeight, TallRingRadius, RingRadiusSpread * 0.5f);
                break;
            case TreeForm.Bush:
                blobs.Add((new Vector3(0f, BushMiddleHeight, 0f), BushMiddleRadius));
                Ring(BushRing, BushReach, BushHeight, BushRadius, RingRadiusSpread);
                break;
            default:
                blobs.Add((new Vector3(0f, RoundMiddleHeight, 0f), RoundMiddleRadius));
                Ring(kind % 2 == 0 ? 6 : 5, RingReach, RingHeight, RingRadius, RingRadiusSpread);
                break;
        }

        return blobs;
    }

    /// <summary>Scatters flowers or fruit over the crown's upper side where no other blob covers them.</summary>
    private static void Decorate(MeshBuilder b, TreeStyle style, List<(Vector3 center, float radius)> blobs, RandomPro random)
    {
        var placed = new List<Vector3>();
        for (var t = 0; t < PlacementTries && placed.Count < MaxDecorations; t++)
        {
            var (center, radius) = blobs[random.Range(0, blobs.Count)];
            var dir = Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(0.45f, 1.05f), random.Range(-0.9f, 1.1f)));
            var at = center + dir * radius * new Vector3(1f, CrownSquash, 1f) * 1.01f;
            if (blobs.Any(o => o.center != center && Vector3.Distance(o.center, at) < o.radius + 0.008f) || placed.Any(o => Vector3.Distance(o, at) < DecorationSpacing))
            {
                continue;
            }

            placed.Add(at);
            // On a flowering crown the target's colour is the crown's; its flowers or fruit keep their own.
            var role = style.Flowering ? OwnColorRole : BlossomRole;
            if (style.Fruit)
            {
                b.Blob(at, FruitRadius, style.Decoration.WithAlpha(role), style.DecorationEye.WithAlpha(role), 1);
            }
            else
            {
                b.Flower(at, dir, FlowerRadius, style.Decoration.WithAlpha(role), style.DecorationEye.WithAlpha(OwnColorRole), t);
            }
        }
    }
}
