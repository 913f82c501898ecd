/*
 * Runs a tile that gives out water of its own colour and takes none in. OnInit picks the pipe
 * shape from the style, shows the chosen fountain model and marks the tile as full; AfterInit then
 * starts the visible water from the centre, and OnUpdate keeps the decorative parts spinning.
 * Turning comes from BaseGrid, with the solved test depending on the style kept in m_LineType.
 */
using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>A water source: a fountain always full of its colour.</summary>
public class GridSourceComponent : BaseGrid
{
    public const float BigScale = 1.5f;

    /// <summary>Degrees the spinning parts turn each frame; not scaled by time.</summary>
    public const float SpinPerFrame = 0.39999998f;

    private const int StraightStyle = 1;

    internal Transform? m_TranScale;
    internal Transform? m_TransWater;
    internal Transform? m_TransCircle1;
    internal Transform? m_TransCircle2;
    internal Transform? m_TransCircle3;
    internal SceneObject?[] m_FountainTypeObj = [];
    internal List<Transform> m_ListRot = new();
    private int m_LineType;

    public int[,] EndLine => TileLines.End;

    public int[,] StraightLine => TileLines.Straight;

    public int[,] CurveLine => TileLines.Curve;

    public int[,] CrossLine => TileLines.Cross;

    public override int[,] GetDefaultLine(int style) => TileLines.ForStyle(style);

    /// <summary>
    /// A straight style may also count as solved half a turn away, such as step 3 for a true step
    /// of 1; other styles need the exact step.
    /// </summary>
    public override bool IsTrueRot() => m_LineType == StraightStyle ? IsStraightTrueRot() : m_CurrentRot == TrueRot;

    public override int GetTrueRotHint() => m_LineType == StraightStyle ? StraightTrueRotHint() : TrueRot;

    // Water never flows back into a source.
    public override bool IsAllowConnect(int color) => false;

    public override void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        m_LineType = style;
        base.OnInit(gridType, row, col, trueRot, rot, color, style);
        if (m_TranScale is not null)
        {
            m_TranScale.LocalScale = new Vector3(Game.isBiggerFoundtain ? BigScale : 1f);
        }

        ShowOnly(m_LineStyleObjs, style);
        ActivateMaskItem(style);
        SetSourceType();
        ConfigWater();
    }

    /// <summary>Shows the fountain model of the shop skin in use.</summary>
    public void SetSourceType()
    {
        // Without this return, an empty array would give Math.Clamp an upper bound of -1, below
        // its lower bound, and it would throw.
        if (m_FountainTypeObj.Length == 0)
        {
            return;
        }

        ShowOnly(m_FountainTypeObj, Math.Clamp(PlayerData.fountainSelected, 0, m_FountainTypeObj.Length - 1));
    }

    /// <summary>Fills the source with its own colour for the whole level.</summary>
    public void ConfigWater()
    {
        // The old and the current state are set alike, so the source does not look as if its water
        // had just changed.
        m_IsHaveWater = true;
        m_IsOldHaveWater = true;
        m_IsHavingWater = true;
        m_OldWaterIndexColor = TrueColor;
        // Filled only when empty, so that calling this again adds no second entry.
        if (m_ListWaterColor.Count == 0)
        {
            m_ListWaterColor.Add(TrueColor);
        }

        var color = CurrentWaterColor;
        foreach (var item in m_MaskItems)
        {
            item.ChangeColor(color, true);
        }
    }

    public override void AfterInit()
    {
        m_StartWater = StartPoint.CENTER;
        SetGrowingWater(true, StartPoint.CENTER);
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        foreach (var part in m_ListRot)
        {
            // About 0.4 degrees a call, so a full turn takes some 900 calls.
            part.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, SpinPerFrame * MathF.PI / 180f);
        }
    }

    public override void SetUnLockAb20231208()
    {
        base.SetUnLockAb20231208();
        // Growth is started again once the base class has unlocked the tile, from the side held in
        // m_StartWater.
        SetGrowingWater(true, m_StartWater);
    }
}
