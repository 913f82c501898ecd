using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The decoration screen: the cash, the room's name, the option panel with its looks and the out-of-cash, room-complete and coming-soon panels.</summary>
public sealed partial class PopupDecor : _BaseBehaviour
{
    public const string PriceFormat = "Decor for {0}";

    internal Button? m_BtnCancel;
    internal Button? m_BtnConfirm;
    internal Button? m_BtnClose;
    internal Button? m_BtnPlayLevel;
    internal Button? m_BtnCloseOutOfCash;
    internal Button? m_BtnNextRoom;
    internal List<DecorOption> m_ListDecorUI = new();
    internal HorizontalLayoutGroup? m_OptionLayout;
    internal SceneObject? m_OptionObj;
    internal SceneObject? m_PopupOutOfCash;
    internal SceneObject? m_PopupRoomComplete;
    internal SceneObject? m_ComingSoon;
    internal Text? m_RoomName;
    internal Text? m_CashTxt;
    internal Text? m_PriceTxt;

    /// <summary>The width of one option button, taken from the first one.</summary>
    internal float m_DecorOpWidth;
    private bool m_IsInit;

    private static DecorController? Decor => Controllers.Get<DecorController>();

    public bool IsShowOptions => m_OptionObj?.ActiveSelf ?? false;

    public bool IsShowOutOfCash => m_PopupOutOfCash?.ActiveSelf ?? false;

    public bool IsShowRoomComplete => m_PopupRoomComplete?.ActiveSelf ?? false;

    public bool IsShowComingSoon => m_ComingSoon?.ActiveSelf ?? false;

    public void Show()
    {
        if (!m_IsInit)
        {
            m_IsInit = true;
            BindButtons();
        }

        m_IsWaitingAds = false;
        SceneObject.SetActive(true);
        m_OptionObj?.SetActive(false);
        m_PopupOutOfCash?.SetActive(false);
        m_PopupRoomComplete?.SetActive(false);

        // A finished room whose next room was never opened (the game closed on the room-complete panel) offers it again,
        // rather than claiming that nothing more is coming.
        var isComplete = Decor?.IsRoomComplete ?? false;
        var hasNext = Decor?.HasNextRoom ?? false;
        m_ComingSoon?.SetActive(isComplete && !hasNext);
        m_PopupRoomComplete?.SetActive(isComplete && hasNext);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void UpdateCash(int value)
    {
        if (m_CashTxt is not null)
        {
            m_CashTxt.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetRoomName(string roomName)
    {
        if (m_RoomName is not null)
        {
            m_RoomName.Value = roomName;
        }
    }

    public void ShowComingSoon() => m_ComingSoon?.SetActive(true);

    /// <summary>Offers the looks of the tapped item at its price and tries the first one on.</summary>
    public void ShowOptions(IReadOnlyList<Sprite?> listOption, int itemPrice)
    {
        if (m_PriceTxt is not null)
        {
            m_PriceTxt.Value = string.Format(CultureInfo.InvariantCulture, PriceFormat, itemPrice);
        }

        m_OptionObj?.SetActive(true);
        var a = Math.Min(listOption.Count, m_ListDecorUI.Count);
        for (var i = 0; i < m_ListDecorUI.Count; i++)
        {
            var option = m_ListDecorUI[i];
            option.SceneObject.SetActive(i < a);
            if (i < a)
            {
                option.SetIcon(listOption[i]);
            }
        }

        if (m_OptionLayout is not null)
        {
            var rect = m_OptionLayout.RectTransform;
            rect.SizeDelta = rect.SizeDelta with { X = (m_DecorOpWidth * a) + (m_OptionLayout.Spacing * (a + 1)) };
        }

        OnClickOption(0);
    }

    public void OnClickOption(int id)
    {
        for (var i = 0; i < m_ListDecorUI.Count; i++)
        {
            m_ListDecorUI[i].SetChoose(i == id);
        }

        Decor?.ChooseOption(id);
    }

    /// <summary>After a purchase: a finished room shows its panel and is reported.</summary>
    public void CheckCompleteRoom()
    {
        if (Decor is { IsRoomComplete: true })
        {
            m_PopupRoomComplete?.SetActive(true);
            Services?.PushEvent(new TrackingEvent.RoomCompleted());
        }
    }
}
