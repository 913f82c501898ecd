/*
 * Gives the run record its starting point before the table of tests is applied: ResultAllAbTest
 * lays the baseline and replays one update over it, and both OnHandleAB and the developer entry
 * call it ahead of ApplyAbTest. The updates assign their Game switches outright rather than only
 * turning them on, so a replay with another group overwrites what the previous one left. Several
 * of them share fields such as levelVersion and isHaveShop, so the last call decides.
 * UpdateAb20201109 also changes the player's own settings.
 */
namespace Tovik;

/// <summary>The finished tests from before the table: their updates by group, kept so that any old group can be replayed.</summary>
public sealed partial class ABTestController
{
    /// <summary>Writes the settings that every finished test settled on; the rest of the run record keeps its values.</summary>
    public void ResultAllAbTest()
    {
        // Runs before the replay so that the replay has the last word: group 3 leaves
        // isBlockGrayColor true, and isTreeGrayColor and isFlyingIsland false.
        GameBaseline.Apply(Game);
        // The one finished test whose winner is replayed through its update rather than a result of its own.
        UpdateAb20210518(3);
    }

    public static void UpdateAbFullAds(int v) => Game.interDelayVer = v != 0 ? 2 : 1;

    /// <summary>
    /// Settles on the delay that group 0 of the update gives.
    /// </summary>
    public static void ResultAbFullAds() => Game.interDelayVer = 1;

    public static void UpdateAb20201103(int v) => Game.isHaveNomalLevelsMixColor = v == 1;

    public static void UpdateAb20201106(int v) => Game.isFasterRotate = v == 1;

    public static void UpdateAb20201109(int v)
    {
        Game.isHaveSetting = v != 0;
        var player = PlayerData;
        if (v is not (1 or 2))
        {
            // Applied on each call, even to a player already set up; isFirstSetup stays as it was,
            // so for a new player SetDefaultConfig still turns sound on afterwards.
            player.isSoundOn = false;
            player.isVibrateOn = false;
        }
        else if (!player.isFirstSetup)
        {
            // Claims the first-run setup: a later SetDefaultConfig then skips its whole block,
            // InitTheme included, and the sound or vibration chosen here stands.
            player.isFirstSetup = true;
            player.isSoundOn = v == 1;
            player.isVibrateOn = v == 2;
        }
    }

    /// <summary>
    /// Group 0 switches the tutorial off, group 1 gives the tutorial alone, and group 2 adds the
    /// mixed-colour levels.
    /// </summary>
    public static void UpdateAb20201112(int v)
    {
        Game.isHaveTutorital = v != 0;
        Game.isHaveNomalLevelsMixColor = v == 2;
    }

    public static void UpdateAb20201117(int v)
    {
        Game.isHaveHint = v == 1;
        Game.isHaveTutorital = v == 2;
        Game.isHaveNomalLevelsMixColor = v == 2;
    }

    public static void Result20201117() => Game.isHaveHint = true;

    public static void UpdateAb20201120(int v)
    {
        Game.isReduceHintGrid = v == 1;
        // Groups 1 and 2 both need hints on, since each tests a different hint grid.
        Game.isHaveHint = v is 1 or 2;
        Game.isFixedHintGrid = v == 2;
    }

    public static void UpdateAb20201125(int v)
    {
        // Groups other than 1 go back to level version 1, so groups 2 and 3 vary one switch each.
        Game.levelVersion = v == 1 ? 2 : 1;
        Game.isRandomColorClassicMode = v == 2;
        Game.isStartLevelEffect = v == 3;
    }

    public static void UpdateAb20201201(int v)
    {
        Game.isHaveUIAnimation = v == 1;
        Game.levelVersion = v == 2 ? 3 : 1;
        Game.isHaveNewWaterSkin = v == 3;
        Game.isHaveBossLimitMoveLevels = v == 4;
    }

    public static void UpdateAb20201204(int v)
    {
        Game.isHaveNotification = v == 1;
        Game.isHaveMixColorLevel = v == 4;
    }

    public static void UpdateAb20201209(int v) => Game.levelVersion = v == 2 ? 4 : 1;

    public static void UpdateAb20201222(int v)
    {
        Game.isNewUI = v == 1;
        Game.isStartLevelEffect = v == 3;
    }

    /// <summary>
    /// Group 6 is group 5 plus the V2 timer levels and hint version 2.
    /// </summary>
    public static void UpdateAb20201230(int v)
    {
        Game.hintVersion = v == 6 ? 2 : 1;
        Game.isHaveBossTimerLevels = v is 5 or 6;
        Game.isHaveBossTimerLevelsV2 = v == 6;
    }

    public static void UpdateAb20210108(int v)
    {
        Game.levelVersion = v == 1 ? 5 : 1;
        Game.isHaveUIAnimation = v == 3;
        Game.isHaveDynamicInter = v == 5;
    }

    /// <remarks>The renderer draws no shadow quality levels, so the shadow switch is the only trace of this test.</remarks>
    public static void UpdateAb20210114(int v)
    {
        Game.isHaveShop = v == 1;
        Game.isRootTreeOnlyGreenColor = v == 2;
        // The general switch goes on with either variant: group 3 gives it with V3, group 4 with
        // V4.
        Game.isHaveBossTimerLevels = v is 3 or 4;
        Game.isHaveBossTimerLevelsV3 = v == 3;
        Game.isHaveBossTimerLevelsV4 = v == 4;
        Game.isNoShadow = v == 5;
        Game.hintVersion = v == 6 ? 2 : 1;
    }

    /// <summary>
    /// The group is ignored; the shop is on for everyone.
    /// </summary>
    public static void UpdateAb20210121(int v) => Game.isHaveShop = true;

    public static void UpdateAb20210129(int v)
    {
        Game.isHaveShop = v is 1 or 2;
        Game.isHaveEndGameReward = v == 2;
        Game.isRootTreeChangeColorByWater = v == 4;
    }

    public static void UpdateAb20210205(int v)
    {
        Game.isHaveShop = v == 2;
        Game.isCameraTopView = v == 3;
        Game.isNewGameOver = v == 4;
        // Group 4 pairs the confetti with the new game-over, while group 5 shows the confetti
        // alone.
        Game.isHaveConfettiGameOver = v is 4 or 5;
    }

    public static void UpdateAb20210330(int v)
    {
        Game.isHaveFixedBlock = v == 1;
        Game.isHintFixedBlockStyle = v == 2;
        Game.isHaveOneWayBlock = v == 3;
    }

    public static void UpdateAb20210412(int v)
    {
        Game.isHaveOneWayBlock = v == 1;
        Game.isHaveBigSquare = v == 2;
        // Only group 4 gets colour version 3; the fallback is 2, not 1.
        Game.colorVersion = v == 4 ? 3 : 2;
    }

    public static void UpdateAb20210518(int v)
    {
        Game.isTreeGrayColor = v == 2;
        Game.isBlockGrayColor = v == 3;
        Game.isFlyingIsland = v is 4 or 5;
    }

    public static void UpdateAb20210705(int v)
    {
        // Writes the same switch as UpdateAb20210518, so group 0 here turns the island off
        // whatever that update chose.
        Game.isFlyingIsland = v is 1 or 2;
        Game.isBiggerFoundtain = v == 4;
        Game.isRandomTheme = v == 5;
    }
}
