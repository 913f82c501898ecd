using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Ads;

/// <summary>The bottom banner: a white strip across the screen with a tip, its badge, the "Ad" tag and a small logo.</summary>
internal static partial class AdvertOverlay
{
    /// <summary>The strip's height, its sand edge included.</summary>
    public const float BannerHeight = 168f;

    /// <summary>The banner's art begins with a shade and an edge this tall; its content centres below them.</summary>
    private const float BannerEdge = 18f;

    private const float BannerMargin = 28f;
    private const float BadgeSide = 112f;
    private const float BannerTextLeft = 168f;
    private const float BannerTextWidth = 680f;
    private static readonly Vector2 s_TagSize = new(84f, 52f);
    private static readonly Vector2 s_BannerLogoSize = new(156f, 65f);

    /// <summary>The caption and the tag line up a little below the edge; the tip runs under the caption.</summary>
    private const float BannerTopGap = 14f;
    private const float BannerCaptionHeight = 42f;
    private const float BannerTipTop = 58f;
    private const float BannerTipHeight = 84f;

    /// <summary>The logo sits in the corner under the tag; its art has room of its own on the right.</summary>
    private static readonly Vector2 s_BannerLogoOffset = new(-BannerMargin + 8f, 12f);

    /// <summary>The tag's face is its art's upper part, over its lip.</summary>
    private static readonly Vector2 s_TagTextLift = new(0f, 2f);

    private static BannerParts Banner(RectTransform parent)
    {
        var root = parent.Anchored("Banner", Widgets.Bottom, Vector2.Zero, new Vector2(0f, BannerHeight));
        root.AnchorMin = Vector2.Zero;
        root.AnchorMax = Vector2.UnitX;

        // The banner takes the taps that land on it, so that none reaches the board behind.
        root.Picture(AdvertLook.Banner, takesTaps: true);
        var middle = -BannerEdge / 2f;
        root.Anchored("Badge", Widgets.Left, new Vector2(BannerMargin, middle), new Vector2(BadgeSide)).Picture(AdvertLook.Badge);
        var textTop = -BannerEdge - BannerTopGap;
        var caption = root.Anchored("Caption", Widgets.TopLeft, new Vector2(BannerTextLeft, textTop), new Vector2(BannerTextWidth, BannerCaptionHeight))
            .Label("", AdvertLook.Caption(KitLook.Caption), TextAlignment.MiddleLeft);
        var line = root.Anchored("Tip", Widgets.TopLeft, new Vector2(BannerTextLeft, -BannerEdge - BannerTipTop), new Vector2(BannerTextWidth, BannerTipHeight))
            .Label("", KitLook.BodyInk, TextAlignment.UpperLeft, wrap: true);

        var tag = root.Anchored("Ad Tag", Widgets.TopRight, new Vector2(-BannerMargin, textTop), s_TagSize);
        tag.Picture(AdvertLook.Tag);
        tag.Centred("Ad", s_TagTextLift, s_TagSize).Label("Ad", KitLook.BodyInk.At(KitLook.Caption));
        root.Anchored("Logo", Vector2.UnitX, s_BannerLogoOffset, s_BannerLogoSize).Picture(KitLook.Logo);

        root.SceneObject.SetActive(false);
        return new BannerParts { Root = root, Caption = caption, Line = line };
    }
}
