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

    private static readonly Vector2 s_BirdSize = new(180f, 150f);

    /// <summary>The bird's flight on the screen's drawing: in from the left over the board and out to the right, then back higher up.</summary>
    private static readonly Vector2[][] s_BirdRoutes =
    [
        [new(-160f, 640f), new(300f, 420f), new(760f, 900f), new(1240f, 560f)],
        [new(1240f, 560f), new(820f, 380f), new(300f, 760f), new(-160f, 470f)],
    ];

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

    /// <summary>The coin bird: a bird with a coin that crosses the display when its countdown ends; parked out of sight until then.</summary>
    private static void CoinBird(MainUIGroup hud, RectTransform root)
    {
        var rect = root.Box("Coin Bird", -200f, 520f, s_BirdSize.X, s_BirdSize.Y);
        rect.SceneObject.AddComponent<HitArea>();
        var drawn = rect.Centred("Bird", Vector2.Zero, s_BirdSize);
        var face = drawn.Picture(Rewards.RewardArt.CoinBird);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        hud.btnGiftboxIngame = button;

        var follow = rect.SceneObject.AddComponent<BezierFollow>();
        follow.bird = drawn;
        follow.routes = s_BirdRoutes.Select((points, i) => Route(root, i, points)).ToArray();
        var sight = rect.SceneObject.AddComponent<ParkedOutOfSight>();
        sight.m_Group = rect.SceneObject.AddComponent<CanvasGroup>();
        rect.Position = BezierFollow.ParkPosition;
        rect.SceneObject.SetActive(false);
    }

    /// <summary>One route of the bird, its control points placed on the screen's drawing.</summary>
    private static Route Route(RectTransform root, int index, Vector2[] points)
    {
        var holder = root.Box("Bird Route " + index, 0f, 0f, 0f, 0f);
        var route = holder.SceneObject.AddComponent<Route>();
        route.controlPoints = points.Select((p, i) => (Transform?)holder.Box("Point " + i, p.X, p.Y, 0f, 0f)).ToArray();
        return route;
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
