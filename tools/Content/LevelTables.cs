namespace Vexa.Tools.Content;

/// <summary>The per-level tables of levels 1 to 115: the board side, the classic line (or a negative choice: a seeded draw of that side with drawn steps) and the source count.</summary>
public static class LevelTables
{
    public const int TabledLevels = 115;

    /// <summary>Every ninth level past the tenth draws its board, so that replays of the curve differ.</summary>
    private const int DrawEvery = 9;
    private const int FirstDrawLevel = 10;
    private const int DrawChoice = -1;

    /// <summary>A band's first level of each side; after a run of this length one easier level follows.</summary>
    private static readonly (int FirstLevel, int Side)[] s_Curve = [(1, 3), (7, 4), (15, 5), (29, 6), (51, 7), (81, 8)];
    private const int BreatheEvery = 6;
    private const int MaxSources = 3;

    public static int Side(int level)
    {
        var band = Array.FindLastIndex(s_Curve, b => b.FirstLevel <= level);
        var (first, side) = s_Curve[band];
        // No breather on a band's last level: the climb to the next side would be two steps.
        var isLast = band + 1 < s_Curve.Length && s_Curve[band + 1].FirstLevel == level + 1;
        var breathes = band > 0 && !isLast && (level - first) % BreatheEvery == BreatheEvery - 1;
        return breathes ? side - 1 : side;
    }

    /// <summary>The three tables, one line per level.</summary>
    public static (List<int> Sides, List<int> Choices, List<int> Sources) Make(IReadOnlyList<Board> classic)
    {
        var sides = new List<int>();
        var choices = new List<int>();
        var sources = new List<int>();
        var next = Enumerable.Range(3, 6).ToDictionary(s => s, s => new Queue<int>(SizeBands.ClassicBand(s)));
        for (var level = 1; level <= TabledLevels; level++)
        {
            var side = Side(level);
            sides.Add(side);
            var band = next[side];
            int choice;
            if (level < 3)
            {
                // The game takes the first two lines whatever this table says; it says the same.
                choice = level - 1;
                band.TryDequeue(out _);
            }
            else if ((level > FirstDrawLevel && level % DrawEvery == 0) || band.Count == 0)
            {
                choice = DrawChoice;
            }
            else
            {
                choice = band.Dequeue();
            }

            choices.Add(choice);
            var count = choice >= 0 ? classic[choice].Cells.Count(p => p.IsSource) : 1 + level % MaxSources;
            sources.Add(Math.Clamp(count, 1, MaxSources));
        }

        return (sides, choices, sources);
    }
}
