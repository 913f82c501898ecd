using System.Numerics;

namespace Vexa.Scenes.Board;

/// <summary>One point along a channel's bank, on the tile's plan (x right, y up the board): the bank itself, the way out of the water, and the middle of the water beside it.</summary>
internal readonly record struct BankPoint(Vector2 Edge, Vector2 Outward, Vector2 Middle)
{
    /// <summary>The same point a quarter turn clockwise seen from above.</summary>
    public BankPoint TurnedClockwise() => new(Clockwise(Edge), Clockwise(Outward), Clockwise(Middle));

    private static Vector2 Clockwise(Vector2 v) => new(v.Y, -v.X);
}
