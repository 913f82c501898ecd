namespace Tovik;

/// <summary>The pipe puzzle's run record: one per run, made on first use in the pool, never saved.</summary>
/// <remarks>Board, counters and state live here; the feature switches are in <c>Game.Features.cs</c>.</remarks>
public sealed partial class Game
{
    /// <summary>Set by the developer menu's data reset; while true the save record is not written.</summary>
    public bool isDebugReset;
    public int abVersion;
    public bool isCheatLevel;
    public bool isCheatWaterColor;

    /// <summary>A popup, tutorial or boss banner covers the board; tiles ignore taps.</summary>
    public bool isShowPopup;
    public GameState GameState = GameState.Init;

    /// <summary>A hint bought with a rewarded advert is pending; the buttons wait for it.</summary>
    public bool isWaitAfterRV;
    public bool isMultiColor;
    public bool isTutorial;
    public bool isAllowHint;
    public bool isGameWin;

    /// <summary>The seed of the level's draws: the level number at spawn, raised by each drawn tree kind.</summary>
    public int levelSeed;
    public int timePlay;
    public int gridTutId;
    public int gridRotCount;
    public int tutCount;

    /// <summary>Rows of the board, wall ring included.</summary>
    public int rowSize;

    /// <summary>Columns of the board, wall ring included.</summary>
    public int colSize;
    public int classicColor;
    public int goldReward;

    /// <summary>Cell by [row, column]; corners and a merged level's island quarter stay empty.</summary>
    public BaseComponent?[,]? grids;
    public List<GridSourceComponent> listSource = new();
    public List<GridTargetComponent> listTarget = new();

    /// <summary>Every cell of the level: the wall runs first, then the interior row by row.</summary>
    public List<BaseComponent> listGrids = new();
    public List<BaseComponent> listGridSpecial = new();
    public List<BigSquareComponent> listBigSquare = new();
    public List<BaseComponent> listTile = new();
    public List<BaseComponent> listHints = new();

    /// <summary>The current theme's two ground materials, by name, in checkerboard order.</summary>
    public List<string> listTerrainType = new();
    public List<BaseComponent> listGridSwap = new();
    public bool isTimerBossLevel;
    public bool isCamRotated;
    public int totalMove;
    public int moveRemains;
    public int introType;
    public int undoRemains;
    public int hintRemains;
    public int moveCount;
    public Stack<RotConfig> listUndo = new();
    public float timeLeftBossLevel;
    public float timeMaxBossLevel;
    public float timeShowRVAddTime;
    public float timeLeftAddGold;
    public bool isSpecialLevel;
    public int typeTreeSpecialLevel;
    public ThemeConfig? themeConfig;

    /// <summary>Thresholds of the dynamic interstitial delay, copied from the configuration at start-up.</summary>
    public InterDelayConfig? interDelayConfig;
    public int giftboxIngameCount;
}
