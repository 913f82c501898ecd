using Vexa.Engine;

namespace Tovik;

/// <summary>A page or popup of the interface: whether it is shown and focused, its show and hide effects, and the events it raises on each change.</summary>
public class ScreenUI : _BaseBehaviour
{
    public bool isHideAllOtherScreen;
    public List<ScreenUI> listHideHaveEffect = new();
    public List<ScreenUI> listHideNoEffect = new();

    private readonly ScreenCore m_Core = new(EffectUI.DoShowHide);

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

    /// <summary>Shows or hides at once, with no effect.</summary>
    public virtual void SetActive(bool isActive) => m_Core.SetActive(SceneObject, isActive);

    public void SetShowOrder(int order) => m_Core.ShowOrder = order;

    public void TestShow() => Show();

    public void TestHide() => Hide();

    /// <summary>Makes the action the button's only click listener; a hide-on-click button hides itself first.</summary>
    protected void SetEvent(Button? button, Action? action) => m_Core.SetEvent(button, action);
}
