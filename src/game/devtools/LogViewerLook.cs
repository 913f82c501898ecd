using Vexa.Engine;

namespace Tovik;

/// <summary>How the log viewer looks: its panel, rows and text, and the name, mark and colour of each log type.</summary>
public sealed class LogViewerLook
{
    public required Color Panel { get; init; }

    /// <summary>The title bar and the strip of type switches.</summary>
    public required Color Bar { get; init; }

    public required Color Row { get; init; }

    /// <summary>Every other row, so that the eye keeps its line across the list.</summary>
    public required Color RowAlternate { get; init; }

    public required Color RowHover { get; init; }

    public required Color Selected { get; init; }

    public required Color Frame { get; init; }

    public required Color Text { get; init; }

    /// <summary>Times, counts of hidden types and other secondary text.</summary>
    public required Color Faint { get; init; }

    /// <summary>The mark on a type's badge.</summary>
    public required Color Mark { get; init; }

    public required Color Close { get; init; }

    public required Color CloseHover { get; init; }

    /// <summary>One per log type, indexed by the type's number.</summary>
    public required IReadOnlyList<LogTypeLook> Types { get; init; }
}

/// <summary>How one log type reads at a glance: its name, the mark on its badge and its colour.</summary>
public readonly record struct LogTypeLook(string Name, string Mark, Color Color);
