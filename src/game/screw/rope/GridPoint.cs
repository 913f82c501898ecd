using Newtonsoft.Json;

namespace Tovik;

/// <summary>An integer position on the rope board's grid of nodes.</summary>
public readonly record struct GridPoint([property: JsonProperty("x")] int x, [property: JsonProperty("y")] int y)
{
    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.x - b.x, a.y - b.y);

    public static long Dot(GridPoint a, GridPoint b) => (long)a.x * b.x + (long)a.y * b.y;

    public long SqrMagnitude => Dot(this, this);

    /// <summary>Parallel either way, exactly: (u·w)² = |u|² |w|².</summary>
    public static bool IsParallel(GridPoint u, GridPoint w)
    {
        var dot = Dot(u, w);
        return dot * dot == u.SqrMagnitude * w.SqrMagnitude;
    }

    public override string ToString() => $"({x}, {y})";
}
