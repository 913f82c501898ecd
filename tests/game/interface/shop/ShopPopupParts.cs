/*
 * Builds the shop popup in code, so that tests can run the shop without a designed scene. Build
 * makes the root and the popup component, then fills the fields through small helpers that each
 * create a named child object and return the component or objects wanted. The tabs come first,
 * because the page lists and the scroll views hang on them. Tiles are not built here: the popup
 * receives a template whose factory makes one whenever it is asked.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>A shop popup made of bare objects: every field that a view sets, with no look, and the tile template that the data names.</summary>
public static class ShopPopupParts
{
    /// <summary>More page containers per tab than any tab of the data fills.</summary>
    private const int PagesPerTab = 4;

    /// <summary>
    /// Serves as the width and height of each view and as the width of one page in its content.
    /// </summary>
    private const float PageWidth = 800f;

    /// <summary>
    /// Returns the popup inactive; a caller must activate its root object, as ShopGame.OpenShop
    /// does.
    /// </summary>
    public static PopupShop Build()
    {
        var root = new SceneObject("Popup Shop", null, rect: true);
        var popup = root.AddComponent<PopupShop>();
        popup.m_BtnTabTheme = Button(root, "Tab Theme");
        popup.m_BtnTabBackground = Button(root, "Tab Background");
        popup.m_BtnTabWaterLine = Button(root, "Tab Path");
        popup.m_BtnTabFountain = Button(root, "Tab Fountain");
        popup.m_BtnBack = Button(root, "Back");
        popup.m_BtnBuyItemByGold = Button(root, "Buy");
        popup.m_BtnAddGolds = Button(root, "Add Golds");
        // These four arrays hold one object per tab in the same order, so an index means the same
        // tab in each.
        popup.m_Tabs = Objects(root, "Page");
        popup.m_BtnNotSelect = Objects(root, "Tab Off");
        popup.m_BtnSelect = Objects(root, "Tab On");
        popup.m_DotSuggestions = Objects(root, "Dot");
        // Indexes 0 to 3 are theme, background, path and fountain. PopupShop.TabCount must be at
        // least four, or these lines throw.
        popup.m_ListTransTabTheme = Pages(popup.m_Tabs[0]);
        popup.m_ListTransTabBG = Pages(popup.m_Tabs[1]);
        popup.m_ListTransTabPath = Pages(popup.m_Tabs[2]);
        popup.m_ListTransTabFountain = Pages(popup.m_Tabs[3]);
        popup.m_TxtTitle = Part<Text>(root, "Title");
        popup.m_TxtGoldBuyItem = Part<Text>(root, "Price");
        popup.m_TxtTimeCountDown = Part<Text>(root, "Countdown");
        // Adds a scroll view to each tab object, so m_Tabs must be filled before this runs.
        popup.m_ScrollSnap = popup.m_Tabs.Select(PageScroll).ToArray();
        popup.m_RectBottomGroup = (RectTransform)new SceneObject("Bottom", root.Transform, rect: true).Transform;
        popup.m_GoldObj = new SceneObject("Coin Icon", root.Transform);
        popup.m_GroupBtnGoldObj = new SceneObject("Buy Group", root.Transform);
        popup.m_LabelUnlockThemeObj = new SceneObject("Gift Box Label", root.Transform);
        popup.m_SuggestionUnlockObj = new SceneObject("Buy Notice", root.Transform);
        popup.m_ItemClaim = ClaimCard(root);
        // The key must equal the template name that the shop data gives for its tiles; a renamed
        // template has to change here too.
        popup.m_Templates = new Dictionary<string, Template> { ["shop.item"] = new Template("shop.item", Tile) };
        root.SetActive(false);
        return popup;
    }

    /// <summary>A page-wide view over a row of pages, so that the view can snap to each.</summary>
    private static ScrollView PageScroll(SceneObject tab)
    {
        var view = (RectTransform)tab.Transform;
        view.SizeDelta = new Vector2(PageWidth, PageWidth);
        var content = (RectTransform)new SceneObject("Content", view, rect: true).Transform;
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
        // Four pages of 800 make the content 3200 wide, so an 800-wide view has stops at 0, 800,
        // 1600 and 2400.
        content.SizeDelta = new Vector2(PageWidth * PagesPerTab, PageWidth);
        return tab.AddComponent(new ScrollView { Content = content, Vertical = false, PageSnapping = true });
    }

    /// <summary>
    /// The icon, name, lock and face hang under the inner item, while the button and the sparkle
    /// hang on the card, so moving m_RectItem leaves those two in place.
    /// </summary>
    private static ItemClaimShop ClaimCard(SceneObject root)
    {
        var card = new SceneObject("Claim Card", root.Transform, rect: true);
        var claim = card.AddComponent<ItemClaimShop>();
        var item = new SceneObject("Item", card.Transform, rect: true);
        claim.m_RectItem = (RectTransform)item.Transform;
        claim.m_BtnClaim = Button(card, "Claim");
        claim.m_ImgIcon = Part<Image>(item, "Icon");
        claim.m_TxtName = Part<Text>(item, "Name");
        claim.m_EffectObj = new SceneObject("Sparkle", card.Transform);
        claim.m_LockObj = new SceneObject("Lock", item.Transform);
        claim.m_ItemObj = new SceneObject("Face", item.Transform);
        // The card starts hidden, so a test that sees it active knows that the shop showed it.
        card.SetActive(false);
        return claim;
    }

    private static SceneObject Tile(Transform? parent)
    {
        var obj = new SceneObject("Item Shop", parent, rect: true);
        var tile = obj.AddComponent<ItemShop>();
        // The button sits on the tile's own object, not on a child, so the whole tile is what gets
        // pressed.
        tile.m_BtnSelect = obj.AddComponent<Button>();
        tile.m_TxtItemName = Part<Text>(obj, "Name");
        tile.m_ImgIcon = Part<Image>(obj, "Icon");
        tile.m_SelectedObj = new SceneObject("Selected", obj.Transform);
        tile.m_BlockObj = new SceneObject("Cover", obj.Transform);
        return obj;
    }

    private static Button Button(SceneObject parent, string name) => Part<Button>(parent, name);

    /// <summary>
    /// Each part gets an object of its own, so switching one off leaves its siblings alone.
    /// </summary>
    private static T Part<T>(SceneObject parent, string name) where T : Component, new() =>
        new SceneObject(name, parent.Transform, rect: true).AddComponent<T>();

    private static SceneObject[] Objects(SceneObject parent, string name) =>
        Enumerable.Range(0, PopupShop.TabCount).Select(i => new SceneObject($"{name} {i}", parent.Transform, rect: true)).ToArray();

    private static List<Transform> Pages(SceneObject tab) =>
        Enumerable.Range(0, PagesPerTab).Select(i => new SceneObject($"Page {i}", tab.Transform, rect: true).Transform).ToList();
}
