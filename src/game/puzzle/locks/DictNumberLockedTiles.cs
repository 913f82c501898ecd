using System.Numerics;

namespace Tovik;

/// <summary>One row of the lock table: a range of levels and the fewest and most padlocks they get.</summary>
public sealed class DictNumberLockedTiles
{
    /// <summary>First (x) and last (y) level of the row, both included; read truncated to integers.</summary>
    public Vector2 levelRange;

    /// <summary>Fewest (x) and most (y) padlocks, both included; read truncated to integers.</summary>
    public Vector2 numberLockedTilesRange;

    public int FirstLevel => (int)levelRange.X;

    public int LastLevel => (int)levelRange.Y;

    public int FewestLocks => (int)numberLockedTilesRange.X;

    public int MostLocks => (int)numberLockedTilesRange.Y;
}
