namespace Tovik;

/// <summary>The cell kinds a designer sets on the level editor's board, in the order of their kind objects.</summary>
public enum GridTypeEdtior
{
    STRAIGHT = 0,
    CURVE = 1,
    CROSS = 2,
    TARGET_END = 3,
    TARGET_STRAIGHT = 4,
    TARGET_CURVE = 5,
    TARGET_CROSS = 6,
    SOURCE_END = 7,
    SOURCE_STRAIGHT = 8,
    SOURCE_CURVE = 9,
    SOURCE_CROSS = 10,
    None = 11,
}
