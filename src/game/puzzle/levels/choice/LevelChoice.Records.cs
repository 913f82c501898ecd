namespace Tovik;

/// <summary>The choice of the record: designed list line, seeded draw by board size, merged quarters, generated or special level.</summary>
public sealed partial class LevelChoice
{
    private const int FirstDesignedLevel = 3;
    private const int FirstTailIndex = 100;
    private const int FirstMixMatrix = 7;
    private const int MixMatrixEnd = 10;
    private const int FixedPickLevel = 15;
    private const int FixedPickVersion = 1;
    private const int FixedPickIndex = 12;
    private const int GeneratedDigit = 7;
    private const int GeneratedBefore = 100;
    private const int LevelStep = 10;
    private const int FirstCut = 1;
    private const int CutEnd = 3;
    private const int MinPaths = 1;
    private const int MaxPaths = 3;
    private const int Quarters = 4;
    private const int CellsField = 3;

    /// <summary>Positions in the classic solutions of the 3 × 3 quarters of a 6 × 6 merged level.</summary>
    private static readonly int[] matrix3 = [0, 1, 2, 3, 5, 6, 8, 9, 10, 12];

    /// <summary>Positions of the 4 × 4 quarters of an 8 × 8 merged level.</summary>
    private static readonly int[] matrix4 = [13, 16, 17, 20, 21, 23];

    /// <summary>Which line of which list a level takes, and whether its starting turns are drawn.</summary>
    public LevelSpawn GetLevelSpawn(int level, bool isMixColorLevel)
    {
        var i = level - 1;
        var designedLimit = LevelKinds.GetConditionLevelDifficulty(game);
        if (isMixColorLevel)
        {
            var matrix = level > designedLimit ? Seeded(level, FirstMixMatrix, MixMatrixEnd) : Table(config.DataDifficutyV4Config, i, level);
            var index = level == FixedPickLevel && game.fixLevelVer == FixedPickVersion
                ? FixedPickIndex
                : LevelHelper.GetMixLevelSpawn(matrix, level);
            return new LevelSpawn(index, false);
        }

        if (level > m_TotalLevel)
        {
            // The draw needs a tail past the first hundred records to land in.
            if (m_TotalLevel <= FirstTailIndex)
            {
                throw new ContentException(
                    $"{config.ListLevelRemoveMixColorConfig.source}: level {level} lies past its {m_TotalLevel} records, and drawing past the list needs more than {FirstTailIndex}");
            }

            return new LevelSpawn(Seeded(level, FirstTailIndex, m_TotalLevel), true);
        }

        if (level < FirstDesignedLevel || level > designedLimit)
        {
            return new LevelSpawn(i % m_TotalLevel, false);
        }

        var choice = Table(config.LevelDifficutyV4Config, i, level);
        if (choice >= 0)
        {
            return new LevelSpawn(choice, false);
        }

        return new LevelSpawn(LevelHelper.GetLevelSpawn(Table(config.DataDifficutyV4Config, i, level), level), true);
    }

    private ChosenRecord GetLevelConfig(int level, bool isMergeLevel, bool isMixColorLevel, int sizeLevelMerge, int index)
    {
        if (isMergeLevel)
        {
            return GetMergeLevel(sizeLevelMerge, level);
        }

        if (level % LevelStep == GeneratedDigit && level < GeneratedBefore && game.levelVersion == GeneratedVersion)
        {
            return Generate(level);
        }

        if (IsSpecialLevel(level))
        {
            var specials = config.ListLevelDataV9;
            var line = SpecialLine(level);
            Require(line < specials.totalItem, $"{specials.source}: there is no special record for level {level}");
            return new ChosenRecord(specials.listText[line], LevelRecord.Read(specials, line), specials.Where(line), true, false);
        }

        var puzzles = isMixColorLevel ? config.ListLevelsMixColorsConfig : config.ListLevelRemoveMixColorConfig;
        var solutions = isMixColorLevel ? config.ListSolutionMixColorsConfig : config.ListSolutionRemoveMixColorConfig;
        Require(index >= 0 && index < puzzles.totalItem, $"{puzzles.source}: level {level} asks for line {index + 1}, the list has {puzzles.totalItem}");
        return new ChosenRecord(puzzles.listText[index], LevelRecord.Read(puzzles, index, solutions), puzzles.Where(index), false, false);
    }

