namespace Tovik;

/// <summary>Reaches the heads-up display on behalf of the shop and the gift codes, doing without it while none is registered.</summary>
public static class ShopInterface
{
    public static IShopInterface? Current => Controllers.Get<IShopInterface>();

    /// <summary>The display refreshes the coins and the popup; without one the popup refreshes itself.</summary>
    public static void OnUpdateShopData(PopupShop? popup)
    {
        if (Current is { } hud)
        {
            hud.OnUpdateShopData();
        }
        else
        {
            popup?.OnUpdateData(null);
        }
    }

    public static void EffectCoinClaim(int moneyAdd, int endMoney, Action callback)
    {
        if (Current is { } hud)
        {
            hud.EffectCoinClaim(moneyAdd, endMoney, callback);
        }
        else
        {
            callback();
        }
    }

    public static void SetActiveGroupGold(bool isActive) => Current?.SetActiveGroupGold(isActive);

    public static void SetActiveLoading(bool isActive) => Current?.SetActiveLoading(isActive);

    public static void TweenPannelTop(bool isActive, Action callBack)
    {
        if (Current is { } hud)
        {
            hud.TweenPannelTop(isActive, callBack);
        }
        else
        {
            callBack();
        }
    }
}
