namespace Vexa.Tools.Content;

/// <summary>The classic list and its solutions: small boards that grow band by band, then sizes 6 to 9 in a rhythm, with loop boards among them.</summary>
public static class ClassicList
{
    public const string Name = "classic";

    /// <summary>No loop board before this line, so that the first six by six boards are plain.</summary>
    public const int FirstLoopLine = 39;

    private const int LoopEvery = 17;
    private const int LoopPhase = 5;
    private const int FirstLevelTaps = 2;
    private const int GappedEvery = 3;
    private const double GapShare = 0.15;

    public static bool IsLoopLine(int line) => line >= FirstLoopLine && line % LoopEvery == LoopPhase;

    public static LevelRecipe Recipe(int line)
    {
        var size = SizeBands.ClassicSize(line);
        var cells = size * size;
        var progress = SizeBands.Progress(line, SizeBands.ClassicStarts, SizeBands.ClassicCount);
        if (size == 3)
        {
            // The first boards leave cells empty so that the network reads at a glance.
            return new LevelRecipe(3, 3)
            {
                Size = Math.Min(cells, 4 + line / 2),
                Taps = line == 0 ? FirstLevelTaps : 0,
                InnerSourceChance = line < 3 ? 0 : 0.3,
            };
        }

        var gapped = line % GappedEvery == 1;
        var sources = size switch
        {
            4 => 1 + line % 2,
            5 => 1 + line % 2,
            _ => 1 + line % 3,
        };
        return new LevelRecipe(size, size)
        {
            Size = gapped ? cells - (int)(cells * GapShare) : cells,
            Sources = sources,
            InnerTargets = sources > 1 ? (int)(progress * 2) + (size >= 7 ? 1 : 0) : 0,
            IsLoop = IsLoopLine(line),
        };
    }

    /// <summary>Every line, each solution different from all before it.</summary>
    public static List<Board> Make()
    {
        var boards = new List<Board>(SizeBands.ClassicCount);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var line = 0; line < SizeBands.ClassicCount; line++)
        {
            boards.Add(LevelMaker.Make(Recipe(line), Name, line, b => seen.Add(b.Solution())));
        }

        return boards;
    }
}
