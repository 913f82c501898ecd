namespace Tovik;

/// <summary>The shop's rules: prices, the random unlock of a bought item, applying a choice, and the coin credits of the shop and the end of a level.</summary>
public sealed partial class ShopController : _BaseBehaviour, IController, IEventListener, IEventAwake
{
    /// <summary>Coins for a background.</summary>
    public const int BackgroundPrice = 500;

    /// <summary>Coins for a theme, a pipe style or a fountain.</summary>
    public const int ItemPrice = 1000;

    /// <summary>The shop's popup, set by the scene.</summary>
    internal PopupShop? m_PopupShop;

    public PopupShop? PopupShop => m_PopupShop;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    /// <summary>Just after the save record has loaded, and before anything starts to show it, puts back the default of any stored choice that the designer's lists no longer hold.</summary>
    public void BehaviourAwake() => ShopChoices.ClampToLists(PlayerData, ShopConfig, Game);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.SHOP_SELECT_ITEM when param.p0 is ItemShopType type && param.p1 is int index:
                OnSelectItem(type, index);
                break;
            case EventList.GamePlay.SHOP_BUY_ITEM when param.p0 is bool byAds && param.p1 is ItemShopType type && param.p2 is int count:
                OnHandleBuyItem(byAds, type, count);
                break;
            case EventList.GamePlay.SHOP_ADD_GOLD:
                OnAddGold();
                break;
            case EventList.GamePlay.END_GAME_GET_REWARD:
                OnEndGameReward(param.p0 is true);
                break;
        }
    }

    public static int GetGoldItem(ItemShopType type) => type == ItemShopType.Background ? BackgroundPrice : ItemPrice;

    /// <summary>Applies an owned item; the selected one, one not owned or an unknown type changes nothing.</summary>
    public void OnSelectItem(ItemShopType type, int index)
    {
        if (PlayerData.SelectShopItem(type, index))
        {
            OnApplyItemShop(type);
        }
    }

    /// <summary>Refreshes the coins and the popup, shows the chosen look on the board and saves at once.</summary>
    public void OnApplyItemShop(ItemShopType type)
    {
        ShopInterface.OnUpdateShopData(m_PopupShop);
        switch (type)
        {
            case ItemShopType.Background:
                Pool.Get<GamePlayGroup>()?.SetBackground(PlayerData.backgroundSelected);
                break;
            case ItemShopType.Fountain:
                Pool.Get<GamePlayGroup>()?.SetSourceType();
                break;
            case ItemShopType.Theme:
            case ItemShopType.WaterLine:
                Controllers.Get<LevelController>()?.SetupTheme(true);
                break;
        }

        DataController?.SaveData();
    }

    /// <summary>Unlocks, selects and applies a random item of the type not yet owned, then shows it on the claim card.</summary>
    public void OnBuyItem(ItemShopType type, int totalItem)
    {
        var index = MathHelper.GetRandomIndexByList(ShopChoices.Owned(PlayerData, type), totalItem);
        switch (type)
        {
            case ItemShopType.Theme:
                PlayerData.UnlockTheme(index);
                break;
            case ItemShopType.Background:
                PlayerData.UnlockBackground(index);
                break;
            case ItemShopType.WaterLine:
                PlayerData.UnlockWaterLine(index);
                break;
            case ItemShopType.Fountain:
                PlayerData.UnlockFountain(index);
                break;
        }

        OnApplyItemShop(type);
        m_PopupShop?.EffectBuyItem(type, index);
    }

    /// <summary>Every theme that the shop offers is owned, so the gift box has none left to give.</summary>
    public bool IsUnlockedAllTheme() => !ShopChoices.HasItemLeft(PlayerData, ItemShopType.Theme, ThemeCount);

    /// <summary>The end-of-level gift box's theme: a random one not yet owned, then the callback; nothing once all are owned.</summary>
    public void GetGiftBox(Action? callback)
    {
        if (IsUnlockedAllTheme())
        {
            return;
        }

        OnBuyItem(ItemShopType.Theme, ThemeCount);
        callback?.Invoke();
    }

    private int ThemeCount => ShopConfig?.ThemeCount(Game.addThemeVersion) ?? 0;
}
