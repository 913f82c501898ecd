using System.Globalization;

namespace Tovik;

/// <summary>The play counts of a level start, and which levels send the named play events.</summary>
public sealed partial class GameController
{
    /// <summary>Levels from 15 up whose first play is reported by name.</summary>
    public static readonly IReadOnlyList<int> ADJUST_LEVEL_FIRST_TIME_EVENT = [20, 25, 30, 35, 40, 45, 50];

    /// <summary>Levels that always report their play by name.</summary>
    public static readonly IReadOnlyList<int> ADJUST_LEVEL_EVENT = [4, 10, 11, 14, 30, 40, 50, 55, 60, 70];

    private const int FirstTimeEveryLevelBelow = 15;
    private const int DecimalBase = 10;

    /// <summary>The name of the event of a level's first play.</summary>
    public const string PlayLevelFirstTimeName = "play_level_first_time_{0}";

    /// <summary>The name of the event of a level's play.</summary>
    public const string PlayLevelName = "play_level_{0}";

    /// <summary>Counts this start of the level and reports it, with the first start of a new level.</summary>
    public void PushPlayLevelEvent()
    {
        var player = PlayerData;
        var level = player.level;
        player.countPlayThisLevel++;
        Services?.PushEvent(new TrackingEvent.PlayLevel());
        if (level != player.levelFirstTime)
        {
            player.levelFirstTime = level;
            Services?.PushEvent(new TrackingEvent.PlayLevelFirstTime());
            if (IsFirstTimeEventLevel(level))
            {
                Services?.PushEvent(string.Format(CultureInfo.InvariantCulture, PlayLevelFirstTimeName, level), 1f, null);
            }
        }

        if (IsPlayEventLevel(level))
        {
            Services?.PushEvent(string.Format(CultureInfo.InvariantCulture, PlayLevelName, level), 1f, null);
        }
    }

    /// <summary>The first play of this level is reported by name: every level below 15, then the listed ones.</summary>
    public static bool IsFirstTimeEventLevel(int level) =>
        level < FirstTimeEveryLevelBelow || ADJUST_LEVEL_FIRST_TIME_EVENT.Contains(level);

    /// <summary>The play of this level is reported by name: a round level (1-9, 10, 20 ... 90, 100, 200 ...) or a listed one.</summary>
    public static bool IsPlayEventLevel(int level)
    {
        var round = 1;
        for (var rest = level / DecimalBase; rest > 0; rest /= DecimalBase)
        {
            round *= DecimalBase;
        }

        return level % round == 0 || ADJUST_LEVEL_EVENT.Contains(level);
    }
}
