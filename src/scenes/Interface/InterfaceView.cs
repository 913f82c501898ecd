using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.GiftCode;
using Vexa.Scenes.Interface.Shop;

namespace Vexa.Scenes.Interface;

/// <summary>The puzzle's interface canvas: the heads-up display, the home and template screens, the coin counter on its panel, the banner's area, the loading mark, the popups and the splash, handed to the interface controller.</summary>
internal static class InterfaceView
{
    /// <summary>Above the board, below the adverts and the consent screen (both at 1000).</summary>
    public const int SortOrder = 100;

    /// <summary>The coin counter's place in the top right corner; the decoration's cash counter stands there too.</summary>
    public const float CounterX = 895f;
    public const float CounterY = 116f;

    private const float BannerHeight = 150f;
    private const float LoadingSide = 140f;

    /// <summary>Degrees per second of the loading mark, clockwise.</summary>
    private const float LoadingTurn = -240f;

    /// <summary>The display and its popups on one canvas, the later over the earlier: the coin counter stays over the shop, and the loading cover over everything.</summary>
    public static UIGroup Build(UIController controller, ShopConfig shop)
    {
        var canvas = KitCanvas.Create("canvasUI", SortOrder);
        var group = canvas.Root.SceneObject.AddComponent<UIGroup>();
        group.interfaceRoot = canvas.Root.SceneObject;
        group.canvas = canvas.Canvas;
        group.canvasScaler = canvas.Scaler;
        group.mainUIGroup = HudView.Build(canvas.Root, group);
        group.screenHome = ScreenHomeView.Build(canvas);
        TemplateScreensView.Build(canvas);

        // The reward panel and the gift popups lie under the coin counter, which they keep in sight.
        group.gameOverReward = Rewards.RewardPanelView.Build(canvas.Root, shop);
        group.popupGiftboxInGame = Rewards.GiftPopupsView.CoinBird(canvas);
        group.popupGiftboxLevel = Rewards.GiftPopupsView.ProgressGift(canvas);
        group.bottomAds = Banner(canvas.Root);
        group.popupRating = RatingPopupView.Build(canvas);
        group.popupUnlockTile = UnlockPromptView.Build(canvas);
        group.popupShop = ShopPopupView.Build(canvas.Root, shop);
        group.popupSettings = PopupSettingView.Build(canvas);
        group.popupTutMixColor = PopupTutView.MixColour(canvas);
        group.popupTutBlankMode = PopupTutView.BlankMode(canvas);
        group.popupGiftCode = GiftCodePopupView.Build(canvas);
        CoinPanel(canvas.Root, group);
        group.loadingObj = Loading(canvas.Root);
        group.popupSpashScreen = SplashView.Build();
        controller.m_UIGroup = group;

        // Nothing of the display shows or takes a tap before the first level sets it up (consent and the A/B settings come first).
        var veil = canvas.Root.SceneObject.AddComponent<CanvasGroup>();
        veil.Alpha = 0f;
        veil.BlocksRaycasts = false;
        return group;
    }

    /// <summary>The coin counter in the top right, under the top buttons while they stand: a coin on a cream pill with the balance beside it.</summary>
    private static void CoinPanel(RectTransform root, UIGroup group)
    {
        var (panel, coin, gold) = root.Counter("Gold Panel", "coin", CounterX, CounterY);
        group.m_TransCoinIcon = coin;
        group.txtGold = gold;
        group.m_PanelGoldObj = panel.SceneObject;
        var place = root.SceneObject.AddComponent<CoinPanelPlace>();
        (place.m_Group, place.m_Panel, place.m_Top) = (group, panel, panel.AnchoredPosition);
        panel.SceneObject.SetActive(false);
    }

    private static RectTransform Banner(RectTransform root)
    {
        var rect = root.Box("Bottom Ads", 540f, 1920f - BannerHeight / 2f, 1080f, BannerHeight);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SceneObject.AddComponent<BannerAds>();
        return rect;
    }

    /// <summary>The loading cover: a dimmer that holds every tap while a request runs, with a turning mark in the middle.</summary>
    private static SceneObject Loading(RectTransform root)
    {
        var cover = root.Fill("Loading");
        cover.Dimmer();
        var mark = cover.Centred("Spinner", Vector2.Zero, new Vector2(LoadingSide));
        mark.Picture(Sprite.FromFile("ui/spinner.svg", new Vector2(LoadingSide)));
        mark.SceneObject.AddComponent<Tovik.AutoRotate>().rotateVector = new Vector3(0f, 0f, LoadingTurn);
        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }
}
