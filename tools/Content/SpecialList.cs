namespace Vexa.Tools.Content;

/// <summary>The special levels: the drawings filled with pipes, each record its own solution, and the level number that shows it.</summary>
public static class SpecialList
{
    public const string Name = "special";

    private const int FirstLevel = 12;
    private const int LevelStep = 10;
    private const int CellsPerSource = 22;
    private const int MaxSources = 3;

    /// <summary>The level of drawing k: one in every ten levels from the twelfth, ending in 2, 3 or 4 so that none falls on a merged (0) or generated (7) level.</summary>
    public static int Level(int k) => FirstLevel + k * LevelStep + k % 3;

    public static LevelRecipe Recipe(int k)
    {
        var rows = SpecialShapes.All[k].Rows;
        var cells = SpecialShapes.Cells(rows);
        var count = cells.Count(c => c);
        var sources = Math.Clamp(count / CellsPerSource, 1, MaxSources);
        return new LevelRecipe(rows.Length, rows[0].Length)
        {
            Size = count,
            Shape = cells,
            Sources = sources,
            InnerTargets = sources > 1 ? 1 : 0,
            IsSolvedRecord = true,
            SpawnLevel = Level(k),
        };
    }

    public static List<(Board Board, int Level)> Make() =>
        Enumerable.Range(0, SpecialShapes.All.Length).Select(k => (LevelMaker.Make(Recipe(k), Name, k), Level(k))).ToList();
}
