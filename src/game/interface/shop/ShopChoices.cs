using Vexa.Engine;

namespace Tovik;

/// <summary>The player's owned and chosen shop items read per type, and stored choices that the designer's lists no longer hold put back to the defaults.</summary>
public static class ShopChoices
{
    /// <summary>The owned indices of the type, created when missing.</summary>
    public static List<int> Owned(PlayerSecret player, ItemShopType type) => type switch
    {
        ItemShopType.Theme => player.listThemeUnlocked ??= new List<int>(),
        ItemShopType.Background => player.listBackgroundUnlocked ??= new List<int>(),
        ItemShopType.WaterLine => player.listWaterLineUnlocked ??= new List<int>(),
        _ => player.listFountainUnlocked ??= new List<int>(),
    };

    public static int Selected(PlayerSecret player, ItemShopType type) => type switch
    {
        ItemShopType.Theme => player.themeSelected,
        ItemShopType.Background => player.backgroundSelected,
        ItemShopType.WaterLine => player.waterLineSelected,
        _ => player.fountainSelected,
    };

    /// <summary>Whether an item among the first <paramref name="itemCount"/> is not owned yet; owned items outside them do not count, so they cannot hide one that is left.</summary>
    public static bool HasItemLeft(PlayerSecret player, ItemShopType type, int itemCount)
    {
        var owned = Owned(player, type);
        for (var i = 0; i < itemCount; i++)
        {
            if (!owned.Contains(i))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A choice beyond its list (an item taken out of the data, or a damaged record) becomes the type's default, owned; coins and other items stay.</summary>
    public static void ClampToLists(PlayerSecret player, ShopConfig? shop, Game game)
    {
        if (shop is null)
        {
            return;
        }

        Clamp(player, ItemShopType.Theme, shop.listThemeConfigs.Count, game.themeDefault, player.UnlockTheme);
        Clamp(player, ItemShopType.Background, shop.listBGConfig.Count, game.backGroundDefault, player.UnlockBackground);
        Clamp(player, ItemShopType.WaterLine, shop.listWaterLine.Count, 0, player.UnlockWaterLine);
        Clamp(player, ItemShopType.Fountain, shop.listFountain.Count, 0, player.UnlockFountain);
    }

    private static void Clamp(PlayerSecret player, ItemShopType type, int listCount, int defaultIndex, Action<int> unlock)
    {
        var selected = Selected(player, type);
        if (listCount == 0 || (selected >= 0 && selected < listCount))
        {
            return;
        }

        var fallback = Math.Clamp(defaultIndex, 0, listCount - 1);
        Log.Warning($"shop: the stored {type} {selected} is not in the list of {listCount}; showing {fallback}");
        unlock(fallback);
    }
}
