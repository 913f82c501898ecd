namespace Tovik;

/// <summary>The colours a cell of the level editor can carry; a record writes them one higher.</summary>
public enum GridTypeEdtiorColor
{
    Color_0 = 0,
    Color_1 = 1,
    Color_2 = 2,
}
