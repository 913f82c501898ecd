namespace Tovik;

/// <summary>One tutorial step: a tile by its interior position from 0, and how many turns the player makes on it.</summary>
public sealed class RotTutorialConfig
{
    public int row;
    public int col;
    public int rotCount;
}
