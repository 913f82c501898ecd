using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The puzzle's interface canvas: the heads-up display, the coin counter on its panel, the banner's area and the loading mark, handed to the interface controller.</summary>
internal static class InterfaceView
{
    /// <summary>Above the board, below the adverts and the consent screen (both at 1000).</summary>
    public const int SortOrder = 100;

    private const float BannerHeight = 150f;
    private const float LoadingSide = 140f;

    /// <summary>Degrees per second of the loading mark, clockwise.</summary>
    private const float LoadingTurn = -240f;

    public static UIGroup Build(UIController controller)
    {
        var canvas = KitCanvas.Create("canvasUI", SortOrder);
        var group = canvas.Root.SceneObject.AddComponent<UIGroup>();
        group.canvas = canvas.Canvas;
        group.canvasScaler = canvas.Scaler;
        group.mainUIGroup = HudView.Build(canvas.Root, group);

        // The reward panel and the gift popups lie under the coin counter, which they keep in sight.
        group.gameOverReward = Rewards.RewardPanelView.Build(canvas.Root);
        group.popupGiftboxInGame = Rewards.GiftPopupsView.CoinBird(canvas);
        group.popupGiftboxLevel = Rewards.GiftPopupsView.ProgressGift(canvas);
        CoinPanel(canvas.Root, group);
        group.bottomAds = Banner(canvas.Root);
        group.loadingObj = Loading(canvas.Root);
        group.popupRating = RatingPopupView.Build(canvas);
        controller.m_UIGroup = group;

        // Nothing of the display shows or takes a tap before the first level sets it up (consent and the A/B settings come first).
        var veil = canvas.Root.SceneObject.AddComponent<CanvasGroup>();
        veil.Alpha = 0f;
        veil.BlocksRaycasts = false;
        return group;
    }

    /// <summary>The coin counter in the top right: a coin on a cream pill with the balance beside it.</summary>
    private static void CoinPanel(RectTransform root, UIGroup group)
    {
        var panel = root.Pill("Gold Panel", 895f, 116f, 290f, 87f);
        var coin = panel.Box("Coin", 36f, 42f, 100f, 100f);
        coin.Picture(KitLook.Thing("coin"));
        group.m_TransCoinIcon = coin;
        group.txtGold = panel.Fill("txtGold", new Vector4(92f, 6f, 22f, 0f)).Label("0", KitLook.LabelInk);
        group.m_PanelGoldObj = panel.SceneObject;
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

    private static SceneObject Loading(RectTransform root)
    {
        var rect = root.Centred("Loading", Vector2.Zero, new Vector2(LoadingSide));
        rect.Picture(KitLook.Icon("restart"));
        rect.SceneObject.AddComponent<Tovik.AutoRotate>().rotateVector = new Vector3(0f, 0f, LoadingTurn);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
