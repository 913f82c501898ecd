/*
 * Fills the shop popup's four tabs with tiles and keeps its buttons in step with the player's
 * coins and owned items. OnInit counts the items on offer, builds one tile per item and opens the
 * theme tab; OnUpdateData must follow to mark the new tiles as owned or selected. Purchases and
 * choices leave here as events, which ShopController carries out. The item counts, the selected
 * tab and the tile lists are shared with the rest of the class, and the per-tab arrays are indexed
 * by the number of the ItemShopType.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>Building the shop's tiles, choosing a tab and refreshing what the player owns and can buy.</summary>
public sealed partial class PopupShop
{
    private static readonly ItemShopType[] s_Types = [ItemShopType.Theme, ItemShopType.Background, ItemShopType.WaterLine, ItemShopType.Fountain];

    /// <summary>Binds the buttons once, then builds every tab's tiles afresh for the current A/B versions and opens the theme tab.</summary>
    public void OnInit()
    {
        if (!m_IsInit)
        {
            m_IsInit = true;
            m_ItemClaim.OnInit(GotoPanel);
            Bind(m_BtnTabTheme, () => OnSelectTab(ItemShopType.Theme));
            Bind(m_BtnTabBackground, () => OnSelectTab(ItemShopType.Background));
            Bind(m_BtnTabWaterLine, () => OnSelectTab(ItemShopType.WaterLine));
            Bind(m_BtnTabFountain, () => OnSelectTab(ItemShopType.Fountain));
            Bind(m_BtnBack, OnHide);
            // The tab and its item count are read at the press, not at binding, so one listener
            // serves whichever tab is open. The false asks for payment in coins rather than by
            // advert.
            Bind(m_BtnBuyItemByGold, () => EventController.RaiseEvent(
                EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(this, false, TabSelected, ItemCount(TabSelected))));
            Bind(m_BtnAddGolds, () => EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(this)));
        }

        // Old tiles are destroyed before their lists are cleared; without this a second OnInit
        // would add duplicates beside them.
        foreach (var type in s_Types)
        {
            foreach (var item in Items(type))
            {
                item.OnDestroyMe();
            }

            Items(type).Clear();
        }

        // Must precede BuildTiles, which takes its loop limit from these counts.
        CountItems();
        if (ShopConfig is { } shop && m_Templates.TryGetValue(shop.itemShopObj, out var template))
        {
            foreach (var type in s_Types)
            {
                BuildTiles(type, template);
            }
        }
        else
        {
            Log.Error($"shop: no tile template \"{ShopConfig?.itemShopObj}\"");
        }

        OnSelectTab(ItemShopType.Theme);
        // The delay also lets SetupAbUI hide its tabs first, since SetDefaultItemShop looks at
        // which tab buttons are active.
        Tweens.Current.DelayedCall(DefaultItemDelay, SetDefaultItemShop).SetTarget(this);
    }

    /// <summary>Rebuilds the shop, then shows the pipe-style and fountain tabs only where the A/B settings sell them.</summary>
    public void SetupAbUI()
    {
        OnInit();
        m_BtnTabWaterLine.SceneObject.SetActive(Game.isHaveShopWaterLine);
        m_BtnTabFountain.SceneObject.SetActive(Game.isHaveShopFountain);
    }

    public void OnSelectTab(ItemShopType tab)
    {
        TabSelected = tab;
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            var isThis = i == (int)tab;
            m_Tabs[i].SetActive(isThis);
            m_BtnSelect[i].SetActive(isThis);
            m_BtnNotSelect[i].SetActive(!isThis);
        }

        m_TxtTitle.Value = SHOP_TITLE[(int)tab];
        m_TxtGoldBuyItem.Value = StringHelper.GetNumber(ShopController.GetGoldItem(tab));
        // The price depends on the tab, 500 for a background and 1000 otherwise, so the buy button
        // is judged again on each switch.
        OnUpdateButtonBuy(null);
        m_RectBottomGroup.SceneObject.SetActive(true);
        if (Game.isHaveGiftboxEndgame)
        {
            m_GroupBtnGoldObj.SetActive(tab != ItemShopType.Theme);
            m_LabelUnlockThemeObj.SetActive(tab == ItemShopType.Theme);
        }
    }

    /// <summary>Every tile shows whether it is owned and selected; then the buy button and the notices follow.</summary>
    public void OnUpdateData(Action? callback)
    {
        var player = PlayerData;
        foreach (var type in s_Types)
        {
            var owned = ShopChoices.Owned(player, type);
            var selected = ShopChoices.Selected(player, type);
            foreach (var item in Items(type))
            {
                item.OnUpdateData(owned.Contains(item.Index), item.Index == selected);
            }
        }

        OnUpdateButtonBuy(callback);
    }

    private void OnUpdateButtonBuy(Action? callback)
    {
        var isSuggest = Game.isHaveShopSuggest;
        var canBuySelected = CanBuy(TabSelected);
        m_BtnBuyItemByGold.Interactable = canBuySelected;
        m_SuggestionUnlockObj.SetActive(canBuySelected && isSuggest);
        // Gathered afresh over the four types. Unlike the dots, it does not depend on
        // isHaveShopSuggest.
        m_IsCanSuggest = false;
        foreach (var type in s_Types)
        {
            var canBuy = CanBuy(type);
            // A type without a dot in the array is skipped, but still counts towards
            // m_IsCanSuggest.
            if ((int)type < m_DotSuggestions.Length)
            {
                m_DotSuggestions[(int)type].SetActive(type != TabSelected && canBuy && isSuggest);
            }

            // A tab that the A/B settings hide offers nothing the player could act on.
            m_IsCanSuggest |= canBuy && TabButton(type).SceneObject.ActiveSelf;
        }

        // Runs last, so the callback can already read the new IsCanSuggest.
        callback?.Invoke();
    }

    /// <summary>
    /// With 600 coins and something left on both tabs, a background at 500 can be bought but a
    /// theme at 1000 cannot.
    /// </summary>
    private bool CanBuy(ItemShopType type) =>
        ShopChoices.HasItemLeft(PlayerData, type, ItemCount(type)) && PlayerData.IsEnoughGold(ShopController.GetGoldItem(type));

    /// <summary>With its tab hidden, a pipe style or fountain cannot be chosen, so the first one is.</summary>
    private void SetDefaultItemShop()
    {
        if (!m_BtnTabWaterLine.SceneObject.ActiveSelf)
        {
            EventController.RaiseEvent(EventList.GamePlay.SHOP_SELECT_ITEM, new EventParam(this, ItemShopType.WaterLine, 0));
        }

        if (!m_BtnTabFountain.SceneObject.ActiveSelf)
        {
            EventController.RaiseEvent(EventList.GamePlay.SHOP_SELECT_ITEM, new EventParam(this, ItemShopType.Fountain, 0));
        }
    }

    private void CountItems()
    {
        var shop = ShopConfig;
        m_ThemeCount = shop?.ThemeCount(Game.addThemeVersion) ?? 0;
        // Outside version 2 the count is a fixed four, so listBGConfig must hold at least four
        // entries for BuildTiles to index.
        m_BGCount = shop is null ? 0 : Game.addBackgroundVersion == AllBackgroundsVersion ? shop.listBGConfig.Count : FirstBackgrounds;
        m_WaterLineCount = shop?.listWaterLine.Count ?? 0;
        m_FountainCount = shop?.listFountain.Count ?? 0;
    }

    private void BuildTiles(ItemShopType type, Template template)
    {
        // Never null here, because OnInit calls this only after finding a ShopConfig.
        var configs = ItemConfigs(type)!;
        var pages = Pages(type);
        var items = Items(type);
        for (var i = 0; i < ItemCount(type); i++)
        {
            // Whole division picks the page: tile 3 goes to page 0 and tile 4 to page 1, so nine
            // items need three containers.
            var tile = template.Build(pages[i / TilesPerPage]).GetComponent<ItemShop>()
                ?? throw new InvalidOperationException($"the template \"{template.Name}\" makes no shop tile");
            // The position in the configuration list becomes the tile's Index, which OnUpdateData
            // compares with the player's stored indices; reordering the list would change what a
            // saved index means.
            tile.OnInit(i, configs[i]);
            items.Add(tile);
        }
    }

    private List<Transform> Pages(ItemShopType type) => type switch
    {
        ItemShopType.Theme => m_ListTransTabTheme,
        ItemShopType.Background => m_ListTransTabBG,
        ItemShopType.WaterLine => m_ListTransTabPath,
        _ => m_ListTransTabFountain,
    };

    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
