using Vexa.Engine;

namespace Tovik;

/// <summary>The state and steps of a screen that both modes' screen bases share: shown and focused flags, show order, the hide-on-click buttons and the six events.</summary>
/// <remarks>Each mode's screen base forwards to one of these and names its own show/hide effect.</remarks>
public sealed class ScreenCore(Action<SceneObject, bool, Action<bool>?> doShowHide)
{
    public bool IsShow;
    public bool IsFocus;
    public int ShowOrder;

    public readonly InterfaceEvent onShow = new();
    public readonly InterfaceEvent onHide = new();
    public readonly InterfaceEvent onShowDone = new();
    public readonly InterfaceEvent onHideDone = new();
    public readonly BoolEvent onHaveFocus = new();
    public readonly BoolEvent onLostFocus = new();

    public readonly List<Button> listButtonHideOnClick = new();

    public void Show(SceneObject screen)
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

        doShowHide(screen, true, _ => onShowDone.Invoke());
        onShow.Invoke();
        onHaveFocus.Invoke(true);
    }

    public void Hide(SceneObject screen)
    {
        if (!IsShow)
        {
            return;
        }

        IsShow = false;
        IsFocus = false;
        doShowHide(screen, false, _ => onHideDone.Invoke());
        onHide.Invoke();
        onLostFocus.Invoke(true);
    }

    public void LostFocus()
    {
        if (IsFocus)
        {
            IsFocus = false;
            onLostFocus.Invoke(false);
        }
    }

    public void HaveFocus()
    {
        if (!IsFocus)
        {
            IsFocus = true;
            onHaveFocus.Invoke(false);
        }
    }

    /// <summary>Shows or hides at once, with no effect.</summary>
    public void SetActive(SceneObject screen, bool isActive)
    {
        IsShow = isActive;
        IsFocus = isActive;
        screen.SetActive(isActive);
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

    /// <summary>Makes the action the button's only click listener; a hide-on-click button hides itself first.</summary>
    public void SetEvent(Button? button, Action? action)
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
