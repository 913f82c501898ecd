using Vexa.Engine;

namespace Tovik;

/// <summary>The scene layers of a pin board, by number: pins' holders and the holes cut in plates, back plates, board holes, front plates.</summary>
public static class PinBoardLayers
{
    /// <summary>Pins' holders and the holes cut in plates.</summary>
    public const int Pin = 8;

    /// <summary>Plates of the back layer, which hide the board holes under them completely.</summary>
    public const int Hidden = 9;

    public const int BoardHole = 11;

    /// <summary>Plates of the front layer, drawn nearer.</summary>
    public const int Front = 13;

    /// <summary>The plates, both layers.</summary>
    public static readonly int Plates = LayerMask.Of(Hidden, Front);
}
