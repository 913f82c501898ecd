using Vexa.Engine;

namespace Tovik;

/// <summary>A pin's pull handle: a tap on it asks its pin to leave (or, on a second handle, only to shake).</summary>
public sealed class Pull : _KeshBaseBehaviour, IPointerClickHandler, IPointerEnterHandler
{
    /// <summary>The body of the pin this handle belongs to.</summary>
    public SceneObject? currentBar;

    public event Action? OnPull;

    public event Action? OnEnter;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.OverInterface || KeshGamePlay?.isHavePopup == true)
        {
            return;
        }

        OnPull?.Invoke();
    }

    public void OnPointerEnter(PointerEvent e) => OnEnter?.Invoke();

    /// <summary>Forgets every listener, so that a handle used again answers only its new pin.</summary>
    public void ClearListeners()
    {
        OnPull = null;
        OnEnter = null;
    }
}
