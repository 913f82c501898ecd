using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Shop;

namespace Vexa.Scenes.Interface.Rewards;

/// <summary>The end-of-level reward panel over a shade: the praise on its ribbon and the card with the gift box and the coins above, the choices below, home in the corner.</summary>
internal static partial class RewardPanelView
{
    /// <summary>The top half hangs from the screen's top and the bottom half stands on its bottom; the rule slides them by their anchored heights.</summary>
    private const float TopHeight = 1150f;
    private const float BottomHeight = 560f;

    /// <summary>The top half's own top lies this far below the screen's top; its pieces are placed on the screen's drawing and moved by it.</summary>
    private const float TopOffset = -GameOverRewardGroup.TopShownY;

    private static readonly Vector2 s_CardSize = new(780f, 850f);
    private const float CardY = 785f;
    private const float RibbonY = 370f;
    private const float SunflowerY = 225f;
    private const float GiftY = 690f;
    private const float GiftSide = 400f;
    private const float WellY = 1010f;
    private const float CashY = 1136f;
    private const float RaysY = 700f;
    private const float RaysSide = 1300f;

    /// <summary>Degrees per second of the light behind the card.</summary>
    private const float RaysTurn = 12f;

    public static GameOverRewardGroup Build(RectTransform parent)
    {
        var root = parent.Fill("Reward Panel");
        root.Dimmer();
        var rays = root.Box("Rays", Screen.Width / 2f, RaysY, RaysSide, RaysSide);
        rays.Picture(RewardArt.Rays);
        rays.SceneObject.AddComponent<Tovik.AutoRotate>().rotateVector = new Vector3(0f, 0f, RaysTurn);

        var top = Half(root, "Top", new Vector2(0.5f, 1f), TopHeight);
        var bottom = Half(root, "Bottom", new Vector2(0.5f, 0f), BottomHeight);
        var panel = root.SceneObject.AddComponent<GameOverRewardGroup>();
        panel.m_RectTop = top;
        panel.m_RectBot = bottom;
        Card(top, panel);
        Choices(bottom, panel);
        panel.btnHome = top.IconButton("Home", "home", Tone.Blue, 100f, 113f - TopOffset);
        panel.m_ItemClaim = ClaimCardView.Build(root, FindIcon);
        root.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>One half of the panel across the screen, anchored and pivoted at the screen edge it keeps to.</summary>
    private static RectTransform Half(RectTransform root, string name, Vector2 edge, float height)
    {
        var rect = root.Centred(name, Vector2.Zero, new Vector2(Screen.Width, height));
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = edge;
        return rect;
    }

    /// <summary>The card: the praise on its ribbon, the gift box in its ring with the percent, and the coin and cash wells.</summary>
    private static void Card(RectTransform top, GameOverRewardGroup panel)
    {
        var x = Screen.Width / 2f;
        top.Box("Sunflower", x, SunflowerY - TopOffset, 200f, 200f).Picture(RewardArt.Sunflower);
        var card = top.Box("Card", x, CardY - TopOffset, s_CardSize.X, s_CardSize.Y);
        card.Fill("Face", new Vector4(-14f, -22f, -14f, -12f)).Picture(KitLook.Card, takesTaps: true);

        // The still glow and stars hold the card's middle when the gift box is not offered.
        var middle = top.Box("Middle", x, GiftY - TopOffset, GiftSide, GiftSide);
        middle.Picture(RewardArt.GiftGlow);
        middle.Centred("Stars", new Vector2(0f, 10f), new Vector2(300f, 107f)).Picture(Sprite.FromFile("ui/stars.svg", new Vector2(300f, 107f)));
        GiftBox(top, panel, x);

        var well = top.Box("Coins", x, WellY - TopOffset, 620f, 150f);
        well.Picture(RewardArt.SandWell);
        panel.m_TxtGold = well.Caption("txtGold", "0 " + GameOverRewardGroup.COIN, new TextStyle(KitLook.Hero, KitLook.Ink), 40f);

        var cash = top.Box("Cash", x, CashY - TopOffset, 360f, 90f);
        cash.Picture(RewardArt.SandWell);
        cash.Box("Note", 80f, 45f, 96f, 70f).Picture(KitLook.Thing("cash"));
        panel.m_TxtCash = cash.Fill("txtCash", new Vector4(140f, 6f, 30f, 0f)).Label("+0", new TextStyle(KitLook.Label, KitLook.GreenLip), TextAlignment.MiddleLeft);
        panel.m_CashObj = cash.SceneObject;

        var ribbon = top.Box("Praise", x, RibbonY - TopOffset, 940f, 260f);
        ribbon.Picture(RewardArt.Ribbon);
        panel.m_TxtGO = ribbon.Fill("txtGO", new Vector4(120f, 60f, 120f, 50f)).Label("Nicely Done!", new TextStyle(KitLook.Hero, Color.White, KitLook.RedLip, 10f));
        panel.m_TransTextGO = ribbon;
    }

    /// <summary>The gift box in its filling ring, the percent pill below, and the 1000-coin heap that rises over it.</summary>
    private static void GiftBox(RectTransform top, GameOverRewardGroup panel, float x)
    {
        var group = top.Box("Gift Box Group", x, GiftY - TopOffset, GiftSide, GiftSide);
        group.Fill("Glow").Picture(RewardArt.GiftGlow);
        var progress = group.Fill("Progress");
        progress.Fill("Track").Picture(RewardArt.GiftTrack);
        var ring = progress.Fill("Ring").Picture(RewardArt.GiftFill);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 0f;
        var gift = group.Centred("Gift", new Vector2(0f, 10f), new Vector2(230f));
        gift.Picture(KitLook.Thing("giftbox"));
        foreach (var (at, side) in new[] { (new Vector2(-120f, 70f), 40f), (new Vector2(125f, 40f), 30f), (new Vector2(128f, -55f), 22f) })
        {
            group.Centred("Sparkle", at, new Vector2(side)).Picture(Effects.EffectArt.Sparkle);
        }

        var coin = group.Centred("Coin Gift", new Vector2(0f, GameOverRewardGroup.CoinHiddenY), new Vector2(360f, 280f));
        coin.Picture(RewardArt.CoinPile);

        var pill = group.Box("Percent", GiftSide / 2f, GiftSide - 10f, 300f, 82f);
        pill.Picture(RewardArt.InkPill);
        panel.m_TxtGBProgress = pill.Caption("txtGBProgress", "0" + GameOverRewardGroup.PERCENT, new TextStyle(KitLook.Label, Color.White), 36f);

        panel.m_TransGBGroup = group;
        panel.m_TransGiftBox = gift;
        panel.m_ImgGBProgress = ring;
        panel.m_ProgressObj = progress.SceneObject;
        panel.m_RectCoin = coin;
    }

    /// <summary>A shop item's picture by its icon path, or none when the file is missing.</summary>
    private static Sprite? FindIcon(string path) =>
        !string.IsNullOrEmpty(path) && File.Exists(Path.Combine(AppInfo.ContentPath, "art", path)) ? Sprite.FromFile(path, new Vector2(440f)) : null;
}
