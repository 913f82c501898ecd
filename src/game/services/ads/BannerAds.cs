using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The banner area of the interface, sized to the banner's height.</summary>
public sealed class BannerAds : Behaviour
{
    private RectTransform? m_RectTrans;

    /// <summary>Keeps the area's width and takes the given height.</summary>
    public void SetBannerHeight(float height)
    {
        m_RectTrans ??= Transform as RectTransform;
        if (m_RectTrans is not null)
        {
            m_RectTrans.SizeDelta = new Vector2(m_RectTrans.SizeDelta.X, height);
        }
    }
}
