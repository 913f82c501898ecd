using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The card that reveals a newly bought item: it rises, turns over from the lock to the item, then offers its claim button.</summary>
public sealed class ItemClaimShop : _BaseBehaviour
{
    /// <summary>Where the card waits, below the screen, until it is shown.</summary>
    public static Vector2 HiddenPosition => ClaimCardMotion.HiddenPosition;

    internal Button m_BtnClaim = null!;
    internal Image m_ImgIcon = null!;
    internal Text m_TxtName = null!;
    internal RectTransform m_RectItem = null!;
    internal Tween m_TweenBuyItem;
    internal SceneObject m_EffectObj = null!;
    internal SceneObject m_LockObj = null!;
    internal SceneObject m_ItemObj = null!;
    internal float m_TimeEffect = 0.3f;
    internal Action? m_Callback;

    /// <summary>Turns an item's icon path into its picture; set by the card's builder.</summary>
    internal Func<string, Sprite?> m_FindSprite = static _ => null;

    /// <summary>The claim button calls the callback and puts the card away.</summary>
    public void OnInit(Action? callback)
    {
        m_Callback = callback;
        ClaimCardMotion.WireClaim(m_BtnClaim, SceneObject, () => m_Callback);
    }

    public void ShowEffect(string sprIcon, string name, float posY, bool isActiveEffect)
    {
        m_ImgIcon.Sprite = m_FindSprite(sprIcon);
        m_TxtName.Value = name;
        OnResetAll();
        m_TweenBuyItem = ClaimCardMotion.Reveal(this, m_TimeEffect, posY, m_RectItem, m_BtnClaim, m_EffectObj, isActiveEffect, m_LockObj, m_ItemObj);
    }

    /// <summary>Finishes any running reveal and puts the card back below the screen, locked, with no button or sparkle.</summary>
    public void OnResetAll() => ClaimCardMotion.Reset(m_TweenBuyItem, m_RectItem, m_BtnClaim, m_EffectObj, m_LockObj, m_ItemObj);
}
