namespace Vexa.Tools.Content;

/// <summary>The mix-colour list and its solutions: sources of the three primaries whose water meets in targets of mixed colours.</summary>
public static class MixedList
{
    public const string Name = "mixed";

    /// <summary>The line the first mix-colour boss level takes: a small network, two colours and one mix.</summary>
    public const int GentleLine = 12;

    private const int FreeEvery = 6;
    private const int FreePhase = 3;
    private const int GappedEvery = 4;
    private const double GapShare = 0.2;

    public static LevelRecipe Recipe(int line)
    {
        var size = SizeBands.MixedSize(line);
        var cells = size * size;
        if (line == GentleLine)
        {
            return new LevelRecipe(size, size)
            {
                Size = cells / 3,
                Sources = 2,
                SourceColors = [1, 2],
                IsMultiColor = true,
                NeedsMix = true,
                InnerSourceChance = 0,
            };
        }

        // Each inner target splits the network, and every part needs a source of its own.
        var sources = 2 + line % 2 + (size >= 7 && line % 3 == 0 ? 1 : 0);
        return new LevelRecipe(size, size)
        {
            Size = line % GappedEvery == 1 ? cells - (int)(cells * GapShare) : cells,
            Sources = sources,
            InnerTargets = 1 + line % (sources - 1),
            IsMultiColor = true,
            NeedsMix = line % FreeEvery != FreePhase,
        };
    }

    public static List<Board> Make()
    {
        var boards = new List<Board>(SizeBands.MixedCount);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var line = 0; line < SizeBands.MixedCount; line++)
        {
            boards.Add(LevelMaker.Make(Recipe(line), Name, line, b => seen.Add(b.Solution())));
        }

        return boards;
    }
}
