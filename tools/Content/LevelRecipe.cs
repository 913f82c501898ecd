namespace Vexa.Tools.Content;

/// <summary>What one made level must be: its size, how much of it the pipes fill, its sources and colours, and its kind.</summary>
public sealed record LevelRecipe(int Rows, int Cols)
{
    /// <summary>Cells the network covers; the rest stay empty.</summary>
    public int Size { get; init; } = Rows * Cols;

    public int Sources { get; init; } = 1;

    /// <summary>Three-way, straight or curve cells turned into targets, on top of the network's ends.</summary>
    public int InnerTargets { get; init; }

    /// <summary>Chance that a source stands inside the network instead of at one of its ends.</summary>
    public double InnerSourceChance { get; init; } = 0.3;

    public bool IsLoop { get; init; }

    public bool IsMultiColor { get; init; }

    /// <summary>Some target needs a mix of two or three colours.</summary>
    public bool NeedsMix { get; init; }

    /// <summary>The colours of the sources in turn (1 to 3); null draws them.</summary>
    public IReadOnlyList<int>? SourceColors { get; init; }

    /// <summary>Only this many clockwise quarter turns away from the solution (a first level); 0 scrambles freely.</summary>
    public int Taps { get; init; }

    /// <summary>The allowed cells of a drawn shape, row by row; null allows all.</summary>
    public bool[]? Shape { get; init; }

    /// <summary>The record is its own solution (special levels), written at its solved steps.</summary>
    public bool IsSolvedRecord { get; init; }

    /// <summary>The level numbers whose seeded start steps must not be won (special levels).</summary>
    public int SpawnLevel { get; init; }
}
