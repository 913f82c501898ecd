namespace Tovik;

/// <summary>The puzzle's sound effects; the value is the index into the controller's clip list.</summary>
public enum SoundName
{
    GRID_CLICK = 0,
    WALL_CLICK = 1,
    WATER_CONNECT = 2,
    TARGET_DONE = 3,
    VICTORY = 4,
}
