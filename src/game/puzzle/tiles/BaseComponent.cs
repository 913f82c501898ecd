using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>One cell of the board, wall ring included: its opening mask, steps, water state, drop-in and swap moves.</summary>
/// <remarks>The visuals are reached only through the fields below, which the scene's tile templates wire.</remarks>
public partial class BaseComponent : _BaseBehaviour, IPointerDownHandler
{
    /// <summary>Scene rotation about the vertical axis of each step, in degrees.</summary>
    public static readonly int[] TotalRots = [0, 90, 180, 270];

    public const float RATIO_TIME_UP = 0.3f;
    public const float RATIO_TIME_DOWN = 0.5f;
    public const float MAX_AMOUNT = 1.1f;

    /// <summary>Height above the board at which a tile waits out of view.</summary>
    public const float HiddenHeight = 20f;

    /// <summary>A point far from every tile: a mask centred there shows no water.</summary>
    protected static readonly Vector3 FarAway = new(30f, 30f, 30f);

    private static int s_NextId;

    internal TerrainComponent? m_Terrain;
    internal IGridAura? m_HintEffect;
    internal BaseMaskItem[] m_MaskItems = [];
    internal SceneObject?[] m_LineStyleObjs = [];
    internal Collider? m_Collider;
    internal SceneObject? m_PathObj;

    /// <summary>Every transform under the tile, gathered on first use to carry the standing-still hint.</summary>
    internal Transform[]? m_MeshObj;

    public int[,] CurrentLine = new int[3, 3];
    public int[,] DefaultLine = new int[3, 3];
    public int Row;
    public int Col;
    public int TrueRot;
    public int TrueColor;
    public int WaterColorIndex;
    public int TrueRow;
    public int TrueCol;
    public GridType GridType;

    protected bool m_IsInit;
    protected bool m_IsRotating;
    protected bool m_IsHaveWater;
    protected bool m_IsLock;
    protected bool m_IsOldHaveWater;
    protected bool m_IsHavingWater;
    protected bool m_IsMoving;
    protected int m_CurrentRot;
    protected int m_OldWaterIndexColor;
    protected int m_MaskCount;
    protected int m_DelayStart;
    protected StartPoint m_StartWater = StartPoint.CENTER;

    /// <summary>The one-way inlet side at the current step.</summary>
    public StartPoint Inline;
    protected int m_InlineOrigin;
    protected int m_InlineOffset;
    public bool IsOneWayBlock;
    public bool IsInBigSquare;
    protected Tween m_Tween;
    protected Tween m_TweenPath;
    protected readonly List<int> m_ListWaterColor = new();
    protected Vector3 m_StartPos1;
    protected Vector3 m_EndPos1;
    protected Vector3 m_StartPos2;
    protected Vector3 m_EndPos2;
    protected bool m_IsCheckedAnim;
    protected bool m_IsScale;
    protected bool m_IsGrowUp;
    protected float m_Amount;
    public bool IsSwapSelect;
    public bool IsAddValue;
    public bool IsRotated;
    public float deltaAmount;
    public float ratioTime;
    protected Vector3 m_WaterPos = FarAway;
    public bool isAb20231208Lock;

    private int m_Id;

    /// <summary>Unique per live tile object.</summary>
    public int ID => m_Id == 0 ? m_Id = ++s_NextId : m_Id;

    public Vector3 CurrentWorldPos => Transform.Position;

    public Vector3 CurrentLocalPos => Transform.LocalPosition;

    public Vector3 CenterPos => CurrentWorldPos;

    public Vector3 TopPos => CurrentWorldPos + new Vector3(0f, 0f, 0.5f);

    public Vector3 BotPos => CurrentWorldPos + new Vector3(0f, 0f, -0.5f);

    public Vector3 LeftPos => CurrentWorldPos + new Vector3(-0.5f, 0f, 0f);

    public Vector3 RightPos => CurrentWorldPos + new Vector3(0.5f, 0f, 0f);

    public bool IsHaveLineTop => CurrentLine[0, 1] == 1;

    public bool IsHaveLineBot => CurrentLine[2, 1] == 1;

