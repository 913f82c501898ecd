namespace Tovik;

/// <summary>One interior tile of a chosen level: its piece, its solved and starting turns, and the blocks it was drawn for.</summary>
public sealed class PlannedCell
{
    /// <summary>Board row, wall ring included (the top interior row is 1).</summary>
    public required int Row { get; init; }

    /// <summary>Board column, wall ring included.</summary>
    public required int Col { get; init; }

    /// <summary>The cell text of the record, trimmed.</summary>
    public required string Text { get; init; }

    public required int Code { get; init; }

    public required GridType Type { get; init; }

    public required int TrueRot { get; init; }

    /// <summary>The step the tile starts at once the board is shown.</summary>
    public required int StartRot { get; init; }

    /// <summary>Colour of a source or target on a colour level, else 0.</summary>
    public required int Color { get; init; }

    /// <summary>Line style of a source or target.</summary>
    public required int Style { get; init; }

    /// <summary>The tile is moved by the shuffle of a swap level.</summary>
    public bool IsSwap { get; internal set; }

    /// <summary>The tile is a candidate for fixed and one-way blocks (on swap levels: for staying in place).</summary>
    public bool IsSpecial { get; internal set; }

    /// <summary>The tile is fixed at its solved turn.</summary>
    public bool IsFixed { get; internal set; }

    public bool IsOneWay { get; internal set; }

    public bool IsEmpty => Type == GridType.NONE;
}
