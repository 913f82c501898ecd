namespace Vexa.Tools.Content;

/// <summary>The lines of each interior size in the classic and mix-colour lists, as the game's seeded draws by size expect them.</summary>
public static class SizeBands
{
    public const int ClassicCount = 1134;
    public const int MixedCount = 658;

    /// <summary>First line of each size 3 to 8 in the classic list, and the line where the open rhythm begins.</summary>
    public static readonly int[] ClassicStarts = [0, 13, 24, 39, 68, 97, 115];

    /// <summary>First line of each size 4 to 8 in the mix-colour list, and the line where the 9 x 9 boards begin.</summary>
    public static readonly int[] MixedStarts = [0, 2, 12, 18, 34, 41];

    private const int FirstClassicSize = 3;
    private const int FirstMixedSize = 4;
    private const int LastSize = 9;

    // Sizes past the banded lines: a rise and an easing, and every other round a step harder.
    private static readonly int[] s_RhythmEasy = [6, 7, 7, 8, 7, 8, 9, 8, 7, 6];
    private static readonly int[] s_RhythmHard = [7, 8, 8, 9, 8, 9, 9, 8, 7, 8];

    public static int ClassicSize(int line)
    {
        var band = Array.FindLastIndex(ClassicStarts, s => s <= line);
        if (band < ClassicStarts.Length - 1)
        {
            return FirstClassicSize + band;
        }

        var k = line - ClassicStarts[^1];
        var round = k / s_RhythmEasy.Length;
        return (round % 2 == 0 ? s_RhythmEasy : s_RhythmHard)[k % s_RhythmEasy.Length];
    }

    public static int MixedSize(int line)
    {
        var band = Array.FindLastIndex(MixedStarts, s => s <= line);
        return band < MixedStarts.Length - 1 ? FirstMixedSize + band : LastSize;
    }

    /// <summary>The classic lines of one size band 3 to 8.</summary>
    public static IEnumerable<int> ClassicBand(int size)
    {
        var band = size - FirstClassicSize;
        return Enumerable.Range(ClassicStarts[band], ClassicStarts[band + 1] - ClassicStarts[band]);
    }

    /// <summary>Position of a line within its band, 0 at its first line and near 1 at its last.</summary>
    public static double Progress(int line, int[] starts, int count)
    {
        var band = Array.FindLastIndex(starts, s => s <= line);
        var end = band + 1 < starts.Length ? starts[band + 1] : count;
        return (double)(line - starts[band]) / Math.Max(1, end - starts[band]);
    }
}
