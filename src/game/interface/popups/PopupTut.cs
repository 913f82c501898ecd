using Vexa.Engine;

namespace Tovik;

/// <summary>A help popup of a special boss level: a picture of the rule and a close button.</summary>
public sealed class PopupTut : _BaseBehaviour, IUIGroup
{
    internal Button btnClose = null!;
    internal Tween m_Tween;
    internal RectTransform m_RectScale = null!;

    /// <summary>The close was pressed and the popup is scaling out; a second press waits for the next opening.</summary>
    private bool m_IsClosing;

    public void OnInit()
    {
        PopupScale.SetUp(m_RectScale);
        btnClose.OnClick.RemoveAllListeners();
        btnClose.OnClick.AddListener(() =>
        {
            if (m_IsClosing)
            {
                return;
            }

            m_IsClosing = true;
            TweenActive(false, () =>
            {
                SceneObject.SetActive(false);
                Game.isShowPopup = false;
            });
        });
    }

    public void TweenActive(bool isActive, Action? callback)
    {
        if (isActive)
        {
            m_IsClosing = false;
        }

        PopupScale.TweenActive(ref m_Tween, m_RectScale, isActive, callback);
    }

    /// <summary>Activates the popup and scales it in; from the end of the scale-in the board ignores taps.</summary>
    public void Open(Action? done = null)
    {
        SceneObject.SetActive(true);
        TweenActive(true, () =>
        {
            Game.isShowPopup = true;
            done?.Invoke();
        });
    }
}
