using Vexa.Engine;
using ModeEffectUI = _Tovik_Kesh.Script.Data.UI.Common.EffectUI;

namespace Tovik;

/// <summary>A page or popup of the screw mode: the puzzle's screen behaviour, with the mode's show/hide effect and a button sound as buttons are wired.</summary>
public class KeshScreenUI : ScreenBehaviour
{
    public bool isHideAllOtherScreen;
    public List<KeshScreenUI> listHideHaveEffect = new();
    public List<KeshScreenUI> listHideNoEffect = new();

    private readonly ScreenCore m_Core = new(ModeEffectUI.DoShowHide);

    public bool IsShow
    {
        get => m_Core.IsShow;
        protected set => m_Core.IsShow = value;
    }

    public bool IsHide => !IsShow;

    public int ShowOrder => m_Core.ShowOrder;

    public bool IsFocus
    {
        get => m_Core.IsFocus;
        set => m_Core.IsFocus = value;
    }

    public InterfaceEvent onShow => m_Core.onShow;
    public InterfaceEvent onHide => m_Core.onHide;
    public InterfaceEvent onShowDone => m_Core.onShowDone;
    public InterfaceEvent onHideDone => m_Core.onHideDone;
    public BoolEvent onHaveFocus => m_Core.onHaveFocus;
    public BoolEvent onLostFocus => m_Core.onLostFocus;

    /// <summary>Buttons that hide themselves when pressed, until the next show.</summary>
    protected internal List<Button> listButtonHideOnClick => m_Core.listButtonHideOnClick;

    /// <summary>Whether the game counts as paused while this screen is up; no rule reads it.</summary>
    public virtual bool IS_PAUSE_GAME => true;

    /// <summary>Shows or hides at once, with no effect.</summary>
    public override void SetActive(bool isActive) => m_Core.SetActive(SceneObject, isActive);

    /// <summary>Wires the button as the puzzle's screens do; with the mode's sound on, a button sound is raised once, as it is wired.</summary>
    public override void SetEvent(Button? button, Action? action)
    {
        if (button is not null && KeshPlayerData.isSoundOn)
        {
            EventController.RaiseEvent(KeshEventList.GamePlay.GAME_PLAY_SOUND, new EventParam(KeshSoundName.Button));
        }

        m_Core.SetEvent(button, action);
    }

    /// <summary>Registers the screen under its own class and takes its shown state from the scene.</summary>
    public virtual void LocateScreen()
    {
        Pool.Set(GetType(), this);
        IsShow = SceneObject.ActiveSelf;
    }

    public virtual void Show() => m_Core.Show(SceneObject);

    public virtual void Hide() => m_Core.Hide(SceneObject);

    public virtual void LostFocus() => m_Core.LostFocus();

    public virtual void HaveFocus() => m_Core.HaveFocus();

    public void SetShowOrder(int order) => m_Core.ShowOrder = order;

    public void TestShow() => Show();

    public void TestHide() => Hide();
}
