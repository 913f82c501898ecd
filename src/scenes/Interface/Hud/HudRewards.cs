using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The heads-up display's rewards: the progress gift under the settings button, the coin bird and the decoration button.</summary>
internal static class HudRewards
{
    private const float GiftX = 128f;
    private const float GiftY = 318f;
    private const float PlateSide = 200f;

    public static void Build(MainUIGroup hud, RectTransform root)
    {
        ProgressGift(hud, root);
        CoinBird(hud, root);
        Decor(hud, root);
    }

    /// <summary>A cream plate whose green ring fills towards the next gift, the gift on it, and the gift's level below.</summary>
    private static void ProgressGift(MainUIGroup hud, RectTransform root)
    {
        var rect = root.Box("Progress Gift", GiftX, GiftY, PlateSide * 0.9f, PlateSide * 0.9f);
        rect.SceneObject.AddComponent<HitArea>();
        var moving = rect.Fill("Moving");
        var plate = moving.Fill("Plate", new Vector4(-10f)).Picture(KitLook.GiftPlate);
        moving.Fill("Ring", new Vector4(-10f)).Picture(KitLook.GiftRing);
        var ring = moving.Fill("Still To Earn", new Vector4(-10f)).Picture(KitLook.GiftTrack);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ring.FillAmount = 1f;
        moving.Centred("Gift", new Vector2(0f, 2f), new Vector2(96f)).Picture(KitLook.Thing("giftbox"));
        var claim = moving.Box("Claim", PlateSide * 0.45f, PlateSide * 0.86f, 150f, 56f);
        claim.Picture(KitLook.CountBadge);
        claim.Caption("Word", "OPEN", new TextStyle(30f, Color.White), 12f);
        var level = moving.Box("Gift Level", PlateSide * 0.45f, PlateSide * 0.86f, 96f, 66f);
        level.Picture(KitLook.CountBadge);
        hud.txtGiftboxReward = level.Caption("txtGiftboxReward", "1", new TextStyle(38f, Color.White), 14f);

        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        hud.btnProgressReward = button;
        hud.rectButtonReward = moving;
        hud.imgAmountReward = ring;
        hud.claimRewardObj = claim.SceneObject;
        hud.giftboxLevelObj = level.SceneObject;
        claim.SceneObject.SetActive(false);
    }

    /// <summary>The coin bird: a coin that crosses the display when its countdown ends; parked out of sight until then.</summary>
    private static void CoinBird(MainUIGroup hud, RectTransform root)
    {
        var rect = root.Box("Coin Bird", -200f, 520f, 150f, 130f);
        rect.SceneObject.AddComponent<HitArea>();
        var coin = rect.Centred("Coin", Vector2.Zero, new Vector2(100f)).Picture(KitLook.Thing("coin"));
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = coin;
        hud.btnGiftboxIngame = button;
        rect.SceneObject.SetActive(false);
    }

    private static void Decor(MainUIGroup hud, RectTransform root)
    {
        hud.btnDecor = root.IconButton("Decor", "brush", Tone.Green, 100f, 500f);
        var mark = ((RectTransform)hud.btnDecor.Transform).Box("Notice", 108f, 10f, 40f, 40f);
        mark.Picture(KitLook.CountBadge);
        mark.Caption("Mark", "!", new TextStyle(30f, Color.White));
        hud.m_DecorNoti = mark.SceneObject;
        hud.btnDecor.SceneObject.SetActive(false);
    }
}
