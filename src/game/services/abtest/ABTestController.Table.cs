/*
 * Pairs each configured test, by position, with a settled result and a group update. ApplyAbTest
 * refuses to go on unless the updates match the tests in number, then runs the qualifying results
 * in row order and finally the current test's update, if it applies. Later writes win, so a new
 * row must take the same position in both lists and in the configuration. Some updates write only
 * for group 1 and otherwise leave what the baseline and results set.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The table of the configured tests: each row's finished setting and its update for the player's group, in row order.</summary>
public sealed partial class ABTestController
{
    /// <summary>The country whose players the location tests single out.</summary>
    public const string TargetCountry = "IN";

    /// <summary>The override dates, each with an optional condition on a test's date and version; none has one.</summary>
    public static SortedDictionary<int, Func<int, int, bool>?> GetDictOverrideResult() => new()
    {
        [20230103] = null,
        [20230412] = null,
        [20230726] = null,
        [20231020] = null,
    };

    /// <summary>One result per row in table order; null where a row has none.</summary>
    public List<Action?> GetListResultAction() =>
    [
        Nothing, Result20221202, Nothing, Nothing, Nothing, Result20230103, Nothing, Nothing, Nothing, Nothing, Nothing,
        Nothing, Result20230426, Nothing, Nothing, Result20230606, null, null, Result20230810, Nothing, Result20231020,
        Nothing,
    ];

    /// <summary>One update per row in table order, taking the player's group.</summary>
    public List<Action<int>> GetListUpdateAbAction() =>
    [
        UpdateNothing, UpdateAb20221202, UpdateAb20221215, UpdateAb20221226, UpdateAb20230101, UpdateNothing,
        UpdateAb20230208, UpdateAb20230218, UpdateAb20230303, UpdateAb20230316, UpdateAb20230326, UpdateNothing,
        UpdateAb20230426, UpdateAb20230512, UpdateAb20230525, UpdateAb20230606, UpdateAb20230622, UpdateNothing,
        UpdateAb20230810, UpdateAb20230928, UpdateNothing, UpdateAb20231208,
    ];

    /// <summary>
    /// Holds the place of a row that settles nothing; ApplyAbTest calls it but skips a null, with
    /// the same effect on the settings.
    /// </summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// Keeps the row counted, as the update list must be as long as the test list.
    /// </summary>
    private static void UpdateNothing(int v)
    {
    }

    /// <summary>
    /// With no services or no code, the comparison with TargetCountry fails and the location tests
    /// treat the player as being elsewhere.
    /// </summary>
    private static string Country => Services?.AbCountryCode ?? "";

    /// <summary>
    /// Turns on exactly one of the two rewards; the confetti goes with the progress reward.
    /// </summary>
    private static void EndGameRewards(bool isProgress)
    {
        Game.isHaveProgressReward = isProgress;
        Game.isHaveEndGameReward = !isProgress;
        Game.isHaveConfettiGameOver = isProgress;
    }

    /// <summary>
    /// Leaves isUseAudioAds and maxAudioAdsShown alone, so those keep what an earlier step wrote.
    /// </summary>
    private static void AudioAdsV2()
    {
        Game.isUseAudioAdsV2 = true;
        Game.countLevelBeforeAudioAds = 1;
        Game.countAudioAdsPerGroup = 5;
        Game.countLevelBetweenAudioAdsInGroup = 1;
        Game.countLevelBetweenAudioAdsGroups = 2;
    }

    public static void Result20221202() => EndGameRewards(true);

    public static void UpdateAb20221202(int v) => EndGameRewards(v == 1);

    public static void UpdateAb20221215(int v) => Game.isHaveGiftboxIngame = v == 1;

    public static void UpdateAb20221226(int v)
    {
        Game.isHaveGiftboxIngame = v == 1;
        // Independent of the group: both variants are compared with the progress reward on.
        EndGameRewards(true);
    }

    public static void UpdateAb20230101(int v)
    {
        Game.interEndgameVer = v == 1 ? 2 : 1;
        EndGameRewards(true);
    }

    public static void Result20230103() => EndGameRewards(true);

    /// <summary>
    /// Does not touch isHaveProgressReward, so after Result20221202 group 1 has both rewards on.
    /// </summary>
    public static void UpdateAb20230208(int v) => Game.isHaveEndGameReward = v == 1;

    public static void UpdateAb20230218(int v) => Game.isHaveAppOpenAds = v == 1;

    public static void UpdateAb20230303(int v)
    {
        // Everyone else keeps the delay version already in the run record.
        if (v == 1 && Country == TargetCountry)
        {
            Game.interDelayVer = 0;
        }
    }

    /// <summary>
    /// Unlike the update above, this writes in each case: a group 1 player outside the target
    /// country gets false.
    /// </summary>
    public static void UpdateAb20230316(int v) => Game.isHaveGiftboxIngame = v == 1 && Country == TargetCountry;

    public static void UpdateAb20230326(int v) => Game.pictureModeVer = v == 1 ? 1 : 0;

    public static void Result20230426() => Game.interDelayVer = 3;

    /// <summary>
    /// Group 0 is put back to 1 here, whereas the next two updates leave the delay untouched for
    /// it.
    /// </summary>
    public static void UpdateAb20230426(int v) => Game.interDelayVer = v == 1 ? 3 : 1;

    public static void UpdateAb20230512(int v)
    {
        // When Result20230426 has run, groups other than 1 stay on its version 3.
        if (v == 1)
        {
            Game.interDelayVer = 4;
        }
    }

    public static void UpdateAb20230525(int v)
    {
        if (v == 1)
        {
            Game.interDelayVer = 5;
        }
    }

    /// <summary>
    /// Comes later in row order than Result20230426, so when both apply, 5 replaces 3.
    /// </summary>
    public static void Result20230606() => Game.interDelayVer = 5;

    public static void UpdateAb20230606(int v) => Game.isHaveDecor = v == 1;

    public static void UpdateAb20230622(int v) => Game.isHaveAdverty = v == 1;

    public static void Result20230810() => Game.isHaveAdverty = true;

    public static void UpdateAb20230810(int v)
    {
        Game.isUseAudioAds = v == 1;
        Game.maxAudioAdsShown = 3;
        // Drawn again on each call and for any group, so reapplying the test can change the
        // parity.
        Game.isUseAudioAdsOnEvenLevel = GlobalRandom.Range(0, 2) == 1;
    }

    /// <summary>
    /// The group makes no difference; Result20231020 later settles on the same five values.
    /// </summary>
    public static void UpdateAb20230928(int v) => AudioAdsV2();

    public static void Result20231020() => AudioAdsV2();

    public static void UpdateAb20231208(int v) => Game.IsHaveLockedMode = v == 1;
}
