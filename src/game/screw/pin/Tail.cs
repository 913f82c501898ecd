using Vexa.Engine;

namespace Tovik;

/// <summary>The plain far end of a one-handle pin: a tap on it is a tap on the pin.</summary>
public sealed class Tail : _KeshBaseBehaviour, IPointerClickHandler
{
    public event Action? OnPull;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.OverInterface || KeshGamePlay?.isHavePopup == true)
        {
            return;
        }

        OnPull?.Invoke();
    }

    /// <summary>Forgets every listener, so that a tail used again answers only its new pin.</summary>
    public void ClearListeners() => OnPull = null;
}
