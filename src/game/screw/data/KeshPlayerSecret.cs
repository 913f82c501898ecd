/*
 * Carries the player's progress, gold, helpers and skins between runs; the initial values are the
 * state of a new record. KeshDataController loads it at start-up and writes it back, so a changed
 * field lasts only once a save follows. Renaming a field changes its JSON member name, and values
 * stored under the old name no longer reach it.
 */
namespace Tovik;

/// <summary>The screw mode's save record; its fields, in this order, are the members of the stored JSON.</summary>
public sealed partial class KeshPlayerSecret
{
    private const float DefaultRewardAdsTime = 300f;

    public long lastTickPlayTime;
    public long startTickPlayTime;
    public string? lastVersion;
    public int session;
    /// <summary>
    /// Counts from 1, and isTutotial holds while it is 1, so ResetScrewLevel brings the tutorial
    /// state back.
    /// </summary>
    public int level = 1;
    public List<string>? listTileUnlocked = new();
    public int lockTileSolvedCount;
    public int gold;
    public int levelFirstTime = 1;
    public int countPlayThisLevel;
    public int levelTracking = 1;
    public int numScrewDriver = 1;
    public int numBoom = 1;
    public int numUndo = 2;
    public bool isSoundOn;
    public bool isVibrateOn;
    public bool isSetDefaultSetting;
    public int currentBoardIndex;
    public int currentPinIndex;
    public int currentThemeIndex;
    public List<int>? listBoardUnlocked = new();
    public List<int>? listPinUnlocked = new();
    public List<int>? listThemeQuibUnlocked = new();
    public float RewardAdsTime = DefaultRewardAdsTime;
    public bool isRewardAdsTime;
    public bool isCompleteTutorialLevel1V2;
    public bool isCompleteTutorialScrewDriver;
    public bool isCompleteTutorialBombLevel;
    public bool isUnlockChallengeMode;
    public int challengeLevel = 1;
    /// <summary>
    /// An item's index, looked up by value in listThemeUnlocked, not a position in that list.
    /// </summary>
    public int themeSelected;
    public List<int>? listThemeUnlocked = new();
    public int backgroundSelected;
    public List<int>? listBackgroundUnlocked = new();
    public int chessSelected;
    public List<int>? listChessUnlocked = new();
    public int enemySelected;
    public List<int>? listEnemyUnlocked = new();
    /// <summary>
    /// No real year equals -1, so the first SetupNewMonthChallenge on a new record builds the
    /// calendar.
    /// </summary>
    public int currentYear = -1;
    public Dictionary<int, MonthChallenge>? monthChallenge = new();
    public int curExpGiftBox;
    public int levelGiftBox = 1;
    public float timeCooldowm;

    /// <summary>
    /// Worked out from session, so it is kept out of the stored JSON.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsFirstTime => session == 1;

    public bool IsEnoughGold(int goldCheck) => gold >= goldCheck;

    /// <summary>Adds coins, saturating so that a huge reward never wraps the balance negative.</summary>
    public void AddGold(int goldAdd)
    {
        // Widened to long before adding, since an int sum could overflow: 2,147,483,000 plus 1,000
        // is 2,147,484,000, which is then capped at 2,147,483,647.
        var sum = (long)gold + goldAdd;
        gold = sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? 0 : (int)sum;
    }

    /// <summary>
    /// Only the points change here; levelGiftBox stays as it is.
    /// </summary>
    public void AddExpGiftBox(int exp) => curExpGiftBox += exp;

    /// <summary>Clears both switches of the mode's sound and haptics.</summary>
    public void SetDefaultSetting()
    {
        isSetDefaultSetting = false;
        isSoundOn = false;
        isVibrateOn = false;
    }
}
