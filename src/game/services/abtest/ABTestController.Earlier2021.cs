/*
 * Maps a group number of each of these tests to settings in the run record, with the untested
 * fields of a test put to its fallback values. Fallbacks differ between tests, as with
 * blankBlockBossVer, so the order of calls decides the outcome. UpdateAb20210802 also reaches into
 * the player's data.
 */
namespace Tovik;

/// <summary>The finished tests from the second half of 2021 to the table's start: their updates by group.</summary>
public sealed partial class ABTestController
{
    /// <summary>The background and theme that the floating-island variant unlocks, and the one every other variant does.</summary>
    private const int IslandUnlock = 0;
    private const int UsualUnlock = 2;

    public static void UpdateAb20210802(int v)
    {
        Game.waterEffectVersion = v == 1 ? 2 : 1;
        Game.isHaveFloatingIsland = v == 2;
        var unlock = v == 2 ? IslandUnlock : UsualUnlock;
        // Unlocks go to the player's data, not the run record, so replaying group 2 after another
        // group requests 0 in addition to the earlier 2.
        PlayerData.UnlockBackground(unlock);
        PlayerData.UnlockTheme(unlock);
        Game.isRandomFlower = v == 3;
        Game.isHaveIntroOutro = v == 4;
        // The opposite of the intro switch above, so group 0 also has the start effect.
        Game.isStartLevelEffect = v != 4;
        Game.isHaveShop = v == 5;
        Game.isHaveEndGameReward = v == 5;
    }

    public static void UpdateAb20211002(int v)
    {
        // Group 1 raises theme, tree and fountain together; groups 2, 3 and 4 raise only tree,
        // fountain or background respectively.
        Game.addThemeVersion = v == 1 ? 2 : 1;
        Game.addTreeVersion = v is 1 or 2 ? 2 : 1;
        Game.fountainVersion = v is 1 or 3 ? 2 : 1;
        Game.addBackgroundVersion = v == 4 ? 2 : 1;
    }

    public static void UpdateAb20211020(int v)
    {
        // Groups 3 and 4 stay on level version 4 while they vary the tree effect or the
        // notification.
        Game.levelVersion = v switch { 1 => 7, 2 => 8, _ => 4 };
        Game.treeEffectVersion = v == 3 ? 2 : 1;
        Game.notificationVersion = v == 4 ? 2 : 1;
    }

    public static void UpdateAb20211212(int v)
    {
        Game.levelVersion = v == 1 ? 9 : 4;
        // SetDefaultConfig passes both defaults to InitTheme for a new player, so they must be
        // written before InitConfig runs.
        Game.themeDefault = v == 2 ? 0 : 2;
        Game.backGroundDefault = v == 2 ? 0 : 2;
        Game.addTreeVersion = v == 3 ? 3 : 1;
        Game.isHaveOneWayBlock = v != 4;
    }

    public static void UpdateAb20211231(int v)
    {
        Game.isHintSuggest = v == 1;
        Game.isHaveUIAnimation = v == 2;
        Game.isResetTimeDelayFullAds = v != 3;
        Game.blankBlockBossVer = v == 4 ? 1 : 0;
    }

    public static void UpdateAb20220108(int v)
    {
        Game.levelVersion = v == 1 ? 9 : 4;
        Game.isHintFixedBlockStyle = v == 2;
        Game.isHaveShopWaterLine = v == 3;
    }

    public static void UpdateAb20220228(int v)
    {
        Game.isHaveGiftboxEndgame = v == 1;
        Game.isHaveShopFountain = v == 2;
        Game.blankBlockBossVer = v == 3 ? 2 : 1;
    }

    public static void UpdateAb20220528(int v)
    {
        Game.isHaveTutBlankMode = v == 1;
        Game.isHaveTutMixColor = v == 2;
        Game.isHaveShopSuggest = v == 3;
    }

    public static void UpdateAb20220708(int v)
    {
        Game.fixLevelVer = v == 1 ? 1 : 0;
        Game.isHaveBtnTutBossLevel = v == 2;
    }

    /// <summary>
    /// The group number itself becomes the version, without a range check: group 3 gives version 3.
    /// </summary>
    public static void UpdateAb20220929(int v) => Game.swapModeVer = v;

    public static void ResultAb20230928() => AudioAdsV2();
}
