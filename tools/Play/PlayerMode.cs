namespace Vexa.Tools.Play;

/// <summary>How the player solves a level.</summary>
public enum PlayerMode
{
    /// <summary>Presses on the tiles: turns, and on swap levels two picks per swap.</summary>
    Taps,

    /// <summary>Only the hint, asked for as the hint button asks ("GamePlay.GAME_START_HINT"), until the level is won.</summary>
    Hints,
}
