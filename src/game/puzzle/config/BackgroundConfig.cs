namespace Tovik;

/// <summary>A scene background: the main picture and the top and bottom strips (art paths; an empty strip is hidden).</summary>
public sealed class BackgroundConfig : ItemShopConfig
{
    public string sprMain = "";
    public string sprTop = "";
    public string sprBot = "";

    public BackgroundConfig() => itemShopType = ItemShopType.Background;
}
