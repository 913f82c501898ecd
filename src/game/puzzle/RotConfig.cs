namespace Tovik;

/// <summary>The undo record of a turned tile: the board cell that the player turned.</summary>
public readonly record struct RotConfig(int Row, int Col);
