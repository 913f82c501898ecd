using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary>The shop and the gift codes over a settled board: each tab, a turned page, the claim card, a full purse and an empty one, and the gift-code popup with its message and under its loading cover.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for a page to slide into place.</summary>
    private const float ShopSeconds = 0.6f;

    /// <summary>The claim card's rise and turn, and its Claim button after.</summary>
    private const float ClaimSeconds = 1.5f;

    /// <summary>The widest balance the counter and the buy button must hold.</summary>
    private const int FullPurse = 999_999_999;

    private const int SomeCoins = 2400;

    private static void Shop(List<GalleryShot> shots, int level)
    {
        static UIGroup Group() => Controllers.Get<UIController>()!.Group;
        static PopupShop Popup() => Group().popupShop!;
        // Every tab is shown, as the A/B settings may sell them all.
        List<KeyValuePair<string, string>> Tabs(params (string Name, string Value)[] more) =>
            [.. OneColour(0), new("isHaveShopWaterLine", "true"), new("isHaveShopFountain", "true"), .. more.Select(static m => new KeyValuePair<string, string>(m.Name, m.Value))];
        void Shot(string name, int gold, Action open, float seconds = ShopSeconds, List<KeyValuePair<string, string>>? settings = null) =>
            shots.Add(new GalleryShot(name, level, settings ?? Tabs(), Solve: false)
            {
                Pick = p => p.gold = gold,
                Overlay = new GalleryOverlay(
                    () =>
                    {
                        _BaseBehaviour.Game.isShowPopup = true;
                        Group().OpenShop();

                        // Each picture starts on the first page, whatever the one before it turned to.
                        foreach (var scroll in Popup().m_ScrollSnap)
                        {
                            scroll.GoToPage(0, animate: false);
                        }

                        open();
                    },
                    seconds,
                    () => Popup().OnHide()),
            });

        foreach (var tab in Enum.GetValues<ItemShopType>())
        {
            Shot($"shop-tab-{tab.ToString().ToLowerInvariant()}", SomeCoins, () => Popup().OnSelectTab(tab));
        }

        Shot("shop-theme-page-turned", SomeCoins, () => Popup().m_ScrollSnap[(int)ItemShopType.Theme].GoToPage(1));
        Shot("shop-no-coins-locked-tiles", 0, static () => { });
        Shot("shop-full-purse-with-notices", FullPurse, () => Popup().OnSelectTab(ItemShopType.Background), settings: Tabs(("isHaveShopSuggest", "true")));
        Shot("shop-themes-from-gift-boxes", SomeCoins, static () => { }, settings: Tabs(("isHaveGiftboxEndgame", "true")));
        Shot("shop-claim-card", SomeCoins, () =>
        {
            Popup().OnSelectTab(ItemShopType.Background);
            EventController.RaiseEvent(EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(null, false, ItemShopType.Background, Popup().ItemCount(ItemShopType.Background)));
        }, ClaimSeconds);

        void Codes(string name, Action open, Action close) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
            {
                Overlay = new GalleryOverlay(
                    () =>
                    {
                        var popup = Group().popupGiftCode!;
                        _BaseBehaviour.Game.isShowPopup = true;
                        popup.ResetUI();
                        popup.SceneObject.SetActive(true);
                        open();
                    },
                    ShopSeconds,
                    () =>
                    {
                        close();
                        Group().popupGiftCode!.OnHide();
                    }),
            });

        Codes("gift-code-prompt", static () => { }, static () => { });
        Codes("gift-code-invalid", () => Group().popupGiftCode!.OnFail(GiftCodeController.InvalidCode), static () => { });
        Codes("gift-code-loading", () =>
        {
            Group().popupGiftCode!.ShowInInput("SPRING24");
            Group().SetActiveLoading(true);
        }, () => Group().SetActiveLoading(false));
    }
}
