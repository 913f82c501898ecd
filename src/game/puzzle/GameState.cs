namespace Tovik;

/// <summary>The state of play of the pipe puzzle.</summary>
public enum GameState
{
    Init = 0,
    Pause = 1,
    Playing = 2,
    GameOver = 3,
}