    /// <summary>Four different quarters of the classic solutions joined into one square record.</summary>
    private ChosenRecord GetMergeLevel(int size, int seed)
    {
        var table = size == SmallMergedSide ? matrix3 : matrix4;
        m_ListLevelIndex.Clear();
        for (var k = 0; k < Quarters; k++)
        {
            m_ListLevelIndex.Add(MathHelper.GetRandomIndexByList(m_ListLevelIndex, table.Length, seed + k));
        }

        var half = size / 2;
        var solutions = config.ListSolutionRemoveMixColorConfig;
        m_ListLevel.Clear();
        var lines = new List<int>(Quarters);
        foreach (var position in m_ListLevelIndex)
        {
            var line = table[position];
            Require(line < solutions.totalItem, $"{solutions.source}: a {size} x {size} merged level takes line {line + 1} as a quarter, the list has {solutions.totalItem}");
            var cells = solutions.listText[line].Trim().Split(LevelHelper.FieldSeparator)[CellsField].Trim().Split(LevelHelper.CellSeparator);
            Require(cells.Length == half * half, $"{solutions.Where(line)}: a quarter of a {size} x {size} merged level needs {half} x {half} cells");
            m_ListLevel.Add(LevelHelper.SplitLevel(cells, half));
            lines.Add(line + 1);
        }

        var fields = LevelHelper.GetNewlevel(size, LevelHelper.MergeLevel(m_ListLevel, size));
        var boardSize = size + 2;

        // The quarters were checked when the lists were loaded; their ends carry no colour, which reads as classic water.
        var grid = LevelHelper.GetGridValue(fields[CellsField].Split(LevelHelper.CellSeparator), boardSize, boardSize, false);
        var record = new LevelRecord(new LevelConfig(boardSize, boardSize, grid, grid), fields[1]);
        var origin = $"{solutions.source} lines {string.Join(", ", lines)} merged";
        return new ChosenRecord(LevelRecordWriter.Join(fields), record, origin, false, false);
    }

    private ChosenRecord Generate(int level)
    {
        var rows = Table(config.DataDifficutyV4Config, level - 1, level);
        var cut = Seeded(level, FirstCut, CutEnd);
        var paths = Math.Clamp(Table(config.ListSourceData, level - 1, level), MinPaths, MaxPaths);
        var maker = generator ?? throw new InvalidOperationException($"Level {level} is a generated level, but no level generator is wired");

        // A narrow board keeps at least one column rather than asking the generator for none.
        var text = maker.MakeRandomFullPath(level, rows, Math.Max(1, rows - cut), paths);
        var origin = $"generated level {level}";
        try
        {
            return new ChosenRecord(text, LevelRecord.Parse(text), origin, false, true);
        }
        catch (FormatException e)
        {
            throw new ContentException($"{origin}: {e.Message}", e);
        }
    }

    /// <summary>The special list serves every level under version 8, and its listed levels under version 9.</summary>
    private bool IsSpecialLevel(int level) =>
        game.levelVersion == SpecialVersion || (game.levelVersion == SpecialOrListVersion && config.IsHaveLevel(level));

    /// <summary>The line of the special list that holds a level; the first line for an unlisted level.</summary>
    private int SpecialLine(int level)
    {
        for (var i = 0; i < config.ListLevelV9.totalItem; i++)
        {
            if (config.ListLevelV9.GetInt(i) == level)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Line <paramref name="line"/> of a per-level table; a missing line is reported with its file.</summary>
    private static int Table(DataTextConfig table, int line, int level)
    {
        Require(line >= 0 && line < table.totalItem, $"{table.source}: level {level} needs line {line + 1}, the table has {table.totalItem}");
        return table.GetInt(line);
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new ContentException(message);
        }
    }

    private readonly record struct ChosenRecord(string Puzzle, LevelRecord Record, string Origin, bool IsSpecial, bool IsGenerated);
}
