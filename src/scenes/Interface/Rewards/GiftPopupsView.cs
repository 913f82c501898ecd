using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Rewards;

/// <summary>The two gift popups of a level: the coin bird's coins and the full progress gift, each with a plain take and a bigger one for an advert.</summary>
internal static class GiftPopupsView
{
    public const string BirdTitle = "Coin Bird!";
    public const string BirdLine = "The bird dropped some coins for you.";
    public const string GiftTitle = "Gift Unlocked!";
    public const string GiftLine = "Your progress gift is ready.";
    public const string TakeLabel = "Take";
    public const string BirdAdvertLabel = "Get x5";
    public const string GiftAdvertLabel = "Get x3";

    private const float DialogHeight = 1080f;
    private const float PictureHeight = 260f;
    private const float AdvertHeight = 150f;
    private const float FadeSeconds = 0.25f;

    public static PopupGiftboxInGame CoinBird(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: BirdTitle, height: DialogHeight);
        dialog.Picture(RewardArt.CoinBird, PictureHeight);
        dialog.Line(BirdLine, KitLook.BodyInk, height: 70f);
        var gold = Coins(dialog);
        var advert = Advert(dialog, BirdAdvertLabel);
        var take = dialog.Button(TakeLabel, Tone.Cream);
        var popup = dialog.Root.SceneObject.AddComponent<PopupGiftboxInGame>();
        popup.txtGold = gold;
        popup.btnGetX5 = advert;
        popup.btnGet = take;

        // The popup fades in, and fades out while the coins fly to the counter.
        dialog.Root.SceneObject.AddComponent<CanvasGroup>();
        Fade(dialog.Root, EffectUI.ActionType.SHOW);
        Fade(dialog.Root, EffectUI.ActionType.HIDE);
        return popup;
    }

    public static PopupGiftboxLevelUp ProgressGift(KitCanvas canvas)
    {
        var dialog = canvas.Dialog(title: GiftTitle, height: DialogHeight);
        dialog.Picture(KitLook.Thing("giftbox"), PictureHeight);
        dialog.Line(GiftLine, KitLook.BodyInk, height: 70f);
        var gold = Coins(dialog);
        var advert = Advert(dialog, GiftAdvertLabel);
        var take = dialog.Button(TakeLabel, Tone.Cream);
        return dialog.Attach(new PopupGiftboxLevelUp
        {
            txtGold = gold,
            btnGetX2 = advert,
            btnGet = take,
            btnClose = dialog.CloseButton(),
        });
    }

    /// <summary>The coins on offer in a sand well, the coin picture inline after the number.</summary>
    private static Text Coins(KitDialog dialog)
    {
        var well = dialog.Row("Coins", 130f);
        well.Picture(RewardArt.SandWell);
        // The rule writes the bare number; the coin stays beside it on the right.
        var text = well.Fill("Amount", new Vector4(40f, 0f, 150f, 0f)).Label("0", new TextStyle(KitLook.Hero, KitLook.Ink));
        well.Box("Coin", dialog.Width - 2f * 60f - 110f, 65f, 100f, 100f).Picture(KitLook.Thing("coin"));
        return text;
    }

    private static Button Advert(KitDialog dialog, string label)
    {
        var row = dialog.Row(label, AdvertHeight);
        var width = dialog.Width - 2f * 60f;
        return row.AdvertButton(label, label, width / 2f, AdvertHeight / 2f, width, AdvertHeight);
    }

    private static void Fade(RectTransform root, EffectUI.ActionType action)
    {
        var effect = root.SceneObject.AddComponent<EffectUI>();
        effect.action = action;
        effect.effect = EffectUI.EffectType.GROUP_CANVAS_FADE;
        effect.ease = Ease.OutQuad;
        effect.time = FadeSeconds;
    }
}
