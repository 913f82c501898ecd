using System.Collections;
using Tovik;

namespace Vexa.Tools.Play;

/// <summary>Swap levels: a pick of a misplaced tile, then a pick of the tile standing in its solved cell.</summary>
public sealed partial class PuzzlePlayer
{
    /// <summary>Virtual seconds a pick may take to lift its tile.</summary>
    private const float PickSeconds = 1f;

    /// <summary>The next swap that brings a tile home; a wait while tiles move; none when every tile stands in its cell.</summary>
    private IEnumerator? NextSwap()
    {
        var swapping = Game.listGridSwap;
        if (swapping.Exists(static t => t.IsMoving || t.IsRotating) || !Game.isPlaying)
        {
            return Frame();
        }

        foreach (var tile in swapping)
        {
            if (tile.IsTruePos || tile.IsLock || tile.isAb20231208Lock)
            {
                continue;
            }

            if (Game.GetGrid(tile.TrueRow, tile.TrueCol) is { IsLock: false, isAb20231208Lock: false } home)
            {
                return Swap(tile, home);
            }
        }

        return null;
    }

    private IEnumerator Swap(BaseComponent tile, BaseComponent home)
    {
        var first = Tap(tile);
        while (first.MoveNext())
        {
            yield return null;
        }

        // The second pick waits for the first to lift, as a player waits to see it.
        var until = runtime.Time.Time + PickSeconds;
        while (!tile.IsSwapSelect && runtime.Time.Time < until)
        {
            yield return null;
        }

        var second = Tap(home);
        while (second.MoveNext())
        {
            yield return null;
        }

        while (tile.IsMoving || home.IsMoving)
        {
            yield return null;
        }
    }
}
