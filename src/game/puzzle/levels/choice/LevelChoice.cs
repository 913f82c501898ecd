namespace Tovik;

/// <summary>Chooses the board of a level number: the record, the starting turns, the blocks and the reward, every draw seeded by the level.</summary>
/// <remarks>Nothing here touches a scene, so the same plan serves the spawn, the tests and the workshop's board listing.</remarks>
public sealed partial class LevelChoice(Game game, GameConfig config, ILevelGenerator? generator)
{
    private const int SmallMergedSide = 6;
    private const int LargeMergedSide = 8;
    private const int LastSmallMergedLevel = 30;
    private const int FirstHole = (int)HolePos.TopLeft;
    private const int HoleEnd = (int)HolePos.BotRight + 1;
    private const int FirstViewTurn = 1;
    private const int ViewTurnEnd = 4;
    private const double MeanSide = 0.5;
    private const int GeneratedVersion = 7;
    /// <summary>The level version under which every level takes its record from the special list, by its level number.</summary>
    public const int SpecialVersion = 8;
    private const int SpecialOrListVersion = 9;
    private const int PreSolvedFirst = 1;
    private const int PreSolvedSecond = 8;
    private const int GoldLow = 2;
    private const int GoldHigh = 3;

    // Scratch of the merged quarters and of the block picks, reused from level to level.
    private readonly List<int> m_ListLevelIndex = new();
    private readonly List<int> m_TempListIndex = new();

    /// <summary>Scratch of a merged level: its four quarters, in order.</summary>
    private readonly List<string[,]> m_ListLevel = new();

    /// <summary>Records of the classic list, the limit past which levels are drawn from its tail.</summary>
    private readonly int m_TotalLevel = config.ListLevelRemoveMixColorConfig.totalItem;

    public int TotalLevel => m_TotalLevel;

    /// <summary>The plan of one level with a throw-away chooser.</summary>
    /// <exception cref="ContentException">A table line or a record that the level needs is missing or malformed.</exception>
    public static LevelPlan Choose(int level, Game game, GameConfig config, ILevelGenerator? generator = null) =>
        new LevelChoice(game, config, generator).Plan(level);

    /// <summary>The plan of a level, in the order the spawn makes its draws.</summary>
    /// <exception cref="ContentException">A table line or a record that the level needs is missing or malformed.</exception>
    public LevelPlan Plan(int level)
    {
        var kinds = LevelKinds.Of(level, game);

        // Merged and special levels take no list line, and each draw is fresh per seed, so skipping theirs changes no other draw.
        var spawn = kinds.IsMerged ? new LevelSpawn(level, true)
            : IsSpecialLevel(level) ? new LevelSpawn(level, false)
            : game.isCheatLevel ? new LevelSpawn(level, false)
            : GetLevelSpawn(level, kinds.IsMixColorBoss);
        var holePos = kinds.IsMerged ? (HolePos)Seeded(level, FirstHole, HoleEnd) : HolePos.None;
        var randomRot = kinds.IsMerged || spawn.isRandomRotate;

        var mergedSide = level <= LastSmallMergedLevel ? SmallMergedSide : LargeMergedSide;
        var chosen = GetLevelConfig(level, kinds.IsMerged, kinds.IsMixColorBoss, mergedSide, spawn.level);
        var rotIndex = randomRot && !chosen.IsSpecial ? Seeded(level, FirstViewTurn, ViewTurnEnd) : 0;
        var board = chosen.Record.Config;
        var cameraSize = (int)Math.Round((board.rowSize + board.colSize) * MeanSide, MidpointRounding.ToEven);

        // These versions always draw the starting turns, but only after the view's turn has been decided.
        if (game.levelVersion is GeneratedVersion or SpecialVersion or SpecialOrListVersion)
        {
            randomRot = true;
        }

        var cells = PlanCells(level, chosen.Record, randomRot, holePos, kinds, out var totalMove);
        var special = cells.Where(static c => c.IsSpecial).ToList();
        var maxInterior = Math.Max(board.rowSize, board.colSize) - 2;
        PlanBlocks(level, maxInterior, special, kinds, chosen.IsSpecial);

        var side = Math.Max(board.rowSize, board.colSize);
        return new LevelPlan
        {
            Level = level,
            Kinds = kinds,
            Spawn = spawn,
            HolePos = holePos,
            Origin = chosen.Origin,
            Puzzle = chosen.Puzzle,
            Record = chosen.Record,
            IsSpecial = chosen.IsSpecial,
            IsGenerated = chosen.IsGenerated,
            IsRandomRotate = randomRot,
            RotIndex = rotIndex,
            CameraSize = cameraSize,
            Cells = cells,
            Special = special,
            TotalMove = totalMove,
            GoldReward = RandomHelper.RangeWithSeed(level, GoldLow * side, GoldHigh * side),
            IsPreSolved = game.isFixLevel && level is PreSolvedFirst or PreSolvedSecond,
        };
    }

    /// <summary>seeded(s, a, b): the first draw in a..b − 1 of a generator seeded with s.</summary>
    private static int Seeded(int seed, int min, int max) => RandomHelper.RangeWithSeed(seed, min, max);
}
