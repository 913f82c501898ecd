using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The island that fills the cut-out corner of a merged board: a grass slab on soil, a bush on its outer corner, tufts, rocks and a clump at its inner corner.</summary>
internal static partial class CellTemplates
{
    private const int IslandRocks = 8;

    /// <summary>Tufts of the three- and four-tile grass groups, set out on a grid of this pitch.</summary>
    private const float TuftPitch = 0.85f;
    private const int SmallTufts = 3;
    private const int LargeTufts = 4;

    /// <summary>The bush sits in from the outer corner, so that none of it hangs over the edge.</summary>
    private static readonly Vector3 s_BushInset = new(-0.5f, 0f, 0.5f);
    private const float BushScale = 1.5f;

    /// <summary>The main rocks gather beside the bush, towards the island's middle.</summary>
    private static readonly Vector3 s_RocksAt = new(-1.05f, 0f, 0.35f);

    /// <summary>Tufts of the island are drawn larger than the tiles' own, to read from the board's distance.</summary>
    private const float IslandTuft = 2.2f;

    /// <summary>Tufts keep off the pond in the island's middle.</summary>
    private const float PondClearance = 0.5f;

    /// <summary>The inner corner's clump: tufts round a pair of daisies, this far apart.</summary>
    private const float ClumpSpread = 0.16f;

    private static readonly Material[] s_IslandGrass = [BoardMaterials.Lit, new Material("lit", Color.FromHex("#E6F2C4")) { Name = "island grass pale" }];
    private static readonly Material[] s_IslandRock = [BoardMaterials.Lit, new Material("lit", Color.FromHex("#EBDCC8")) { Name = "island rock warm" }];

    private static SceneObject Island(Transform? parent)
    {
        var obj = Child(parent, "Island");
        var island = obj.AddComponent<IslandComponent>();

        // The slab lies under a flat-turned group so that the group's scale (size, size, 1) stretches it across the quarter.
        island.m_TransBg = Child(obj.Transform, "Background").Transform;
        island.m_TransBg.LocalEulerAngles = new Vector3(QuarterTurn, 0f, 0f);
        var slab = Child(island.m_TransBg, "Slab").Transform;
        slab.LocalEulerAngles = new Vector3(-QuarterTurn, 0f, 0f);
        island.m_TerrainMesh = Mesh(slab, "Ground", IslandMeshes.Slab(), BoardMaterials.Ground);
        var block = new MaterialPropertyBlock();

        // The island never takes water, so it keeps its green whatever the theme's dry look.
        block.SetFloat(GameShaderValue.SHADER_VERSION, 0f);
        island.m_TerrainMesh.SetPropertyBlock(block);
        Mesh(slab, "Soil", IslandMeshes.Soil(), BoardMaterials.Lit);
        Mesh(slab, "Pond", IslandMeshes.Pond(), BoardMaterials.Lit);

        island.m_TransRot = Child(obj.Transform, "Turn").Transform;
        island.m_TransMain = Child(island.m_TransRot, "Main").Transform;
        var bush = Mesh(island.m_TransMain, "Bush", IslandMeshes.Bush(), BoardMaterials.Lit, casts: true).Transform;
        bush.LocalPosition = s_BushInset;
        bush.LocalScale = new Vector3(BushScale);
        // The main rocks turn as a cluster about their own middle, beside the bush, so no turn takes them off the island.
        island.m_TransRockMain = Child(island.m_TransMain, "Rocks").Transform;
        island.m_TransRockMain.LocalPosition = s_RocksAt;
        foreach (var (x, z, scale) in new[] { (0.12f, 0.08f, 0.55f), (-0.16f, 0.1f, 0.4f), (0.02f, -0.16f, 0.3f) })
        {
            var rock = Mesh(island.m_TransRockMain, "Rock", IslandMeshes.Boulder(), BoardMaterials.Lit, casts: true).Transform;
            rock.LocalPosition = new Vector3(x, 0f, z);
            rock.LocalScale = new Vector3(scale);
        }

        island.m_TransGrassCorner = Child(island.m_TransRot, "Corner Clump").Transform;
        var grasses = new List<MeshRenderer>();
        Clump(island.m_TransGrassCorner, grasses);
        island.m_TransGrass3 = TuftGroup(island.m_TransRot, SmallTufts, grasses);
        island.m_TransGrass4 = TuftGroup(island.m_TransRot, LargeTufts, grasses);
        island.m_GrassesMeshs = grasses.ToArray<MeshRenderer?>();
        island.m_GrassMats = s_IslandGrass;
        island.m_TransRocks = Enumerable.Range(0, IslandRocks)
            .Select(i => (Transform?)Mesh(island.m_TransRot, "Rock " + i, IslandMeshes.Boulder(), BoardMaterials.Lit, casts: true).Transform)
            .ToArray();
        island.m_RockMats = s_IslandRock;
        return obj;
    }

    /// <summary>A grass group of side × side tufts, skipping the two corners that the bush and the clump hold.</summary>
    private static Transform TuftGroup(Transform parent, int side, List<MeshRenderer> grasses)
    {
        var group = Child(parent, "Grass " + side).Transform;
        var start = -(side - 1) * 0.5f * TuftPitch;
        for (var i = 0; i < side; i++)
        {
            for (var j = 0; j < side; j++)
            {
                if ((i == 0 && j == side - 1) || (i == side - 1 && j == 0))
                {
                    continue;
                }

                var jitter = ((i * 7 + j * 3) % 5 - 2) * 0.06f;
                var at = new Vector3(start + (j * TuftPitch) + jitter, 0f, start + (i * TuftPitch) - jitter);
                if (at.Length() < PondClearance * side / SmallTufts)
                {
                    continue;
                }

                // Every other spot grows daisies among the grass.
                var flowers = (i + j) % 2 == 0;
                // The island turns and sizes each spot afresh; the mesh inside keeps its own scale.
                var spot = Child(group, "Spot").Transform;
                spot.LocalPosition = at;
                var tuft = Mesh(spot, flowers ? "Daisies" : "Tuft", flowers ? GroundMeshes.Daisy(BoardPalette.DaisyWhite) : GroundMeshes.Tuft(), BoardMaterials.Lit);
                tuft.Transform.LocalScale = new Vector3(IslandTuft);
                grasses.Add(tuft);
            }
        }

        return group;
    }

    private static void Clump(Transform parent, List<MeshRenderer> grasses)
    {
        for (var k = 0; k < 3; k++)
        {
            var tuft = Mesh(parent, "Tuft", GroundMeshes.Tuft(), BoardMaterials.Lit);
            var (sin, cos) = MathF.SinCos(k * 2.1f);
            tuft.Transform.LocalPosition = new Vector3(cos, 0f, sin) * ClumpSpread;
            tuft.Transform.LocalEulerAngles = new Vector3(0f, k * 120f, 0f);
            tuft.Transform.LocalScale = new Vector3(IslandTuft);
            grasses.Add(tuft);
        }

        Mesh(parent, "Daisies", GroundMeshes.Daisy(BoardPalette.BlossomPink), BoardMaterials.Lit).Transform.LocalScale = new Vector3(IslandTuft);
    }
}
