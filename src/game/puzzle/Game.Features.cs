/*
 * Holds the run record's plain public switches and version numbers with their starting values.
 * Other members of the class turn some of them into results: the interstitial gap, the boss-level
 * time limit, the island and fixed-level checks. OnResetAll touches none of them, so a value lasts
 * across level spawns. FieldSettings finds public fields by exact name, so a renamed field or one
 * made a property is refused there.
 */
namespace Tovik;

/// <summary>The feature switches and versions that the A/B tests write once at start-up; game code only reads them.</summary>
public sealed partial class Game
{
    public bool isHaveNomalLevelsMixColor;
    public bool isFasterRotate;
    public bool isHaveSetting;
    public bool isHaveTutorital;
    public bool isHaveHint;
    public int hintVersion;
    public bool isReduceHintGrid;
    public bool isFixedHintGrid;
    public bool isRandomColorClassicMode;
    public bool isHaveNewWaterSkin;
    public bool isHaveBossLimitMoveLevels;
    public bool isHaveNotification;

    /// <summary>Theme given to a new player on the first run.</summary>
    public int themeDefault = 2;

    /// <summary>Background given to a new player on the first run.</summary>
    public int backGroundDefault = 2;
    public bool isHaveMixColorLevel;
    public bool isNewUI;
    public bool isStartLevelEffect;
    public bool isHaveBossTimerLevels;
    public bool isHaveBossTimerLevelsV2;
    public bool isHaveUIAnimation;
    /// <summary>
    /// When true, DelayInterstitial ignores interDelayVer and steps from 30 up to 120 seconds as
    /// today's count reaches the thresholds in interDelayConfig.
    /// </summary>
    public bool isHaveDynamicInter;
    public bool isHaveShop;
    public bool isRootTreeOnlyGreenColor;
    /// <summary>
    /// GetTimerLevel tests this before V4, so it wins when both are set. An interior side of 5
    /// gives 30 × 1.5² = 67.5, rounded to 68 seconds.
    /// </summary>
    public bool isHaveBossTimerLevelsV3;
    /// <summary>
    /// Adds 15 seconds per step above side 3, so side 5 gives 60 seconds.
    /// </summary>
    public bool isHaveBossTimerLevelsV4;
    public bool isNoShadow;
    public bool isHaveEndGameReward;
    public bool isRootTreeChangeColorByWater;
    public bool isCameraTopView;
    public bool isNewGameOver;
    public bool isHaveConfettiGameOver;
    public bool isHaveFixedBlock;
    public bool isHintFixedBlockStyle;
    public bool isHaveOneWayBlock;
    public bool isHaveBigSquare;
    public bool isTreeGrayColor;
    public bool isBlockGrayColor;
    public bool isFlyingIsland;
    public bool isBiggerFoundtain;
    public bool isRandomTheme;
    /// <summary>
    /// Either this or isFlyingIsland makes isHaveIsLand true, so clearing one alone may change
    /// nothing there.
    /// </summary>
    public bool isHaveFloatingIsland;
    public bool isRandomFlower;
    public bool isHaveIntroOutro;
    public int waterEffectVersion;
    public int colorVersion;
    public int addThemeVersion = 1;
    public int addTreeVersion = 1;
    public int fountainVersion = 1;
    public int addBackgroundVersion = 1;
    public int levelVersion = 1;
    public int treeEffectVersion = 1;
    public int notificationVersion = 1;
    public bool isLeavesEffect;
    public bool isHintSuggest;
    public bool isResetTimeDelayFullAds = true;
    public int blankBlockBossVer;
    public bool isHaveShopWaterLine;
    public bool isHaveGiftboxEndgame;
    public bool isHaveShopFountain;
    public bool isHaveTutBlankMode;
    public bool isHaveTutMixColor;
    public bool isHaveShopSuggest;
    public int fixLevelVer;
    public bool isHaveBtnTutBossLevel;
    public int swapModeVer;
    public bool isHaveProgressReward;
    public bool isHaveGiftboxIngame;
    public int interEndgameVer = 1;
    public bool isHaveAppOpenAds;
    public int pictureModeVer;
    /// <summary>
    /// Values 1 to 4 give gaps of 30, 60, 75 and 120 seconds, 5 depends on the player's
    /// leveltracking, and other numbers fall back to 15.
    /// </summary>
    public int interDelayVer = 1;
    public bool isHaveDecor;
    public bool isHaveAdverty;
    public bool isUseAudioAds;
    public int maxAudioAdsShown = 3;
    public bool isUseAudioAdsOnEvenLevel;
    public bool isUseAudioAdsV2;
    public int countLevelBeforeAudioAds;
    public int countAudioAdsPerGroup;
    public int countLevelBetweenAudioAdsInGroup;
    public int countLevelBetweenAudioAdsGroups;
    public bool IsHaveLockedMode;
}
