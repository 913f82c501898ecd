using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Play;

/// <summary>What a player can see of the board: whether a level is in play, which tiles take a tap, and where they are on screen.</summary>
public static class BoardState
{
    private static Game Game => _BaseBehaviour.Game;

    /// <summary>The level is the one asked for, its spawn is over, play has started and no tile is still dropping in.</summary>
    public static bool IsInPlay(int level) =>
        Pool.Get<Game>() is { } game && _BaseBehaviour.PlayerData.level == level
        && Controllers.Get<LevelController>() is { IsSpawning: false }
        && game.GameState == GameState.Playing && !game.listTile.Exists(static t => t.IsMoving);

    /// <summary>The state of play in a few words, for a message about a level that did not come into play.</summary>
    public static string Describe() =>
        $"state {Game.GameState}, spawning {Controllers.Get<LevelController>()?.IsSpawning}, saved level {_BaseBehaviour.PlayerData.level}, "
        + $"{Game.listTile.Count(static t => t.IsMoving)} of {Game.listTile.Count} tiles moving, "
        + $"{Game.listTarget.Count(static t => t.IsDone)} of {Game.listTarget.Count} trees watered";

    /// <summary>The level was won by the flood at its start, before any press: the save already holds the next level.</summary>
    public static bool IsWonAtStart(int level) =>
        Pool.Get<Game>() is { GameState: GameState.GameOver, isGameWin: true } && _BaseBehaviour.PlayerData.level == level + 1;

    public static bool IsWon => Game is { GameState: GameState.GameOver, isGameWin: true };

    /// <summary>The tiles a tap may turn: no blank cell, none fixed by the level and none under a padlock.</summary>
    public static IEnumerable<BaseComponent> Turnable =>
        Game.listTile.Where(static t => t is not GridNoneComponent && !t.IsLock && !t.isAb20231208Lock);

    /// <summary>The tile's centre in logical pixels, y up, as a press arrives.</summary>
    public static Vector2 ScreenPoint(BaseComponent tile)
    {
        var at = (Camera.Main ?? throw new InvalidOperationException("the puzzle scene has no main camera")).WorldToScreenPoint(tile.CenterPos);
        return new Vector2(at.X, at.Y);
    }
}
