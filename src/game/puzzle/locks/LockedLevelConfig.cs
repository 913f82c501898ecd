namespace Tovik;

/// <summary>The designer's numbers for padlocked levels: how many padlocks each level gets and which tile kinds never carry one.</summary>
public sealed partial class LockedLevelConfig
{
    /// <summary>The first padlocked level; every tenth level after it is padlocked too.</summary>
    public const int FirstLockedLevel = 13;

    private const int LockedLevelEvery = 10;

    public List<DictNumberLockedTiles> dictNumberLockedTiles = new();

    public List<GridType> typeAvoidLocking = new();

    /// <summary>From this level on the screw mode offers its screwdriver helper.</summary>
    public int levelUnlockScrew;

    /// <summary>From this level on the screw mode offers its bomb helper.</summary>
    public int levelUnlockBomb;

    /// <summary>Level 13, then 23, 33 and on.</summary>
    public static bool GetLockedLevel(int level) =>
        level == FirstLockedLevel || (level > FirstLockedLevel && (level - FirstLockedLevel) % LockedLevelEvery == 0);

    /// <summary>The level's padlock count: the first row that holds the level, drawn from a generator seeded with the level.</summary>
    /// <exception cref="InvalidOperationException">No row holds the level.</exception>
    public int GetNumberLockedTiles(int level)
    {
        foreach (var row in dictNumberLockedTiles)
        {
            if (row.FirstLevel <= level && level <= row.LastLevel)
            {
                return new RandomPro(level).Range(row.FewestLocks, row.MostLocks + 1);
            }
        }

        throw new InvalidOperationException("Cant find suitable config for level: " + level);
    }

    /// <summary>The tiles that may carry a padlock, in list order.</summary>
    public List<BaseComponent> FilterCorrectTiles(IEnumerable<BaseComponent> listAllTiles) =>
        listAllTiles.Where(t => t.GridType is not GridType.NONE and not GridType.WALL && !typeAvoidLocking.Contains(t.GridType)).ToList();
}
