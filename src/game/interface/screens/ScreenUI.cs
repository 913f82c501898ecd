using Vexa.Engine;

namespace Tovik;

/// <summary>A page or popup of the interface: whether it is shown and focused, its show and hide effects, and the events it raises on each change.</summary>
public class ScreenUI : _BaseBehaviour
{
    public bool isHideAllOtherScreen;
    public List<ScreenUI> listHideHaveEffect = new();
    public List<ScreenUI> listHideNoEffect = new();

    public bool IsShow { get; protected set; }

    public bool IsHide => !IsShow;

    public int ShowOrder { get; protected set; }

    public bool IsFocus;

    public readonly InterfaceEvent onShow = new();
    public readonly InterfaceEvent onHide = new();
    public readonly InterfaceEvent onShowDone = new();
    public readonly InterfaceEvent onHideDone = new();
    public readonly BoolEvent onHaveFocus = new();
    public readonly BoolEvent onLostFocus = new();

    /// <summary>Buttons that hide themselves when pressed, until the next show.</summary>
    protected internal readonly List<Button> listButtonHideOnClick = new();

    /// <summary>Whether the game counts as paused while this screen is up; no rule reads it.</summary>
    public virtual bool IS_PAUSE_GAME => true;

    /// <summary>Registers the screen under its own class and takes its shown state from the scene.</summary>
    public virtual void LocateScreen()
    {
        Pool.Set(GetType(), this);
        IsShow = SceneObject.ActiveSelf;
    }

    public virtual void Show()
    {
        if (IsShow)
        {
            return;
        }

        IsShow = true;
        IsFocus = true;
        foreach (var button in listButtonHideOnClick)
        {
            button.SceneObject.SetActive(true);
        }

        EffectUI.DoShowHide(SceneObject, true, _ => onShowDone.Invoke());
        onShow.Invoke();
        onHaveFocus.Invoke(true);
    }

    public virtual void Hide()
    {
        if (!IsShow)
        {
            return;
        }

        IsShow = false;
        IsFocus = false;
        EffectUI.DoShowHide(SceneObject, false, _ => onHideDone.Invoke());
        onHide.Invoke();
        onLostFocus.Invoke(true);
    }

    public virtual void LostFocus()
    {
        if (IsFocus)
        {
            IsFocus = false;
            onLostFocus.Invoke(false);
        }
    }

    public virtual void HaveFocus()
    {
        if (!IsFocus)
        {
            IsFocus = true;
            onHaveFocus.Invoke(false);
        }
    }

    /// <summary>Shows or hides at once, with no effect.</summary>
    public virtual void SetActive(bool isActive)
    {
        IsShow = isActive;
        IsFocus = isActive;
        SceneObject.SetActive(isActive);
        if (isActive)
        {
            onShowDone.Invoke();
            onShow.Invoke();
            onHaveFocus.Invoke(false);
        }
        else
        {
            onHideDone.Invoke();
            onHide.Invoke();
            onLostFocus.Invoke(false);
        }
    }

    public void SetShowOrder(int order) => ShowOrder = order;

    public void TestShow() => Show();

    public void TestHide() => Hide();

    /// <summary>Makes the action the button's only click listener; a hide-on-click button hides itself first.</summary>
    protected void SetEvent(Button? button, Action? action)
    {
        if (button is null)
        {
            return;
        }

        button.OnClick.RemoveAllListeners();
        if (listButtonHideOnClick.Contains(button))
        {
            button.OnClick.AddListener(() => button.SceneObject.SetActive(false));
        }

        if (action is not null)
        {
            button.OnClick.AddListener(action);
        }
    }
}
