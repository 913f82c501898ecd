/*
 * Assigns constants straight to the run record and reads nothing from it, so a repeated call gives
 * the same values. Fields it does not name keep what they held; on a new record maxAudioAdsShown
 * stays 3. Overrides of the fields it does name last only if they are applied afterwards.
 */
namespace Tovik;

/// <summary>The settings that every finished A/B test settled on, written over a fresh run record before play starts.</summary>
public static class GameBaseline
{
    public static void Apply(Game game)
    {
        game.isFasterRotate = true;
        game.isHaveSetting = true;
        game.isHaveHint = true;
        game.isReduceHintGrid = true;
        game.isRandomColorClassicMode = true;
        game.isHaveNewWaterSkin = true;
        game.isHaveNotification = true;
        game.isHaveMixColorLevel = true;
        game.isNewUI = true;
        game.isStartLevelEffect = true;
        game.isHaveUIAnimation = true;
        game.isHaveShop = true;
        game.isRootTreeChangeColorByWater = true;
        game.isHaveFixedBlock = true;
        game.isHaveOneWayBlock = true;
        game.isBlockGrayColor = true;
        game.isRandomFlower = true;
        game.isHintSuggest = true;
        game.isResetTimeDelayFullAds = true;
        game.isHaveShopWaterLine = true;
        game.isHaveProgressReward = true;
        game.isHaveConfettiGameOver = true;
        game.isHaveAdverty = true;
        game.isUseAudioAdsV2 = true;

        game.isHaveNomalLevelsMixColor = false;
        game.isHaveBossTimerLevels = false;
        // The V3 and V4 switches are not written here; while both keep their initial false,
        // GetTimerLevel gives a flat 90 seconds.
        game.isHaveBossTimerLevelsV2 = false;
        // Keeps DelayInterstitial on timeDelayFullAds, which is what lets interDelayVer below take
        // effect.
        game.isHaveDynamicInter = false;
        game.isRootTreeOnlyGreenColor = false;
        game.isHintFixedBlockStyle = false;
        game.isHaveBigSquare = false;
        game.isTreeGrayColor = false;
        game.isFlyingIsland = false;
        game.isHaveEndGameReward = false;
        game.isHaveGiftboxEndgame = false;
        game.isHaveShopFountain = false;

        // Gives 75 seconds while leveltracking is at most 60 and 120 above that; with no
        // PlayerSecret it counts as 0, so 75.
        game.interDelayVer = 5;
        game.levelVersion = 4;
        game.themeDefault = 2;
        game.backGroundDefault = 2;
        game.hintVersion = 1;
        game.waterEffectVersion = 3;
        game.colorVersion = 3;
        game.addThemeVersion = 2;
        game.addTreeVersion = 1;
        game.fountainVersion = 1;
        game.addBackgroundVersion = 2;
        game.treeEffectVersion = 1;
        game.notificationVersion = 2;
        game.blankBlockBossVer = 1;
        // Anything above zero turns isFixLevel on.
        game.fixLevelVer = 1;
        game.swapModeVer = 0;
        game.countLevelBeforeAudioAds = 1;
        game.countAudioAdsPerGroup = 5;
        game.countLevelBetweenAudioAdsInGroup = 1;
        game.countLevelBetweenAudioAdsGroups = 2;
    }
}
