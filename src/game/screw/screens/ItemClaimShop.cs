using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Data.UI;

/// <summary>The screw mode's card that reveals a newly obtained item, with the item's category kept beside it.</summary>
public sealed class ItemClaimShop : _KeshBaseBehaviour
{
    internal Button m_BtnClaim = null!;
    internal Image m_ImgIcon = null!;
    internal Text m_TxtName = null!;
    internal RectTransform m_RectItem = null!;
    internal Tween m_TweenBuyItem;
    internal SceneObject m_EffectObj = null!;
    internal SceneObject m_LockObj = null!;
    internal SceneObject m_ItemObj = null!;
    internal SceneObject? m_CoinObj;
    internal SceneObject? m_AllItem;
    internal float m_TimeEffect = 0.3f;
    internal Action? m_Callback;

    /// <summary>The kind of the item last shown; stored only.</summary>
    public string? category;

    /// <summary>The claim button calls the callback and puts the card away.</summary>
    public void OnInit(Action? callback)
    {
        m_Callback = callback;
        ClaimCardMotion.WireClaim(m_BtnClaim, SceneObject, () => m_Callback);
    }

    public void ShowEffect(Sprite? sprIcon, string name, string type, float posY, bool isActiveEffect)
    {
        m_ImgIcon.Sprite = sprIcon;
        m_TxtName.Value = name;
        category = type;
        OnResetAll();
        m_TweenBuyItem = ClaimCardMotion.Reveal(this, m_TimeEffect, posY, m_RectItem, m_BtnClaim, m_EffectObj, isActiveEffect, m_LockObj, m_ItemObj);
    }

    public void OnResetAll() => ClaimCardMotion.Reset(m_TweenBuyItem, m_RectItem, m_BtnClaim, m_EffectObj, m_LockObj, m_ItemObj);
}
