using Vexa.Engine;

namespace Tovik;

/// <summary>The screw mode's base of screens: a behaviour that can give a button one click action.</summary>
public abstract class ScreenBehaviour : _KeshBaseBehaviour
{
    /// <summary>Makes the action the button's only click listener; a missing button is left alone.</summary>
    public virtual void SetEvent(Button? button, Action? action)
    {
        if (button is null)
        {
            return;
        }

        button.OnClick.RemoveAllListeners();
        if (action is not null)
        {
            button.OnClick.AddListener(action);
        }
    }
}
