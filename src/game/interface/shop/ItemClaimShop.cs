using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The card that reveals a newly bought item: it rises, turns over from the lock to the item, then offers its claim button.</summary>
public sealed class ItemClaimShop : _BaseBehaviour
{
    /// <summary>Where the card waits, below the screen, until it is shown.</summary>
    public static readonly Vector2 HiddenPosition = new(0f, -2000f);

    /// <summary>The pause between the card's rise and its turn.</summary>
    private const float TurnPause = 0.1f;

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
        m_BtnClaim.OnClick.RemoveAllListeners();
        m_BtnClaim.OnClick.AddListener(() =>
        {
            // Hidden first, so that a second press in the same moment finds no button.
            m_BtnClaim.SceneObject.SetActive(false);
            m_Callback?.Invoke();
            SceneObject.SetActive(false);
        });
    }

    public void ShowEffect(string sprIcon, string name, float posY, bool isActiveEffect)
    {
        m_ImgIcon.Sprite = m_FindSprite(sprIcon);
        m_TxtName.Value = name;
        OnResetAll();
        var t = m_TimeEffect;
        var item = m_RectItem;
        m_TweenBuyItem = Tweens.Current.Sequence()
            .SetTarget(this)
            .Insert(0f, item.AnchorMoveYTo(posY, t).SetEase(Ease.Linear))
            .Insert(t + TurnPause, item.ScaleXTo(0f, t))
            .InsertCallback(2f * t, () =>
            {
                m_LockObj.SetActive(false);
                m_ItemObj.SetActive(true);
            })
            .Insert((2f * t) + TurnPause, item.ScaleXTo(1f, t))
            .OnComplete(() =>
            {
                m_BtnClaim.SceneObject.SetActive(true);
                m_EffectObj.SetActive(isActiveEffect);
            });
    }

    /// <summary>Finishes any running reveal and puts the card back below the screen, locked, with no button or sparkle.</summary>
    public void OnResetAll()
    {
        m_TweenBuyItem.Complete();
        m_RectItem.AnchoredPosition = HiddenPosition;
        m_RectItem.LocalScale = Vector3.One;
        m_BtnClaim.SceneObject.SetActive(false);
        m_EffectObj.SetActive(false);
        m_LockObj.SetActive(true);
        m_ItemObj.SetActive(false);
    }
}
