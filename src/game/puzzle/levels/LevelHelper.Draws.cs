namespace Tovik;

/// <summary>The seeded list-index draws by interior board size.</summary>
public static partial class LevelHelper
{
    /// <summary>An index into the classic list for a board of this interior size.</summary>
    public static int GetLevelSpawn(int matrix, int seed) => matrix switch
    {
        3 => RandomHelper.RangeWithSeed(seed, 2, 13),
        4 => RandomHelper.RangeWithSeed(seed, 13, 24),
        5 => RandomHelper.RangeWithSeed(seed, 24, 39),
        6 => RandomHelper.RangeWithSeed(seed, 39, 68),
        7 => RandomHelper.RangeWithSeed(seed, 68, 97),
        8 => RandomHelper.RangeWithSeed(seed, 97, 115),
        _ => RandomHelper.RangeWithSeed(seed, 115, 1134),
    };

    /// <summary>An index into the mix-colour list for a board of this interior size.</summary>
    public static int GetMixLevelSpawn(int matrix, int seed) => matrix switch
    {
        4 => RandomHelper.RangeWithSeed(seed, 0, 2),
        5 => RandomHelper.RangeWithSeed(seed, 2, 12),
        6 => RandomHelper.RangeWithSeed(seed, 12, 18),
        7 => RandomHelper.RangeWithSeed(seed, 18, 34),
        8 => RandomHelper.RangeWithSeed(seed, 34, 41),
        _ => RandomHelper.RangeWithSeed(seed, 41, 658),
    };
}
