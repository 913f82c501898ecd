/*
 * Builds the shop's tab buttons and, for each tab, a clipped view that snaps from page to page.
 * Tabs loops over the tab indices, collects what TabButton and TabPages make, and stores it on
 * PopupShop in arrays by index and in named fields by ItemShopType. The pages start empty of
 * tiles; ShopPager later places the tiles put in them, sets the width of the row and arranges the
 * dots. Captions, icons, item counts and enum values must therefore keep one common order.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The four tab buttons and, per tab, its paged view of tiles with its dots.</summary>
internal static partial class ShopPopupView
{
    /// <summary>The tab captions, by tab.</summary>
    public static readonly string[] TabCaptions = ["Theme", "Background", "Path", "Fountain"];

    /// <summary>
    /// Read by the same tab index as TabCaptions, so both arrays change together.
    /// </summary>
    private static readonly string[] s_TabIcons = ["theme", "background", "path", "fountain"];

    private const float TabY = 322f;
    private const float TabWidth = 226f;
    private const float TabHeight = 150f;
    /// <summary>
    /// Centre of the first tab; the rest follow at 415, 655 and 895, with 14 between neighbours, as
    /// the step is 240 and the width 226.
    /// </summary>
    private const float FirstTabX = 175f;
    private const float TabStep = 240f;
    private const float TabIconSide = 64f;

    private const float ViewTop = 40f;
    /// <summary>
    /// Also the size of one page, from which ShopPager works out its tiles: (940 - 72) / 2 = 434
    /// wide and (840 - 72) / 2 = 384 high.
    /// </summary>
    private static readonly Vector2 s_View = new(940f, 840f);
    /// <summary>
    /// The view ends at 40 + 840 = 880, so the 40-high row of dots, centred here, starts 50 below
    /// it.
    /// </summary>
    private const float DotsY = 950f;

    /// <summary>
    /// Integer division rounded up: with four tiles to a page, 5 items give (5 + 3) / 4 = 2 pages,
    /// and 0 items give 0.
    /// </summary>
    public static int PageCount(int items) => (items + PopupShop.TilesPerPage - 1) / PopupShop.TilesPerPage;

    /// <summary>Each tab gets pages enough for its whole list, whatever the A/B versions offer of it.</summary>
    private static void Tabs(PopupShop popup, RectTransform root, RectTransform panel, ShopConfig shop)
    {
        // Listed in tab order, because the loop reads them by index while the fields below pick
        // their tab by enum value.
        var counts = new[] { shop.listThemeConfigs.Count, shop.listBGConfig.Count, shop.listWaterLine.Count, shop.listFountain.Count };
        var buttons = new Button[PopupShop.TabCount];
        popup.m_Tabs = new SceneObject[PopupShop.TabCount];
        popup.m_BtnSelect = new SceneObject[PopupShop.TabCount];
        popup.m_BtnNotSelect = new SceneObject[PopupShop.TabCount];
        popup.m_DotSuggestions = new SceneObject[PopupShop.TabCount];
        popup.m_ScrollSnap = new ScrollView[PopupShop.TabCount];
        var pages = new List<Transform>[PopupShop.TabCount];
        for (var i = 0; i < PopupShop.TabCount; i++)
        {
            // An empty list still gets one page, which matches the minimum of one that ShopPager
            // keeps.
            buttons[i] = TabButton(popup, root, i);
            (popup.m_Tabs[i], popup.m_ScrollSnap[i], pages[i]) = TabPages(panel, i, Math.Max(1, PageCount(counts[i])));
        }

        popup.m_BtnTabTheme = buttons[(int)ItemShopType.Theme];
        popup.m_BtnTabBackground = buttons[(int)ItemShopType.Background];
        popup.m_BtnTabWaterLine = buttons[(int)ItemShopType.WaterLine];
        popup.m_BtnTabFountain = buttons[(int)ItemShopType.Fountain];
        popup.m_ListTransTabTheme = pages[(int)ItemShopType.Theme];
        popup.m_ListTransTabBG = pages[(int)ItemShopType.Background];
        popup.m_ListTransTabPath = pages[(int)ItemShopType.WaterLine];
        popup.m_ListTransTabFountain = pages[(int)ItemShopType.Fountain];
    }

    /// <summary>A tab: turquoise while another is open, cream and joined to the panel while it is open, with its notice dot.</summary>
    private static Button TabButton(PopupShop popup, RectTransform root, int tab)
    {
        var rect = root.Box("Tab " + TabCaptions[tab], FirstTabX + tab * TabStep, TabY, TabWidth, TabHeight);
        // The tab's own rectangle has no picture, so this gives the button an area to be tapped
        // whichever face is showing.
        rect.SceneObject.AddComponent<HitArea>();
        var off = rect.Fill("Not Selected");
        var offFace = off.Picture(ShopArt.TabOff);
        TabFace(off, tab, TabWidth, Color.White, new TextStyle(KitLook.Caption, Color.White, KitLook.BlueLip, 4f), 0f);
        // The negative insets let the open face spill 6 past both sides, hence the TabWidth + 12
        // below: its middle, 119 of 238, falls on the closed face's middle, 113 of 226.
        var on = rect.Fill("Selected", new Vector4(-6f, -14f, -6f, -8f));
        on.Picture(ShopArt.TabOn);
        TabFace(on, tab, TabWidth + 12f, KitLook.Coral, new TextStyle(KitLook.Caption, KitLook.Ink), 8f);
        var dot = rect.Box("Notice", TabWidth - 12f, 6f, 52f, 52f);
        dot.Picture(ShopArt.Notice);
        dot.SceneObject.SetActive(false);
        popup.m_BtnNotSelect[tab] = off.SceneObject;
        popup.m_BtnSelect[tab] = on.SceneObject;
        popup.m_DotSuggestions[tab] = dot.SceneObject;
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = offFace;
        return button;
    }

    /// <summary>
    /// Draws the icon and caption for either face; width only centres them, and the caption box
    /// keeps the same size on both.
    /// </summary>
    private static void TabFace(RectTransform face, int tab, float width, Color icon, TextStyle caption, float drop)
    {
        face.Box("Icon", width / 2f, 56f + drop, TabIconSide, TabIconSide).Picture(KitLook.Icon(s_TabIcons[tab])).Color = icon;
        face.Box("Caption", width / 2f, 112f + drop, TabWidth - 24f, 44f).Label(TabCaptions[tab], caption);
    }

    /// <summary>A tab's page root: a clipped, page-snapping view over a row of page containers, and the dots under it.</summary>
    private static (SceneObject Root, ScrollView Scroll, List<Transform> Pages) TabPages(RectTransform panel, int tab, int pageCount)
    {
        var root = panel.Fill("Tab Page " + TabCaptions[tab]);
        // SizeDelta equals the panel's width only while its anchors coincide, so the panel must
        // have a fixed size and not be stretched.
        var view = root.Box("View", panel.SizeDelta.X / 2f, ViewTop + s_View.Y / 2f, s_View.X, s_View.Y);
        view.SceneObject.AddComponent<HitArea>();
        view.SceneObject.AddComponent<RectMask>();
        var content = (RectTransform)new SceneObject("Content", view, rect: true).Transform;
        // Pinned by its top-left corner so that the first page stays put when ShopPager changes
        // the row's width.
        content.AnchorMin = content.AnchorMax = content.Pivot = Widgets.TopLeft;
        content.SizeDelta = new Vector2(s_View.X * pageCount, s_View.Y);
        content.AnchoredPosition = Vector2.Zero;
        var pages = new List<Transform>();
        for (var p = 0; p < pageCount; p++)
        {
            // Boxes are placed by their centre, so page 1 sits at 940 * 1.5 = 1410.
            pages.Add(content.Box("Page " + p, s_View.X * (p + 0.5f), s_View.Y / 2f, s_View.X, s_View.Y));
        }

        var scroll = view.SceneObject.AddComponent(new ScrollView { Content = content, Vertical = false, PageSnapping = true });
        var dots = root.Box("Dots", panel.SizeDelta.X / 2f, DotsY, s_View.X, 40f);
        var pager = root.SceneObject.AddComponent<ShopPager>();
        pager.m_Scroll = scroll;
        pager.m_Content = content;
        // The same list instance is returned to Tabs and kept by the popup, so a page added or
        // removed there changes the layout here too.
        pager.m_Pages = pages;
        // One dot per page, stacked at x 0 until ShopPager spreads them and hides the ones it
        // doesn't need.
        pager.m_Dots = Enumerable.Range(0, pageCount).Select(p => dots.Box("Dot " + p, 0f, 20f, 28f, 28f).Picture(ShopArt.Dot(false))).ToArray();
        pager.m_PageSize = s_View;
        // Leaves just the first tab's pages switched on.
        root.SceneObject.SetActive(tab == 0);
        return (root.SceneObject, scroll, pages);
    }
}
