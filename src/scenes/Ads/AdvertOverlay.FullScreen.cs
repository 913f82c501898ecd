using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;
using static Vexa.Scenes.Ads.AdvertWidgets;

namespace Vexa.Scenes.Ads;

/// <summary>The full-screen advert: the garden backdrop that takes every tap, the "Advertisement" mark, a card with a tip, and the close control.</summary>
internal static partial class AdvertOverlay
{
    private const float EdgeMargin = 36f;
    private static readonly Vector2 s_MarkSize = new(380f, 100f);

    /// <summary>The ink pill's borders would not fit the mark's height at their own size.</summary>
    private const float MarkBorderScale = 0.9f;

    private static readonly Vector2 s_CloseSize = new(128f, 136f);
    private const float CountdownSide = 120f;
    private const float CountdownTextSize = 52f;
    private static readonly Vector2 s_CardSize = new(940f, 1300f);
    private static readonly Vector2 s_PictureSize = new(800f, 600f);
    private const float CardPadding = 64f;
    private const float TextWidth = 820f;
    private static readonly Vector2 s_CardLogoSize = new(380f, 159f);
    private static readonly Vector2 s_RewardSize = new(820f, 250f);

    /// <summary>The reward bar's length when full; it never gets shorter than its own height, so its round ends stay round.</summary>
    public const float RewardBarWidth = 720f;

    public const float RewardBarHeight = 56f;

    /// <summary>The card's texts, from the picture down: the gap over each and its box's height.</summary>
    private const float CaptionGap = 36f;
    private const float CaptionHeight = 64f;
    private const float TipGap = 12f;
    private const float TipHeight = 190f;
    private const float RewardTextHeight = 90f;
    private const float RewardBarLift = 40f;
    private const float LogoLift = 24f;

    /// <summary>The tick hangs over the bar's right end.</summary>
    private static readonly Vector2 s_CheckOffset = new(30f, 2f);
    private static readonly Vector2 s_CheckSize = new(80f, 84f);

    /// <summary>The mark's text keeps clear of the pill's round ends and sits on its face, above its shadow.</summary>
    private static readonly Vector2 s_MarkTextInset = new(60f, 40f);
    private static readonly Vector2 s_MarkTextLift = new(0f, 4f);

    /// <summary>The countdown ring is drawn a little inside the close button's corner, so both look placed alike.</summary>
    private const float CountdownInset = 4f;

    /// <summary>The radial fill's origin at the top, so the ring runs out like a clock hand.</summary>
    private const int FromTheTop = 2;

    private static FullScreenParts FullScreen(Transform parent, AdvertScreen screen, AdvertTip first)
    {
        var root = Fill(parent, "Full Screen");
        var group = root.SceneObject.AddComponent<CanvasGroup>();

        // The backdrop covers the whole screen and takes every tap, so nothing behind the advert can be pressed.
        Picture(Fill(root, "Backdrop"), AdvertLook.Backdrop, takesTaps: true).PreserveAspect = false;

        var mark = Picture(root, "Advertisement", AdvertLook.InkPill, TopLeft, new Vector2(EdgeMargin, -EdgeMargin), s_MarkSize);
        mark.BorderScale = MarkBorderScale;
        Label(mark.Transform, "Text", "Advertisement", Middle, s_MarkTextLift, s_MarkSize - s_MarkTextInset, AdvertLook.CaptionSize + 2f, Color.White);

        var close = Button(root, "Close", AdvertLook.CloseButton, TopRight, new Vector2(-EdgeMargin, -EdgeMargin), s_CloseSize, () => screen.Close());
        var countdown = Box(root, "Countdown", TopRight, new Vector2(-EdgeMargin - CountdownInset, -EdgeMargin - CountdownInset), new Vector2(CountdownSide));
        Picture(Fill(countdown, "Track"), AdvertLook.RingTrack);
        var ring = Picture(Fill(countdown, "Ring"), AdvertLook.Ring);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FromTheTop;
        var number = Label(countdown, "Seconds", "", Middle, Vector2.Zero, new Vector2(CountdownSide * 0.6f), CountdownTextSize, AdvertLook.Ink);

        var card = Picture(root, "Card", AdvertLook.Card, Middle, Vector2.Zero, s_CardSize).Transform;
        var picture = Picture(card, "Picture", AdvertLook.TipPicture(first), Top, new Vector2(0f, -CardPadding), s_PictureSize);
        var captionTop = -CardPadding - s_PictureSize.Y - CaptionGap;
        var caption = Label(card, "Caption", "", Top, new Vector2(0f, captionTop), new Vector2(TextWidth, CaptionHeight), AdvertLook.LabelSize, AdvertLook.Turquoise);
        var line = Label(card, "Tip", "", Top, new Vector2(0f, captionTop - CaptionHeight - TipGap), new Vector2(TextWidth, TipHeight), AdvertLook.TitleSize, AdvertLook.Ink);
        var brand = Picture(card, "Logo", AdvertLook.LogoArt, Bottom, new Vector2(0f, CardPadding + LogoLift), s_CardLogoSize).RectTransform;

        var reward = Box(card, "Reward", Bottom, new Vector2(0f, CardPadding), s_RewardSize);
        var rewardText = Label(reward, "Text", "", Top, Vector2.Zero, new Vector2(TextWidth, RewardTextHeight), AdvertLook.HeadingSize, AdvertLook.Ink);
        var bar = Picture(reward, "Bar", AdvertLook.BarTrack, Bottom, new Vector2(0f, RewardBarLift), new Vector2(RewardBarWidth, RewardBarHeight)).Transform;
        var fill = Picture(bar, "Fill", AdvertLook.BarFill, Left, Vector2.Zero, new Vector2(RewardBarHeight)).RectTransform;
        var check = Picture(bar, "Check", AdvertLook.CheckBadge, Right, s_CheckOffset, s_CheckSize).RectTransform;

        root.SceneObject.SetActive(false);
        return new FullScreenParts
        {
            Group = group,
            Picture = picture,
            Caption = caption,
            Line = line,
            Close = close,
            Countdown = countdown,
            CountdownRing = ring,
            CountdownNumber = number,
            Brand = brand,
            Reward = reward,
            RewardText = rewardText,
            RewardFill = fill,
            RewardCheck = check,
        };
    }
}
