using Vexa.Engine;

namespace Tovik;

/// <summary>One screw level on screen: collects its pieces, moves the lifted bolt into the tapped hole, keeps undo and reports the win.</summary>
public sealed partial class KeshLevelController : _KeshBaseBehaviour, IPointerDownHandler
{
    /// <summary>The helpers; the payload of the helper events.</summary>
    public enum HelperId
    {
        None = 0,
        Bomb = 1,
        ScrewDriver = 2,
    }

    public int levelID;
    public bool isChallenge;

    /// <summary>The lifted bolt waiting for a hole, or none.</summary>
    public Bolt? currentBolt;
    public int target;
    public int amountBarScrewed;
    public bool isUsingItem;
    public int idItem;
    public int stateShotTutItem;
    public float time;
    internal Bar[] m_Bars = [];
    internal Bolt[] m_Bolts = [];
    internal BoardHole[] m_BoardHole = [];
    internal int m_CallUnloadScrewDriverCount;
    internal SpriteRenderer? m_Board;

    /// <summary>Undo snapshots, newest on top.</summary>
    public Stack<LevelRecord> levelRecords = new();

    private bool m_IsWon;

    public IReadOnlyList<Bar> Bars => m_Bars;

    public IReadOnlyList<Bolt> Bolts => m_Bolts;

    public IReadOnlyList<BoardHole> Holes => m_BoardHole;

    protected override void Start()
    {
        var group = KeshGamePlay;
        group?.reverseGravityEffect?.SceneObject.SetActive(false);

        // A level starts with no helper chosen, even when one was left chosen as the last level ended.
        if (group is not null)
        {
            group.isUsingBoom = false;
            group.isUsingScrewDriver = false;
        }

        var bars = new List<Bar>();
        SceneObject.GetComponentsInChildren(bars, includeInactive: true);
        foreach (var bar in bars)
        {
            if (!bar.SceneObject.ActiveInHierarchy)
            {
                bar.isActive = false;
            }
            else if (!bar.IsValidBar())
            {
                bar.SceneObject.SetActive(false);
                bar.isActive = false;
            }
        }

        m_Bars = [.. bars];
        var bolts = new List<Bolt>();
        SceneObject.GetComponentsInChildren(bolts, includeInactive: true);
        m_Bolts = [.. bolts];
        var holes = new List<BoardHole>();
        SceneObject.GetComponentsInChildren(holes, includeInactive: true);
        m_BoardHole = [.. holes];

        var tutorials = new List<TutorialV2>();
        SceneObject.GetComponentsInChildren(tutorials);
        tutorials.FirstOrDefault(t => t.IsActiveAndEnabled)?.StartTutorial();

        if (Transform.ChildCount > 0 && Transform.GetChild(0).SceneObject is { } board)
        {
            m_Board = board.GetComponent<SpriteRenderer>();
            if (board.GetComponent<BoardV2>() is null)
            {
                board.AddComponent<BoardV2>();
            }
        }

        m_FastenWanted = true;
    }

    protected override void OnEnable()
    {
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_SCREW, OnBoltScrew);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnBoltUnScrew);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, OnBoardHoleClick);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.BAR_DISABLED, OnBarDisabled);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.CLICK_EMPTY, OnClickEmpty);
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnUsedHelper);
    }

    protected override void OnDisable()
    {
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_SCREW, OnBoltScrew);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOIL_UNSCREW, OnBoltUnScrew);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BOARD_HOLE_ON_CLICK, OnBoardHoleClick);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.BAR_DISABLED, OnBarDisabled);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.CLICK_EMPTY, OnClickEmpty);
        EventDispatcher.UnregisterListener(KeshEventList.GamePlay.ON_USED_HELPER, OnUsedHelper);
    }

    protected override void Update()
    {
        if (SceneObject.Runtime.Input.GetCommandDown(Vexa.Engine.Key.U))
        {
            Log.Info("Undo");
            Undo();
        }
    }

    /// <summary>True when no bar is left standing.</summary>
    public bool IsComplete() => m_Bars.All(static bar => !bar.isActive);

    /// <summary>How many bars are still in the level.</summary>
    public int GetCurrentBarAmount() => m_Bars.Count(static bar => bar.SceneObject.ActiveInHierarchy);

    /// <summary>True when no board hole is free; false for a level without holes.</summary>
    public bool IsStuckMove() => m_BoardHole.Length > 0 && !m_BoardHole.Any(static hole => hole.IsAvailable());

    /// <summary>Takes in a bar made while the level runs, such as a half of a sawn bar.</summary>
    public void AddBar(Bar bar)
    {
        if (!m_Bars.Contains(bar))
        {
            m_Bars = [.. m_Bars, bar];
        }

        m_FastenWanted = true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (e.PressHit == SceneObject)
        {
            Log.Info("OnMouse down level ");
        }
    }

    public void ScrewBar()
    {
    }

    public void UseItem()
    {
    }

    public void ActiveHint()
    {
    }

    public void RecycleLevel()
    {
    }
}
