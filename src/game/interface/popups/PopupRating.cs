using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The rating request: opened at a level's start when it is due; the player rates the game, declines, or closes it.</summary>
public sealed class PopupRating : _BaseBehaviour, IUIGroup
{
    internal Button? m_BtnClose;
    internal Button? m_BtnNoThank;
    internal Button? m_BtnLoveIt;

    public void OnInit()
    {
        Listen(m_BtnClose, () =>
        {
            Game.isShowPopup = false;
            Hide();
        });
        Listen(m_BtnNoThank, OnClickNoThank);
        Listen(m_BtnLoveIt, OnClickRate);
        Hide();
    }

    /// <summary>Closes the popup; a second press on a closing popup reaches nothing.</summary>
    public void Hide(bool isAction = true) => SceneObject.SetActive(false);

    /// <summary>Declined: asked again three levels later.</summary>
    public void OnClickNoThank()
    {
        Services?.PushEvent(new PopupRatingNoThank());
        PlayerData.haveAlreadyRate = false;
        Game.isShowPopup = false;
        Hide();
    }

    /// <summary>Accepted: the platform's review card, and the question is never asked again.</summary>
    public void OnClickRate()
    {
        Services?.PushEvent(new PopupRatingLoveIt());
        PlayerData.haveAlreadyRate = true;
        Services?.RateUs();
        Game.isShowPopup = false;
        Hide();
    }

    private static void Listen(Button? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
