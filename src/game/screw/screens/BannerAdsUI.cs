using System.Numerics;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Data.UI.Common;

/// <summary>The screw mode's banner area, whose height can be set within the banner's bounds.</summary>
public sealed class BannerAdsUI : BaseBehaviour
{
    /// <summary>The banner area is never lower or higher than these.</summary>
    public const float MinHeight = 100f;
    public const float MaxHeight = 400f;

    /// <summary>Gives the area the height, held within the bounds; its width stays.</summary>
    public void SetSize(float size)
    {
        var height = Math.Clamp(size, MinHeight, MaxHeight);
        if (Transform is RectTransform rect)
        {
            rect.SizeDelta = new Vector2(rect.Size.X, height);
        }

        if (GetComponent<LayoutElement>() is { } element)
        {
            element.MinHeight = height;
        }
    }
}
