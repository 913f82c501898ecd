namespace Tovik;

/// <summary>One skin for sale in the pin board's shop: its price and what it dresses.</summary>
public sealed class ShopItemConfig
{
    public int value;
    public QuibItemType itemType;
}

/// <summary>What a pin board skin dresses.</summary>
public enum QuibItemType
{
    Board = 0,
    Pin = 1,
    Theme = 2,
}
