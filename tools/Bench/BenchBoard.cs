using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Tools.Bench;

/// <summary>The board the bench plays: a designed 9 x 9 level with many trees and several fountains, and how to tell when it is settled.</summary>
internal static class BenchBoard
{
    /// <summary>A 9 x 9 line of the classic list with 20 trees and 3 fountains.</summary>
    public const int Level = 282;

    /// <summary>Seconds of play after the tiles land, for the first water to run and the first trees to grow.</summary>
    public const float SettleSeconds = 4f;

    private static Game Game => _BaseBehaviour.Game;

    public static PuzzleLaunch Launch(int level) => new() { Level = level };

    /// <summary>The level is in play and every tile has dropped into place.</summary>
    public static bool HasLanded()
    {
        if (Pool.Get<Game>() is not { } game || game.GameState != GameState.Playing)
        {
            return false;
        }

        foreach (var tile in game.listTile)
        {
            if (tile.IsMoving)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The tiles a tap turns: no blank and none that the level fixes.</summary>
    public static List<BaseComponent> Turnable() =>
        Game.listTile.Where(static t => t is not GridNoneComponent && !t.IsLock).ToList();

    /// <summary>The board's size with its wall ring, for the bench's own line.</summary>
    public static string Size() => $"{Game.rowSize}x{Game.colSize}";

    /// <summary>A press and a release on a tile, at its centre on the screen.</summary>
    public static void Tap(Runtime runtime, BaseComponent tile)
    {
        var at = Camera.Main!.WorldToScreenPoint(tile.CenterPos);
        var point = new System.Numerics.Vector2(at.X, at.Y);
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, point));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, point));
        runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, point));
    }
}
