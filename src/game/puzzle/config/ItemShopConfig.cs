namespace Tovik;

/// <summary>The base of every shop item: its kind, its shown name and its icon (an art path).</summary>
public abstract class ItemShopConfig
{
    public ItemShopType itemShopType;
    public string name = "";
    public string spriteIcon = "";
}
