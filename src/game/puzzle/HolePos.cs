namespace Tovik;

/// <summary>The quarter of a merged level that is left empty for its island.</summary>
public enum HolePos
{
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BotLeft = 3,
    BotRight = 4,
}
