namespace Tovik;

/// <summary>The run record's derived switches, the interstitial gap and the boss-level time limit.</summary>
public sealed partial class Game
{
    private const int DefaultDelay = 15;
    private const int DynamicFloorDelay = 30;
    private const int LevelTrackingLongDelay = 60;
    private const double TimerBase = 30;
    private const double TimerGrowthV3 = 1.5;
    private const double TimerStepV4 = 15;
    private const double TimerFlat = 90;
    private const int SmallestInterior = 3;

    public bool isPlaying => GameState == GameState.Playing;

    public bool isBlockButton => GameState != GameState.Playing || isWaitAfterRV;

    /// <summary>The larger side of the board, wall ring included.</summary>
    public int MaxSize => Math.Max(rowSize, colSize);

    public bool isHaveIsLand => isHaveFloatingIsland || isFlyingIsland;

    public bool isFixLevel => fixLevelVer > 0;

    public bool IsShowBillboardAdverty => isHaveAdverty;

    /// <summary>Seconds between interstitials chosen by <see cref="interDelayVer"/>.</summary>
    public int timeDelayFullAds => interDelayVer switch
    {
        1 => 30,
        2 => 60,
        3 => 75,
        4 => 120,
        5 => (Pool.Get<PlayerSecret>()?.leveltracking ?? 0) <= LevelTrackingLongDelay ? 75 : 120,
        _ => DefaultDelay,
    };

    /// <summary>Seconds between interstitials: fixed, or growing with today's interstitial count.</summary>
    public int DelayInterstitial
    {
        get
        {
            if (!isHaveDynamicInter)
            {
                return timeDelayFullAds;
            }

            var shown = Pool.Get<PlayerSecret>()?.GetNumberInterShow() ?? 0;
            var steps = interDelayConfig;
            if (steps is null)
            {
                return DynamicFloorDelay;
            }

            // The 30 s step is the floor, so its threshold is never looked at.
            (int Require, int Delay)[] ladder =
            [
                (steps.inter120CountRequire, 120),
                (steps.inter90CountRequire, 90),
                (steps.inter60CountRequire, 60),
                (steps.inter45CountRequire, 45),
            ];
            foreach (var (require, delay) in ladder)
            {
                if (require != 0 && shown >= require)
                {
                    return delay;
                }
            }

            return DynamicFloorDelay;
        }
    }

    /// <summary>Whole seconds allowed on a timer boss level whose larger interior side is <paramref name="matrix"/>.</summary>
    public int GetTimerLevel(int matrix)
    {
        var steps = matrix - SmallestInterior;
        double seconds;
        if (isHaveBossTimerLevelsV3)
        {
            seconds = steps >= 1 ? TimerBase * Math.Pow(TimerGrowthV3, steps) : TimerBase;
        }
        else if (isHaveBossTimerLevelsV4)
        {
            seconds = steps >= 1 ? TimerBase + TimerStepV4 * steps : TimerBase;
        }
        else
        {
            seconds = TimerFlat;
        }

        return (int)Math.Round(seconds, MidpointRounding.ToEven);
    }
}
