using Vexa.Engine;

namespace Tovik;

/// <summary>The shop popup: four tabs of item tiles in pages of four, the buy-by-coins and add-coins buttons, and the claim card.</summary>
public sealed partial class PopupShop : _BaseBehaviour
{
    /// <summary>Tab titles, by tab.</summary>
    public static readonly string[] SHOP_TITLE = ["THEME", "BACKGROUND", "PATH", "FOUNTAIN"];

    /// <summary>Tiles on one page of a tab.</summary>
    public const int TilesPerPage = 4;

    /// <summary>Backgrounds offered unless every background is.</summary>
    public const int FirstBackgrounds = 4;

    /// <summary>The background version that offers every background.</summary>
    public const int AllBackgroundsVersion = 2;

    /// <summary>Seconds after the tiles are built before the hidden tabs' first items are chosen.</summary>
    public const float DefaultItemDelay = 0.5f;

    /// <summary>The height to which the claim card rises.</summary>
    public const float ClaimCardHeight = 250f;

    public const int TabCount = 4;

    internal Button m_BtnTabBackground = null!;
    internal Button m_BtnTabTheme = null!;
    internal Button m_BtnTabWaterLine = null!;
    internal Button m_BtnTabFountain = null!;
    internal Button m_BtnBack = null!;
    internal Button m_BtnBuyItemByGold = null!;
    internal Button m_BtnAddGolds = null!;

    /// <summary>Per tab, by <see cref="ItemShopType"/>: the page root, the tab button's two looks and its notice dot.</summary>
    internal SceneObject[] m_Tabs = [];
    internal SceneObject[] m_BtnNotSelect = [];
    internal SceneObject[] m_BtnSelect = [];
    internal SceneObject[] m_DotSuggestions = [];

    /// <summary>Per tab, one container per page of tiles.</summary>
    internal List<Transform> m_ListTransTabTheme = new();
    internal List<Transform> m_ListTransTabBG = new();
    internal List<Transform> m_ListTransTabPath = new();
    internal List<Transform> m_ListTransTabFountain = new();

    internal List<ItemShop> m_ListItemTheme = new();
    internal List<ItemShop> m_ListItemBG = new();
    internal List<ItemShop> m_ListItemWaterLine = new();
    internal List<ItemShop> m_ListItemFountain = new();

    internal Text m_TxtTitle = null!;
    internal Text m_TxtGoldBuyItem = null!;
    internal Text m_TxtTimeCountDown = null!;
    internal ItemClaimShop m_ItemClaim = null!;

    /// <summary>Per tab, its page-snapping scroll view.</summary>
    internal ScrollView[] m_ScrollSnap = [];
    internal RectTransform m_RectBottomGroup = null!;
    internal SceneObject m_GoldObj = null!;
    internal SceneObject m_GroupBtnGoldObj = null!;
    internal SceneObject m_LabelUnlockThemeObj = null!;
    internal SceneObject m_SuggestionUnlockObj = null!;

    /// <summary>The templates by name; the tile is the one that the shop configuration names.</summary>
    internal IReadOnlyDictionary<string, Template> m_Templates = new Dictionary<string, Template>();

    internal int m_BGCount;
    internal int m_ThemeCount;
    internal int m_WaterLineCount;
    internal int m_FountainCount;
    internal bool m_IsInit;
    internal bool m_IsCanSuggest;
    internal bool m_IsOldStatus = true;
    internal bool m_IsActiveTimer;

    public ItemShopType TabSelected { get; private set; }

    /// <summary>Some tab still has an item to buy and the player has its price.</summary>
    public bool IsCanSuggest => m_IsCanSuggest;

    /// <summary>The number of items that the tab offers.</summary>
    public int ItemCount(ItemShopType type) => type switch
    {
        ItemShopType.Theme => m_ThemeCount,
        ItemShopType.Background => m_BGCount,
        ItemShopType.WaterLine => m_WaterLineCount,
        _ => m_FountainCount,
    };

    public List<ItemShop> Items(ItemShopType type) => type switch
    {
        ItemShopType.Theme => m_ListItemTheme,
        ItemShopType.Background => m_ListItemBG,
        ItemShopType.WaterLine => m_ListItemWaterLine,
        _ => m_ListItemFountain,
    };

    public Button TabButton(ItemShopType type) => type switch
    {
        ItemShopType.Theme => m_BtnTabTheme,
        ItemShopType.Background => m_BtnTabBackground,
        ItemShopType.WaterLine => m_BtnTabWaterLine,
        _ => m_BtnTabFountain,
    };

    /// <summary>Does nothing: the buy button keeps its place whatever the banner.</summary>
    public void SetupPositionBtnBuy(float bannerHeight)
    {
    }

    /// <summary>Puts the claim card away and the theme tab's gift-box label back to the buy group.</summary>
    public void OnResetAll()
    {
        m_ItemClaim.OnResetAll();
        m_ItemClaim.SceneObject.SetActive(false);
        m_GroupBtnGoldObj.SetActive(true);
        m_LabelUnlockThemeObj.SetActive(false);
    }

    public void OnHide()
    {
        SceneObject.SetActive(false);
        Game.isShowPopup = false;
        OnResetAll();
        ShopInterface.SetActiveGroupGold(false);
        if (Services is { isAudioAdsPlaying: true, isAudioAdsPaused: true } services)
        {
            services.ResumeAudioAds();
        }
    }

    /// <summary>Shows the bought item on the claim card.</summary>
    public void EffectBuyItem(ItemShopType type, int index)
    {
        if (ItemConfigs(type) is not { } items || index < 0 || index >= items.Count)
        {
            return;
        }

        m_ItemClaim.SceneObject.SetActive(true);
        m_ItemClaim.ShowEffect(items[index].spriteIcon, items[index].name, ClaimCardHeight, true);
    }

    /// <summary>The countdown of the add-coins button: its time while it rests, its coin icon and a working button when it does not.</summary>
    public void SetCountDown()
    {
        var isRunning = Game.timeLeftAddGold > 0f;
        m_IsActiveTimer = isRunning;
        if (isRunning)
        {
            m_TxtTimeCountDown.Value = StringHelper.GetTime((int)MathF.Ceiling(Game.timeLeftAddGold));
        }

        if (isRunning == m_IsOldStatus)
        {
            return;
        }

        m_IsOldStatus = isRunning;
        m_TxtTimeCountDown.SceneObject.SetActive(isRunning);
        m_GoldObj.SetActive(!isRunning);
        m_BtnAddGolds.Interactable = !isRunning;
    }

    /// <summary>The selected tab's scroll view goes to the page of the tab's selected item.</summary>
    private void GotoPanel()
    {
        var tab = (int)TabSelected;
        if (tab < m_ScrollSnap.Length)
        {
            m_ScrollSnap[tab].GoToPage(ShopChoices.Selected(PlayerData, TabSelected) / TilesPerPage);
        }
    }

    private static IReadOnlyList<ItemShopConfig>? ItemConfigs(ItemShopType type) => ShopConfig is not { } shop ? null : type switch
    {
        ItemShopType.Theme => shop.listThemeConfigs,
        ItemShopType.Background => shop.listBGConfig,
        ItemShopType.WaterLine => shop.listWaterLine,
        _ => shop.listFountain,
    };
}