    public bool IsHaveLineLeft => CurrentLine[1, 0] == 1;

    public bool IsHaveLineRight => CurrentLine[1, 2] == 1;

    /// <summary>No turn, hint turn or pick of this cell is running.</summary>
    public bool IsAllowRotation => !m_IsRotating;

    public bool IsHaveTerrain => m_Terrain is not null;

    public bool IsLock => m_IsLock;

    public bool IsTruePos => Row == TrueRow && Col == TrueCol;

    public bool IsRotating => m_IsRotating;

    public bool IsMoving => m_IsMoving;

    /// <summary>The current step, 0 to 3 clockwise quarter turns.</summary>
    public int CurrentRot => m_CurrentRot;

    public bool IsHaveWater => m_IsHaveWater;

    public bool IsHavingWater => m_IsHavingWater;

    public float Amount => m_Amount;

    public StartPoint StartWater => m_StartWater;

    public IReadOnlyList<int> ListWaterColor => m_ListWaterColor;

    /// <summary>The mask at step 0 that the kind gives when no line style applies.</summary>
    public virtual int[,] OriginLine => TileLines.CenterOnly;

    public virtual bool IsTrueRot() => m_CurrentRot == TrueRot;

    public virtual int GetTrueRotHint() => TrueRot;

    public virtual int[,] GetDefaultLine(int style) => OriginLine;

    /// <summary>Sets the cell up from its cell code: kind, cell, true and start steps, colour and line style.</summary>
    public virtual void OnInit(GridType gridType, int row, int col, int trueRot, int rot, int color, int style)
    {
        OnResetAll();
        isAb20231208Lock = false;
        Row = TrueRow = row;
        Col = TrueCol = col;
        GridType = gridType;
        WaterColorIndex = TrueColor = color;
        TrueRot = trueRot;
        m_CurrentRot = rot;
        DefaultLine = GetDefaultLine(style);
        CurrentLine = (int[,])DefaultLine.Clone();
        OnUpdateTerrain();
    }

    /// <summary>The engine's press on the tile's collider; a press that began over the interface never gets here or stops here.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        if (InputUtils.IsPointerOverUIObject())
        {
            return;
        }

        OnHandleMouseDown();
    }

    public virtual void OnHandleMouseDown()
    {
        if (isAb20231208Lock)
        {
            TileHost.Current.promptPadlock?.Invoke(this);
        }
    }

    public virtual void SetLock()
    {
        m_IsLock = true;
        m_Terrain?.SetActiveLock(true, false, !isAb20231208Lock);
    }

    public virtual void SetTrueRot()
    {
    }

    public virtual void BeforeInit()
    {
        // Without the drop-in nothing would bring the tiles down from where the reset left them.
        if (!Game.isStartLevelEffect)
        {
            SetLocalHeight(0f);
        }
    }

    public virtual void OnHint()
    {
    }

    public virtual void OnUndo()
    {
    }

    public virtual void StartAnim() => m_IsCheckedAnim = true;

    public void SetNewPos(int row, int col)
    {
        Row = row;
        Col = col;
    }

    public void SetUnlock()
    {
        m_IsLock = false;
        m_Terrain?.SetActiveLock(false, true, false);
    }

    public void PushToBigSquare()
    {
        m_IsLock = true;
        IsInBigSquare = true;
        m_Terrain?.SceneObject.SetActive(false);
    }

    /// <summary>Logs the mask and its four openings, for diagnosing a board.</summary>
    public void CheckLine()
    {
        Log.Error("\n" + TileLines.Describe(CurrentLine));
        Log.Error("IsHaveLineTop: " + IsHaveLineTop + " | IsHaveLineBot: " + IsHaveLineBot + " | IsHaveLineLeft: " + IsHaveLineLeft + " | IsHaveLineRight: " + IsHaveLineRight);
    }

    protected void SetLocalHeight(float y) => Transform.LocalPosition = Transform.LocalPosition with { Y = y };

    protected void SetSceneRotation(int step) => Transform.LocalEulerAngles = new Vector3(0f, TotalRots[((step % 4) + 4) % 4], 0f);
}
