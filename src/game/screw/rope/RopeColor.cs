namespace Tovik;

/// <summary>The colour a rope is stored with; the board's rules ignore it.</summary>
public enum RopeColor
{
    red = 0,
    green = 1,
}
