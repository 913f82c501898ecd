using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Sdks;

namespace Vexa.Scenes.Ads;

/// <summary>The full-screen advert: the garden backdrop that takes every tap, the "Advertisement" mark, a card with a tip, and the close control.</summary>
internal static partial class AdvertOverlay
{
    private const float EdgeMargin = 36f;
    private static readonly Vector2 s_MarkSize = new(380f, 100f);

    /// <summary>The ink pill's borders would not fit the mark's height at their own size.</summary>
    private const float MarkBorderScale = 0.9f;

    /// <summary>The close button's body; the kit's round face reaches past it, its top right corner at the edge margin.</summary>
    private const float CloseSide = 124f;
    private const float CloseInset = 10f;
    private const float CountdownSide = 120f;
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

    /// <summary>The countdown ring stands where the close button will, on the same middle.</summary>
    private const float CountdownInset = CloseInset + ((CloseSide - CountdownSide) / 2f);

    /// <summary>The radial fill's origin at the top, so the ring runs out like a clock hand.</summary>
    private const int FromTheTop = 2;

    private static FullScreenParts FullScreen(RectTransform parent, AdvertScreen screen, AdvertTip first)
    {
        var root = parent.Fill("Full Screen");
        var group = root.SceneObject.AddComponent<CanvasGroup>();

        // The backdrop covers the whole screen and takes every tap, so nothing behind the advert can be pressed.
        root.Fill("Backdrop").Picture(AdvertLook.Backdrop, takesTaps: true).PreserveAspect = false;

        var mark = root.Anchored("Advertisement", Widgets.TopLeft, new Vector2(EdgeMargin, -EdgeMargin), s_MarkSize);
        mark.PillFace(ink: true).BorderScale = MarkBorderScale;
        mark.Centred("Text", s_MarkTextLift, s_MarkSize - s_MarkTextInset).Label("Advertisement", new TextStyle(KitLook.Caption + 2f, Color.White));

        var corner = -EdgeMargin - CloseInset;
        var close = root.Anchored("Close", Widgets.TopRight, new Vector2(corner, corner), new Vector2(CloseSide)).CloseFace();
        close.OnClick.AddListener(() => screen.Close());
        var countdown = root.Anchored("Countdown", Widgets.TopRight, new Vector2(-EdgeMargin - CountdownInset, -EdgeMargin - CountdownInset), new Vector2(CountdownSide));
        countdown.Fill("Track").Picture(AdvertLook.RingTrack);
        var ring = countdown.Fill("Ring").Picture(AdvertLook.Ring);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FromTheTop;
        var number = countdown.Centred("Seconds", Vector2.Zero, new Vector2(CountdownSide * 0.6f)).Label("", KitLook.LabelInk);

        var card = root.Centred("Card", Vector2.Zero, s_CardSize);
        card.Picture(KitLook.Card);
        var picture = card.Anchored("Picture", Widgets.Top, new Vector2(0f, -CardPadding), s_PictureSize).Picture(AdvertLook.TipPicture(first));
        var captionTop = -CardPadding - s_PictureSize.Y - CaptionGap;
        var caption = card.Anchored("Caption", Widgets.Top, new Vector2(0f, captionTop), new Vector2(TextWidth, CaptionHeight))
            .Label("", AdvertLook.Caption(KitLook.Label));
        var line = card.Anchored("Tip", Widgets.Top, new Vector2(0f, captionTop - CaptionHeight - TipGap), new Vector2(TextWidth, TipHeight))
            .Label("", KitLook.HeadingInk, wrap: true);
        var brand = card.Anchored("Logo", Widgets.Bottom, new Vector2(0f, CardPadding + LogoLift), s_CardLogoSize);
        brand.Picture(KitLook.Logo);

        var reward = card.Anchored("Reward", Widgets.Bottom, new Vector2(0f, CardPadding), s_RewardSize);
        var rewardText = reward.Anchored("Text", Widgets.Top, Vector2.Zero, new Vector2(TextWidth, RewardTextHeight)).Label("", KitLook.LabelInk);
        var bar = reward.Anchored("Bar", Widgets.Bottom, new Vector2(0f, RewardBarLift), new Vector2(RewardBarWidth, RewardBarHeight));
        bar.Picture(AdvertLook.BarTrack);
        var fill = bar.Anchored("Fill", Widgets.Left, Vector2.Zero, new Vector2(RewardBarHeight));
        fill.Picture(AdvertLook.BarFill);
        var check = bar.Anchored("Check", Widgets.Right, s_CheckOffset, s_CheckSize);
        check.CheckBadge();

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
