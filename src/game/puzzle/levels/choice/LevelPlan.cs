namespace Tovik;

/// <summary>Everything that the level number decides about a board, before anything is built: record, turns, blocks and reward.</summary>
public sealed class LevelPlan
{
    public required int Level { get; init; }

    public required LevelKinds Kinds { get; init; }

    /// <summary>The list index the record came from; the level number on the developer path and on merged levels, which take no line.</summary>
    public required LevelSpawn Spawn { get; init; }

    /// <summary>The quarter left for the island of a merged level.</summary>
    public required HolePos HolePos { get; init; }

    /// <summary>Where the record came from, for messages and the workshop: a file and line, or how it was made.</summary>
    public required string Origin { get; init; }

    /// <summary>The puzzle record as it was read.</summary>
    public required string Puzzle { get; init; }

    public required LevelRecord Record { get; init; }

    public required bool IsSpecial { get; init; }

    public required bool IsGenerated { get; init; }

    /// <summary>The starting turns of the tiles are drawn, not taken from the record.</summary>
    public required bool IsRandomRotate { get; init; }

    /// <summary>Quarter turns of the board view, 0 to 3.</summary>
    public required int RotIndex { get; init; }

    /// <summary>The board's mean side with its wall ring, which the camera is fitted to.</summary>
    public required int CameraSize { get; init; }

    /// <summary>Every interior tile in spawn order, row by row; the hole quarter of a merged level has none.</summary>
    public required IReadOnlyList<PlannedCell> Cells { get; init; }

    /// <summary>The candidates for fixed and one-way blocks, in spawn order.</summary>
    public required IReadOnlyList<PlannedCell> Special { get; init; }

    /// <summary>The move budget of a timer boss level, 0 on other levels.</summary>
    public required int TotalMove { get; init; }

    /// <summary>Coins of the end-of-level reward.</summary>
    public required int GoldReward { get; init; }

    /// <summary>Levels 1 and 8 start with their solution tiles turned right.</summary>
    public required bool IsPreSolved { get; init; }

    public LevelConfig Config => Record.Config;

    public bool IsMultiColor => Record.IsMultiColor;

    public bool IsCamRotated => RotIndex is 1 or 3;

    /// <summary>The larger interior side.</summary>
    public int MaxInterior => Math.Max(Config.rowSize, Config.colSize) - 2;

    public IEnumerable<PlannedCell> Fixed => Cells.Where(static c => c.IsFixed);

    public IEnumerable<PlannedCell> OneWay => Cells.Where(static c => c.IsOneWay);
}
