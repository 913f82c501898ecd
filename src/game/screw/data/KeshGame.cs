/*
 * Keeps the mode's run state in public fields that are read and written directly, so no change
 * here raises an event or asks for a save. SetTimeStartLevel and SetTimeEndLevel stamp the two
 * ends of a play, in that order, and TimeFinishLevel subtracts them. ClearAll empties the one list
 * of scene objects kept here.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's state for one run, never saved; its feature switches all start off and nothing sets them.</summary>
public sealed partial class KeshGame
{
    public bool isDebugReset;
    public int unusedNumber;
    public int abVersion;
    public bool isHaveChallengeMode;
    public bool isHaveHomeScreen;
    public SceneObject? board;
    public bool isClikedPlug;
    public bool isLevelV3;
    public Template? holeShadowObj;
    public Template? keyEffect;
    public List<SceneObject> listCacheObj = new();
    public int timePlay;
    public bool isSortLevelV1;
    public bool isWoodUI;
    public bool isHaveSetting;
    public bool isHaveNewBlocks;
    public bool isHaveTimingLevels;
    public bool isHaveAlternatingBoard;
    public bool isHaveMergeBoard;
    public bool isHaveViewCenter;
    public bool isSortLevelV3;
    /// <summary>
    /// Takes precedence in GravityScale: when set the scale is 4, even if isReverseGravity is set
    /// too.
    /// </summary>
    public bool isHaveIncreaseGravityScale;
    public bool artStyleV2;
    public bool isLevelFenk;
    public bool isLevelBoss;
    public bool isLevelZund;
    public bool isLevelBossV2;
    public bool isHaveShopv2;
    public bool isReverseGravity;
    public bool isHaveReverseGravity;
    public bool isHaveLeaderBoard;
    public bool isOverrideOld;
    public string? itemID;
    public string? LastHelperUsed;
    public DateTime timeStartLevel;
    public DateTime timeEndLevel;
    public bool isHaveDailyChallenge;
    /// <summary>
    /// Minus one matches no calendar key, since months and days count from 1.
    /// </summary>
    public int dailyChallengeChoosingMonth = -1;
    public int dailyChallengeChoosingDay = -1;
    public bool hasReveal;
    public bool isChallengeLevel;
    public bool isFirstTimeClear;
    public int goldReward;
    public bool isHaveGiftBoxProgress;

    /// <summary>Destroys the objects the mode kept for later clearing.</summary>
    public void ClearAll()
    {
        foreach (var obj in listCacheObj)
        {
            PrefabHelper.Destroy(obj);
        }

        // Emptied only after the loop, because changing a list during its foreach throws; left
        // full, the next call would destroy the same objects again.
        listCacheObj.Clear();
    }

    public void SetTimeStartLevel() => timeStartLevel = WallClock.Now;

    /// <summary>
    /// Whole seconds count: a start at 10:00:00 and an end at 10:01:30.9 make TimeFinishLevel 90.
    /// </summary>
    public void SetTimeEndLevel() => timeEndLevel = WallClock.Now;
}
