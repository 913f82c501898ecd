namespace Tovik;

/// <summary>A pipe-line skin of the shop: materials by name, one per line-style object and one per target line style.</summary>
public sealed class WaterLineConfig : ItemShopConfig
{
    public List<string> listWaterLineMat = new();
    public List<string> listRootTreeMat = new();

    public WaterLineConfig() => itemShopType = ItemShopType.WaterLine;
}
