using Tovik;

namespace Vexa.Scenes.Puzzle;

/// <summary>What the start-up asks of the puzzle before its first level: a level to open and run-record fields to set.</summary>
public sealed record PuzzleLaunch
{
    public static readonly PuzzleLaunch Normal = new();

    /// <summary>The level to open instead of the player's own, or null.</summary>
    public int? Level { get; init; }

    /// <summary>The kind of screw level to open as soon as play starts, or null to stay in the puzzle.</summary>
    public KeshGameController.GameType? Screw { get; init; }

    /// <summary>The screw (or challenge) level to open instead of the player's own, or null.</summary>
    public int? ScrewLevel { get; init; }

    /// <summary>The game of the pin board path to open as soon as play starts, or null.</summary>
    public KeshGameController.PathGame? LevelPath { get; init; }

    /// <summary>A level list file whose record N is played as level N, or null for the game's own levels.</summary>
    public string? Records { get; init; }

    /// <summary>Fields of <see cref="Game"/> (or, by a "KeshGame." prefix or a name only it has, of <see cref="KeshGame"/>) set once the test switches are applied, in order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Settings { get; init; } = [];

    /// <summary>The first setting that cannot be applied, as a sentence, or null.</summary>
    public string? Problem() => Settings.Select(static s => RunSettings.Problem(s.Key, s.Value)).FirstOrDefault(static p => p is not null);
}
