namespace Tovik;

/// <summary>The kind of a board cell, read from its cell code.</summary>
public enum GridType
{
    NONE = 0,
    WALL = 1,
    GRID_SOURCE = 2,
    GRID_TARGET = 3,
    GRID_STRAIGHT = 4,
    GRID_CROSS = 5,
    GRID_CURVE = 6,
}
