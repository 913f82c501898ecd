namespace Tovik;

/// <summary>The kinds of shop item; an item's index is its position in the shop configuration.</summary>
public enum ItemShopType
{
    Theme = 0,
    Background = 1,
    WaterLine = 2,
    Fountain = 3,
}
