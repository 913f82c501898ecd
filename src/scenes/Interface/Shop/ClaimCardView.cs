using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The claim card: a locked card rises, turns over to the new item with its name, glows, and offers Claim.</summary>
internal static class ClaimCardView
{
    public const string ClaimLabel = "Claim";

    private static readonly Vector2 s_CardSize = new(560f, 660f);
    private const float IconSide = 440f;
    private const float IconTop = 40f;
    private const float NameHeight = 110f;
    private const float PadlockSide = 220f;
    private const float RaysSide = 1000f;
    private const float ClaimWidth = 400f;
    private const float ClaimHeight = 130f;
    private const float ClaimGap = 120f;

    /// <summary>Degrees per second of the glow behind the new item.</summary>
    private const float RaysTurn = 30f;

    /// <summary>Where the sparkles sit around the card, from its top-left corner, with their sizes.</summary>
    private static readonly Vector3[] s_Sparkles = [new(30f, 40f, 110f), new(540f, 120f, 80f), new(510f, 600f, 120f), new(20f, 520f, 70f)];

    /// <summary>Builds the hidden card over the whole of the parent; icons are found by the item's icon path.</summary>
    public static ItemClaimShop Build(RectTransform parent, Func<string, Sprite?> findSprite)
    {
        var root = parent.Fill("Item Claim");
        root.Dimmer();
        var item = root.Centred("Item", ItemClaimShop.HiddenPosition, s_CardSize);

        var effect = item.Fill("Effect");
        var rays = effect.Centred("Rays", Vector2.Zero, new Vector2(RaysSide));
        rays.Picture(ShopArt.ClaimRays);
        rays.SceneObject.AddComponent<Tovik.AutoRotate>().rotateVector = new Vector3(0f, 0f, RaysTurn);

        item.Fill("Card", new Vector4(-8f, -14f, -8f, -6f)).Picture(KitLook.Card);

        var lockObj = item.Fill("Lock", new Vector4(24f, 30f, 24f, 24f));
        lockObj.Picture(ShopArt.CardBack);
        lockObj.Centred("Padlock", new Vector2(0f, 10f), new Vector2(PadlockSide)).Picture(KitLook.Thing("padlock"));

        var itemObj = item.Fill("Reveal");
        var frame = itemObj.Box("Frame", s_CardSize.X / 2f, IconTop + IconSide / 2f, IconSide + 24f, IconSide + 24f);
        frame.Picture(ShopArt.TileFace);
        var icon = frame.Fill("Icon", new Vector4(ShopArt.TileInset)).SceneObject.AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = itemObj.Box("Name", s_CardSize.X / 2f, IconTop + IconSide + 24f + NameHeight / 2f, s_CardSize.X - 60f, NameHeight)
            .Label("", KitLook.HeadingInk);

        foreach (var spark in s_Sparkles)
        {
            effect.Box("Sparkle", spark.X, spark.Y, spark.Z, spark.Z).Picture(EffectArt.Sparkle);
        }

        var claim = item.TextButton("Claim", ClaimLabel, Tone.Green, s_CardSize.X / 2f, s_CardSize.Y + ClaimGap, ClaimWidth, ClaimHeight);

        var card = root.SceneObject.AddComponent<ItemClaimShop>();
        card.m_BtnClaim = claim;
        card.m_ImgIcon = icon;
        card.m_TxtName = name;
        card.m_RectItem = item;
        card.m_EffectObj = effect.SceneObject;
        card.m_LockObj = lockObj.SceneObject;
        card.m_ItemObj = itemObj.SceneObject;
        card.m_FindSprite = findSprite;
        card.OnResetAll();
        root.SceneObject.SetActive(false);
        return card;
    }
}
