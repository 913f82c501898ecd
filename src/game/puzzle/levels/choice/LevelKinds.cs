/*
 * Derives the kinds of a level purely from its number and the switches in Game, so the same inputs
 * give the same answer wherever it is asked. Of gathers them for LevelChoice, and the public
 * checks also serve LevelController. Kinds can overlap: under version 5 with a boss switch on,
 * level 20 is both merged and a timer boss.
 */
namespace Tovik;

/// <summary>What kind of level a level number is under the run's switches: boss levels, merged and picture levels.</summary>
public readonly record struct LevelKinds(
    bool IsTimerBoss,
    bool IsMerged,
    bool IsMixColorBoss,
    bool IsBlankBoss,
    bool IsSwapBoss,
    bool IsPicture)
{
    private const int BossStep = 10;
    private const int FirstTimerBoss = 20;
    private const int MergedVersion = 5;
    private const int FirstMixColorBoss = 15;
    private const int MixColorStep = 5;
    private const int BlankEveryTenVersion = 1;
    private const int BlankEveryFiveVersion = 2;
    private const int BlankDigit = 8;
    private const int FirstBlankBoss = 8;
    private const int BlankStep = 5;
    private const int FirstSwapBoss = 13;
    private const int FirstPicture = 4;
    private const int PictureStep = 5;
    private const int DesignedLimitVersion = 3;
    private const int DesignedLimitLow = 110;
    private const int DesignedLimit = 115;

    /// <summary>The kinds of level <paramref name="level"/>.</summary>
    public static LevelKinds Of(int level, Game game)
    {
        // Either switch is enough; the levels are 20, 30, 40 and so on.
        var isTimerBoss = (game.isHaveBossLimitMoveLevels || game.isHaveBossTimerLevels)
            && level >= FirstTimerBoss && level % BossStep == 0;
        var isMerged = game.levelVersion == MergedVersion && level % BossStep == 0;
        // Candidates are 15, 20, 25 and so on, but merged and timer boss levels take precedence,
        // so both must be worked out first. With timer bosses on, 20 drops out and 25 stays.
        var isMixColorBoss = game.isHaveMixColorLevel && level >= FirstMixColorBoss && level % MixColorStep == 0
            && !isMerged && !game.isCheatLevel && !isTimerBoss;
        return new LevelKinds(
            isTimerBoss,
            isMerged,
            isMixColorBoss,
            IsBlankBossLevel(level, game),
            IsSwapModeBossLevel(level, game),
            IsPictureModeBossLevel(level, game));
    }

    /// <summary>
    /// Version 1 gives 8, 18, 28; version 2 gives 8, 13, 18, 23; other values give none.
    /// </summary>
    public static bool IsBlankBossLevel(int level, Game game) => game.blankBlockBossVer switch
    {
        BlankEveryTenVersion => level % BossStep == BlankDigit,
        BlankEveryFiveVersion => level > FirstBlankBoss - 1 && (level - FirstBlankBoss) % BlankStep == 0,
        _ => false,
    };

    /// <summary>
    /// Gives 13, 23, 33. The lower bound is needed because level 3 also leaves remainder 0.
    /// </summary>
    public static bool IsSwapModeBossLevel(int level, Game game) =>
        level >= FirstSwapBoss && (level - FirstSwapBoss) % BossStep == 0 && game.swapModeVer != 0;

    /// <summary>
    /// Gives 4, 9, 14, 19; these end in 4 or 9, so a picture level is never another kind as well.
    /// </summary>
    public static bool IsPictureModeBossLevel(int level, Game game) =>
        level >= FirstPicture && (level - FirstPicture) % PictureStep == 0 && game.pictureModeVer != 0;

    /// <summary>The last level that the designed difficulty tables choose.</summary>
    public static int GetConditionLevelDifficulty(Game game) =>
        game.levelVersion == DesignedLimitVersion ? DesignedLimitLow : DesignedLimit;
}
