using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The island that fills the cut-out corner of a merged level, dressed anew from unseeded draws each time.</summary>
public sealed class IslandComponent : Behaviour
{
    public const float SpawnHeight = 15f;
    public const float RestHeight = -0.1f;

    /// <summary>The rise-in waits for the board to drop first: 2 x size x this, plus <see cref="RiseBaseDelay"/>.</summary>
    public const float RiseDelayPerSide = 0.1f;
    public const float RiseBaseDelay = 0.65f;

    public const float GrassTurn = 25f;
    public const float CornerGrassScaleMin = 0.8f;
    public const float CornerGrassScaleMax = 1.25f;
    public const float GrassScaleMin = 0.5f;
    public const float GrassScaleMax = 1f;
    public const int MaxRocks = 5;

    /// <summary>Rocks keep this far inside the island's edge.</summary>
    public const float RockMargin = 0.25f;
    public const float RockScaleMin = 0.3f;
    public const float RockScaleMax = 0.5f;
    public const float RockTurn = 25f;

    /// <summary>The size whose island wears the three-tuft grass group.</summary>
    public const int SmallSize = 3;

    /// <summary>The run record to read; the scene never sets it, so the pool's record serves.</summary>
    internal Game? m_Game;
    internal Tween m_Tween;
    internal float startEffectMoveTime = 0.4f;
    internal Transform? m_TransBg;
    internal Transform? m_TransMain;
    internal Transform? m_TransRot;
    internal Transform? m_TransGrassCorner;
    internal Transform? m_TransGrass3;
    internal Transform? m_TransGrass4;
    internal Transform? m_TransRockMain;
    internal Transform?[] m_TransRocks = [];
    internal MeshRenderer? m_TerrainMesh;
    internal Material?[] m_GrassMats = [];
    internal Material?[] m_RockMats = [];
    internal MeshRenderer?[] m_GrassesMeshs = [];

    private Game Game => m_Game ?? Pool.Get<Game>()!;

    /// <summary>The rocks shown by the last set-up.</summary>
    public int RocksShown { get; private set; }

    /// <summary>Places and dresses the island in the <paramref name="holePos"/> corner of a board of quarters of <paramref name="size"/>.</summary>
    public void OnInit(HolePos holePos, int size)
    {
        if (Game.listTerrainType.Count > 0)
        {
            var r = GlobalRandom.Range(0, 2);
            TileHost.Current.ApplyMaterial(m_TerrainMesh, Game.listTerrainType[Math.Min(r, Game.listTerrainType.Count - 1)]);
        }

        var half = size / 2f;
        Transform.Position = Corner(holePos, half) with { Y = SpawnHeight };
        if (m_TransBg is not null)
        {
            m_TransBg.LocalScale = new Vector3(size, size, 1f);
        }

        if (m_TransRot is not null)
        {
            m_TransRot.LocalEulerAngles = new Vector3(0f, TurnOf(holePos), 0f);
        }

        m_Tween.Kill(complete: true);
        m_Tween = Transform.LocalMoveYTo(RestHeight, startEffectMoveTime).SetDelay((2f * size * RiseDelayPerSide) + RiseBaseDelay);
        Dress(size, half);
    }

    public void OnDestroyMe()
    {
        m_Tween.Kill();
        PrefabHelper.Destroy(SceneObject);
    }

    /// <summary>The island's centre: the left or right, top or bottom quarter of the board.</summary>
    public static Vector3 Corner(HolePos holePos, float half) => holePos switch
    {
        HolePos.TopLeft => new Vector3(-half, 0f, half),
        HolePos.TopRight => new Vector3(half, 0f, half),
        HolePos.BotLeft => new Vector3(-half, 0f, -half),
        HolePos.BotRight => new Vector3(half, 0f, -half),
        _ => Vector3.Zero,
    };

    /// <summary>The island model's turn about the vertical axis, so its cliff faces out of the board.</summary>
    public static float TurnOf(HolePos holePos) => holePos switch
    {
        HolePos.TopLeft => 180f,
        HolePos.TopRight => -90f,
        HolePos.BotLeft => 90f,
        _ => 0f,
    };

    private void Dress(int size, float half)
    {
        if (m_TransMain is not null)
        {
            m_TransMain.LocalPosition = new Vector3(half, 0f, -half);
        }

        if (m_TransGrassCorner is not null)
        {
            m_TransGrassCorner.LocalPosition = new Vector3(-half, 0f, half);
            m_TransGrassCorner.LocalEulerAngles = new Vector3(0f, GlobalRandom.Range(-GrassTurn, GrassTurn), 0f);
            m_TransGrassCorner.LocalScale = new Vector3(GlobalRandom.Range(CornerGrassScaleMin, CornerGrassScaleMax));
        }

        m_TransGrass3?.SceneObject.SetActive(size == SmallSize);
        m_TransGrass4?.SceneObject.SetActive(size != SmallSize);
        if ((size == SmallSize ? m_TransGrass3 : m_TransGrass4) is { } group)
        {
            foreach (var child in group.Children)
            {
                child.LocalEulerAngles = new Vector3(0f, GlobalRandom.Range(-GrassTurn, GrassTurn), 0f);
                child.LocalScale = new Vector3(GlobalRandom.Range(GrassScaleMin, GrassScaleMax));
            }
        }

        foreach (var mesh in m_GrassesMeshs)
        {
            if (mesh is not null && m_GrassMats.Length > 0)
            {
                mesh.Material = m_GrassMats[GlobalRandom.Range(0, m_GrassMats.Length)];
            }
        }

        if (m_TransRockMain is not null)
        {
            m_TransRockMain.LocalEulerAngles = new Vector3(0f, GlobalRandom.Range(-180f, 180f), 0f);
        }

        PlaceRocks(half);
    }

    private void PlaceRocks(float half)
    {
        RocksShown = 0;
        foreach (var rock in m_TransRocks)
        {
            if (rock is null)
            {
                continue;
            }

            var shown = GlobalRandom.Range(0, 2) == 1 && RocksShown < MaxRocks;
            rock.SceneObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            RocksShown++;
            var edge = half - RockMargin;
            rock.LocalPosition = new Vector3(GlobalRandom.Range(-edge, edge), rock.LocalPosition.Y, GlobalRandom.Range(-edge, edge));
            rock.LocalScale = new Vector3(GlobalRandom.Range(RockScaleMin, RockScaleMax));
            rock.LocalEulerAngles = new Vector3(
                GlobalRandom.Range(-RockTurn, RockTurn),
                GlobalRandom.Range(-RockTurn, RockTurn),
                GlobalRandom.Range(-RockTurn, RockTurn));
            if (m_RockMats.Length > 0 && rock.SceneObject.GetComponent<MeshRenderer>() is { } mesh)
            {
                mesh.Material = m_RockMats[GlobalRandom.Range(0, m_RockMats.Length)];
            }
        }
    }
}
