using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The shop: back and title over four tabs, a cream panel of item pages with their dots, and the buy and add-coins buttons below; the claim card rises over it all.</summary>
/// <remarks>Places follow the shop's drawing: centres in pixels from the screen's left and down from its top. The coin counter above is the display's own.</remarks>
internal static partial class ShopPopupView
{
    public const string TileTemplate = "shop.item";
    public const string BuyLabel = "Buy";
    public const string AddCoinsLabel = "+200";
    public const string GiftBoxLabel = "New themes come from gift boxes";

    private const float HeaderY = 116f;
    private const float HeaderShadeHeight = 420f;
    private const float PanelTop = 400f;
    private const float PanelBottom = 1425f;
    private const float PanelSide = 42f;
    // The buy and add-coins buttons stand clear of the advert overlay's banner and audio pill, which cover the bottom 304 pixels.
    private const float BottomY = 1520f;
    private const float BottomHeight = 150f;
    private const float BuyX = 318f;
    private const float BuyWidth = 560f;
    private const float AddX = 835f;
    private const float AddWidth = 370f;
    private const float CoinSide = 84f;

    /// <summary>Builds the hidden shop on the interface's canvas, with the tile template that the shop's data names.</summary>
    public static PopupShop Build(RectTransform screen, ShopConfig shop)
    {
        var root = screen.Fill("Popup Shop");
        root.Dimmer();
        var shade = root.Box("Header Shade", 540f, HeaderShadeHeight / 2f, 1080f, HeaderShadeHeight).Picture(ShopArt.HeaderShade);
        shade.PreserveAspect = false;
        var popup = root.SceneObject.AddComponent<PopupShop>();
        popup.m_BtnBack = root.IconButton("Back", "back", Tone.Blue, 100f, HeaderY);
        popup.m_TxtTitle = root.Box("Title", 460f, HeaderY, 520f, 120f).Label(PopupShop.SHOP_TITLE[0], KitLook.TitleWhite);

        var panel = root.Box("Panel", 540f, (PanelTop + PanelBottom) / 2f, 1080f - 2f * PanelSide, PanelBottom - PanelTop);
        panel.Fill("Face", new Vector4(0f, -10f, 0f, 0f)).Picture(ShopArt.Panel, takesTaps: true);
        Tabs(popup, root, panel, shop);
        BottomGroup(popup, root);

        var finder = ShopPreviews.For(shop);
        popup.m_Templates = new Dictionary<string, Template> { [TileTemplate] = ShopTileView.Template(TileTemplate, finder) };
        popup.m_ItemClaim = ClaimCardView.Build(root, finder);
        root.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>Buy by coins with its price and notice, or the gift-box label in its place; and the add-coins advert with its countdown.</summary>
    private static void BottomGroup(PopupShop popup, RectTransform root)
    {
        var bottom = root.Box("Bottom Group", 540f, BottomY, 1080f, BottomHeight);
        popup.m_RectBottomGroup = bottom;

        var buyGroup = bottom.Box("Buy Group", BuyX, BottomHeight / 2f, BuyWidth, BottomHeight);
        popup.m_GroupBtnGoldObj = buyGroup.SceneObject;
        var buyRect = buyGroup.Fill("Buy");
        popup.m_BtnBuyItemByGold = buyRect.FaceButton(Tone.Green);
        var buyFace = buyRect.Fill("Content", new Vector4(30f, 14f, 30f, 0f));
        buyFace.Box("Label", 100f, 68f, 180f, 110f).Label(BuyLabel, KitLook.OnButton(Tone.Green, KitLook.Price));
        buyFace.Box("Coin", 238f, 68f, CoinSide, CoinSide).Picture(KitLook.Thing("coin"));
        popup.m_TxtGoldBuyItem = buyFace.Box("Price", 378f, 68f, 190f, 110f).Label("1,000", KitLook.OnButton(Tone.Green, KitLook.Price));
        var notice = buyRect.Box("Notice", BuyWidth - 14f, 8f, 64f, 64f);
        notice.Picture(ShopArt.Notice);
        popup.m_SuggestionUnlockObj = notice.SceneObject;

        var label = bottom.Pill("Gift Box Label", BuyX, BottomHeight / 2f - 6f, BuyWidth, 118f);
        label.Box("Gift", 60f, 56f, 90f, 90f).Picture(KitLook.Thing("giftbox"));
        // Two lines at a readable size rather than one at the smallest.
        label.Box("Text", 318f, 56f, 420f, 100f).Label(GiftBoxLabel, KitLook.BodyInk.At(KitLook.Caption + 4f)).Wrap = true;
        popup.m_LabelUnlockThemeObj = label.SceneObject;
        label.SceneObject.SetActive(false);

        var addRect = bottom.Box("Add Golds", AddX, BottomHeight / 2f, AddWidth, BottomHeight);
        popup.m_BtnAddGolds = addRect.FaceButton(Tone.Yellow);
        var gold = addRect.Fill("Gold", new Vector4(20f, 14f, 20f, 0f));
        gold.Box("Coin", 80f, 68f, CoinSide, CoinSide).Picture(KitLook.Thing("coin"));
        gold.Box("Amount", 210f, 68f, 180f, 110f).Label(AddCoinsLabel, KitLook.OnButton(Tone.Yellow, KitLook.Price));
        popup.m_GoldObj = gold.SceneObject;
        popup.m_TxtTimeCountDown = addRect.Fill("Countdown", new Vector4(40f, 14f, 40f, 0f)).Label("05:00", KitLook.OnButton(Tone.Yellow, KitLook.Price));
        popup.m_TxtTimeCountDown.SceneObject.SetActive(false);
        addRect.AdBadge(AddWidth - 40f, -6f);
    }
}
