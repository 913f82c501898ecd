namespace Tovik;

/// <summary>How a rope level file is mirrored when it is loaded.</summary>
public enum FlipType
{
    Original = 0,
    Horizontal = 1,
    Vertical = 2,
    Horizontal_Vertical = 3,
}
