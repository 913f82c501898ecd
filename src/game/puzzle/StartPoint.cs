namespace Tovik;

/// <summary>A side of a cell; the top is the row above.</summary>
public enum StartPoint
{
    TOP = 0,
    RIGHT = 1,
    BOT = 2,
    LEFT = 3,
    CENTER = 4,
}
