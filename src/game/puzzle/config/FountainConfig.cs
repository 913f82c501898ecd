namespace Tovik;

/// <summary>A fountain model of the shop; its look is chosen by its position in the list.</summary>
public sealed class FountainConfig : ItemShopConfig
{
    public FountainConfig() => itemShopType = ItemShopType.Fountain;
}
