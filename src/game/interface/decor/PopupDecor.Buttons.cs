/*
 * Connects the popup's buttons to the decoration controller. Show calls BindButtons once, because
 * a second call would add every listener again. Cancel and confirm act at once, whereas close,
 * play and next room go through AfterInterstitial, which shares one waiting flag among them.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The popup's buttons: cancel and confirm a look, and the ways out, each behind an interstitial.</summary>
public sealed partial class PopupDecor
{
    /// <summary>Set while an exit waits for its interstitial, so that a second click does not leave twice.</summary>
    private bool m_IsWaitingAds;

    private void BindButtons()
    {
        if (m_ListDecorUI.Count > 0 && m_ListDecorUI[0].Transform is RectTransform first)
        {
            // ShowOptions sizes the panel from this width: three looks 100 wide with spacing 10
            // give 300 + 40 = 340.
            m_DecorOpWidth = first.SizeDelta.X;
        }

        for (var i = 0; i < m_ListDecorUI.Count; i++)
        {
            // Each handler needs its own copy; capturing i would give them all the final count.
            var id = i;
            m_ListDecorUI[i].onClick = () => OnClickOption(id);
        }

        m_BtnCancel?.OnClick.AddListener(OnClickCancel);
        m_BtnConfirm?.OnClick.AddListener(OnClickConfirm);
        m_BtnClose?.OnClick.AddListener(OnClickClose);
        m_BtnPlayLevel?.OnClick.AddListener(OnClickPlayLevel);
        m_BtnCloseOutOfCash?.OnClick.AddListener(() => m_PopupOutOfCash?.SetActive(false));
        m_BtnNextRoom?.OnClick.AddListener(OnClickNextRoom);
    }

    private void OnClickCancel()
    {
        m_OptionObj?.SetActive(false);
        // Shows the stored looks again, which drops the one being tried and brings back the
        // pointers of undecorated items.
        Decor?.ReloadDecor();
    }

    private void OnClickConfirm()
    {
        if (Decor is not { } decor)
        {
            return;
        }

        if (decor.IsCanBuyItem)
        {
            decor.UnlockItem();
            m_OptionObj?.SetActive(false);
            return;
        }

        m_PopupOutOfCash?.SetActive(true);
        Services?.PushEvent(new TrackingEvent.ShowOutOfCash());
    }

    private void OnClickClose() => AfterInterstitial(() =>
    {
        Decor?.Hide();
        Runtime.Current?.Scenes.FindFirst<GamePlayGroup>(includeInactive: true)?.SceneObject.SetActive(true);
    });

    private void OnClickPlayLevel()
    {
        // Repeats AfterInterstitial's check so that an ignored click isn't reported as a play
        // click.
        if (m_IsWaitingAds)
        {
            return;
        }

        AfterInterstitial(() =>
        {
            m_PopupOutOfCash?.SetActive(false);
            Decor?.Hide();
        });
        Services?.PushEvent(new TrackingEvent.ClickBtnPlayLevel());
    }

    private void OnClickNextRoom() => AfterInterstitial(() =>
    {
        m_PopupRoomComplete?.SetActive(false);
        Decor?.GenerateNextRoom();
    });

    /// <summary>Asks for an interstitial and acts once it has closed, shown or not; clicks meanwhile are ignored.</summary>
    private void AfterInterstitial(Action onClosed)
    {
        if (m_IsWaitingAds)
        {
            return;
        }

        // Set before the request, since Closed may run at once, as it does without services; set
        // afterwards, the flag would stay true and block later exits.
        m_IsWaitingAds = true;
        void Closed()
        {
            // Cleared before the action, so an exception in it can't leave the exits blocked.
            m_IsWaitingAds = false;
            onClosed();
        }

        if (Services is { } services)
        {
            services.ShowFullAdsWithTime(Game.DelayInterstitial, null, Closed);
        }
        else
        {
            Closed();
        }
    }
}
