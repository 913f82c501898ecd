/*
 * Builds the gift bar as a stack of pictures in one 170-unit square, added from plate to caption
 * because later children show over earlier ones. The parts that change afterwards (button, ring,
 * caption and glow) are handed to a GiftProgressUI on the square itself. Glow and bar both start
 * inactive, so the caller receives a hidden bar.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The mode's gift bar: a cream plate whose green ring fills towards the next gift box, its level or "Claim" below; shown only where the mode offers gifts.</summary>
internal static class ScrewGiftView
{
    private const float X = 100f;
    private const float Y = 290f;
    private const float Side = 170f;

    public static GiftProgressUI Build(RectTransform root)
    {
        var rect = root.Box("giftProgressUI", X, Y, Side, Side);
        rect.SceneObject.AddComponent<HitArea>();
        // A negative margin grows the picture past the square: 170 + 2 × 10 makes it 190 across.
        var plate = rect.Fill("Plate", new Vector4(-10f)).Picture(KitLook.GiftPlate);
        rect.Fill("Track", new Vector4(-10f)).Picture(KitLook.GiftTrack);
        var ring = rect.Fill("Ring", new Vector4(-10f)).Picture(KitLook.GiftRing);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        // At 0 none of the ring is drawn and only the track shows; 1 would close the circle.
        ring.FillAmount = 0f;
        rect.Centred("Gift", new Vector2(0f, 2f), new Vector2(84f)).Picture(KitLook.Thing("giftbox"));
        var glow = rect.Fill("Effect", new Vector4(-26f)).Picture(Interface.Effects.EffectArt.CoinGlow);
        // Centred at 170 × 0.9 = 153, the badge hangs 11 below the square.
        var label = rect.Box("Claim", Side / 2f, Side * 0.9f, 130f, 56f);
        label.Picture(KitLook.CountBadge);
        var text = label.Caption("txtClaim", "1", new TextStyle(30f, Color.White), 12f);
        var button = rect.SceneObject.AddComponent<Button>();
        button.TargetGraphic = plate;
        glow.SceneObject.SetActive(false);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject.AddComponent(new GiftProgressUI { btnClaim = button, progress = ring, txtClaim = text, effect = glow.SceneObject });
    }
}
