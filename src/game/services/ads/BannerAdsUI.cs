using Vexa.Engine;

namespace Tovik;

/// <summary>The banner area's picture: its rectangle and image, looked up once.</summary>
public sealed class BannerAdsUI : BaseBehaviour
{
    public RectTransform? RectTransform => Transform as RectTransform;

    public Image? Image => SingleGet<Image>();
}
