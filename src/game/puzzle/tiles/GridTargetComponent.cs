/*
 * Sets up and tears down a tile that must receive water of its own colour. OnInit stores the
 * style, lets the base class place the tile, then tints the effects, has ChooseTree pick a model
 * and puts the colour's materials on it and on the ground. StartAnim later switches an animated
 * tree on, and OnDestroyMe ends any running growth. IsDone looks at the water alone, while
 * IsComplete also waits for m_IsGrowUpComplete, which the tree's growth sets and a loss of the
 * right water clears.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>A water target: a tree on a patch of ground that grows when water of its own colour reaches it.</summary>
public sealed partial class GridTargetComponent : BaseGrid
{
    public const float SMALL_SCALE = 0.4f;
    public const float LARGE_SCALE = 1.5f;
    public const string ANIM_SCALE_UP = "ScaleUp";
    public const float GrowTime = 0.75f;
    public const float GrayGrowTime = 1f;

    /// <summary>Tree models below this index are static; from it on they are animated.</summary>
    public const int FirstAnimatedTree = 13;

    /// <summary>The animation event that ends an animated tree's growth.</summary>
    public const int GrowDoneEvent = 1;

    private const int StraightStyle = 1;
    private const int AllAnimatedTrees = 3;
    private const int GroundColorVersion = 2;

    internal ParticleEmitter?[] m_PsWins = [];
    internal SceneObject?[] m_TreeType = [];
    internal MeshRenderer? m_GroundMesh;
    internal MeshRenderer? m_LineAroundMesh;
    internal Transform? m_TransEffect;
    internal Transform? m_TransTree;
    internal List<ParticleEmitter> m_PsSetup = new();
    private Tween m_TweenScale;
    private int m_TargetIndex;
    private int m_LineType;
    private readonly List<Transform> m_ListTransTrees = new();
    private readonly List<Renderer> m_ListMeshTrees = new();
    /// <summary>
    /// Set by TargetGrowUpDone and cleared when the water leaves or has the wrong colour, so
    /// regained water has to grow the tree again.
    /// </summary>
    private bool m_IsGrowUpComplete;
    private bool m_IsHaveAnim;
    private Animator? m_TreeAnim;
    private AnimationEvent? m_EventAnim;

    /// <summary>Water of the target's own colour stands in it.</summary>
    public bool IsDone => m_IsHaveWater && WaterColorIndex == TrueColor;

    /// <summary>Done, and its tree has finished growing.</summary>
    public bool IsComplete => IsDone && m_IsGrowUpComplete;

    public int TargetIndex => m_TargetIndex;

    public bool IsHaveAnim => m_IsHaveAnim;

    public string CurrentTargetMat => TileColors.TargetMat(Game.colorVersion, TrueColor);

    public string CurrentGroudMat => TileColors.TargetMat(GroundColorVersion, TrueColor);

    public override int[,] GetDefaultLine(int style) => TileLines.ForStyle(style);

    /// <summary>
    /// The straight style accepts either of two opposite steps unless arrows or picture mode tell
    /// them apart; other styles need the exact step.
    /// </summary>
    public override bool IsTrueRot() => m_LineType == StraightStyle ? IsStraightTrueRot() : m_CurrentRot == TrueRot;

    public override int GetTrueRotHint() => m_LineType == StraightStyle ? StraightTrueRotHint() : TrueRot;

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        m_LineType = style;
        base.OnInit(gridType, row, col, trueRot, rot, color, style);
        var water = CurrentWaterColor;
        // Gathered on the first set-up only and reused later; inactive emitters are included so
        // that they are tinted before they are shown.
        if (m_PsSetup.Count == 0 && m_TransEffect is not null)
        {
            m_TransEffect.SceneObject.GetComponentsInChildren(m_PsSetup, includeInactive: true);
        }

        ShowOnly(m_LineStyleObjs, style);
        ActivateMaskItem(style);
        foreach (var ps in m_PsSetup)
        {
            ps.StartColor = water;
        }

        // Has to come before the material loop, because it refills m_ListMeshTrees with the
        // renderers of the chosen model.
        ChooseTree();
        var host = TileHost.Current;
        foreach (var tree in m_ListMeshTrees)
        {
            host.ApplyMaterial(tree, CurrentTargetMat);
        }

        host.ApplyMaterial(m_GroundMesh, CurrentGroudMat);
        if (m_TransTree is not null)
        {
            // Facing -Z: half a turn about the vertical axis.
            m_TransTree.EulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
        }

        OnUpdateTerrain();
    }

    public override void OnUpdateTerrain()
    {
        base.OnUpdateTerrain();
        // The style doubles as the index into the skin's material list; without a skin, or with a
        // style outside the list, the outline keeps the material it has.
        if (WaterLine is { } skin && m_LineType >= 0 && m_LineType < skin.listRootTreeMat.Count)
        {
            TileHost.Current.ApplyMaterial(m_LineAroundMesh, skin.listRootTreeMat[m_LineType]);
        }
    }

    public override void StartAnim()
    {
        base.StartAnim();
        if (m_IsHaveAnim && m_TreeAnim is not null)
        {
            m_TreeAnim.Enabled = true;
        }
    }

    public override void OnDestroyMe()
    {
        m_TweenScale.Kill(complete: true);
        // Cleared after the tween is killed, since completing a running growth can call
        // TargetGrowUpDone and set the flag again.
        m_IsGrowUpComplete = false;
        m_ListTransTrees.Clear();
        base.OnDestroyMe();
    }
}
