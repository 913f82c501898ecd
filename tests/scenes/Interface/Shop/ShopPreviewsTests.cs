/*
 * Loads the shop's configuration, looks up a picture for each item of one tab by its icon, and
 * compares the pictures by what they draw; a last case looks up an icon that is not in the shop.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Shop;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Shop;

/// <summary>The shop's pictures come from the designer's items themselves: every item has one, and no two look alike.</summary>
public sealed class ShopPreviewsTests : GameFixture
{
    private static ShopConfig Shop => GameConfig.Load(ConfigFiles.Current).shopConfig;

    public static TheoryData<string> Tabs => new() { "theme", "background", "path", "fountain" };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void Every_item_of_a_tab_has_its_own_picture(string tab)
    {
        var shop = Shop;
        IEnumerable<ItemShopConfig> items = tab switch
        {
            "theme" => shop.listThemeConfigs,
            "background" => shop.listBGConfig,
            "path" => shop.listWaterLine,
            _ => shop.listFountain,
        };

        var pictures = items.Select(item => ShopPreviews.Find(shop, item.spriteIcon)).ToList();
        Assert.All(pictures, Assert.NotNull);
        // Compares the drawing itself where there is one and the key otherwise, so two items with
        // different keys but the same SVG text count as alike. Distinct then shortens the list,
        // and the counts differ.
        var looks = pictures.Select(static p => p!.Svg ?? p.Key).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
    }

    [Fact]
    public void An_icon_that_no_item_carries_has_no_picture() =>
        Assert.Null(ShopPreviews.Find(Shop, "icons/shop/nothing.svg"));
}
